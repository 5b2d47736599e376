using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>
/// One of an enemy's animation states: a component enabled while it is the enemy's current state. States that
/// let the enemy walk turn it by its velocity.
/// </summary>
public abstract class AniCharacterState : StateComponent
{
    public Control? control;

    public void SetControl(Control value) => control = value;

    public override bool CanExitState => base.CanExitState;

    /// <summary>The machine that holds this state: its enemy's.</summary>
    public StateMachine<AniCharacterState>? OwnerStateMachine => control?.StateMachine;

    /// <summary>How much the enemy walks while this state is on; 0 stands still.</summary>
    public virtual float MoveSpeedMulti => 0;

    public virtual bool CanTurn => MoveSpeedMulti != 0;
}
