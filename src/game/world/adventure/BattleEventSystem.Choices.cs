namespace Cloudstep.Game;

public sealed partial class BattleEventSystem
{
    public const string EmptyAdventure = "AdventurInfo Is NULL ，File fialed";
    public const string AcceptText = "接受";
    public const string RefuseText = "拒绝";

    /// <summary>
    /// The buttons of the adventure pane for <paramref name="adventure"/>, or nothing when the pane shows no
    /// adventure: an empty one (logged) or one already resolved. An exchange offers its accept button only when the
    /// player can pay it.
    /// </summary>
    public AdventureChoice? OnAdventureChoice(AdventureInfo adventure)
    {
        if (adventure.IsEmptyOrNull())
        {
            // Opening the pane before any adventure has come is ordinary play, so the line is a warning, not an error.
            GameLog.Warning(EmptyAdventure);
            return null;
        }
        if (adventure.AdventureSuccess is StatsType.Success or StatsType.Failed) return null;
        void Accept() => m_Instance.ONADVENTUREOTHER?.Invoke();
        void Refuse() => m_Instance.ONADVENTUREREFUSE?.Invoke();
        switch (adventure.Adventure)
        {
            case AdventureType.Answer:
                var parts = adventure.AdventureAnswer.Split(AnswerMark);
                var first = parts.Length > 1 ? parts[1] : "";
                var second = parts.Length > 2 ? parts[2] : "";
                return new AdventureChoice(first, second, true, () => m_Instance.ONADVENTUREREWARD?.Invoke(first), true,
                    () => m_Instance.ONADVENTUREREWARD?.Invoke(second), true);
            case AdventureType.Exchange:
                return new AdventureChoice(AcceptText, RefuseText, CanAcceptExchange(), Accept, true, Refuse, false);
            default:
                return new AdventureChoice(AcceptText, RefuseText, true, Accept, true, Refuse, false);
        }
    }
}
