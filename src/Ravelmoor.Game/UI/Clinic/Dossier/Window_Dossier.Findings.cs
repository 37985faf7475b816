/*
 * Shows what has been found in the shown chapter: the clue cards, and the transformations caught
 * out of those there are. UpdateDossier calls UpdateClue and UpdateTransformation whenever a page
 * is drawn; clicks go out to the cue windows. A tip for the next transformation is bought once
 * through a confirmation window, and the saved key from TipKey then decides both what a click does
 * and which icon shows.
 */
namespace Ravelmoor.Game.UI;

public sealed partial class Window_Dossier
{
    public Node m_ClueParent = null!;
    public Node m_ClueObject = null!;
    public Image m_TransformationImage = null!;
    public Image m_TransformationShadowImage = null!;
    public Picture[] m_TransformationSprite = [];
    public Node m_TransformationLock = null!;
    public Node m_TransformationMagnifyingGlass = null!;
    public Label m_TransformationCompleteText = null!;
    public Label m_ChatCompleteText = null!;

    static TransformationManager Transformations => TransformationManager.Instance;

    int Caught => Transformations.GetTransformationCompleteCountForMission(m_ChooseIndex);
    int ToCatch => Transformations.GetTransformationCountForMission(m_ChooseIndex);
    TransformationInfo? NextTransformation => Transformations.GetTransformationForMissionUnlock(m_ChooseIndex);

    public void OnClickClue(ClueInfo info) => Window_CueTips.OpenWindow().UpdateClue(info, m_ChooseIndex);

    public void ShowClue(ClueInfo info) => Window_Cue.OpenWindow().ShowCue(info, m_ChooseIndex);

    public void OnClickTransformation()
    {
        // Three cases: nothing left to catch is refused, a tip already paid for opens again free,
        // and otherwise BuyTip runs from the confirmation window's callback.
        if (Caught >= ToCatch || NextTransformation is not { } next)
            Refuse("C_020");
        else if (IsDo(TipKey(next)))
        {
            SoundManager.Instance.PlayButtonEffect();
            ShowTip(next);
        }
        else
            Window_CW
                .OpenWindow()
                .BuyTransformationConfirm(
                    next.UseGold,
                    Transformations.GetTransformationWord(next.Name),
                    () => BuyTip(next)
                );
    }

    static string TipKey(TransformationInfo info) => info.BeforeName + "Unlock";

    void BuyTip(TransformationInfo info)
    {
        if (!Purse.TryPay(info.UseGold, "变形物购买提示界面入口"))
            return;
        // The key is saved before the redraw, because UpdateTransformation reads it to swap the
        // lock for the magnifying glass.
        SaveDo(TipKey(info));
        UpdateTransformation();
        ShowTip(info);
    }

    void ShowTip(TransformationInfo info) => Window_CueTips.OpenWindow().UpdateTransformation(info, m_ChooseIndex);

    void UpdateClue()
    {
        // Old cards go first, or each redraw would add the chapter's clues again.
        m_ClueParent.RemoveAllChild();
        foreach (var clue in ClueManager.Instance.GetClueForMission(m_ChooseIndex))
        {
            var item = m_ClueObject.Clone(m_ClueParent);
            item.SetActive(true);
            item.Get<ClueItem>().Init(clue, OnClickClue, ShowClue);
        }
        UpdateWinLose();
        UptateConsciousness($"{Consciousness}");
    }

    void UpdateTransformation()
    {
        m_TransformationImage.Picture = m_TransformationShadowImage.Picture = m_TransformationSprite[m_ChooseIndex];
        m_TransformationCompleteText.Text = $"{Caught}/{ToCatch}";
        // The cast keeps the fraction, so 3 of 4 fills 0.75 and not 0; a chapter with none to
        // catch stays at 0 instead of dividing by zero.
        m_TransformationImage.FillAmount = ToCatch == 0 ? 0 : (float)Caught / ToCatch;
        var next = NextTransformation;
        // With a next transformation exactly one of lock and glass shows; without one, neither
        // does.
        m_TransformationLock.SetActive(next != null && !IsDo(TipKey(next)));
        m_TransformationMagnifyingGlass.SetActive(next != null && IsDo(TipKey(next)));
        var talks = GameDataManager.ConfigChatData;
        m_ChatCompleteText.Text = $"{talks.GetChatCompleteCount(m_ChooseIndex)}/{talks.GetChatCount(m_ChooseIndex)}";
    }
}
