/*
 * Turns bytes, packed integers and text into float channels, and blends them. TryParse runs
 * through Hex and Hex through Bytes, where the division by 255 happens. Lighter and Darker run
 * through Mix, which blends alpha too and clamps nothing.
 */
using System.Globalization;

namespace FirstMonth.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Bytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>Reads "#RRGGBB".</summary>
    public static bool TryParse(string text, out Color color)
    {
        // Stays 0 when the shape check fails and the parse is skipped, so bad text yields opaque
        // black along with false.
        uint rgb = 0;
        var isValid =
            text is ['#', _, _, _, _, _, _]
            && uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
        color = Hex(rgb);
        return isValid;
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float amount)
    {
        var mixed = Vector4.Lerp(Vector, other.Vector, amount);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves transparency as it was.
    /// </summary>
    public Color Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    public Color Darker(float amount) => Mix(Black.WithAlpha(A), amount);
}
