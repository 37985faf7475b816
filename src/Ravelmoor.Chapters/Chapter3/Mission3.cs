namespace Ravelmoor.Chapters.Chapter3;

/// <summary>Ida Marsh's chapter: the seaside town, then the coast and the lighthouse.</summary>
public sealed class Mission3 : MissionBase
{
    /// <summary>The operations whose being done, and only just done, decides which hint the lighthouse gives.</summary>
    public OperationItem[] m_tipsItems = [];

    public override void Open()
    {
        // The music starts before the scene is opened, so that the first scene's sounds play over it.
        SoundManager.Instance.PlayBGM(IsInP1Panel() ? "P3_1" : "P3_2");
        base.Open();
    }

    public void ShowNegotiation() => Window_Negotiate.StartChat("D3_028", OnParagraphEnd, false);

    public void ShowL3Tips() =>
        UIRoot.Instance.ShowTop(
            m_tipsItems.Any(item => DataMgr.GetInt(item.m_OperationName, 0) == 1) ? "3_205" : "3_215"
        );

    void OnParagraphEnd(ChatEndItem end)
    {
        if (end.ChatId is "D3_037" or "D3_040" or "D3_049" or "D3_050")
            BackToStart();
    }
}
