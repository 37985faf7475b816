namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// The parcel locker's keypad: ten digits, letters in two cases and a case key. The code is tried when its last slot
/// is filled, and a wrong one is wiped.
/// </summary>
public sealed class C5TBODeliveryLockerPassWordLock : LockBase
{
    const int Digits = 10;

    /// <summary>The code, a key value for each slot.</summary>
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    /// <summary>What each key value shows: digits, then the letters of one case, then those of the other.</summary>
    public string[] m_contentStr = [];
    public Label[] m_text = [];
    public Label[] m_mainText = [];
    public int m_BigCount = 26;

    [NotAuthored]
    public bool m_IsBigSmall;

    [NotAuthored]
    public int m_KeyIndex;

    /// <summary>The value of a key: digits are themselves, letters shift by the distance between cases when it is on.</summary>
    public static int KeyValue(int trigger, bool secondCase, int caseDistance) =>
        trigger >= Digits && secondCase ? trigger + caseDistance : trigger;

    public override void CloseInit()
    {
        base.CloseInit();
        ShowKeys();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int value = KeyValue(index, m_IsBigSmall, m_BigCount);
        m_MyKey[m_KeyIndex] = value;
        ShowSlot(m_KeyIndex, m_contentStr[value]);
        if (m_KeyIndex < m_MyKey.Length - 1)
        {
            m_KeyIndex++;
            return;
        }
        if (m_MyKey.SequenceEqual(m_Key))
        {
            m_IsSkip = false;
            LockOpen();
        }
        else
            FlickerAction(KeyClear);
    }

    public void OnClickDelete()
    {
        if (m_TriggersSound != "")
            PlayEffect(m_TriggersSound);
        if (m_KeyIndex > 0)
            m_KeyIndex--;
        m_MyKey[m_KeyIndex] = 0;
        ShowSlot(m_KeyIndex, "");
    }

    public void OnClickTransform()
    {
        if (m_TriggersSound != "")
            PlayEffect(m_TriggersSound);
        m_IsBigSmall = !m_IsBigSmall;
        ShowKeys();
    }

    public void KeyClear()
    {
        m_KeyIndex = 0;
        for (int slot = 0; slot < m_MyKey.Length; slot++)
        {
            m_MyKey[slot] = 0;
            ShowSlot(slot, "");
        }
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_MyKey, m_Key.Length);
        yield return Expect.Count(m_text, m_Key.Length);
        yield return Expect.That(m_Triggers.Length >= Digits, "the keypad needs its ten digits");
        yield return Expect.That(
            m_contentStr.Length >= m_Triggers.Length + (m_Triggers.Length > Digits ? m_BigCount : 0),
            "every key needs a label in each case"
        );
        yield return Expect.That(m_Key.All(CanType), "the code holds a value that no key gives");
    }

    bool CanType(int value) =>
        value >= 0
        && (value < m_Triggers.Length || (value - m_BigCount >= Digits && value - m_BigCount < m_Triggers.Length));

    void ShowKeys()
    {
        foreach (var (index, key) in m_Triggers.Index())
            key.Node.FindChild("Text")?.Find<Label>()?.Text = m_contentStr[KeyValue(index, m_IsBigSmall, m_BigCount)];
    }

    void ShowSlot(int slot, string text)
    {
        m_text[slot].Text = text;
        m_mainText.ElementAtOrDefault(slot)?.Text = text;
    }
}
