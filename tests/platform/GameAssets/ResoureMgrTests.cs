/*
 * Checks the game's resource manager: cached asset loads, pooled instances, and the periodic sweep
 * that lets go of both. The constructor registers two scenes and a template whose factory counts
 * its runs, so tests can tell a reused instance from a newly built one. Assertions look at the
 * manager's own dictionaries together with the store's read and held counts, which shows that
 * forgetting an entry also releases the asset behind it.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Xunit;

namespace Cloudstep.Tests.Platform.GameAssets;

public sealed class ResoureMgrTests : IDisposable
{
    readonly Runtime runtime = new(new RuntimeOptions { Seed = 1 });
    /// <summary>
    /// Counts factory runs; it stays unchanged when a pooled instance is handed out again.
    /// </summary>
    int builds;

    public ResoureMgrTests()
    {
        runtime.Scenes.Register("login", _ => { });
        runtime.Scenes.Register("Games", _ => { });
        runtime.Scenes.Load("login");
        runtime.Assets.Templates.Add("TipsObject", () =>
        {
            builds++;
            var root = new SceneObject();
            // A non-zero offset lets the placement tests tell whether local position, world
            // position or neither was kept.
            root.Transform.LocalPosition = new Vector3(3, 4, 0);
            return root;
        });
    }

    public void Dispose() => runtime.Dispose();

    ResoureMgr Mgr => ResoureMgr.Instance;

    /// <summary>Runs a minute and a frame of real time with game time stopped.</summary>
    void PassAMinuteStopped()
    {
        runtime.Time.Scale = 0;
        // 241 frames of 0.25 seconds make 60.25 seconds, just past the minute, while a scale of 0
        // keeps game time still.
        for (var i = 0; i < 241; i++) runtime.Frame(0.25);
        runtime.Time.Scale = 1;
    }

    [Fact]
    public void The_manager_lives_on_SaveAndLoad_across_scene_loads()
    {
        // Created before the first use of the manager, which must attach itself to this object and
        // make it persistent instead of adding a second one.
        var existing = new SceneObject("SaveAndLoad");
        var mgr = Mgr;
        Assert.Same(existing, mgr.Owner);
        Assert.True(existing.Scene!.IsPersistent);
        runtime.Scenes.Load("Games");
        Assert.Same(mgr, Mgr);
        Assert.False(mgr.IsDestroyed);

        using var fresh = new Runtime(new RuntimeOptions { Seed = 2 });
        Assert.Equal("SaveAndLoad", ResoureMgr.Instance.Owner.Name);
        Assert.NotSame(mgr, ResoureMgr.Instance);
        // Makes the first runtime current again before the second is disposed at the end of the
        // method.
        runtime.Enter();
    }

    [Fact]
    public void Loads_are_cached_until_the_minute_sweep_which_runs_while_game_time_stops()
    {
        var level = Mgr.LoadAsset<TextAsset>(LoadAllFileDataFields.Level);
        Assert.NotNull(level);
        Assert.Same(level, Mgr.LoadAsset<TextAsset>("Level"));
        // The key is cached as text, so asking for another type gives null and neither reads again
        // nor disturbs the entry.
        Assert.Null(Mgr.LoadAsset<SpriteAtlas>("Level"));
        Assert.Equal(1, runtime.Assets.Reads);
        Assert.Null(Mgr.LoadAsset<object>(FightTilePrefab.HeiFengShanGround));
        Assert.Null(Mgr.LoadAsset<object>("NoSuchKey"));
        // Failed loads leave no entry behind; only Level is held.
        Assert.Single(Mgr.assetsDic);

        PassAMinuteStopped();
        Assert.Empty(Mgr.assetsDic);
        Assert.Equal(0, runtime.Assets.HeldCount);
        Assert.NotNull(Mgr.LoadAsset<TextAsset>("Level"));
        // The sweep really released the asset, so loading it again costs a second read.
        Assert.Equal(2, runtime.Assets.Reads);

        Mgr.ReleaseAsset("Level");
        Assert.Empty(Mgr.assetsDic);
    }

    [Fact]
    public void Pools_load_a_template_once_and_reuse_freed_instances()
    {
        var parent = new SceneObject("Canvas");
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        var first = Mgr.Instantiate("TipsObject", parent)!;
        var second = Mgr.Instantiate("TipsObject")!;
        Assert.NotSame(first, second);
        Assert.Equal(2, builds);
        Assert.Equal(1, runtime.Assets.Reads);
        Assert.Equal(new Vector3(3, 4, 0), first.Transform.LocalPosition);
        // The parent's x of 100 plus the template's 3 gives 103: the pooled copy keeps its local
        // offset.
        Assert.Equal(new Vector3(103, 4, 0), first.Transform.Position);

        Mgr.FreeGmaeObject(first);
        Assert.False(first.ActiveSelf);
        var again = Mgr.Instantiate("TipsObject")!;
        // The freed instance comes back although it was first made under Canvas and is now asked
        // for without a parent.
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(2, builds);

        Assert.Null(Mgr.Instantiate("NoSuchKey"));
        // An unknown key must not leave an empty pool behind.
        Assert.False(Mgr.pools.ContainsKey("NoSuchKey"));
    }

    [Fact]
    public void The_sweep_destroys_freed_instances_and_forgets_pools_whose_instances_are_all_gone()
    {
        var kept = Mgr.Instantiate("TipsObject")!;
        var freed = Mgr.Instantiate("TipsObject")!;
        Mgr.FreeGmaeObject(freed);
        PassAMinuteStopped();
        Assert.True(freed.IsDestroyed);
        // One instance is still in use, so the pool must survive the sweep that destroys the freed
        // one.
        Assert.True(Mgr.pools.ContainsKey("TipsObject"));

        // Destroyed behind the manager's back, without being freed first; the sweep has to notice
        // that by itself.
        runtime.Destroy(kept);
        PassAMinuteStopped();
        Assert.Empty(Mgr.pools);
        Assert.Empty(Mgr.lookup);
        Assert.Equal(0, runtime.Assets.HeldCount);
    }

    [Fact]
    public void CreateObject2Parent_names_the_instance_as_its_template_and_keeps_its_world_place()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Transform.LocalPosition = new Vector3(10, 0, 0);
        var tips = Mgr.CreateObject2Parent(canvas, GamesPrefab.TipsObject)!;
        Assert.Equal("TipsObject", tips.Name);
        Assert.Same(canvas, tips.Parent);
        // World position is kept here, so under a canvas at x 10 the local x becomes -7. This
        // differs from Instantiate, which keeps the local offset.
        Assert.Equal(new Vector3(3, 4, 0), tips.Transform.Position);

        Assert.Null(Mgr.CreateObject2Parent(canvas, "NoSuchKey"));
        // A missing template is reported as one warning, not as an error.
        Assert.Equal(1, runtime.Log.WarningCount);
        Assert.Equal(0, runtime.Log.ErrorCount);
    }

    [Fact]
    public void An_unpooled_copy_sits_at_its_parents_origin()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Transform.LocalPosition = new Vector3(10, 0, 0);
        var copy = Mgr.CreatAssetsObject("TipsObject", canvas)!;
        Assert.Equal("TipsObject(Clone)", copy.Name);
        // The template's (3, 4, 0) offset is dropped, leaving the copy exactly on its parent.
        Assert.Equal(new Vector3(10, 0, 0), copy.Transform.Position);
        // The copy is not tracked by the pools, so the sweep has no record of it.
        Assert.Empty(Mgr.lookup);
        Assert.Null(Mgr.CreatAssetsObject("NoSuchKey"));
    }

    [Fact]
    public void Sprites_are_found_by_atlas_and_name()
    {
        Assert.Equal("man-3", ToolsUtil.GetImageStrToSprite(LoadAllFileDataFields.ManHead, "man-3")!.Name);
        Assert.Null(ToolsUtil.GetImageStrToSprite(LoadAllFileDataFields.ManHead, "man-99"));
        Assert.Null(ToolsUtil.GetImageStrToSprite("NoSuchAtlas", "man-3"));
    }
}
