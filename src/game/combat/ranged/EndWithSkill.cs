using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>Removes a skill object's holder once the skill parts under it have all ended, so nothing is left behind.</summary>
public sealed class EndWithSkill : Component
{
    bool started;

    protected override void OnStart() => started = true;

    protected override void AfterFrame()
    {
        if (started && Owner.GetComponentInChildren<MountControlScript>(includeInactive: true) is null) Runtime.Destroy(Owner);
    }
}
