namespace Ravelmoor.Game.Scene;

/// <summary>Slots that each go on to the next picture when tapped. The right picture in every slot opens the lock.</summary>
public class LockSpriteBase : LockBase
{
    public Picture[] m_Sprites = [];
    public int[] m_Key = [];

    /// <summary>The picture that each slot shows, as a place in <see cref="m_Sprites"/>.</summary>
    public int[] m_MyKey = [];
    public Image[] m_SpriteImage = [];

    /// <summary>The slots' twins in the scene. There may be fewer.</summary>
    public Image[] m_MainSpriteImage = [];

    public int[] m_InitKey { get; private set; } = [];

    public override void OpenInit()
    {
        ShowSlots(m_Key);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_InitKey = [.. m_MyKey];
        ShowSlots(m_MyKey);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey[index] = (m_MyKey[index] + 1) % m_Sprites.Length;
        ShowSlots(m_MyKey);
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public void InitSprite()
    {
        m_MyKey = [.. m_InitKey];
        ShowSlots(m_MyKey);
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }

    protected override void OnLockOpen()
    {
        ShowSlots(m_Key);
        base.OnLockOpen();
    }

    void ShowSlots(int[] pictures)
    {
        foreach (var (slot, picture) in m_SpriteImage.Zip(pictures).Concat(m_MainSpriteImage.Zip(pictures)))
            slot.Picture = m_Sprites[picture];
    }
}
