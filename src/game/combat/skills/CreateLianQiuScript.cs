using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Game;

/// <summary>
/// A chain of lightning balls joined by a bolt: each ball that touches an enemy hurts it and bursts, and the bolt
/// is drawn again through the balls that remain. The chain ends with its last ball.
/// </summary>
public sealed class CreateLianQiuScript : Component
{
    /// <summary>Units between neighbouring balls along the chain.</summary>
    const float Spacing = 1.5f;
    const float JitterX = 0.3f, JitterDown = 0.5f, JitterUp = 0.6f;

    /// <summary>A ball (by its index) reports the object it touched.</summary>
    public Action<int, SceneObject>? ONSENDLEIQIUINDEX;
    public Template? LeiLinePrefab;
    public Template? LeiQiuPrefab;
    public int NodeCount = 4;
    public Vector3[]? NodeArr;
    public SceneObject?[]? LeiQiuArr;
    public LineRenderer? LeiLine;

    bool made;

    /// <summary>The first chain in the loaded scenes.</summary>
    public static CreateLianQiuScript? Instance => Runtime.Current?.Scenes.FindComponent<CreateLianQiuScript>();

    protected override void OnStart()
    {
        ONSENDLEIQIUINDEX += OnDelteIndexLeiqiu;
        OnCreateLianLeiQiu();
    }

    protected override void OnDestroy()
    {
        ONSENDLEIQIUINDEX -= OnDelteIndexLeiqiu;
        NodeArr = null;
        LeiQiuArr = null;
    }

    public void OnCreateLianLeiQiu()
    {
        LeiLine = LeiLinePrefab?.Instantiate(Owner).GetComponentInChildren<LineRenderer>();
        NodeArr = new Vector3[NodeCount];
        LeiQiuArr = new SceneObject?[NodeCount];
        for (var i = 0; i < NodeCount; i++)
        {
            var r1 = RandomHelper.GetRandomFloat(-JitterX, JitterX);
            var r2 = RandomHelper.GetRandomFloat(-JitterDown, JitterUp);
            NodeArr[i] = new Vector3((i - 1) * Spacing + r1, r2, 0);
        }
        LeiLine?.SetPoints([.. NodeArr.Select(static p => new Vector2(p.X, p.Y))]);
        for (var i = 0; i < NodeCount; i++)
        {
            if (LeiQiuPrefab?.Instantiate(Owner) is not { } ball) continue;
            ball.Transform.LocalPosition = NodeArr[i];
            if (ball.GetComponent<LianSubLeiQiuScript>() is { } sub) sub.LeiQiuIndex = i;
            LeiQiuArr[i] = ball;
        }
        made = true;
    }

    public void OnDelteIndexLeiqiu(int Index, SceneObject other)
    {
        if (LeiQiuArr is null || (uint)Index >= (uint)LeiQiuArr.Length || LeiQiuArr[Index] is not { IsDestroyed: false } ball) return;
        if (SkillHit.EnemyOf(other) is not null)
        {
            var console = Owner.GetComponentInParent<SkillBaseConsolePane>();
            SkillHit.Deal(other, console?.skillInfo ?? new SkillInfo());
        }
        Runtime.Destroy(ball);
        LeiQiuArr[Index] = null;
        OnUpdateLianLeiLine();
    }

    /// <summary>Draws the bolt through the balls that remain.</summary>
    public void OnUpdateLianLeiLine()
    {
        if (LeiLine is null || LeiQiuArr is null) return;
        var points = LeiQiuArr.Where(static b => b is { IsDestroyed: false }).Select(static b => new Vector2(b!.Transform.LocalPosition.X, b.Transform.LocalPosition.Y));
        LeiLine.SetPoints([.. points]);
    }

    protected override void OnFrame()
    {
        if (!made || LeiQiuArr is null) return;
        var live = 0;
        for (var i = 0; i < LeiQiuArr.Length; i++)
        {
            if (LeiQiuArr[i] is { IsDestroyed: false }) live++;
            else if (LeiQiuArr[i] is not null)
            {
                // A ball that burnt out by itself leaves the bolt as one that struck.
                LeiQiuArr[i] = null;
                OnUpdateLianLeiLine();
            }
        }
        if (live == 0) Runtime.Destroy(Owner);
    }
}
