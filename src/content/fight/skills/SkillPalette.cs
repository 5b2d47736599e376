using Cloudstep.Game;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Skills;

/// <summary>An element's three shades: the heart of an effect, its body, and the rim that holds it against a pale floor.</summary>
public readonly record struct ElementShades(SKColor Light, SKColor Mid, SKColor Deep, string Motif);

/// <summary>Each element's colour and the small picture its particles are made of.</summary>
public static class SkillPalette
{
    public static ElementShades Of(propertiesType element) => element switch
    {
        propertiesType.Gold => new(new(0xff, 0xf4, 0xc2), new(0xf0, 0xc0, 0x3c), new(0x96, 0x66, 0x10), "glint"),
        propertiesType.Wood => new(new(0xe8, 0xff, 0xc8), new(0x5c, 0xc2, 0x3e), new(0x23, 0x62, 0x22), "leaf"),
        propertiesType.Water => new(new(0xe4, 0xf7, 0xff), new(0x3c, 0xa8, 0xee), new(0x14, 0x4e, 0x94), "drop"),
        propertiesType.Fire => new(new(0xff, 0xee, 0xb8), new(0xff, 0x6a, 0x1e), new(0xa8, 0x22, 0x10), "flame"),
        propertiesType.Soil => new(new(0xf6, 0xe0, 0xb4), new(0xc0, 0x80, 0x3a), new(0x5e, 0x3a, 0x1a), "chip"),
        propertiesType.Wind => new(new(0xf2, 0xff, 0xfa), new(0x6c, 0xd8, 0xc0), new(0x1e, 0x6e, 0x64), "streak"),
        propertiesType.thunder => new(new(0xf4, 0xea, 0xff), new(0x9a, 0x78, 0xff), new(0x46, 0x2a, 0xb0), "spark"),
        _ => new(SKColors.White, new(0xd8, 0xd8, 0xd8), new(0x40, 0x40, 0x40), "glint"),
    };
}
