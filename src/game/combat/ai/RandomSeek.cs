namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>A coin toss: true with the chance <see cref="DefaultSkill"/>, else the enemy walks on.</summary>
public sealed class RandomSeek : ConditionNode
{
    public float DefaultSkill = 0.5f;

    public override bool Condition
    {
        get
        {
            var control = EnemyContext.Current;
            if (control.Runtime.Random.Value <= DefaultSkill) return true;
            control.EnemyAi?.SearchPath();
            return false;
        }
    }
}
