namespace Ravelmoor.Chapters.Chapter1;

/// <summary>
/// Levers of three positions and a swinging pointer. Each of several settings lights a lamp, and all lamps lit open the
/// door.
/// </summary>
public sealed class M1LDoorLock : LockBase
{
    public Image[] m_plectrumImage = [];
    public Picture[] m_plectrumSprite = [];
    public Image m_pointerImage = null!;

    /// <summary>The position of each lever, and last that of the pointer.</summary>
    public int[] m_MyKey = [];

    /// <summary>The settings that light the lamps, as the digits of <see cref="m_MyKey"/>.</summary>
    public string[] m_Key = [];
    public int[] m_lightCount = [];
    public Image[] m_lightImage = [];
    public int[] m_pointerAngle = [];

    /// <summary>The operations that fit the picks, in the order of their slots.</summary>
    public OperationItem[] m_useOperationItem = [];
    public bool isMove;

    int m_pointerIndex;
    bool m_isClockwise = true;
    bool m_IsAuto = true;

    /// <summary>For each lever, whether it is on its way back to 0.</summary>
    bool[] m_direction = [];

    public bool[] m_isComplete { get; private set; } = [];

    public override void CloseInit()
    {
        base.CloseInit();
        m_direction = new bool[m_plectrumImage.Length];
        m_isComplete = new bool[m_Key.Length];
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_MyKey[index] != 1)
            m_direction[index] = m_MyKey[index] == 2;
        m_MyKey[index] += m_direction[index] ? -1 : 1;
        m_plectrumImage[index].Picture = m_plectrumSprite[m_MyKey[index]];
        CheckLamps();
    }

    public void OnClickPointer()
    {
        if (IsSolved)
            return;
        PlayEffect(m_TriggersSound);
        if (!IsTouch())
            return;
        m_TouchNumber.m_TouchCount++;
        if (!IsTouch())
            return;
        (m_pointerIndex, m_isClockwise) = m_pointerIndex switch
        {
            0 => (m_isClockwise ? 1 : 2, m_isClockwise),
            _ => (0, m_pointerIndex == 2),
        };
        m_pointerImage.Node.CompleteTweens();
        Own(m_pointerImage.Node.TweenRotation(m_pointerAngle[m_pointerIndex], 0.5f));
        m_MyKey[^1] = m_pointerIndex;
        CheckLamps();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_pointerIndex = 0;
        m_pointerImage.Node.Angle = m_pointerAngle[0];
        Array.Clear(m_MyKey);
        Array.Clear(m_direction);
        foreach (var lever in m_plectrumImage)
            lever.Picture = m_plectrumSprite[0];
    }

    /// <summary>Either pick goes into the first free slot.</summary>
    public void InstallPick()
    {
        int fitted = m_useOperationItem.Count(use => use.m_Value == 1);
        if (fitted > 1)
            return;
        if (m_useOperationItem.ForItemInHand() is not { } pick)
        {
            ShowTopTip("1_038");
            return;
        }
        // The pick leaves the bag now, so its slot is saved now.
        m_useOperationItem[fitted].OnPointerClickSave(false);
        Bag?.DeleteItem(pick.m_SelectItem.m_ItemName);
    }

    public void UsePaddleOver() { }

    protected override void OnLockOpen()
    {
        CanTouch = false;
        ShowImages(m_lightImage);
        After(
            m_IsAuto ? 1 : 0,
            () =>
            {
                CanTouch = true;
                base.OnLockOpen();
            }
        );
    }

    protected override IEnumerable<string?> Check()
    {
        // Each lever and the pointer come to each of their places in turn, so every setting of them can be reached.
        yield return Expect.Count(m_Triggers, m_plectrumImage.Length);
        yield return Expect.Count(m_MyKey, m_plectrumImage.Length + 1);
        yield return Expect.Count(m_lightImage, m_Key.Length);
        yield return Expect.Count(m_plectrumSprite, m_pointerAngle.Length);
        yield return Expect.That(
            m_Key.All(setting => setting.Length == m_MyKey.Length),
            $"a setting is not {m_MyKey.Length} digits"
        );
        yield return Expect.Below(string.Concat(m_Key).Digits(), m_pointerAngle.Length, "the settings' digits");
        yield return Expect.That(m_Key.Distinct().Count() == m_Key.Length, "two lamps have one setting");
    }

    void CheckLamps()
    {
        int lamp = Array.IndexOf(m_Key, string.Concat(m_MyKey));
        // Not one of the lock's moves: a lamp that has begun to glow outlasts a reset.
        if (lamp >= 0 && lamp < m_lightImage.Length)
            m_lightImage[lamp].Show().Then(() => MarkFound(lamp));
    }

    void MarkFound(int lamp)
    {
        m_isComplete[lamp] = true;
        if (m_isComplete.Contains(false))
            return;
        m_IsAuto = false;
        LockOpen();
    }
}
