namespace Ravelmoor.Engine.Rendering;

/// <summary>The game's screen, as large as fits in the middle of a surface of this many pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>The pixel of the screen's top left corner. It is a whole one, so that pictures stay sharp.</summary>
    public Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    /// <summary>From world points to pixels, which count from the top left.</summary>
    public Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Corner + Screen.Size * Scale / 2);

    public Vector2 PixelToScreen(Vector2 pixel)
    {
        var fromCorner = (pixel - Corner) / Scale;
        return fromCorner with { Y = Screen.Height - fromCorner.Y };
    }
}
