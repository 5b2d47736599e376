using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Cloudstep.Platform.Physics;

/// <summary>
/// Which collider pairs touch after each step, and the enter, stay and exit calls that follow from the change.
/// The simulation reports solid pairs. Triggers are found here through the broad phase: those with a dynamic
/// body where the step begins, as the simulation would judge them, and those on kinematic bodies against static or
/// kinematic colliders (a bullet meeting a wall) where it ends. The simulation's own trigger test makes its work
/// arrays anew for every pair at every step, so it is kept from making trigger pairs at all.
/// </summary>
internal sealed class Contacts
{
    enum Kind { Exit, Enter, Stay }

    readonly record struct Pair(Collider A, Collider B)
    {
        public bool Trigger => A.IsTrigger || B.IsTrigger;
    }

    readonly record struct Event(Kind Kind, Pair Pair);

    // Sorted at every step: the kinds compare as numbers (an enum's own comparison boxes) through one delegate.
    static class EventOrder
    {
        public static readonly Comparison<Event> Instance = Compare;

        static int Compare(Event x, Event y)
        {
            var k = ((int)x.Kind).CompareTo((int)y.Kind);
            if (k != 0) return k;
            var a = x.Pair.A.Serial.CompareTo(y.Pair.A.Serial);
            return a != 0 ? a : x.Pair.B.Serial.CompareTo(y.Pair.B.Serial);
        }
    }

    Dictionary<(long, long), Pair> touching = [], next = [];
    readonly List<Event> events = [];
    readonly QueryReportFixtureDelegate onCandidate, onSensed;
    Fixture? probe;
    int probeChild;
    AABB probeBox;

    readonly PhysicsWorld physics;

    public Contacts(PhysicsWorld physics)
    {
        this.physics = physics;
        onCandidate = OnCandidate;
        onSensed = OnSensed;
        physics.Simulation.ContactManager.ContactFilter = SolidOnly;
    }

    static bool SolidOnly(Fixture a, Fixture b) => !a.IsSensor && !b.IsSensor;

    static (long, long) Key(Collider a, Collider b) => a.Serial < b.Serial ? (a.Serial, b.Serial) : (b.Serial, a.Serial);

    void Add(Collider a, Collider b)
    {
        if (a == b) return;
        var key = Key(a, b);
        if (next.ContainsKey(key)) return;
        next[key] = a.Serial < b.Serial ? new Pair(a, b) : new Pair(b, a);
    }

    /// <summary>Before the step: the trigger pairs with a dynamic body that touch where the step begins.</summary>
    public void Sense()
    {
        next.Clear();
        // Searched from the dynamic bodies, which are few and small, where a room's wide standing triggers would
        // each meet everything in the room.
        var bodies = physics.Bodies;
        for (var r = 0; r < bodies.Count; r++)
        {
            var rb = bodies[r];
            if (rb.Kind != BodyKind.Dynamic || rb.Body is not { } body) continue;
            var xf = body.GetTransform();
            var fixtures = body.FixtureList;
            for (var i = 0; i < fixtures.Count; i++)
            {
                var f = fixtures[i];
                probe = f;
                for (probeChild = 0; probeChild < f.Shape.ChildCount; probeChild++)
                {
                    f.Shape.ComputeAABB(out probeBox, ref xf, probeChild);
                    physics.Simulation.QueryAABB(onSensed, ref probeBox);
                }
            }
        }
        probe = null;
    }

    // A dynamic fixture's neighbour in the broad phase: kept when one of the two is a trigger, the simulation would
    // have paired them (other bodies, filters that meet) and their pieces overlap.
    bool OnSensed(Fixture other)
    {
        var f = probe!;
        if (other.Body == f.Body || (!f.IsSensor && !other.IsSensor)) return true;
        if (!FiltersMeet(f, other) || f.Tag is not Collider a || other.Tag is not Collider b) return true;
        if (next.ContainsKey(Key(a, b))) return true;
        if (Overlap(f, probeChild, ref probeBox, other)) Add(a, b);
        return true;
    }

    static bool FiltersMeet(Fixture a, Fixture b)
    {
        if (a.CollisionGroup == b.CollisionGroup && a.CollisionGroup != 0) return a.CollisionGroup > 0;
        return (a.CollidesWith & b.CollisionCategories) != 0 && (a.CollisionCategories & b.CollidesWith) != 0;
    }

    // Whether a piece of the probing fixture, inside its box, overlaps any piece of the other.
    static bool Overlap(Fixture f, int child, ref AABB box, Fixture other)
    {
        var xa = f.Body.GetTransform();
        var xb = other.Body.GetTransform();
        for (var piece = 0; piece < other.Shape.ChildCount; piece++)
        {
            // The exact test is dear, and the broad phase's boxes are padded: most candidates fail a plain box test.
            other.Shape.ComputeAABB(out var around, ref xb, piece);
            if (!AABB.TestOverlap(ref box, ref around)) continue;
            if (ShapeOverlap.Test(f.Shape, child, other.Shape, piece, ref xa, ref xb)
                ?? Collision.TestOverlap(f.Shape, child, other.Shape, piece, ref xa, ref xb)) return true;
        }
        return false;
    }

    /// <summary>After the step: the solid pairs the simulation found, the kinematic triggers, and the calls to make.</summary>
    public void Collect()
    {
        // Walked by hand: the list's enumerator would be made anew every step.
        var head = physics.Simulation.ContactList;
        for (var contact = head.Next; contact is not null && contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled) continue;
            if (contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b) Add(a, b);
        }
        var bodies = physics.Bodies;
        for (var r = 0; r < bodies.Count; r++)
        {
            var rb = bodies[r];
            if (rb.Kind != BodyKind.Kinematic || rb.Body is null) continue;
            // The shape's box is taken fresh: the simulation does not refresh a kinematic body's broad-phase box
            // when nothing dynamic is near it.
            var xf = rb.Body.GetTransform();
            var fixtures = rb.Body.FixtureList;
            for (var i = 0; i < fixtures.Count; i++)
            {
                var f = fixtures[i];
                probe = f;
                for (probeChild = 0; probeChild < f.Shape.ChildCount; probeChild++)
                {
                    f.Shape.ComputeAABB(out probeBox, ref xf, probeChild);
                    physics.Simulation.QueryAABB(onCandidate, ref probeBox);
                }
            }
        }
        probe = null;
        var now = touching;
        events.Clear();
        foreach (var (key, pair) in now)
            if (!next.ContainsKey(key)) events.Add(new Event(Kind.Exit, pair));
        foreach (var (key, pair) in next)
            events.Add(new Event(now.ContainsKey(key) ? Kind.Stay : Kind.Enter, pair));
        events.Sort(EventOrder.Instance);
        touching = next;
        next = now;
    }

    // A kinematic fixture's neighbour in the broad phase: kept when the pair holds a trigger, the simulation leaves
    // it out (no dynamic body), the layers meet and the shapes truly overlap.
    bool OnCandidate(Fixture other)
    {
        var f = probe!;
        var body = other.Body;
        if (body == f.Body || body.BodyType == BodyType.Dynamic) return true;
        if (!f.IsSensor && !other.IsSensor) return true;
        // Two kinematic bodies would meet twice, once from each side.
        if (body.BodyType == BodyType.Kinematic && ((RigidBody)body.Tag).Serial < ((RigidBody)f.Body.Tag).Serial) return true;
        if (f.Tag is not Collider a || other.Tag is not Collider b || !physics.Meet(a, b)) return true;
        if (next.ContainsKey(Key(a, b))) return true;
        if (Overlap(f, probeChild, ref probeBox, other)) Add(a, b);
        return true;
    }

    public void Deliver(Runtime runtime)
    {
        foreach (var e in events)
        {
            Send(runtime, e.Kind, e.Pair.Trigger, e.Pair.A, e.Pair.B);
            Send(runtime, e.Kind, e.Pair.Trigger, e.Pair.B, e.Pair.A);
        }
        events.Clear();
    }

    // Calls the components of the collider's object, then those of its body's object when that is another one.
    static void Send(Runtime runtime, Kind kind, bool trigger, Collider self, Collider other)
    {
        if (kind != Kind.Exit && (self.IsDestroyed || !self.IsActiveAndEnabled)) return;
        var obj = self.Owner;
        SendTo(runtime, obj, kind, trigger, other);
        var bodyObject = self.AttachedBody?.Owner;
        if (bodyObject is not null && bodyObject != obj) SendTo(runtime, bodyObject, kind, trigger, other);
    }

    static void SendTo(Runtime runtime, SceneObject obj, Kind kind, bool trigger, Collider other)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Enter when trigger && c is ITriggerEnter t: t.OnTriggerEnter(other); break;
                    case Kind.Stay when trigger && c is ITriggerStay t: t.OnTriggerStay(other); break;
                    case Kind.Exit when trigger && c is ITriggerExit t: t.OnTriggerExit(other); break;
                    case Kind.Enter when !trigger && c is ICollisionEnter t: t.OnCollisionEnter(other); break;
                    case Kind.Exit when !trigger && c is ICollisionExit t: t.OnCollisionExit(other); break;
                }
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, obj.Path);
            }
        }
    }
}
