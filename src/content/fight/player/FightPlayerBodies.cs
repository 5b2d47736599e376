/*
 * Registers two player templates that share one Build and differ in object name and figure
 * picture. Build makes a physics root, hangs a ground shadow and a rig beneath it, and fills the
 * rig with one sprite per cut-out part. The depth sorter and the animator are added last, since
 * they take the finished part list and the figure.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Content.Fight.Player;

/// <summary>
/// The player's two bodies in a fight: the man's and the woman's cut-out figure on a round foot collider, with a
/// ground shadow and an animator that idles, walks, strikes (the strike launches the auto-attack), flinches and
/// falls.
/// </summary>
public static class FightPlayerBodies
{
    public const string Rig = "Rig";
    const float FootRadius = 0.26f;
    /// <summary>
    /// Lifts the circle's centre above the root, so the collider spans from 0.08 below the root to
    /// 0.44 above it.
    /// </summary>
    const float FootRise = 0.18f;
    const float ShadowWidth = 0.8f, ShadowHeight = 0.24f;

    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        templates.Add(FightTilePrefab.ManPlayer, () => Build(runtime, "ManPlayer", "figures/player-man"));
        templates.Add(FightTilePrefab.WomanPlayer, () => Build(runtime, "WomanPlayer", "figures/player-woman"));
    }

    static SceneObject Build(Runtime runtime, string name, string figureKey)
    {
        var root = new SceneObject(name) { Tag = FightPortalPane.PlayerTag, Layer = FightLayers.Player };
        // Fixed rotation keeps collisions from tipping the figure over; with zero damping the body
        // does not slow by itself.
        root.AddComponent(new RigidBody { Kind = BodyKind.Dynamic, FixedRotation = true, Interpolate = true, LinearDamping = 0 });
        root.AddComponent(new CircleCollider { Radius = FootRadius, Offset = new Vector2(0, FootRise) });
        root.AddComponent(new PlayerColliderControler { RewardLayerMask = FightLayers.LootMask });

        var shadow = new SceneObject("Shadow");
        shadow.SetParent(root, false);
        shadow.AddComponent(new SpriteRenderer
        {
            Sprite = FightArt.Picture(runtime, "fight/shadow"),
            Size = new Vector2(ShadowWidth, ShadowHeight),
            SortingLayer = "Ground",
            SortingOrder = 20,
        });

        var rig = new SceneObject(Rig);
        rig.SetParent(root, false);
        var parts = new List<SpriteRenderer>();
        CutoutFigure? figure = null;
        // For a picture that is not an SvgSprite the rig stays empty and the animator graph
        // receives a null figure.
        if (FightArt.Picture(runtime, figureKey) is SvgSprite svg)
        {
            figure = CutoutFigure.Of(svg);
            foreach (var part in figure.Parts)
            {
                // Each part hangs at its pivot, measured from the figure's origin, so turning it
                // swings it about that joint. A pivot PixelsPerUnit pixels above the origin lands
                // at y = 1.
                var obj = new SceneObject(part.Name);
                obj.SetParent(rig, false);
                // Scene space is y up; the picture's pivots are measured down from its top.
                obj.Transform.LocalPosition = new Vector3((part.Pivot.X - figure.Origin.X) / FightArt.PixelsPerUnit, (figure.Origin.Y - part.Pivot.Y) / FightArt.PixelsPerUnit, 0);
                parts.Add(obj.AddComponent(new SpriteRenderer { Sprite = part.Sprite, Size = figure.Size / FightArt.PixelsPerUnit, SortingLayer = "Actors" }));
            }
        }
        // The spread copies the list, so parts must all be added before this point.
        root.AddComponent(new FigureDepthSort { Parts = [.. parts] });
        root.AddComponent(new Animator { Graph = PlayerClips.Graph(rig, figure) });
        return root;
    }
}
