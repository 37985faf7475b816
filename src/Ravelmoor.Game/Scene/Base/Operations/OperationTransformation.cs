namespace Ravelmoor.Game.Scene;

/// <summary>A thing that keeps changing between two forms, and can be caught only in the second.</summary>
public class OperationTransformation : OperationBase, IClickHandler
{
    public Image m_TransformationImage = null!;
    public Image m_LaterTransformationImage = null!;

    /// <summary>Seconds in the first form. A row of the transformation table named by the key overrides both times.</summary>
    public float m_TransformationTime;
    public float m_TransformationComeTime;

    /// <summary>Whether the second form is shown.</summary>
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
        m_Sequence = new Sequence()
            .Call(() => ShowForm(changed: false))
            .Wait(m_TransformationTime)
            .Call(() => ShowForm(changed: true))
            .Wait(m_TransformationComeTime)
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
        m_IsTouch = changed;
        (changed ? m_TransformationImage : m_LaterTransformationImage).Hide(1f);
        (changed ? m_LaterTransformationImage : m_TransformationImage).Show(1f);
    }
}
