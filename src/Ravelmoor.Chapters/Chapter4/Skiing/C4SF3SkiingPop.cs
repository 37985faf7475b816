namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// The run's fail window as a close-up over the whole screen: start again, go on for 1 gold, or skip to the woods for
/// 4. Going on needs no black of its own, since the sheet closes behind one.
/// </summary>
public sealed class C4SF3SkiingPop : BagPopBase
{
    public C4SF3SkiingLock m_Lock = null!;

    public override void Btn_Close() => base.Btn_Close();

    public override void Open() => base.Open();

    public void OnClickContinue()
    {
        if (!Purse.CanPay(1))
            return;
        m_Lock.ContinueGame();
        Btn_Close();
    }

    public void OnClickResest()
    {
        m_Lock.OnClickResest();
        Btn_Close();
    }

    public void OnClickSkip()
    {
        if (!Purse.CanPay(4))
            return;
        GameDataManager.Gold -= 4;
        m_Lock.OnClickExit();
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                Btn_Close();
                C4SF3SkiingLock.ArriveInTheWoods();
                UIRoot.Instance.HideBlack(1);
            }
        );
    }
}
