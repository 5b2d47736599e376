using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Input;

namespace Cloudstep.Playtest.Pilot;

/// <summary>
/// Plays one fight as a player would: it reads the scene to decide and acts only by the fight's keys and by
/// clicks on what is on screen. Deterministic for a seed.
/// </summary>
public sealed class FightPilot
{
    const string Refuse = "就此作罢";
    readonly Driver driver;
    readonly Random random;

    public FightPilot(Driver driver, int seed)
    {
        this.driver = driver;
        random = new Random(seed);
    }

    /// <summary>
    /// Call once the fight scene is up. Returns when the victory or defeat summary shows (left on screen for the
    /// caller to close) or when <paramref name="maxGameSeconds"/> of game time have passed.
    /// </summary>
    public FightReport Play(double maxGameSeconds = 1800)
    {
        var start = driver.Runtime.Time.Time;
        var lowest = 1.0;
        while (driver.Runtime.Time.Time - start < maxGameSeconds)
        {
            var player = FightPlayerInfo.Instance;
            if (player is { MaxHp: > 0 }) lowest = Math.Min(lowest, (double)player.CurrentHp / player.MaxHp);
            if (SummaryPane.Instance is { Owner.ActiveInHierarchy: true })
                return new FightReport(player?.bSuccess == true, driver.Runtime.Time.Time - start, lowest, 0, player?.bSuccess == true ? "victory" : "defeat");
            if (player is { IsAlive: false })
            {
                if (driver.Sees(Refuse)) driver.Click(Refuse);
                else driver.Frame();
                continue;
            }
            var toward = Nearest(player);
            driver.Frame(i =>
            {
                i.SetKey(Key.D, toward.X > 0.3f);
                i.SetKey(Key.A, toward.X < -0.3f);
                i.SetKey(Key.W, toward.Y > 0.3f);
                i.SetKey(Key.S, toward.Y < -0.3f);
                i.SetKey(Key.J, random.Next(4) == 0);
            });
        }
        return new FightReport(false, driver.Runtime.Time.Time - start, lowest, 0, "time");
    }

    static Vector2 Nearest(FightPlayerInfo? player)
    {
        if (player?.PlayerPrefab is not { } body) return Vector2.Zero;
        var at = new Vector2(body.Transform.Position.X, body.Transform.Position.Y);
        var best = Vector2.Zero;
        var bestDistance = float.MaxValue;
        foreach (var enemy in Runtime.Current!.Scenes.FindComponents<EnemyAstartAi>())
        {
            if (enemy.EnemyHp <= 0) continue;
            var d = new Vector2(enemy.Transform.Position.X, enemy.Transform.Position.Y) - at;
            if (d.LengthSquared() < bestDistance) (best, bestDistance) = (d, d.LengthSquared());
        }
        return best;
    }
}
