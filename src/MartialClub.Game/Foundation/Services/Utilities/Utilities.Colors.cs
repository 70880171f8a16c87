/*
 * Builds colours from text or from 0-to-255 channels, which are scaled so that 255 becomes 1.
 */
namespace MartialClub.Game;

public static partial class Utilities
{
    public static Color ParseColor(string html) => Color.Parse(html);

    /// <summary>From channels of 0 to 255.</summary>
    public static Color CreateColor(float r, float g, float b, float a) => new(r / 255, g / 255, b / 255, a / 255);
}
