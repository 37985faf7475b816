using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Chance that is only for the eye: a pure function of its arguments, so it disturbs nothing in a world.</summary>
static class Noise
{
    const int Side = 256;

    static readonly Memo<Func<int, int, Color>, SKShader> Tiles = new(MakeTile);

    /// <summary>Clouds that repeat every 256 units: ragged ones in red, and two sets of smooth ones in green and blue.</summary>
    public static SKShader Clouds => Tiles[Cloud];

    /// <summary>Black and white specks of uneven alpha, one to a unit.</summary>
    public static SKShader Specks => Tiles[Speck];

    /// <summary>From 0 up to 1.</summary>
    public static float At(int index, int channel)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)channel * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    static Color Cloud(int x, int y)
    {
        const int Cells = 8;
        var point = new Vector2(x, y) / Side;
        return new Color(Rough(point, Cells) * 1.8f - 0.4f, Smooth(point, Cells, 1), Smooth(point, Cells, 2));
    }

    static Color Speck(int x, int y) =>
        (At(y * Side + x, 0) < 0.4f ? Color.White : Color.Black).WithAlpha(At(y * Side + x, 1) * 0.7f);

    static SKShader MakeTile(Func<int, int, Color> colorAt)
    {
        var tile = new PaintTexture(Side, Side);
        for (int i = 0; i < Side * Side; i++)
            tile.SetPixel(i % Side, i / Side, colorAt(i % Side, i / Side));
        return tile.Image.ToShader(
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
