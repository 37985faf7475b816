namespace Ravelmoor.Game.Scene;

/// <summary>Tiles that change places in pairs: one tap chooses a tile, and the next its partner.</summary>
public abstract class ExchangeLock : KitLock
{
    public const int None = -1;

    public int m_NowSelect { get; private set; } = None;

    /// <summary>The value on each tile now.</summary>
    public abstract int[] Tiles { get; protected set; }

    protected abstract bool IsWon { get; }

    /// <summary>The images that are darkened while chosen.</summary>
    protected virtual Image[] Faces => m_Triggers;

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_NowSelect == None)
            Choose(index);
        else
            Lay(Boards.Swapped(Tiles, m_NowSelect, index));
        OpenIf(IsWon);
    }

    /// <summary>Puts a copy of these values on the tiles, with none chosen.</summary>
    protected void Lay(int[] values)
    {
        Choose(None);
        Tiles = [.. values];
        foreach (var (tile, value) in values.Index())
            ShowTile(tile, value);
    }

    protected abstract void ShowTile(int tile, int value);

    protected void Choose(int tile)
    {
        m_NowSelect = tile;
        foreach (var (index, face) in Faces.Index())
            Tint(face, index == tile);
    }
}
