namespace Ravelmoor.Game.UI;

/// <summary>What the case file knows of one chapter.</summary>
[Authored]
public sealed class SectionData
{
    /// <summary>The patient's role id, which also names their portrait and the text of their name.</summary>
    [TextId]
    public string m_PatientName = "";

    /// <summary>The first key opens the chapter's second half.</summary>
    public string[] UnlockCondition = [];

    /// <summary>A picture for each half of the chapter.</summary>
    public Picture[] UnlockImageSprite = [];

    /// <summary>The last scene of each half, for the developer panel.</summary>
    public string[] EnterScene = [];

    [ChatId]
    public string[] m_ChatId = [];
}
