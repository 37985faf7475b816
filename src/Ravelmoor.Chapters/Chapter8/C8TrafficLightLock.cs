using Q_SDK;

namespace Ravelmoor.Chapters.Chapter8;

/// <summary>
/// Two buttons and a code of six presses, three of each, drawn at every entry. The home's traffic lights flash it;
/// the last six presses, or a confirm after exactly the code, open the lock.
/// </summary>
public sealed class C8TrafficLightLock : LockBase
{
    public const int Presses = 6;

    /// <summary>The code as digits; the scene data may start it, and each entry adds six.</summary>
    public string m_Key = "";

    [NotAuthored]
    public string m_MyKey = "";

    [NotAuthored]
    public int[] m_keyInt = [];

    /// <summary>Whether the presses so far end in the code: what came before it does no harm.</summary>
    public static bool Opens(string presses, string code) => presses.Contains(code, StringComparison.Ordinal);

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        m_keyInt = Tools.RandomSort<int>([0, 0, 0, 1, 1, 1]);
        m_Key += string.Concat(m_keyInt);
    }

    public override void Open()
    {
        m_MyKey = "";
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        DataMgr.SaveDo(m_OpreationName + "Button");
        base.Btn_TriggerClick(index);
        m_MyKey += index;
        if (Opens(m_MyKey, m_Key))
            LockOpen();
    }

    /// <summary>The confirm button: exactly the code opens the lock, anything else starts the presses again.</summary>
    public void Btn_StartClick()
    {
        if (m_MyKey != m_Key)
        {
            m_MyKey = "";
            return;
        }
        LockOpen();
        if (m_CompleteClose)
            Close();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, 2);
        yield return Expect.That(m_Key.All(digit => digit is '0' or '1'), "the code may hold only the digits 0 and 1");
    }
}
