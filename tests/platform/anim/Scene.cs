using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using SkiaSharp;

namespace Cloudstep.Tests.Platform.Anim;

/// <summary>A runtime with one loaded scene, stepped by whole frames of a fixed length.</summary>
internal sealed class Scene : IDisposable
{
    public const double Frame = 0.1;

    public Scene()
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = 3 });
        Runtime.Scenes.Register("main", _ => { });
        Runtime.Scenes.Load("main");
        Runtime.Frame(0);
    }

    public Runtime Runtime { get; }

    public void Run(int frames, double seconds = Frame)
    {
        for (var i = 0; i < frames; i++) Runtime.Frame(seconds);
    }

    public void Dispose() => Runtime.Dispose();
}

/// <summary>A plain coloured square, standing in for the game's pictures.</summary>
internal sealed class Square(string name, SKColor color) : Sprite(name, new Vector2(10, 10), new Vector2(0.5f, 0))
{
    public SKColor Color { get; } = color;

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint = null)
    {
        using var fill = new SKPaint { Color = Color };
        canvas.DrawRect(dest, paint ?? fill);
    }
}
