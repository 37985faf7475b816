namespace Ravelmoor.Game.Scene;

/// <summary>What one step of an <see cref="AnimationComponent"/> changes, and which of its values it reads.</summary>
public enum AnimType
{
    /// <summary>To the anchored position x, y.</summary>
    Move,

    /// <summary>By the angles x, y, z.</summary>
    Rotate,

    /// <summary>To the anchored position x, y, in one hop.</summary>
    Jump,

    /// <summary>The image's alpha to z.</summary>
    Fade,

    /// <summary>The alpha of the fade group on the image's node to z.</summary>
    FadeCanvasGroup,

    /// <summary>To the scale x, y.</summary>
    Scale,

    /// <summary>To the angles x, y, z, the short way round.</summary>
    RotateFast,

    /// <summary>To the size x, y.</summary>
    Size,

    /// <summary>To the opaque colour x, y, z, each from 0 to 255.</summary>
    Color,

    /// <summary>The image's fill to z.</summary>
    FillAmount,

    /// <summary>A pause between appended steps, or a timed event among inserted ones.</summary>
    Interval,

    /// <summary>The label's alpha to z.</summary>
    TextFade,
}
