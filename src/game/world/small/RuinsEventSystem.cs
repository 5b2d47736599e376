/*
 * Construction registers the handler in the shared ruins button table under the button's name.
 */
namespace Cloudstep.Game;

/// <summary>The ruins pane's event system: routes its back button.</summary>
public sealed class RuinsEventSystem : BaseGameEvent
{
    public const string QuitRuinsBtn = "QuitRuinsBtn";

    public RuinsEventSystem(InstanceModel owner) : base(owner) => InitializeBtnAcrtion();

    public override void InitializeBtnAcrtion() => InstanceDic.RuinsTypeToEventUp.Add(QuitRuinsBtn, OnGotoOldScenes);

    /// <summary>
    /// Goes back through the owner's callback; with none set, nothing happens.
    /// </summary>
    public void OnGotoOldScenes() => m_Instance.ONGOTOLDSCENCE?.Invoke();
}
