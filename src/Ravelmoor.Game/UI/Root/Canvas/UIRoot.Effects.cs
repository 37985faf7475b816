/*
 * Shakes the node that holds everything seen and drives the filters over the whole screen. The
 * public methods switch filters on and set targets or start tweens, and OnUpdate carries the
 * resulting values into the filters each frame while they are on. The drunk filter eases towards a
 * target, whereas the flashback filters copy two tweened values. Both kinds share fadeSpeed, which
 * ShowEffect halves and ShowDrunk puts back to 1.
 */
namespace Ravelmoor.Game.UI;

// Shaking, and the filters over the whole screen.
public sealed partial class UIRoot
{
    const float ShakeSeconds = 0.5f;
    const float FlashbackSeconds = 4;
    const float Sober = 0.1f;

    public DrunkFilter m_Drunk = null!;
    public GrainFilter m_Grain = null!;
    public ArtefactFilter m_Artefact = null!;
    public VignetteFilter m_Vignetting = null!;
    public GlowFilter m_Glow = null!;
    public ChromaticFilter m_Chromatical2 = null!;

    /// <summary>The strength that the drunk filter eases towards.</summary>
    float fade = 1;

    float fadeSpeed = 1;
    bool m_IsShowEffects;
    float FadeEffects = 1;
    Color colorEffects;
    Tween? shakeTweener;

    public void Vibrate()
    {
        if (GameDataManager.IsOpenShake)
            World.Device.Vibrate();
    }

    public void DoShake(float times = ShakeSeconds)
    {
        Vibrate();
        Shake(times).Then(Steady);
    }

    public void DoShakeLoop()
    {
        // An endless shake must be killed before its reference is overwritten, or nothing could
        // stop it any more.
        StopShake();
        shakeTweener = Shake(ShakeSeconds).Forever();
    }

    public void StopShake()
    {
        shakeTweener?.Kill();
        shakeTweener = null;
        Steady();
    }

    public void ShowDrunk() => (fade, fadeSpeed, m_Drunk.Enabled) = (1, 1, true);

    /// <summary>
    /// Only moves the target; OnUpdate eases the strength down and then switches the filter off.
    /// </summary>
    public void HideDrunk() => fade = 0;

    /// <summary>The flashback look. All of it but the grain fades away by itself.</summary>
    public void ShowEffect()
    {
        m_Grain.Enabled = true;
        SwitchFadingFilters(true);
        fadeSpeed = 0.5f;
        colorEffects = m_Vignetting.Color;
        Tween
            .Float(() => colorEffects.A, alpha => colorEffects = colorEffects.WithAlpha(alpha), 0, FlashbackSeconds)
            .Then(() => SwitchFadingFilters(false));
        Tween.Float(() => FadeEffects, strength => FadeEffects = strength, 0, FlashbackSeconds);
    }

    public void CloseEffect()
    {
        m_Grain.Enabled = false;
        SwitchFadingFilters(false);
    }

    protected override void OnUpdate()
    {
        if (m_Drunk.Enabled)
        {
            // The target counts as well as the strength, so a filter starting from 0 towards 1 is
            // not switched off at once. With the target at 0, it goes off once the strength is 0.1
            // or less.
            m_Drunk.Enabled = m_Drunk.Strength > Sober || fade > Sober;
            m_Drunk.Strength = float.Lerp(m_Drunk.Strength, fade, fadeSpeed * World.Clock.DeltaTime);
        }
        if (m_IsShowEffects)
        {
            m_Artefact.Strength = m_Glow.Strength = m_Chromatical2.Strength = FadeEffects;
            m_Vignetting.Color = colorEffects;
        }
    }

    /// <summary>
    /// The shake keeps its full force to the end and may stop off centre, hence the call to Steady
    /// afterwards.
    /// </summary>
    Tween Shake(float seconds) =>
        m_RegionResolutionTran.TweenShake(new Vector2(8, 0), seconds, 50, 180, fadeOut: false).Linear();

    void Steady() => m_RegionResolutionTran.AnchoredPosition = Vector2.Zero;

    void SwitchFadingFilters(bool on) =>
        m_IsShowEffects = m_Artefact.Enabled = m_Vignetting.Enabled = m_Glow.Enabled = m_Chromatical2.Enabled = on;
}
