using System.Globalization;

namespace Quillmere.Engine;

/// <summary>A colour as the eye sees it (sRGB), with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    public static Color operator *(Color left, Color right) => From(left.Rgba * right.Rgba);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float share) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(share)));

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static Color FromHex(ReadOnlySpan<char> hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        hex = hex.StartsWith('#') ? hex[1..] : hex;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            color = default;
            return false;
        }

        bits = hex.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = From(new Vector4(bits >> 24, (bits >> 16) & 0xFF, (bits >> 8) & 0xFF, bits & 0xFF) / 255);
        return true;
    }

    public static byte ToByte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour made brighter or darker; its alpha stays.</summary>
    public Color Scaled(float brightness) => new(R * brightness, G * brightness, B * brightness, A);
}
