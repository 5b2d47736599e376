namespace Cloudstep.Game;

/// <summary>The attribute pane's equipment slots as the tooltip's take-off button reaches them, found by a scene search.</summary>
public interface IEquipUnloader
{
    /// <summary>Every slot of the kind takes its item off (back into the bag).</summary>
    void OnUnloadEquipItem(EquipType equipType);
}
