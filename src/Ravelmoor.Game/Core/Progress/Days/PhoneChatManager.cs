/*
 * Loads and indexes the calls in Init, then looks them up by day; null means that no call is
 * indexed for it.
 */
namespace Ravelmoor.Game.Core;

/// <summary>Knows on which days the telephone rings.</summary>
public sealed class PhoneChatManager : ProgressManager<PhoneChatManager>
{
    public PhoneChatData phoneChatData = new();

    public void Init()
    {
        phoneChatData = Tables.Required<PhoneChatData>("phoneChat");
        phoneChatData.Init();
    }

    public PhoneChatInfo? GetPhoneChatInfo(int day) => phoneChatData.m_Dic.GetValueOrDefault(day);
}
