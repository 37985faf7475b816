/*
 * Plays the church's locks through the running game, working out each answer from the clue
 * pictures shown rather than only trusting the lock's stored key. Open loads a save standing in
 * the Church, sets Run and returns the close-up asked for, so it comes before any use of Player.
 * The tests then turn clue angles or sprites into numbers, tap the answer in and check the lock's
 * state. The stone tests also watch timing, since presses take effect some time after the taps,
 * and the last test follows the film and its music.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The church's door dials, stone terraces and ceiling switches, each with a target drawn at load.</summary>
public sealed class FairChurchTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener, params string[] keys)
        where T : PopBase
    {
        Run = new SavedGame { Chapter = 7, Keys = ["ExitPanelName7=Church", .. keys] }.Enter("fairground");
        Player.Settle();
        return Player.OpenCloseUp<T>(opener);
    }

    /// <summary>
    /// Turns a clue's angle into quarter turns against the direction of growing angles: 270 gives
    /// 1, and -90 gives 1 too. The inner steps bring any angle into 0 to 360, and the last % 4
    /// catches rounding up, as 0.5 becomes 359.5, rounds to 4 and ends as 0.
    /// </summary>
    static int Steps(float angle) => (int)MathF.Round(((360 - angle) % 360 + 360) % 360 / 90) % 4;

    [Fact]
    public void TheDoorOpensOnTheOrderTheClueDialsShow()
    {
        var door = Open<C7CDoorRotateLock>("Church/OpenDoor");
        int[] target = [.. door.m_ShowTipTans.Select(clue => Steps(clue.Angle))];
        // The four clues must show four different turns, so one dial needs no tap and another
        // needs three.
        Assert.Equal([0, 1, 2, 3], target.Order());
        foreach (var (dial, steps) in target.Index())
            for (int turn = 0; turn < steps; turn++)
                Player.Tap($"Door/Turn{dial}");
        Assert.True(door.IsSolved);
    }

    [Fact]
    public void TheStonesAreJudgedOnlyOnceAllArePressed()
    {
        var terraces = Open<C7CStonTerracesLock>("Church/OpenTerraces");
        // A clue's place in the list is its turn in the order, and its sprite's index is the stone
        // to press.
        int[] order = [.. terraces.m_TipsImage.Select(clue => Array.IndexOf(terraces.m_TipsSprite, clue.Picture))];
        Assert.Equal([0, 1, 2, 3, 4], order.Order());
        // The order backwards: every stone lights before the error puts them out.
        foreach (int stone in order.Reverse())
            Player.Tap($"Terraces/Stones/Stone{stone}");
        // All five taps are already made, yet the key is still caught at four entries, because
        // presses are entered later than they are tapped.
        Player.WaitUntil(() => terraces.m_MyKey.Length == 4);
        Assert.All(terraces.m_Triggers[..4], stone => Assert.False(stone.TakesHits));
        Player.WaitUntil(() => terraces.m_MyKey == "" && terraces.m_Triggers.All(stone => stone.Alpha == 0));
        Assert.False(terraces.IsSolved);

        foreach (int stone in order)
            Player.Tap($"Terraces/Stones/Stone{stone}");
        Player.WaitUntil(() => terraces.IsSolved);
    }

    // Taps are taken while a wrong order puts the stones out, and a stone pressed then must light from where the dark
    // has brought it, once, and count. Early in the dark, where it falls fastest, a fade out still at work shows.
    [Fact]
    public void AStonePressedAsAWrongOrderGoesOutLightsOnce()
    {
        var terraces = Open<C7CStonTerracesLock>("Church/OpenTerraces");
        int[] order = [.. terraces.m_TipsImage.Select(clue => Array.IndexOf(terraces.m_TipsSprite, clue.Picture))];
        foreach (int stone in order.Reverse())
            Player.Tap($"Terraces/Stones/Stone{stone}");
        // Seeing four entries first matters: the key is also empty before the presses count, so
        // waiting for that alone could end at once.
        Player.WaitUntil(() => terraces.m_MyKey.Length == 4);
        Player.WaitUntil(() => terraces.m_MyKey == "");
        Player.Wait(0.05f);
        var first = terraces.m_Triggers[order[0]];
        List<float> seen = [];
        // Samples the alpha at each step of the run, but only while the stone refuses hits, which
        // is from its new press onwards.
        Run.Stepped += () =>
        {
            if (!first.TakesHits)
                seen.Add(first.Alpha);
        };
        Player.Tap($"Terraces/Stones/Stone{order[0]}");
        Player.WaitUntil(() => !terraces.IsMoving);
        Player.Wait(0.5f);
        // A list equal to its own sorted copy never fell, so no leftover fade pulled the stone
        // back down while it lit.
        Assert.Equal(seen.Order(), seen);
        Assert.Equal(1, first.Alpha);
        Assert.Equal($"{order[0]}", terraces.m_MyKey);
    }

    [Fact]
    public void AResetPutsThePressedStonesOut()
    {
        var terraces = Open<C7CStonTerracesLock>("Church/OpenTerraces");
        Player.Tap("Terraces/Stones/Stone2");
        Player.Wait(1.2f);
        Player.ResetPuzzle();
        Assert.Equal("", terraces.m_MyKey);
        Assert.True(terraces.m_Triggers[2].TakesHits);
    }

    [Fact]
    public void TheCeilingsMiddleSwitchesAreNeverDrawnInTheirFirstState()
    {
        var ceiling = Open<M7PCeilingSwitchLock>("Church/OpenCeiling");
        Assert.All(ceiling.m_Key[1..4], state => Assert.NotEqual(0, state));
        int[] clues = [.. ceiling.m_TipsImage.Select(clue => Array.IndexOf(ceiling.m_TipsSprite, clue.Picture))];
        Assert.Equal(ceiling.m_Key, clues);
        // The height of a clue depends on its state as well as its picture: states 0 and 2 have
        // their own, and the others share 160.
        foreach (var (place, state) in clues.Index())
            Assert.Equal(
                state switch
                {
                    0 => 10,
                    2 => -10,
                    _ => 160,
                },
                ceiling.m_TipsImage[place].Node.AnchoredPosition.Y
            );
        // Switches are taken to start at state 0 and to go up one per tap, so the state is also
        // the number of taps.
        foreach (var (place, state) in clues.Index())
            for (int turn = 0; turn < state; turn++)
                Player.Tap($"Ceiling/Switch{place}");
        Assert.True(ceiling.IsSolved);
    }

    [Fact]
    public void TheChurchFilmOpensThePartAndEndsInItsOwnMusic()
    {
        Open<PopBase>("Church/OpenDoor");
        Player.CloseCloseUp();
        Player.Tap("Church/Altar");
        Player.WaitUntil(() => Player.Sees("Church/Nave"));
        Assert.Equal("7P2OP", SoundManager.Instance.m_ASBGM.Sound?.Name);
        Player.WaitUntil(() => Window_Chat.GetWindow()?.m_ParagraphId == "D7_062");
        Assert.Equal("P7_1", SoundManager.Instance.m_ASBGM.Sound?.Name);
        Assert.False(Player.Sees("Church/Nave"));
    }
}
