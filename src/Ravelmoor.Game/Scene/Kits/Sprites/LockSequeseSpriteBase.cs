/*
 * Records taps in m_MyKey, with m_TouchIndex as the next place to fill. Nothing is compared until
 * as many taps have come as m_Key is long; then the lock opens, or flickers and empties the entry
 * through InitSprite. CloseInit and LockReset use InitSprite too, so a visit and a reset both
 * begin with no taps and with the pictures of m_Sprites.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Buttons that stay down. Their order is judged only when enough of them are.</summary>
public class LockSequeseSpriteBase : KitLock
{
    public Picture[] m_Sprites = [];

    /// <summary>How each button looks when it is down.</summary>
    public Picture[] m_ChooseSprites = [];
    public int[] m_Key = [];
    public Image[] m_SpriteImage = [];
    public Image[] m_MainSpriteImage = [];

    public int[] m_MyKey { get; private set; } = [];
    public int m_TouchIndex { get; private set; }

    public override void CloseInit()
    {
        base.CloseInit();
        InitSprite();
    }

    public void InitSprite()
    {
        (m_TouchIndex, m_MyKey) = (0, new int[m_Key.Length]);
        for (int button = 0; button < m_Triggers.Length; button++)
            ShowPicture(m_SpriteImage, m_MainSpriteImage, button, m_Sprites[button]);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        // Taps past the last place are not stored, since they would write outside the array.
        if (m_TouchIndex < m_MyKey.Length)
        {
            m_MyKey[m_TouchIndex] = index;
            ShowPicture(m_SpriteImage, m_MainSpriteImage, index, m_ChooseSprites[index]);
        }
        // With three numbers in m_Key, the first two taps raise the index to 1 and 2 and return
        // here; the third makes it 3 and is judged.
        if (++m_TouchIndex < m_Key.Length)
            return;
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
        else
            FlickerAction(InitSprite);
    }

    public override void SetLightActive(bool isActive)
    {
        foreach (int button in m_MyKey)
            m_SpriteImage[button].Picture = (isActive ? m_ChooseSprites : m_Sprites)[button];
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }

    protected override void ShowAnswer()
    {
        foreach (var button in m_SpriteImage.Concat(m_MainSpriteImage))
            button.Picture = m_Sprites[1];
    }

    protected override IEnumerable<string?> Check() =>
        [
            Expect.Below(m_Key, m_Triggers.Length),
            Expect.Count(m_SpriteImage, m_Triggers.Length),
            Expect.Count(m_Sprites, m_Triggers.Length),
            Expect.Count(m_ChooseSprites, m_Triggers.Length),
        ];
}
