/*
 * Starts an endless alpha tween when its node is enabled and kills it on disabling, on m_Image or,
 * when none is set, on the node's own image.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Fades an image from its present alpha to 1, over and over.</summary>
public sealed class FadeAuto : Component
{
    public Image? m_Image;
    public float m_times;
    public Ease ease = Ease.Linear;
    public LoopKind m_LoopType;
    public bool m_PlayOnEnable = true;

    Image Target => m_Image ??= Node.Get<Image>();

    /// <summary>
    /// An image that already stands at alpha 1 shows no fade.
    /// </summary>
    public void Play() => Target.TweenAlpha(1, m_times).Eased(ease).Forever(m_LoopType);

    public void Stop() => Target.KillTweens();

    public void Hide()
    {
        Stop();
        Target.InVisiable();
    }

    protected override void OnEnabled()
    {
        if (m_PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
