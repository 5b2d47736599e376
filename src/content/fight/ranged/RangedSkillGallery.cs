/*
 * Lays out the templates of RangedSkillSet.All in a grid, one caster to each, and runs them
 * briefly so they are pictured in motion. Build makes the scene; Settle then steps the clock by
 * hand and launches the lobs itself.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>A sheet of the ranged skill objects in flight, each cast by a stand-in enemy facing right, as the gallery pictures it.</summary>
public static class RangedSkillGallery
{
    public const string Key = "RangedSkillGallery";
    const float ViewHalfHeight = 6.6f;
    const float Columns = 5, CellWidth = 4.6f, CellHeight = 3.1f;

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => Build());

    public static IEnumerable<GameEntry.Screen> Screens() => [new("fight-ranged-skills", Key, Settle)];

    static void Build()
    {
        var camera = new SceneObject("Camera");
        camera.AddComponent(new Camera2D { OrthographicSize = ViewHalfHeight, Background = new SKColor(0x4a, 0x50, 0x5c) });
        var i = 0;
        foreach (var template in RangedSkillSet.All)
        {
            // Columns is a float, so the cast keeps the row a whole number. With i = 7 the column
            // is 2 and the row 1, giving x = -1 and y = 2.48.
            var at = new Vector2(-CellWidth * (Columns - 1) / 2 + i % Columns * CellWidth - 1, CellHeight * 1.8f - i / (int)Columns * CellHeight);
            var caster = new SceneObject("Caster" + i) { Layer = 0 };
            caster.Transform.Position = new Vector3(at, 0);
            var control = caster.AddComponent(new Control());
            var made = template.Instantiate();
            made.Transform.Position = new Vector3(at, 0);
            MountControlScript.HandDown(made, control);
            // Clears the self-aiming start that FoxFireLob sets, leaving the launch to Settle,
            // which gives each lob the same offset to its target.
            if (made.GetComponent<SkillParabolicMotionScript>() is { } lob) lob.IsStart = false;
            i++;
        }
    }

    // Every object is started towards a point to its right and caught in mid-flight.
    static void Settle(Runtime runtime)
    {
        runtime.Frame(1 / 60.0);
        foreach (var lob in runtime.Scenes.FindComponents<SkillParabolicMotionScript>())
            lob.OnStartParebolicMotion(lob.Transform.Position + new Vector3(2.4f, -0.4f, 0));
        // Forty steps of 1/60 s carry the objects about 0.67 s past the launch.
        for (var f = 0; f < 40; f++) runtime.Frame(1 / 60.0);
    }
}
