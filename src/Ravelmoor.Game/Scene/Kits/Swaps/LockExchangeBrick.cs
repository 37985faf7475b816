/*
 * Hands ExchangeLock the array key as its tiles, each number an index into m_Sprites. CloseInit
 * copies the starting order to ResetKey, and Lay puts copies on the bricks, so later swaps leave
 * ResetKey whole for LockReset.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Bricks with pictures, to be put in order from a fixed start.</summary>
public class LockExchangeBrick : ExchangeLock
{
    /// <summary>The picture on each brick now.</summary>
    public int[] key = [];
    public int[] TrueKey = [];
    public Image[] m_Image = [];
    public Picture[] m_Sprites = [];

    public int[] ResetKey { get; private set; } = [];

    public override int[] Tiles
    {
        get => key;
        protected set => key = value;
    }

    /// <summary>
    /// Compares the first TrueKey.Length bricks, which is the whole board when both arrays are
    /// equally long.
    /// </summary>
    protected override bool IsWon => key.StartsWith(TrueKey);
    protected override Image[] Faces => m_Image;

    public override void CloseInit()
    {
        ResetKey = [.. key];
        Lay(ResetKey);
        base.CloseInit();
    }

    public override void LockReset() => Lay(ResetKey);

    protected override void ShowAnswer() => Lay(TrueKey);

    protected override void ShowTile(int tile, int value)
    {
        m_Image[tile].Picture = m_Sprites[value];
        m_Image[tile].SetNativeSize();
    }

    protected override IEnumerable<string?> Check() =>
        [Expect.Count(m_Image, key.Length), Expect.Below(key, m_Sprites.Length), Expect.Rearranged(key, TrueKey)];
}
