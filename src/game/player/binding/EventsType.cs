/*
 * Holds the string keys of the global events in two groups, whose values start with "PlayerEvent."
 * or "ScenesEvent.", so a key of one group cannot equal a key of the other. Nothing here raises or
 * receives an event. Arguments are stated only in comments, so the compiler does not check that
 * sender and listener agree on them. The values are constants, which C# copies into the code that
 * uses them, so other assemblies must be rebuilt after a value changes.
 */
namespace Cloudstep.Game;

/// <summary>The names of the global events.</summary>
public static class EventsType
{
    /// <summary>
    /// The prefix of these values differs from the class name, so a key put together from
    /// nameof(PlyerEvent) would not match.
    /// </summary>
    public static class PlyerEvent
    {
        /// <summary>
        /// NotifyPropChanged does not use this key: it triggers its controllers with the bare
        /// property name, such as "Hp".
        /// </summary>
        public const string PropertyChanged = "PlayerEvent.PropertyChanged";
        /// <summary>No arguments.</summary>
        public const string PlayerUpdateItem = "PlayerEvent.PlayerUpdateItem";
        /// <summary>A <see cref="SkillType"/> and an optional <see cref="SkillInfo"/>.</summary>
        public const string EquipSkillChanged = "PlayerEvent.EquipSkillChanged";
        /// <summary>No arguments.</summary>
        public const string MagicAllItemChanged = "PlayerEvent.MagicAllItemChanged";
        /// <summary>A <see cref="SectInfo"/>.</summary>
        public const string UintedNameChanged = "PlayerEvent.UintedNameChanged";
        /// <summary>No arguments.</summary>
        public const string AdventureInitTimer = "PlayerEvent.AdventureInitTimer";
        /// <summary>Float seconds.</summary>
        public const string AdventureTimerChanged = "PlayerEvent.AdventureTimerChanged";
        /// <summary>No arguments.</summary>
        public const string BusinessInitTimer = "PlayerEvent.BusinessInitTimer";
        /// <summary>Float seconds.</summary>
        public const string BusinessTimerChanged = "PlayerEvent.BusinessTimerChanged";
        /// <summary>Float seconds.</summary>
        public const string SectTimerChanged = "PlayerEvent.SectTimerChanged";
        /// <summary>No arguments.</summary>
        public const string SectCloserTimerChanged = "PlayerEvent.SectCloserTimerChanged";
        /// <summary>An optional <see cref="SectTaskInfo"/> and float seconds.</summary>
        public const string SectTaskTimerChanged = "PlayerEvent.SectTaskTimerChanged";
        /// <summary>No arguments.</summary>
        public const string SectRewardTaskItemsChanged = "PlayerEvent.SectRewardTaskItemsChanged";
        /// <summary>A <see cref="SectTaskInfo"/>.</summary>
        public const string SectRewardTaskExecute = "PlayerEvent.SectRewardTaskExecute";
        /// <summary>No arguments.</summary>
        public const string SectInitTImerChanged = "PlayerEvent.SectInitTImerChanged";
        /// <summary>No arguments.</summary>
        public const string BattleDuJieChanged = "PlayerEvent.BattleDuJieChanged";
    }

    /// <summary>
    /// Here prefix and class name agree: BattleScene holds "ScenesEvent.BattleScene".
    /// </summary>
    public static class ScenesEvent
    {
        public const string PropertyScene = "ScenesEvent.PropertyScene";
        public const string BattleScene = "ScenesEvent.BattleScene";
        public const string BarScene = "ScenesEvent.BarScene";
        public const string CaveScene = "ScenesEvent.CaveScene";
        public const string RuinsScene = "ScenesEvent.RuinsScene";
        public const string UintedScene = "ScenesEvent.UintedScene";
    }
}
