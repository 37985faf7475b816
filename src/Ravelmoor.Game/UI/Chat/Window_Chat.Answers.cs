/*
 * Decides which answers of a dialogue can be chosen, and opens locked ones. The base class locks
 * each button and then calls ShowAnswer, which opens it at once, plays UnlockAction or leaves the
 * padlock and any price on show. Btn_Answer goes by m_IsUnlockBtns, which UnlockAction sets only
 * when its sequence ends.
 */
namespace Ravelmoor.Game.UI;

// Answers: one may be locked behind a progress key, and be bought for this one showing.
public sealed partial class Window_Chat
{
    public Label[] m_AnswerTexts = [];
    public Node[] m_BuyUnlockBtns = [];

    public void BuyUnlockBtn(int index)
    {
        // The buy button is hidden as soon as the price is paid, so this check also stops a second
        // payment for the same answer.
        if (index >= Answers.Count || !m_BuyUnlockBtns[index].ActiveSelf)
            return;
        if (!Purse.TryPay(Answers[index].Price))
        {
            Drop();
            return;
        }
        m_BuyUnlockBtns[index].SetActive(false);
        UnlockAction(index);
    }

    protected override void ShowAnswerBtns()
    {
        answerMask.SetActive(true);
        base.ShowAnswerBtns();
    }

    protected override void ShowAnswer(int index, Answer answer)
    {
        m_AnswerTexts[index].Text = answer.Title;
        m_BuyUnlockBtns[index].SetActive(false);
        if (!answer.IsGuarded)
            m_IsUnlockBtns[index] = true;
        else if (IsShowAnswerBtn(answer.Condition))
            UnlockAction(index);
        else
        {
            m_AnswerUnlockBtns[index].SetActive(true);
            m_BuyUnlockBtns[index].SetActive(answer.PriceText != null);
            m_BuyUnlockBtns[index].FindChild("Text")!.Get<Label>().Text = answer.PriceText ?? "";
        }
    }

    protected override void HideAnswers()
    {
        // Any unlock still playing gives the touch back now.
        m_AnswerObj.CompleteTweens();
        answerMask.SetActive(false);
        base.HideAnswers();
    }

    protected override void RefuseLockedAnswer() => World.Log.Info("未解锁====");

    protected override void OnAnswered(int index, Answer answer) => m_SaveChatIDs.Add(answer.Id);

    bool IsShowAnswerBtn(string condition)
    {
        // Only a condition that starts with S_ is checked: "S_Key" asks IsDo about "Key". Any
        // other counts as met.
        if (condition is not ['S', '_', .. var key])
            return true;
        bool isMet = IsDo(key);
        World.Log.Info($"{key} {isMet}");
        return isMet;
    }

    void UnlockAction(int index)
    {
        World.Log.Info("UnlockAction" + index);
        var overlay = m_AnswerUnlockBtns[index];
        var padlock = overlay.FindChild("bg/bgImage")!;
        overlay.SetActive(true);
        CanTouch = false;
        // For ties the sequence to m_AnswerObj, which lets HideAnswers complete it early. Its last
        // step must still run then, or CanTouch would stay false.
        new Sequence()
            .CallAt(0.5f, () => padlock.SetActive(false))
            .CallAt(1, () => padlock.SetActive(true))
            .Wait(0.5f)
            .For(m_AnswerObj)
            .Then(() =>
            {
                padlock.SetActive(true);
                overlay.SetActive(false);
                CanTouch = m_IsUnlockBtns[index] = true;
            });
    }
}
