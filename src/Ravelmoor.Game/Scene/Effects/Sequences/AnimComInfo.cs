namespace Ravelmoor.Game.Scene;

/// <summary>One step of an <see cref="AnimationComponent"/>.</summary>
[Authored]
public sealed class AnimComInfo
{
    public AnimType m_AnimType;
    public Image? m_Image;
    public Vector3 m_Value;

    /// <summary>When an inserted step starts.</summary>
    public float m_Delay;
    public float m_Time = 1;
    public float m_jumpHeight;
    public Ease m_Ease;
    public Label? m_Text;

    /// <summary>Fired when the step ends, unless the owner's key is done.</summary>
    public EventTrigger m_CallBack = new();

    /// <summary>Null for an interval, and for a step whose target is missing.</summary>
    public Tween? CreateTween() => Create()?.Eased(m_Ease);

    Tween? Create()
    {
        var (node, point) = (m_Image?.Node, new Vector2(m_Value.X, m_Value.Y));
        var rgb = m_Value / 255;
        return m_AnimType switch
        {
            AnimType.Move => node?.TweenAnchoredPosition(point, m_Time),
            AnimType.Rotate => node?.TweenRotation(m_Value, m_Time, RotationMode.AddLocal),
            AnimType.Jump => node?.TweenJump(point, m_jumpHeight, m_Time),
            AnimType.Fade => m_Image?.TweenAlpha(m_Value.Z, m_Time),
            AnimType.FadeCanvasGroup => node?.Find<FadeGroup>()?.TweenAlpha(m_Value.Z, m_Time),
            AnimType.Scale => node?.TweenScale(point, m_Time),
            AnimType.RotateFast => node?.TweenRotation(m_Value, m_Time),
            AnimType.Size => node?.TweenSize(point, m_Time),
            AnimType.Color => m_Image?.TweenColor(new Color(rgb.X, rgb.Y, rgb.Z), m_Time),
            AnimType.FillAmount => m_Image?.TweenFill(m_Value.Z, m_Time),
            AnimType.TextFade => m_Text?.TweenAlpha(m_Value.Z, m_Time),
            _ => null,
        };
    }
}
