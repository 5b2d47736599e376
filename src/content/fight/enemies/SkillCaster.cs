using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>Makes an attack's skill objects where the attack puts them and hands them their enemy.</summary>
public static class SkillCaster
{
    /// <summary>Where the target stands now, or null without one: taken as an attack begins, so it aims where it wound up.</summary>
    public static Vector3? Aim(Control control) =>
        control.TargetObject is { } target && !target.Owner.IsDestroyed ? target.Position : null;

    public static void Cast(Control control, EnemyAttack attack, Transform skillPoint, Vector3? aim)
    {
        if (control.IsDead || control.IsDestroyed) return;
        var self = control.Transform.Position;
        var at = attack.Place switch
        {
            SkillPlace.Front => skillPoint.Position,
            SkillPlace.Target => aim ?? self,
            _ => self,
        };
        for (var i = 0; i < attack.Count; i++)
        {
            var offset = i == 0 || attack.Count < 2 ? Vector2.Zero
                : attack.Spread * new Vector2(MathF.Cos(i * MathF.Tau / (attack.Count - 1)), MathF.Sin(i * MathF.Tau / (attack.Count - 1)));
            var made = attack.Skill.Instantiate();
            made.Transform.Position = at + new Vector3(offset, 0);
            // A blow faces where its enemy faces; areas on the ground have no facing.
            if (attack.Place == SkillPlace.Front) made.Transform.LocalEuler = control.Transform.LocalEuler;
            MountControlScript.HandDown(made, control);
        }
    }
}
