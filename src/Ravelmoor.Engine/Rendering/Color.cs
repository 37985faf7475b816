using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a web colour's name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = Clear;
        if (text is ['#', .. var digits])
        {
            if (digits.Length is 3 or 4)
                digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
            if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit))
                return false;
            byte[] bytes = Convert.FromHexString(digits.PadRight(8, 'f'));
            color = FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
            return true;
        }
        var named = System.Drawing.Color.FromName(text.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
        color = named.IsKnownColor ? FromBytes(named.R, named.G, named.B, named.A) : Clear;
        return named.IsKnownColor;
    }

    public static Color Lerp(Color from, Color to, float share) =>
        new(
            float.Lerp(from.R, to.R, share),
            float.Lerp(from.G, to.G, share),
            float.Lerp(from.B, to.B, share),
            float.Lerp(from.A, to.A, share)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour multiplied by another's red, green and blue, as a picture laid through it would be.</summary>
    internal Color Dyed(Color dye) =>
        this with
        {
            R = Math.Clamp(R, 0, 1) * Math.Clamp(dye.R, 0, 1),
            G = Math.Clamp(G, 0, 1) * Math.Clamp(dye.G, 0, 1),
            B = Math.Clamp(B, 0, 1) * Math.Clamp(dye.B, 0, 1),
        };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>What multiplies a picture by this colour, alpha apart; null for white.</summary>
    internal SKColorFilter? ToHueFilter() =>
        WithAlpha(1) == White ? null : SKColorFilter.CreateBlendMode(WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

    static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
