/*
 * Keeps a secret order of light numbers in m_Key and compares the player's taps with it, each
 * added to m_MyKey as one digit. CloseInit draws the order before the base class does its own
 * part. A tap lights its picture, and then the lock opens, waits for more while the entry is still
 * a beginning of m_Key, or flickers and starts the entry again through InitLock.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Lights to be lit in a hidden order, found by trying. The order is new at every visit to the chapter.</summary>
public class LockRandomSpriteBase : KitLock
{
    public Image[] m_ChooseImage = [];
    public Image[] m_MainChooseImage = [];

    /// <summary>Off, then on.</summary>
    public Picture[] m_Sprites = [];
    /// <summary>
    /// At most 10, since light 10 would add two digits to keys that are read one digit at a time.
    /// </summary>
    public int m_MaxCount = 6;

    public string m_Key { get; private set; } = "";
    public string m_MyKey { get; private set; } = "";

    public override void CloseInit()
    {
        RandomKey();
        base.CloseInit();
    }

    public void RandomKey() => m_Key = string.Concat(Q_SDK.Tools.RandomSort([.. Enumerable.Range(0, m_MaxCount)]));

    public override void Btn_TriggerClick(int index)
    {
        if (World.Pointer.TouchCount > 1)
            return;
        base.Btn_TriggerClick(index);
        m_MyKey += index;
        ShowPicture(m_ChooseImage, m_MainChooseImage, index, m_Sprites[^1]);
        // With the key "302", the taps 3 and 0 give "30" and the lock waits; 2 then opens it,
        // while 1 would end the try.
        if (m_MyKey == m_Key)
            LockOpen();
        else if (!m_Key.StartsWith(m_MyKey, StringComparison.Ordinal))
            FlickerAction(InitLock);
    }

    public override void SetLightActive(bool isActive)
    {
        foreach (int light in m_MyKey.Digits())
            m_ChooseImage[light].Picture = isActive ? m_Sprites[^1] : m_Sprites[0];
    }

    /// <summary>
    /// Leaves m_Key alone, so what the player has found out by a wrong tap still holds.
    /// </summary>
    public void InitLock()
    {
        ShowAll(m_Sprites[0]);
        m_MyKey = "";
    }

    public override void LockReset()
    {
        base.LockReset();
        InitLock();
    }

    protected override void ShowAnswer() => ShowAll(m_Sprites[1]);

    protected override IEnumerable<string?> Check() =>
        [
            Expect.That(m_MaxCount <= 10, "there can be ten lights at most"),
            Expect.Count(m_Triggers, m_MaxCount),
            Expect.Count(m_ChooseImage, m_MaxCount),
            Expect.Count(m_Sprites, 2),
        ];

    void ShowAll(Picture picture)
    {
        foreach (var light in m_ChooseImage.Concat(m_MainChooseImage))
            light.Picture = picture;
    }
}
