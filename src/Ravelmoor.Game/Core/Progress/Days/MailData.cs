/*
 * Indexes the mail by ID, the day's number; m_Dic is empty until Init.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The table of mail.</summary>
public sealed class MailData
{
    public List<MailInfo> mailData = [];

    public Dictionary<int, MailInfo> m_Dic { get; private set; } = [];

    public void Init() => m_Dic = Tables.Index("MailData", mailData, row => row.ID);
}
