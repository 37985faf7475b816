namespace Ravelmoor.Game.Scene;

/// <summary>A thing to look at or talk to: a paragraph the first time, a tip every time.</summary>
public class ComponentChat : Component, IClickHandler, IScenery
{
    [TextId]
    public string m_NextTopTipId = "";

    [ChatId]
    public string m_FirstChatId = "";
    public bool m_IsSave = true;

    /// <summary>It has nothing more to say once this key, or <see cref="m_LastOperation"/>, is done.</summary>
    public string m_lastOperationName = "";
    public OperationItem? m_LastOperation;

    [SoundId]
    public string m_SoundName = nameof(SoundName.TouchButton);
    public PopBase.OpenType m_OpenType;

    bool IsOutlived =>
        (m_lastOperationName != "" && DataMgr.IsDo(m_lastOperationName)) || m_LastOperation?.m_Value == 1;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!SceneGates.CheckWayUp(m_OpenType) || IsOutlived)
            return;
        bool isTalkedOut = m_FirstChatId != "" && Window_Chat.StartChat(m_FirstChatId, null, m_IsSave, false) == null;
        UIRoot.Instance.ShowTop(m_NextTopTipId);
        if (isTalkedOut && m_IsSave && m_NextTopTipId == "")
            Node.Find<Image>()?.TakesHits = false;
        SoundManager.Instance.PlayEffectNoSuccession(m_SoundName);
    }
}
