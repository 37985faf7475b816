/*
 * Lists the triggers to tap, in order, from a lock's present state to its key, without tapping
 * any. The type of the lock picks the way: some kits need only the rest of their key, Turns and
 * Swaps work out wheels and exchanged tiles, and TapBoards searches the boards.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>Which triggers to tap to win a kit from where it stands.</summary>
static class WinningTaps
{
    /// <summary>Null if there is no way, or if the lock is no kit that is played by taps.</summary>
    public static IEnumerable<int>? Of(LockBase puzzle) =>
        puzzle switch
        {
            LockInputBase keypad =>
            [
                .. keypad.stringList.Select(_ => LockInputBase.DeleteKey),
                .. keypad.needString.Digits(),
                LockInputBase.ConfirmKey,
            ],
            LockMoveBackBase shuttles => TapBoards.Shuttles(shuttles),
            WheelLock wheels => wheels.m_Key.SelectMany((_, wheel) => Turns(wheels, wheel)),
            LockRandomSpriteBase lamps => lamps.m_Key[lamps.m_MyKey.Length..].Digits(),
            LockSequeseSpriteBase buttons => buttons.m_Key[buttons.m_TouchIndex..],
            LockSequenceBase sequence => sequence.m_Key.Digits(),
            LockClickBase clicks => clicks.m_Key[clicks.m_MyKey.Length..].Digits(),
            LockSelectBase studs => studs.m_MyKey.Except(studs.m_Key).Concat(studs.m_Key.Except(studs.m_MyKey)),
            ToggleLightLockBase lights => TapBoards.Lights(lights),
            LockRotateCircle rings => TapBoards.Rings(rings),
            LockChessMoveBase tokens => TapBoards.Tokens(tokens),
            LockSwapBase numbers => Swaps(numbers, [.. numbers.m_Keys[0].Digits()]),
            LockExchangeBrick bricks => Swaps(bricks, bricks.TrueKey),
            ChooseExchangeLock tiles => Swaps(tiles, tiles.m_Key),
            _ => null,
        };

    static IEnumerable<int> Turns(WheelLock wheels, int wheel)
    {
        int stops = wheels.StopsOf(wheel);
        // Taps turn a wheel one way only, so a key behind the present stop is reached by going
        // round: with 4 stops, from 3 to 1 is (1 - 3 + 4) % 4 = 2 taps.
        return Enumerable.Repeat(wheel, (wheels.m_Key[wheel] - wheels.m_MyKey[wheel] + stops) % stops);
    }

    static List<int> Swaps(ExchangeLock board, int[] answer)
    {
        // A tile already chosen is tapped first, so that the pairs below start with none in hand.
        List<int> taps = board.m_NowSelect == ExchangeLock.None ? [] : [board.m_NowSelect];
        int[] tiles = board.Tiles;
        for (int tile = 0; tile < answer.Length; tile++)
        {
            // Places before this one are settled, so the search starts here: 2 0 1 becomes 0 1 2
            // by the taps 0, 1, 1, 2.
            int source = Array.IndexOf(tiles, answer[tile], tile);
            if (source != tile)
                taps.AddRange([tile, source]);
            tiles = Boards.Swapped(tiles, tile, source);
        }
        return taps;
    }
}
