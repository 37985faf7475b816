namespace Ravelmoor.Game.Scene;

/// <summary>
/// Sliders that go to and fro, with <see cref="LockMoveBase.m_MaxKey"/> as their end stop. They are geared together:
/// when one turns back, so do all.
/// </summary>
public class LockMoveBackBase : LockMoveBase
{
    public int UpOrDown { get; private set; } = 1;

    /// <summary>The direction is part of the board, as its last number.</summary>
    public List<int>? Solution => BoardSearch.Taps([.. m_MyKey, UpOrDown], m_Key, m_Key.Length, Tapped);

    public override int StopsOf(int wheel) => m_MaxKey + 1;

    protected override void Step(int slider) =>
        (m_MyKey[slider], UpOrDown) = Shuttle.Step(m_MyKey[slider], UpOrDown, m_MaxKey);

    int[] Tapped(int[] board, int slider)
    {
        int[] after = [.. board];
        (after[slider], after[^1]) = Shuttle.Step(board[slider], board[^1], m_MaxKey);
        return after;
    }
}
