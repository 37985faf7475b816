namespace Ravelmoor.Game.UI;

/// <summary>
/// The gauge that shows the patient's consciousness rise and fall. Changes queue, and are shown in turn. It shares the
/// talk's layer, in front.
/// </summary>
public sealed class Window_Consciousness : WindowBase
{
    const float FadeSeconds = 0.5f;

    /// <summary>Degrees from upright to either end of the dial.</summary>
    const float NeedleSwing = 100;

    public Image m_ConsciousnessImage = null!;
    public Label m_ConsciousnessText = null!;
    public Node m_ArrowTrans = null!;
    public Node m_Needle = null!;
    public FadeGroup m_bg = null!;

    /// <summary>For a rise, and for a fall.</summary>
    public Color[] m_Color = [];

    /// <summary>The first is the one being shown.</summary>
    readonly List<int> m_ConsciousnessList = [];

    int m_Score = 30;
    int m_AddScore;
    bool m_IshowConsciousness;
    Sequence m_ConsciousnessTweener = null!;
    Tween m_ArrowTween = null!;
    Tween? t1;
    Tween? counting;
    Tween? leaving;

    float m_Effect
    {
        get => m_ConsciousnessImage.Node.Get<Dissolve>().Factor;
        set => m_ConsciousnessImage.Node.Get<Dissolve>().Factor = value;
    }

    public static Window_Consciousness OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_Consciousness>(WindowName.Window_Consciousness);

    public override void Init(WindowName name)
    {
        base.Init(name);
        InitAchievement();
        ArrowAnim();
    }

    public void SetConsciousness(int consciousness)
    {
        m_Score = m_AddScore = consciousness;
        ShowScore(consciousness);
    }

    public void ShowConsciousness(int consciousness)
    {
        m_ConsciousnessList.Add(consciousness);
        if (!m_IshowConsciousness)
            m_ConsciousnessTweener.Restart();
    }

    public void ShowAchievementComplete()
    {
        StopArrow();
        m_IshowConsciousness = false;
        if (m_ConsciousnessList.Count == 0)
        {
            Close();
            return;
        }
        m_ConsciousnessList.RemoveAt(0);
        if (m_ConsciousnessList.Count > 0)
            m_ConsciousnessTweener.Restart();
    }

    public void SetColor(bool isAdd)
    {
        m_ArrowTrans.Scale = new Vector2(isAdd ? 1 : -1);
        m_ArrowTrans.Get<Image>().Color = m_ConsciousnessText.Color = m_Color[isAdd ? 0 : 1];
    }

    /// <summary>A tap cuts the score on show short and goes on to the next.</summary>
    public void Btn_Consciousness()
    {
        m_ConsciousnessTweener.Pause();
        counting?.Kill();
        m_AddScore = TakeScore();
        FadeOut();
        leaving = new Sequence().Wait(FadeSeconds).Then(ShowAchievementComplete);
    }

    public void CloseAll() => m_ConsciousnessList.Clear();

    public override void Close()
    {
        m_ConsciousnessTweener.Pause();
        foreach (var tween in (Tween?[])[t1, counting, leaving])
            tween?.Kill();
        m_bg.KillTweens();
        StopArrow();
        CloseAll();
        (m_IshowConsciousness, m_AddScore, m_Effect) = (false, 0, 1);
        (m_bg.Alpha, m_bg.TakesHits) = (0, false);
        base.Close();
    }

    protected override void OnUpdate()
    {
        if (m_IshowConsciousness)
            ShowScore(m_AddScore);
    }

    // The last answer's score is still counting when the talk that closes the negotiation begins, and the speaker's
    // portrait comes up where the gauge stands; so it keeps in front of any talk opened after it until it is done.
    protected override void OnLateUpdate()
    {
        if (Node.SiblingIndex < Node.Parent!.Children.Count - 1)
            Node.BringToFront();
    }

    void InitAchievement() =>
        m_ConsciousnessTweener = new Sequence()
            .CallAt(0, FadeIn)
            .CallAt(0.5f, () => m_bg.TweenAlpha(1, FadeSeconds))
            .CallAt(1, Count)
            .CallAt(3.5f, FadeOut)
            .CallAt(4.5f, ShowAchievementComplete)
            .Kept()
            .Paused();

    void ArrowAnim() =>
        m_ArrowTween = m_ArrowTrans
            .TweenAnchoredY(-36, 0.5f)
            .Then(() => m_ArrowTrans.TweenAnchoredY(-40, 0.5f).Linear().Forever(LoopKind.BackAndForth))
            .For(this)
            .Kept()
            .Paused();

    void StopArrow()
    {
        m_ArrowTween.Pause();
        m_ArrowTrans.KillTweens();
    }

    void FadeIn()
    {
        SetConsciousness(m_Score);
        PlayEffect("WindowOpen");
        if (m_ConsciousnessList is [var next, ..])
            SetColor(next >= m_Score);
        m_bg.TakesHits = true;
        DissolveTo(0, 1);
    }

    void Count()
    {
        m_ArrowTween.Restart();
        PlayEffect("Number");
        counting = Tween.Int(() => m_AddScore, score => m_AddScore = score, TakeScore(), 1);
    }

    int TakeScore()
    {
        m_IshowConsciousness = true;
        return m_Score = m_ConsciousnessList.FirstOrDefault(m_Score);
    }

    void FadeOut()
    {
        PlayEffect("WindowClose");
        DissolveTo(1, FadeSeconds);
        m_bg.TakesHits = false;
        m_bg.KillTweens();
        m_bg.TweenAlpha(0, FadeSeconds);
    }

    void DissolveTo(float factor, float seconds)
    {
        t1?.Kill();
        t1 = Tween.Float(() => m_Effect, value => m_Effect = value, factor, seconds);
    }

    void ShowScore(int score)
    {
        m_ConsciousnessText.Text = $"{score}";
        m_Needle.Angle = float.Lerp(NeedleSwing, -NeedleSwing, Math.Clamp(score / 100f, 0, 1));
    }
}
