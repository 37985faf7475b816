/*
 * Loads the mail table, its index and its texts in Init, which must run before a lookup; a day
 * without a row then gives null from GetMailInfoForId.
 */
namespace Ravelmoor.Game.Core;

/// <summary>Knows on which days there is mail, and what it says.</summary>
public sealed class MailManager : ProgressManager<MailManager>
{
    public MailData m_MailData = new();
    public MailWordData m_MailWordData = new();

    public void Init()
    {
        m_MailData = Tables.Required<MailData>("MailData");
        m_MailData.Init();
        m_MailWordData = LoadWords<MailWordData>("MailWord");
    }

    public MailInfo? GetMailInfoForId(int id) => m_MailData.m_Dic.GetValueOrDefault(id);

    public string GetMailWord(string id) => m_MailWordData.GetTipWord(id);
}
