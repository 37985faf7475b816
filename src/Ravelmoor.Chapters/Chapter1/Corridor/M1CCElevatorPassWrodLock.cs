/*
 * Sorts presses on the buttons: with the brush selected a press on dirty buttons brushes them, too
 * many other presses reset them, and the rest go to the base lock.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The lift's picture buttons. Until they are brushed clean, a few presses make them spring back.</summary>
public sealed class M1CCElevatorPassWrodLock : LockSpriteBase
{
    public int m_TouchCount;
    public int m_TouchMaxCount = 4;

    [ChatId]
    public string m_FailChatId = "";

    [TextId]
    public string m_FailTipsId = "";
    public bool m_FailedChatIsSave;
    public OperationItem m_UseBrushItem = null!;

    public override void Btn_TriggerClick(int index)
    {
        // With a maximum of 4, the fifth unbrushed press springs the buttons back and is not
        // itself entered.
        bool isClean = IsDo(m_UseBrushItem.m_OperationName);
        if (!isClean && Bag?.IsSelect(m_UseBrushItem.m_SelectItem.m_ItemName) == true)
            m_UseBrushItem.OnPointerClick(true);
        else if (!isClean && ++m_TouchCount > m_TouchMaxCount)
            SpringBack();
        else
            base.Btn_TriggerClick(index);
    }

    void SpringBack()
    {
        InitSprite();
        m_TouchCount = 0;
        // The tip stands in when no chat is set or StartChat returns null.
        if (m_FailChatId == "" || StartChat(m_FailChatId, null, m_FailedChatIsSave) == null)
            ShowTop(m_FailTipsId);
    }
}
