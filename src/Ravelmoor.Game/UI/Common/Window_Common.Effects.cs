/*
 * Runs two small effects from OnUpdate: a marker where the pointer was pressed, and a wobble of
 * the magnifier after a wait. Both sequences are built once at Init, kept, and restarted on need.
 * For the wobble, m_tipsAttackTimer holds the clock time when it falls due and
 * m_isShowTipAnimation blocks it; Rearm, called at the sequence's end, lifts the block and starts
 * the next wait.
 */
namespace Ravelmoor.Game.UI;

// The touch marker, and the hint button's wobble, which comes once a minute while the player takes no hints.
public sealed partial class Window_Common
{
    const float WobbleInterval = 60;

    public Node m_ClickEffectTrans = null!;
    public Image m_magnifierImage = null!;

    Sequence m_ClickTweener = null!;
    Sequence m_tipsSequence = null!;
    double m_tipsAttackTimer;

    /// <summary>While the wobble plays, or is suspended.</summary>
    bool m_isShowTipAnimation;

    double m_tipsInterWaitTime => m_tipsAttackTimer - World.Clock.Time;

    public void ShowTipAnimation() => m_tipsSequence.Restart();

    public void StopTipsAnimation()
    {
        m_tipsSequence.Complete();
        // Set after Complete, so that Rearm, if completing the sequence calls it, cannot lift the
        // block again.
        m_isShowTipAnimation = true;
    }

    /// <summary>
    /// Starts no wobble, but ends one in progress and begins a full wait.
    /// </summary>
    public void PlayTipsAnimation()
    {
        m_tipsSequence.Complete();
        Rearm();
    }

    public void RestTipsInterstitialTime() => m_tipsAttackTimer = World.Clock.Time + WobbleInterval;

    protected override void OnUpdate()
    {
        if (World.Pointer.WasPressed)
            ShowClickEffect();
        WobbleWhenDue();
    }

    void InitClickEffect()
    {
        m_ClickTweener = new Sequence()
            .Append(m_ClickEffectTrans.TweenRotation(-360, 0.5f, RotationMode.Beyond360).Linear())
            .Insert(0.1f, m_ClickEffectTrans.TweenScale(0, 0.4f))
            .Insert(0.1f, m_ClickEffectTrans.Get<Image>().TweenAlpha(0, 0.4f))
            .Kept();
        // Leaves the marker at scale 0 and alpha 0, unseen until the first press.
        m_ClickTweener.Complete();
    }

    void ShowClickEffect()
    {
        if (UIRoot.Instance.m_GraphicRaycast.HitAt(World.Pointer.Position) != null)
            return;
        m_ClickEffectTrans.WorldPosition = Screen.ToWorld(World.Pointer.Position);
        m_ClickTweener.Restart();
    }

    void InitTips()
    {
        var magnifier = m_magnifierImage.Node;
        m_tipsSequence = new Sequence().Kept();
        for (int round = 0; round < 3; round++)
        {
            m_tipsSequence.Append(magnifier.TweenScale(1.1f, 0.3f));
            // The turns add up to 20 - 20 + 20 - 20 + 0 = 0, so a round ends at the angle it began
            // with.
            foreach (float turn in (float[])[20, -20, 20, -20, 0])
                m_tipsSequence.Append(magnifier.TweenRotation(turn, 0.1f, RotationMode.AddLocal));
            m_tipsSequence.Append(magnifier.TweenScale(0.85f, 0.2f)).Wait(0.5f);
        }
        m_tipsSequence.Call(Rearm).Complete();
    }

    void WobbleWhenDue()
    {
        // Rearmed at 100, the wobble is due at 160: at 160 the wait is 0 and this still returns,
        // at 161 it is -1 and the wobble starts.
        if (m_isShowTipAnimation || m_tipsInterWaitTime >= 0)
            return;
        (m_tipsAttackTimer, m_isShowTipAnimation) = (0, true);
        ShowTipAnimation();
    }

    void Rearm()
    {
        m_isShowTipAnimation = false;
        RestTipsInterstitialTime();
    }
}
