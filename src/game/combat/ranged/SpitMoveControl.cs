using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>A single bullet that flies straight along its heading and ends itself after a given distance.</summary>
public sealed class SpitMoveControl : Component
{
    /// <summary>A spent bullet lingers this long, so its last frame still shows.</summary>
    public const float EndDelay = 0.05f;

    /// <summary>Where the bullet started, in the world: its distance is measured from here.</summary>
    public Vector3 StartNum;
    public float _EndDic;
    public float _Speed;
    bool ended;

    public void OnSetCurMoveDate(float EndDic, float Speed)
    {
        _EndDic = EndDic;
        _Speed = Speed;
    }

    protected override void OnStart() => StartNum = Transform.Position;

    protected override void OnFrame()
    {
        if (ended) return;
        Headings.Advance(Transform, _Speed * Runtime.Time.Delta);
        if (Vector3.Distance(Transform.Position, StartNum) < _EndDic) return;
        ended = true;
        Runtime.Destroy(Owner, EndDelay);
    }
}
