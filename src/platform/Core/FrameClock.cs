namespace Cloudstep.Platform;

/// <summary>Game time (scaled, stops at scale 0) and real time (runs always) as the frame sees them.</summary>
public sealed class FrameClock
{
    /// <summary>The physics step in game seconds.</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>A long stall (a debugger, a suspended laptop) counts as this much time at most.</summary>
    public const float MaxFrameSeconds = 1f / 3f;

    /// <summary>Game seconds since the start, at the current frame.</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since the start.</summary>
    public double RealTime { get; private set; }
    /// <summary>Game seconds of this frame.</summary>
    public float Delta { get; private set; }
    /// <summary>Real seconds of this frame.</summary>
    public float UnscaledDelta { get; private set; }
    /// <summary>Multiplies real time into game time; 0 stops game time.</summary>
    public float Scale { get; set; } = 1;
    public long FrameCount { get; private set; }
    /// <summary>Frames a second the host should hold to; 0 is uncapped.</summary>
    public int TargetFrameRate { get; set; } = 60;
    /// <summary>Set while physics steps run: then <see cref="Delta"/> is the step.</summary>
    public bool InStep { get; internal set; }

    internal double StepAccumulator;

    internal void Advance(double realSeconds)
    {
        var real = (float)Math.Clamp(realSeconds, 0, MaxFrameSeconds);
        FrameCount++;
        UnscaledDelta = real;
        RealTime += real;
        Delta = real * Scale;
        Time += Delta;
        StepAccumulator += Delta;
    }

    internal void RestoreFrameDelta(float frameDelta) => Delta = frameDelta;

    internal void SetStepDelta() => Delta = StepSeconds;
}
