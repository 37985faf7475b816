/*
 * Treats each slot as a wheel whose stops are the entries of m_Sprites, so stop 2 shows
 * m_Sprites[2]. CloseInit keeps the order found in m_MyKey as m_InitKey, and InitSprite puts it
 * back on the slots, both then and at each LockReset.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Slots that go through a set of pictures.</summary>
public class LockSpriteBase : WheelLock
{
    public Picture[] m_Sprites = [];
    public Image[] m_SpriteImage = [];
    public Image[] m_MainSpriteImage = [];

    public int[] m_InitKey { get; protected set; } = [];

    public override int StopsOf(int wheel) => m_Sprites.Length;

    public override void CloseInit()
    {
        m_InitKey = [.. m_MyKey];
        InitSprite();
        base.CloseInit();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }

    public void InitSprite()
    {
        // A copy, so that changing a stop in m_MyKey leaves m_InitKey whole for the next reset.
        m_MyKey = [.. m_InitKey];
        ShowStops(m_MyKey);
    }

    protected override void ShowStop(int wheel, int stop) =>
        ShowPicture(m_SpriteImage, m_MainSpriteImage, wheel, m_Sprites[stop]);

    protected override IEnumerable<string?> Check() =>
        [
            .. base.Check(),
            Expect.Count(m_SpriteImage, m_Key.Length),
            Expect.Count(m_MyKey, m_Key.Length),
            Expect.Below(m_MyKey, m_Sprites.Length),
        ];
}
