using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The eight tables of routed buttons. Each pane root with a table of its own selects it; every other root uses the
/// global one. The tables live for the process and start empty in a new one.
/// </summary>
public static class InstanceDic
{
    sealed class Tables
    {
        public readonly ButtonTable<Action> Global = new();
        public readonly ButtonTable<Action> Bar = new();
        public readonly ButtonTable<Action> Battle = new();
        public readonly ButtonTable<Action> Cave = new();
        public readonly ButtonTable<Action> Ruins = new();
        public readonly ButtonTable<Action> Uinted = new();
        public readonly ButtonTable<Action<object>> Player = new();
        public readonly ButtonTable<Action<object>> Fight = new();
    }

    static readonly Shared<Tables> tables = new(static () => new Tables());

    /// <summary>Buttons under any root without a table of its own.</summary>
    public static ButtonTable<Action> GlobalTypeToEventUp => tables.Value.Global;
    public static ButtonTable<Action> BarTypeToEventUp => tables.Value.Bar;
    public static ButtonTable<Action> BattleTypeToEventUp => tables.Value.Battle;
    public static ButtonTable<Action> CaveTypeToEventUp => tables.Value.Cave;
    public static ButtonTable<Action> RuinsTypeToEventUp => tables.Value.Ruins;
    public static ButtonTable<Action> UintedTypeToEventUp => tables.Value.Uinted;
    /// <summary>Kept for buttons that carry an argument; nothing fills or reads it yet.</summary>
    public static ButtonTable<Action<object>> PlayerTypeToEventUp => tables.Value.Player;
    public static ButtonTable<Action<object>> FightTypeToEventUp => tables.Value.Fight;
}
