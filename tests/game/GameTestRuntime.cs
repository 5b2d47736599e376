using Cloudstep.Platform;

namespace Cloudstep.Tests.Game;

/// <summary>A runtime for rules tests: its log is checked, so a test sees the errors it provoked.</summary>
public abstract class GameTestBase : IDisposable
{
    protected readonly Runtime runtime;

    protected GameTestBase(int seed = 7, ISaveStore? saves = null, IWallClock? clock = null)
    {
        runtime = new Runtime(new RuntimeOptions { Seed = seed, Saves = saves, WallClock = clock });
    }

    protected IEnumerable<string> Errors => runtime.Log.Recent.Where(static l => l.level == LogLevel.Error).Select(static l => l.text);

    public virtual void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
