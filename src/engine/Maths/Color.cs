/*
 * Keeps four float channels unclamped until they become bytes, and converts them to and from
 * vectors, bytes and hex text, which is read through ByteColor so that both share the scale of
 * 255.
 */
using System.Globalization;

namespace Cinderline.Engine;

/// <summary>A colour whose channels run from 0 to 1; alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here, not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Text that fails to parse still leaves the caller opaque white.
        color = White;
        if (text.Length is not (7 or 9)
            || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // Six digits gain a full alpha as the lowest byte: #FF8000 becomes 0xFF8000FF.
        bits = text.Length == 7 ? bits << 8 | 0xFF : bits;
        color = new ByteColor((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits).ToColor();
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 AsVector4() => new(R, G, B, A);

    public ByteColor ToBytes() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
