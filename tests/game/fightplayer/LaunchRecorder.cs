using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Tests.Game.FightPlayer;

/// <summary>A skill object that notes where and when it was launched and what skill it was handed.</summary>
public sealed class LaunchRecorder : Component, ILaunchedSkill
{
    public const string Key = "TestLaunchedSkill";
    List<(SkillInfo info, Vector3 at, double time)> log = [];
    SkillInfo info;

    public static List<(SkillInfo info, Vector3 at, double time)> Install(Runtime runtime)
    {
        var log = new List<(SkillInfo info, Vector3 at, double time)>();
        runtime.Assets.Templates.Add(Key, () => new SceneObject(Key).AddComponent(new LaunchRecorder { log = log }).Owner);
        return log;
    }

    public void SetSkillInfo(SkillInfo skill) => info = skill;

    protected internal override void OnStart() => log.Add((info, Transform.Position, Runtime.Time.Time));
}
