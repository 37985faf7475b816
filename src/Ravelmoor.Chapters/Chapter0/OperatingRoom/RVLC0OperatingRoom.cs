/*
 * Leads the first tutorial through a chain of steps, each of which hands the next one on as a
 * callback. The chain breaks off where the player must do something unguided: PickUpUseKey ends
 * without starting PickUpHalfHandle, and PickupCloseHint2 without starting PickUpGetHalfHandle2.
 * PickUpCompound has no callback either, so PickUpCompoundConfirm also needs a call from outside
 * the chain. That last step leads to Finish, which saves the guide key.
 */
namespace Ravelmoor.Chapters.Chapter0;

/// <summary>
/// The first scene, and the first tutorial: hints, close-ups, and taking, using and combining items. The steps stand in
/// the order in which they are played.
/// </summary>
public sealed class RVLC0OperatingRoom : TutorialRoom, ICompoundTutor
{
    /// <summary>
    /// Shared by the closing of the recorder and of the cabinet, so the step name alone does not
    /// tell which close-up was left.
    /// </summary>
    const string ClosePopStep = "PickUpClosePop";

    /// <summary>
    /// This node and the key's may be null, because their steps go through PointOrGuess, which then
    /// lights a fixed position.
    /// </summary>
    public Node? m_RecorderTrans;
    public Node? m_KeyTrans;
    public Node m_CabinetTrans = null!;
    public Node m_UseKeyTrans = null!;
    public Node m_HalfHandleTrans = null!;
    public Node m_DisplayTrans = null!;
    public Node m_BoxTrans = null!;
    public Node m_HalfHandle2Trans = null!;

    protected override string GuideKey => GameDataManager.NoviceGuide;

    /// <summary>
    /// Looked up afresh on each use. The window must exist by then, as the callers read its members
    /// at once.
    /// </summary>
    static Window_AlreadyBuyTip Hints => Window_AlreadyBuyTip.GetWindow()!;

    public override void Open()
    {
        base.Open();
        SayOnce("D0_001", PickupHint);
    }

    public void PickupHint() => PointAtHintButton(() => SayOnce("D0_002", PickupCloseHint));

    public void PickupCloseHint() => PointOutOfHints(() => SayOnce("D0_003", () => AfterZoom(PickUpOpenRecorderPop)));

    public void PickUpOpenRecorderPop()
    {
        CanUITouch = true;
        PointOrGuess(
            "0_003",
            m_RecorderTrans,
            new(-95, 44),
            nameof(PickUpOpenRecorderPop),
            () => AfterZoom(PickUpGetKey)
        );
        if (m_RecorderTrans == null)
            World.Log.Info("== m_RecorderTrans is NULL");
    }

    public void PickUpGetKey()
    {
        if (m_KeyTrans == null)
            World.Log.Info("m_KeyTrans == NULL");
        PointOrGuess(
            "0_004",
            m_KeyTrans,
            new(131, 133),
            nameof(PickUpGetKey),
            () => SayOnce("D0_004", PickUpCloseRecorderPop)
        );
    }

    public void PickUpCloseRecorderPop() => PointOutOfCloseUp(PickUpOpenCabinetPop);

    public void PickUpOpenCabinetPop() =>
        Point(
            "0_006",
            m_CabinetTrans,
            nameof(PickUpOpenCabinetPop),
            () => AfterZoom(() => SayOnce("D0_005", PickUpChooseKey))
        );

    public void PickUpChooseKey() => PointAtItem("0_007", "RVL_0SSS_Key", PickUpUseKey);

    /// <summary>
    /// Taps are held for two seconds before D0_006. No callback follows the paragraph, so the chain
    /// rests until the hatbox has been moved.
    /// </summary>
    public void PickUpUseKey() =>
        Point("0_008", m_UseKeyTrans, nameof(PickUpUseKey), () => HoldTaps(2, () => SayOnce("D0_006")));

    /// <summary>The scene calls this when the player has moved the hatbox.</summary>
    public void PickUpHalfHandle() =>
        Point("0_009", m_HalfHandleTrans, nameof(PickUpHalfHandle), () => SayOnce("D0_007", PickUpCloseCabinetPop));

    public void PickUpCloseCabinetPop() => PointOutOfCloseUp(PickUpShowDisplayPop);

    public void PickUpShowDisplayPop() =>
        Point("0_010", m_DisplayTrans, nameof(PickUpShowDisplayPop), () => AfterZoom(PickUpShowBoxPop));

    public void PickUpShowBoxPop() =>
        Point("0_011", m_BoxTrans, nameof(PickUpShowBoxPop), () => SayOnce("D0_008", PickupHint2));

    public void PickupHint2() => PointAtHintButton(PickUpNextHint);

    /// <summary>
    /// Hints is read inside the callback, after the pause, and not while the hint button is still
    /// being tapped.
    /// </summary>
    public void PickUpNextHint() =>
        AfterZoom(() =>
            Point("0_012", Hints.m_BtnNextImage.Node, nameof(PickUpNextHint), () => SayOnce("D0_009", PickupCloseHint2))
        );

    public void PickupCloseHint2() => PointOutOfHints(null);

    /// <summary>The scene calls this when the code box has opened.</summary>
    public void PickUpGetHalfHandle2() =>
        Point(
            "0_015",
            m_HalfHandle2Trans,
            nameof(PickUpGetHalfHandle2),
            () => HoldTaps(1, () => SayOnce("D0_010", PickUpChooseHalfHandle2))
        );

    public void PickUpChooseHalfHandle2() => PointAtItem("0_013", "RVL_0SSS_HalfHandle2", PickUpChooseHalfHandle);

    public void PickUpChooseHalfHandle() =>
        SayOnce("D0_011", () => PointAtItem("0_014", "RVL_0SSS_HalfHandle1", PickUpCompound));

    /// <summary>
    /// Bag is read only after D0_012 and must not be null by then; PointAtItem, by contrast, checks
    /// for it.
    /// </summary>
    public void PickUpCompound() =>
        SayOnce("D0_012", () => Point("0_016", Bag!.m_compoundButton, nameof(PickUpCompound)));

    public void PickUpCompoundConfirm() =>
        Point("0_017", Bag!.m_compoundCompleteCloseButton, nameof(PickUpCompoundConfirm), Finish);

    public void TouchText() { }

    /// <summary>
    /// Saving the key is what ends the tutorial, since Point hands the same key to the guide.
    /// D0_013 can still be said after it, because SayOnce does not go through the guide.
    /// </summary>
    void Finish()
    {
        World.Log.Info("完成引导");
        DataMgr.SaveDoGame(GuideKey);
        UIRoot.Instance.CloseBreakButton();
        SayOnce("D0_013");
    }

    /// <summary>
    /// PickupHint2 comes here too, so both visits to the hints run under the caption and step name
    /// of the first.
    /// </summary>
    void PointAtHintButton(Action then) =>
        Point("0_001", Window_Common.GetWindow()!.m_HelpTrans, nameof(PickupHint), then);

    void PointOutOfHints(Action? then) => Point("0_002", Hints.m_TipsPanelCloseButton, nameof(PickupCloseHint), then);

    void PointOutOfCloseUp(Action then) =>
        Point("0_005", UIRoot.Instance.m_PopCloseButton.Node, ClosePopStep, () => AfterZoom(then));

    /// <summary>
    /// The row is looked up when the step begins, so the item must be in the bag by then. If the
    /// bag or the item is missing, nothing is lit, then is not called, and the chain stops here.
    /// </summary>
    void PointAtItem(string caption, string item, Action then)
    {
        if (Bag?.GetChooseItemForName(item) is { } row)
            Point(caption, row.m_IconTrans, "PickUpChooseItem", then);
    }

    /// <summary>
    /// The guesses are fixed positions, such as (-95, 44) for the recorder, and must be changed by
    /// hand if the scene's layout changes.
    /// </summary>
    void PointOrGuess(string caption, Node? target, Vector2 guess, string step, Action then)
    {
        if (target != null)
            Point(caption, target, step, then);
        else
            Guide.Instance.InitClick(caption, guess, SpotlightRadius, step, then);
    }
}
