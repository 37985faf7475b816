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

    /// <summary>The sockets that show the last presses in order, so that a player sees each press register.</summary>
    public Image[] m_PressMarks = [];

    /// <summary>A press's mark by button: red, then green.</summary>
    public Picture[] m_PressPictures = [];

    /// <summary>The presses the sockets show: the last ones, as many as the code is long.</summary>
    public static string Shown(string presses, int sockets) => presses[Math.Max(0, presses.Length - sockets)..];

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
        ShowPresses();
    }

    public override void Btn_TriggerClick(int index)
    {
        DataMgr.SaveDo(m_OpreationName + "Button");
        base.Btn_TriggerClick(index);
        m_MyKey += index;
        ShowPresses();
        if (Opens(m_MyKey, m_Key))
            LockOpen();
    }

    /// <summary>The confirm button: exactly the code opens the lock, anything else starts the presses again.</summary>
    public void Btn_StartClick()
    {
        if (m_MyKey != m_Key)
        {
            m_MyKey = "";
            ShowPresses();
            return;
        }
        LockOpen();
        if (m_CompleteClose)
            Close();
    }

    void ShowPresses()
    {
        string shown = Shown(m_MyKey, m_PressMarks.Length);
        foreach (var (socket, mark) in m_PressMarks.Index())
        {
            mark.Node.SetActive(socket < shown.Length);
            if (socket < shown.Length)
                mark.Picture = m_PressPictures[shown[socket] - '0'];
        }
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, 2);
        yield return Expect.That(
            m_PressMarks.Length == 0 || m_PressPictures.Length == 2,
            "the press marks need a picture for each button"
        );
        yield return Expect.That(m_Key.All(digit => digit is '0' or '1'), "the code may hold only the digits 0 and 1");
    }
}
