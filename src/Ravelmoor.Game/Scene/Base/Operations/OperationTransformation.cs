namespace Ravelmoor.Game.Scene;

/// <summary>A thing that keeps changing between two forms, and can be caught only in the second.</summary>
public class OperationTransformation : OperationBase, IClickHandler
{
    const float FadeSeconds = 1;

    public Image m_TransformationImage = null!;
    public Image m_LaterTransformationImage = null!;

    /// <summary>Seconds in the first form. A row of the transformation table named by the key overrides both times.</summary>
    public float m_TransformationTime;
    public float m_TransformationComeTime;

    /// <summary>Whether it can be caught: while its second form is the more of what is seen.</summary>
    public bool m_IsTouch { get; private set; }

    public Sequence? m_Sequence { get; private set; }

    public override void Init()
    {
        base.Init();
        if (
            TransformationManager.Instance.m_TransformationData.GetTransformationInfoForName(m_OperationName) is { } row
        )
            (m_TransformationTime, m_TransformationComeTime) = (row.TransformationTime, row.TransformationComeTime);
        if (m_Value != 0)
            return;
        m_Sequence?.Kill();
        // It can be caught while its second form is the more of what is seen: from halfway through the fade that brings
        // it to halfway through the one that takes it away. A thing in plain sight that ignores the tap reads as broken.
        const float HalfFade = FadeSeconds / 2;
        m_Sequence = new Sequence()
            .Call(() => ShowForm(changed: false))
            .Wait(HalfFade)
            .Call(() => m_IsTouch = false)
            .Wait(m_TransformationTime - HalfFade)
            .Call(() => ShowForm(changed: true))
            .Wait(HalfFade)
            .Call(() => m_IsTouch = true)
            .Wait(m_TransformationComeTime - HalfFade)
            .Forever()
            .For(this);
        if (!IsRunning)
            m_Sequence.Pause();
    }

    public virtual void OnPointerClick(PointerEventData eventData) => OnPointerClick();

    public void OnPointerClick()
    {
        if (m_Value == 1 || IsCompleting || !m_IsTouch || !Passes(IsItemSelect(true) && IsHandstand()))
            return;
        DoCompleteTween();
        m_Sequence?.Pause();
    }

    /// <summary>Leaves it in the second form for good.</summary>
    public void SetTouchTransformation()
    {
        m_Sequence?.Kill();
        ShowForm(changed: true);
        m_IsTouch = true;
    }

    public void ShowTransformationTips() => AchievementManager.Instance.ShowAchievementComplete(m_OperationName);

    protected override void OnEnabled()
    {
        if (m_Sequence != null && m_Value == 0)
            m_Sequence.Restart();
    }

    protected override void OnDisabled() => m_Sequence?.Pause();

    void ShowForm(bool changed)
    {
        (changed ? m_TransformationImage : m_LaterTransformationImage).Hide(FadeSeconds);
        (changed ? m_LaterTransformationImage : m_TransformationImage).Show(FadeSeconds);
    }
}
