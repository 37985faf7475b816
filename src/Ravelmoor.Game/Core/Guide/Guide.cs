namespace Ravelmoor.Game.Core;

/// <summary>
/// The tutorials' spotlight. It darkens all but a circle around one control, and lets a tap through only there, and
/// only to a control that is marked for the step.
/// </summary>
public sealed class Guide : GameBase, IClickHandler
{
    const float HoleRadius = 60;
    const float MoveSeconds = 0.5f;

    /// <summary>From the hole's edge to the caption's: room for the finger.</summary>
    const float CaptionGap = 44;

    const float FingerRoom = 110;

    /// <summary>A control below this is usually the button of a panel, whose contents a caption above it would hide.</summary>
    const float ButtonLine = -120;

    public Node m_FingerTrans = null!;

    /// <summary>A marker that is put on the target.</summary>
    public Node mPos = null!;

    public Label m_text = null!;

    /// <summary>The card that the caption is written on.</summary>
    public FitToText m_Caption = null!;

    Image m_FingerImage = null!;
    Material m_Material = null!;
    Action? m_FinishCallBack;
    Tween? m_Tweener;

    public static Guide Instance => UIRoot.Instance.m_Guide;

    public Node m_Trans => Node;
    public float m_TargetRadius { get; private set; } = 100;
    public Vector2 m_TargetPos { get; private set; } = new(65, 0);

    /// <summary>The step's name, which its target must carry.</summary>
    public string m_GuideName { get; private set; } = "";

    /// <summary>The game key that is saved when the step is done.</summary>
    public string m_OperationName => m_GuideName;

    public new void Init()
    {
        var overlay = Node.Get<Image>();
        overlay.Enabled = true;
        m_Material = overlay.Material!;
        m_FingerImage = m_FingerTrans.Get<Image>();
        Node.Size = UIRoot.Instance.m_FullScreenSize;
        Node.SetActive(false);
    }

    /// <summary>Starts a step on a control, unless the tutorial <paramref name="isGuideName"/> is over.</summary>
    public void InitClick(
        string title,
        Node tra,
        float radius,
        string guideName,
        Action? finishCallBack,
        string isGuideName = GameDataManager.NoviceGuide,
        bool isReverse = false
    )
    {
        World.Log.Info("InitClick title" + title);
        if (DataMgr.IsDoGame(isGuideName))
        {
            World.Log.Info("引导 保存过 ");
            return;
        }
        if (!DataMgr.IsGuide() || !DataMgr.IsGuide2())
            UIRoot.Instance.ShowGuidBreak(BreakGuid);
        InitClick(title, UIPointConvert(tra), radius, guideName, finishCallBack, isReverse, CaptionPlace(tra));
    }

    /// <summary>
    /// Starts a step at a point. The circle has one size, whatever the radius. The caption goes to
    /// <paramref name="captionAt"/> if given, else beside the circle.
    /// </summary>
    public void InitClick(
        string title,
        Vector2 pos,
        float radius,
        string guideName,
        Action? finishCallBack,
        bool isReverse = false,
        Vector2? captionAt = null
    )
    {
        CanUITouch = false;
        (m_GuideName, m_FinishCallBack) = (guideName, finishCallBack);
        (m_TargetPos, m_TargetRadius) = (pos, HoleRadius);
        mPos.AnchoredPosition = pos;
        Node.SetActive(true);
        ShowCaption(title, captionAt);
        CloseInOnTarget();
        PointFinger(FingerMirror(isReverse));
        CoroutineManager.Instance.DelayStart(MoveSeconds, () => CanUITouch = true);
    }

    public Vector2 UIPointConvert(Node transform) => UIPointConvert(transform, null);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (ChargeEventIn(eventData.Position))
            PassClickEvent(eventData, Pointer.SendClick);
    }

    /// <summary>Whether a screen point is in the circle.</summary>
    public bool ChargeEventIn(Vector2 screenPos) =>
        Node.TryToLocal(Screen.ToWorld(screenPos), out var point)
        && Vector2.Distance(point, m_TargetPos) <= m_TargetRadius;

    /// <summary>Completes the step and hands the tap on, if the step's control lies under it.</summary>
    public void PassClickEvent(PointerEventData data, Action<Node, PointerEventData> function)
    {
        if (World.Pointer.HitsAt(data.Position).Find(IsTarget) is not { } target)
            return;
        Complete();
        function(target, data);
    }

    /// <summary>Every row of the bag carries the same mark and the circle overlaps three, so it must be the middle one.</summary>
    public bool IsTarget(Node control) =>
        control.Find<GuideStep>()?.IsHaveStep(m_GuideName) == true && control.Contains(Node.ToWorld(m_TargetPos));

    public void Complete()
    {
        DataMgr.SaveDoGame(m_OperationName);
        PutAway();
        m_FinishCallBack?.Invoke();
    }

    /// <summary>Asks whether to skip the tutorial.</summary>
    public void BreakGuid() => Window_CW.OpenWindow().ShowGuidBreak(BreakAppare);

    /// <summary>Skips the rest of the tutorial that is under way.</summary>
    public void BreakAppare()
    {
        PutAway();
        UIRoot.Instance.CloseBreakButton();
        if (!DataMgr.IsGuide())
            DataMgr.SaveDoGame(GameDataManager.NoviceGuide);
        else if (!DataMgr.IsGuide2())
            DataMgr.SaveDoGame(GameDataManager.NoviceGuide2);
        Window_Chat.GetWindow()?.ChatClose();
    }

    public void PutAway()
    {
        m_FingerTrans.KillTweens();
        m_Tweener?.Kill();
        Node.SetActive(false);
    }

    /// <summary>The caption goes where the step's target asks, or where the hole leaves it most room; on the screen.</summary>
    void ShowCaption(string title, Vector2? at)
    {
        m_Caption.Node.SetActive(title != "");
        if (title == "")
            return;
        m_text.SetText(title);
        m_Caption.Apply();
        var half = m_Caption.Node.Size / 2;
        var edge = Screen.Size / 2f - half;
        m_Caption.Node.AnchoredPosition = Vector2.Clamp(at ?? BesideHole(half), -edge, edge);
    }

    Vector2 BesideHole(Vector2 half)
    {
        float reach = Screen.Width / 2f - half.X - CaptionGap;
        float rise = (HoleRadius + CaptionGap + half.Y) * (m_TargetPos.Y > 0 ? -1 : 1);
        var beside = m_TargetPos + new Vector2(FingerRoom + half.X, 0);
        bool goesBeside = m_TargetPos.Y < ButtonLine && beside.X + half.X < Screen.Width / 2f;
        return goesBeside ? beside : new(Math.Clamp(m_TargetPos.X, -reach, reach), m_TargetPos.Y + rise);
    }

    /// <summary>The place that the target's mark gives the caption, in the spotlight's space.</summary>
    Vector2? CaptionPlace(Node target) =>
        target.Find<GuideStep>()?.Caption is { } at && target.Parent is { } parent
            ? Node.ToLocal(parent.ToWorld(parent.Rect.Center + at))
            : null;

    void CloseInOnTarget()
    {
        m_Material.SetVector("_Center", new Vector4(m_TargetPos, 0, 0));
        m_Material.SetFloat("_Silder", Screen.Width);
        m_Tweener?.Kill();
        m_Tweener = m_Material.TweenFloat("_Silder", HoleRadius, MoveSeconds);
    }

    /// <summary>The hand comes from the lower right, unless it would be off the screen there.</summary>
    Vector2 FingerMirror(bool isReverse)
    {
        var room = Screen.Size / 2 - m_TargetPos * new Vector2(1, -1);
        return new Vector2(isReverse || room.X < FingerRoom ? -1 : 1, room.Y < FingerRoom ? -1 : 1);
    }

    void PointFinger(Vector2 mirror)
    {
        var away = new Vector2(1, -1) * mirror;
        m_FingerTrans.KillTweens();
        m_FingerTrans.Scale = mirror;
        m_FingerImage.Color = Color.White;
        m_FingerTrans.TweenAnchoredPosition(m_TargetPos + away * 40, MoveSeconds).Then(Beckon);

        void Beckon() =>
            m_FingerTrans
                .TweenAnchoredPosition(m_TargetPos + away * 50, MoveSeconds)
                .Linear()
                .Forever(LoopKind.BackAndForth);
    }
}
