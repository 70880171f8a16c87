/*
 * Holds a colour as four float channels, with 1 as full strength, and converts it from hex numbers
 * and text, to and from vectors for blending, and to Skia's bytes. Channels are stored unclamped
 * and brought into range in ToByte.
 */
using System.Globalization;
using SkiaSharp;

namespace MartialClub.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#rrggbb" or "#rrggbbaa"; anything else gives <see cref="Clear"/>.</summary>
    public static Color Parse(ReadOnlySpan<char> html)
    {
        if (html is not ['#', .. { Length: 6 or 8 } digits])
            return Clear;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return Clear;
        // With eight digits the last two are alpha: "#ff000080" shifts down to 0xff0000, and its
        // low byte gives 128 / 255.
        return digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
    }

    public static Color Lerp(Color from, Color to, float share) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(share)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    internal Vector4 ToVector() => new(R, G, B, A);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to the nearest: 0.5 becomes 127.5,
    /// then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
