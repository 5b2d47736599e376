namespace Cloudstep.Platform;

/// <summary>The points of a frame at which a platform system (UI events, physics contacts, animation) does its work.</summary>
public enum FramePhase
{
    /// <summary>Before anything else: input and the UI events it raises.</summary>
    Input,
    /// <summary>After each physics step's OnStep: the simulation and its contacts.</summary>
    Step,
    /// <summary>After routines and delayed calls: animation and particles.</summary>
    Animate,
}

/// <summary>A platform system run by the frame at its phases, in the order it was added.</summary>
public interface IFrameSystem
{
    void Run(FramePhase phase);
}
