/*
 * Open plays the dialogue at chat_index after a short delay, or goes straight to ChatEnd if there
 * is none left to play. ChatEnd records completion and switches the objects, and Init repeats that
 * switch for a view already recorded as done.
 */
namespace Ravelmoor.Game.UI;

/// <summary>A scene view that plays its opening dialogue once, and then switches some objects for good.</summary>
public class UISceneBase : MissionSceneBase
{
    /// <summary>The key that records that it is complete.</summary>
    public string m_OperationName = "";

    public Node[] m_ObjActiveTrue = [];
    public Node[] m_ObjActiveFalse = [];

    [ChatId]
    public string[] m_OpenChatID = [];

    public int chat_index;

    public string m_Value
    {
        get => DataMgr.GetString(m_OperationName, "0");
        set
        {
            // Without a key nothing is saved, though ChatEnd still switches the objects.
            if (m_OperationName != "")
                DataMgr.SaveString(m_OperationName, value);
        }
    }

    public override void Init()
    {
        base.Init();
        if (m_Value == StoredText.Done)
            Complete();
    }

    public override void Open()
    {
        base.Open();
        // The last id alone decides whether the dialogue was seen; an empty list fails the pattern
        // and completes at once.
        if (m_OpenChatID is [.., var last] && !DataMgr.IsDo(last))
            DelayCallAction.Instance.DelayStart(0.3f, OpenStartChat);
        else
            ChatEnd();
    }

    public void OpenStartChat() => Window_Chat.StartChat1(m_OpenChatID[chat_index], ChatEnd, true, false);

    public virtual void Complete()
    {
        Array.ForEach(m_ObjActiveTrue, node => node?.SetActive(true));
        Array.ForEach(m_ObjActiveFalse, node => node?.SetActive(false));
    }

    public virtual void ChatEnd()
    {
        m_Value = StoredText.Done;
        Complete();
    }
}
