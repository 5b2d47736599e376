using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The ruins pane: shows the marker of every unlocked map and hides the others, each time the pane shows.</summary>
public sealed class RuinsMapControl : Component
{
    public Transform? MapsTransform;

    protected override void OnStart() => OnUpdateMapsStates();

    protected override void OnEnable() => OnUpdateMapsStates();

    /// <summary>Every child of the marker parent that is a map marker shows when its map is unlocked.</summary>
    public void OnUpdateMapsStates()
    {
        if (MapsTransform is null || SaveAndLoad.instance?.info is not { } record) return;
        foreach (var child in MapsTransform.Owner.Children)
        {
            if (child.GetComponent<MapInfoObject>() is not { } marker) continue;
            child.SetActive(FightMaps.IsUnlocked(record, marker.CurMapType));
        }
    }
}
