/*
 * Opens guarded answers, by a met condition or by gold, and remembers them. ShowAnswer either
 * opens a slot at once or locks it and, if the condition is met, starts the unlocking.
 * UnlockAction plays the clip with taps off; the clip's end calls UnlockActionEnd, which saves the
 * key and calls OpenAnswer. BuyUnlockBtn joins the same path after payment.
 */
namespace Ravelmoor.Game.UI;

// Answers: one may need a clue or an attribute, or be bought, and once opened it stays open for the chapter.
public sealed partial class Window_Negotiate
{
    public AnswerItem[] m_AnswerItem = [];
    public Image[] m_BuyUnlockBtns = [];

    /// <summary>
    /// Slots whose clip is playing. Several can unlock at once, so UnlockActionEnd gives taps back
    /// only when this is empty.
    /// </summary>
    readonly HashSet<int> unlocking = [];

    public bool m_IsAnswer => Answers.Count > 0;
    public bool m_IsUnlockAnim => unlocking.Count > 0;
    public string[] m_AnswerTexts => [.. Answers.Select(answer => answer.Title)];

    /// <summary>The prologue's first negotiation shows no prices: its tutorial has not come to gold yet.</summary>
    static bool ShowsPrices => DataMgr.IsGuide2() || DataMgr.IsNegotiate(0) || GameDataManager.LastMission != 0;

    public void BuyUnlockBtn(int index)
    {
        World.Log.Info("BuyUnlockBtn" + m_IsUnlockAnim);
        // The range check stands before m_IsUnlockBtns[index], which a slot without an answer must
        // not reach. An opened answer stops here, so it is not paid for twice.
        if (m_IsUnlockAnim || !DataMgr.IsGuide2() || index >= Answers.Count || m_IsUnlockBtns[index])
            return;
        if (Answers[index].PriceText != null && Purse.TryPay(Answers[index].Price))
            UnlockAction(index);
    }

    public void OnClickQuestionMark(int index)
    {
        if (index < Answers.Count && Answers[index].PriceText != null)
            Window_CW.OpenWindow().ShowUnlockCondition(GetQuestionString(index));
    }

    /// <summary>The slot's unlock clip calls this at its end.</summary>
    public void UnlockActionEnd(int index)
    {
        // False when HideAnswers has cleared the set: the late clip is ignored, since its index
        // may no longer have an answer.
        if (!unlocking.Remove(index))
            return;
        DataMgr.SaveDo(UnlockKey(index));
        OpenAnswer(index);
        if (!m_IsUnlockAnim)
            CanUITouch = true;
    }

    protected override void ShowAnswerBtns()
    {
        PlayEffect("Choice1");
        ShowLeftMan();
        HoldTaps(1);
        base.ShowAnswerBtns();
    }

    protected override void ShowAnswer(int index, Answer answer)
    {
        var slot = m_AnswerItem[index];
        slot.Node.SizeDelta = new Vector2(0, 80);
        slot.Node.TweenSize(new Vector2(610, 80), 0.5f);
        if (!answer.IsGuarded || IsShowAnswerBtn(index))
        {
            OpenAnswer(index);
            return;
        }
        slot.LockState();
        slot.SetTitleText(GetQuestionString(index));
        slot.SetGoldText("x" + answer.PriceText);
        m_AnswerUnlockBtns[index].SetActive(true);
        SetForSale(index, answer.PriceText != null);
        if (IsDoAnswer(answer.Condition))
            UnlockAction(index);
    }

    protected override void HideAnswers()
    {
        // Read before the set is cleared. The clips' ends will no longer give taps back, so it is
        // done here.
        if (m_IsUnlockAnim)
            CanUITouch = true;
        unlocking.Clear();
        base.HideAnswers();
    }

    protected override void RefuseLockedAnswer() => ShowTop("C_009");

    static bool IsDoAnswer(string unlockCondition) => new Requirement(unlockCondition).IsMet;

    bool IsShowAnswerBtn(int index) => IsDo(UnlockKey(index));

    string UnlockKey(int index) => Answers[index].Id + "_Unlock";

    string GetQuestionString(int index) =>
        Answers[index].PriceText == null ? "" : new Requirement(Answers[index].Condition).Text;

    /// <summary>
    /// Hits and price are set apart: a slot for sale can take taps while ShowsPrices hides its
    /// price, and BuyUnlockBtn then checks IsGuide2.
    /// </summary>
    void SetForSale(int index, bool isForSale)
    {
        m_BuyUnlockBtns[index].TakesHits = isForSale;
        m_AnswerItem[index].SetPiceGroup(isForSale && ShowsPrices ? 1 : 0);
    }

    void UnlockAction(int index)
    {
        World.Log.Info("UnlockAction" + index);
        unlocking.Add(index);
        SetForSale(index, false);
        CanUITouch = false;
        m_AnswerItem[index].UnlockAnim();
    }

    /// <summary>
    /// Serves both ways in: straight from ShowAnswer, and at a clip's end. Both animator flags are
    /// cleared, so a slot left locked by an earlier answer opens too.
    /// </summary>
    void OpenAnswer(int index)
    {
        var slot = m_AnswerItem[index];
        m_IsUnlockBtns[index] = true;
        m_AnswerUnlockBtns[index].SetActive(false);
        SetForSale(index, false);
        slot.UnlockState();
        slot.UnlockAnimOver();
        slot.SetTitleText(m_AnswerTexts[index]);
    }
}
