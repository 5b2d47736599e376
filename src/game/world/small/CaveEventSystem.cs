namespace Cloudstep.Game;

/// <summary>The cave's event system: it has nothing to do yet and keeps only its owner.</summary>
public sealed class CaveEventSystem(InstanceModel owner) : BaseGameEvent(owner);
