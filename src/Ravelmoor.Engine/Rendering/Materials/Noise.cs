using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Chance that is only for the eye: a pure function of its arguments, so it disturbs nothing in a world.</summary>
static class Noise
{
    const int Side = 256;

    static readonly Memo<int, SKShader> Tiles = new(MakeTile);

    /// <summary>Clouds that repeat every 256 units, different in each channel, with values spread evenly.</summary>
    public static SKShader Clouds => Tiles[8];

    /// <summary>From 0 up to 1.</summary>
    public static float At(int index, int channel)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)channel * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    static SKShader MakeTile(int cells)
    {
        byte[] rgba = new byte[Side * Side * 4];
        for (int i = 0; i < rgba.Length; i++)
        {
            var point = new Vector2(i / 4 % Side, i / 4 / Side) / Side;
            rgba[i] = (byte)(
                255
                * (i % 4) switch
                {
                    0 => Math.Clamp(Rough(point, cells) * 1.8f - 0.4f, 0, 1),
                    3 => 1,
                    _ => Smooth(point, cells, i % 4),
                }
            );
        }
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Rgba8888), rgba);
        return image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
    }

    static float Rough(Vector2 point, int cells) =>
        Smooth(point, cells, 3) * 0.55f + Smooth(point, cells * 3, 4) * 0.3f + Smooth(point, cells * 8, 5) * 0.15f;

    static float Smooth(Vector2 point, int cells, int channel)
    {
        var (x, y) = ((int)(point.X * cells), (int)(point.Y * cells));
        var share = point * cells - new Vector2(x, y);
        share *= share * (new Vector2(3) - 2 * share);
        return float.Lerp(Row(y), Row(y + 1), share.Y);

        float Row(int row) => float.Lerp(Corner(x, row), Corner(x + 1, row), share.X);

        float Corner(int column, int row) => At(row % cells * cells + column % cells, channel);
    }
}
