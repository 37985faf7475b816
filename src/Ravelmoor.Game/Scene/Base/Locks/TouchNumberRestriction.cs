namespace Ravelmoor.Game.Scene;

/// <summary>A limit on the taps that a lock takes until its clue has been found.</summary>
[Authored]
public sealed class TouchNumberRestriction
{
    /// <summary>Keys, separated by commas, that lift the limit.</summary>
    public string m_RestrictionName = "";
    public int m_TouchCount;

    /// <summary>0 is no limit.</summary>
    public int m_MaxTouchCount;

    [ChatId]
    public string m_TouchFailChatId = "D1_001";

    [TextId]
    public string m_TouchFailTipsId = "";
    public bool m_TouchFailedChatIsSave;

    public bool IsReached =>
        m_MaxTouchCount != 0 && m_TouchCount >= m_MaxTouchCount && !ProgressKeys.AreMet(m_RestrictionName);
}
