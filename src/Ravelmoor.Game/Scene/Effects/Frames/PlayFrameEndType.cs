namespace Ravelmoor.Game.Scene;

/// <summary>What becomes of a node when its frames have run out.</summary>
public enum PlayFrameEndType
{
    None,
    Disable,
    Destroy,
    Hide,
    ShowLast,
}
