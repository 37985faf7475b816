namespace Ravelmoor.Game.UI;

/// <summary>How a canvas fits a screen: by its width when the screen is narrower than the design, else by its height.</summary>
public readonly record struct ScreenFit(Vector2 ScreenSize)
{
    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public bool MatchesWidth => Aspect < DesignAspect;

    /// <summary>What makes something of the design's size cover the screen.</summary>
    public Vector2 FullScreenScale => new(MatchesWidth ? 1 : Aspect / DesignAspect);

    public Vector2 FullScreenSize => Screen.Size * FullScreenScale;

    /// <summary>Whether the long side is at most 1.7 times the short one.</summary>
    public bool IsTablet => Math.Max(Aspect, 1 / Aspect) <= 1.7f;

    public bool IsNotch => Aspect <= 0.5f;

    static float DesignAspect => (float)Screen.Width / Screen.Height;
}
