/*
 * Indexes the calls by Day, dropping rows that fail the ChatId test first, so they get no entry.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The table of telephone calls.</summary>
public sealed class PhoneChatData
{
    public List<PhoneChatInfo> phoneChat = [];

    public Dictionary<int, PhoneChatInfo> m_Dic { get; private set; } = [];

    public void Init() => m_Dic = Tables.Index("phoneChat", phoneChat.Where(row => row.ChatId != ""), row => row.Day);
}
