/*
 * Holds the fixed, fully opaque colours that the looks and text styles draw from, with two helpers
 * that work on any colour. The looks call Shade to derive hovered and pressed variants instead of
 * storing them, and TextStyles.Graded compares Luminance with a threshold to pick a dark or light
 * outline. Luminance weights the stored channel values directly, without converting them to linear
 * light, and ignores alpha.
 */
using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>The colours of the look: ink and paper for reading, lacquer and gold for controls, cinnabar for the one main action.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0x23, 0x2a, 0x2e);
    public static readonly SKColor InkMuted = new(0x5e, 0x5a, 0x50);
    public static readonly SKColor Paper = new(0xf1, 0xe8, 0xd3);
    public static readonly SKColor PaperShade = new(0xe4, 0xd7, 0xbb);
    public static readonly SKColor PaperLine = new(0xb9, 0x9d, 0x68);
    public static readonly SKColor LacquerTop = new(0x2b, 0x3f, 0x49);
    public static readonly SKColor LacquerBottom = new(0x16, 0x22, 0x2a);
    public static readonly SKColor CinnabarTop = new(0xc9, 0x52, 0x3c);
    public static readonly SKColor CinnabarBottom = new(0x92, 0x2a, 0x1f);
    public static readonly SKColor Gold = new(0xc9, 0xa4, 0x5c);
    public static readonly SKColor GoldLight = new(0xe8, 0xcc, 0x8e);
    public static readonly SKColor Jade = new(0x4f, 0x8f, 0x7b);
    public static readonly SKColor JadeLight = new(0x6f, 0xb3, 0x9c);
    public static readonly SKColor Light = new(0xfb, 0xf0, 0xd4);
    public static readonly SKColor LightMuted = new(0xc9, 0xbf, 0xa6);
    /// <summary>
    /// Takes the place of the ring colour on a disabled round button and of the grade colour on a
    /// disabled slot.
    /// </summary>
    public static readonly SKColor Disabled = new(0x8a, 0x86, 0x7c);
    public static readonly SKColor DisabledTop = new(0x4a, 0x4e, 0x50);
    public static readonly SKColor DisabledBottom = new(0x33, 0x36, 0x38);
    public static readonly SKColor Edge = new(0x0c, 0x13, 0x17);
    public static readonly SKColor SlotEmpty = new(0xe8, 0xde, 0xc8);
    public static readonly SKColor SlotEmptyLine = new(0xcd, 0xbf, 0xa0);
    public static readonly SKColor SlotTop = new(0x4a, 0x5a, 0x60);
    public static readonly SKColor SlotBottom = new(0x27, 0x33, 0x3a);

    /// <summary>A colour made lighter (positive) or darker (negative) by a fraction.</summary>
    public static SKColor Shade(SKColor c, float by)
    {
        // Moves a channel by a share of its distance to 255 or to 0: 74 becomes 99 at 0.14 and 59
        // at -0.2, fractions dropped. The clamp keeps shares beyond 1 or -1 from overflowing the
        // byte.
        static byte Mix(byte v, float by) => (byte)Math.Clamp(by >= 0 ? v + (255 - v) * by : v * (1 + by), 0, 255);
        return new SKColor(Mix(c.Red, by), Mix(c.Green, by), Mix(c.Blue, by), c.Alpha);
    }

    /// <summary>Relative brightness, 0 to 1.</summary>
    public static float Luminance(SKColor c) => (0.2126f * c.Red + 0.7152f * c.Green + 0.0722f * c.Blue) / 255f;
}
