/*
 * Takes a simulated player round the plaza: a film on the first visit, a pub door that opens to a
 * rhythm of knocks, and two small locks. Enter starts the run with the key that keeps the film
 * from playing, and the film test alone builds a save without it. OpenDoor goes through Enter to
 * the door's close-up, after which the tests shape the rhythm by the waits they put between calls
 * to Knock. Run must be set before Player is used.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The square's film, its pub door that opens to a knock, its sliding box and the magic room's digits.</summary>
public sealed class FairSquareTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    void Enter(params string[] keys)
    {
        Run = new SavedGame { Chapter = 7, Keys = ["ExitPanelName7=Plaza", "M7SquareCG", .. keys] }.Enter("fairground");
        Player.Settle();
    }

    [Fact]
    public void TheFirstVisitPlaysTheOpeningFilmAndTheFirstWordsFollowIt()
    {
        Run = new SavedGame { Chapter = 7, Keys = ["ExitPanelName7=Plaza"] }.Enter("fairground");
        Player.Wait(0.5f);
        Assert.True(Player.Find("Plaza/Opening").IsActive);
        Assert.Equal("P7op", SoundManager.Instance.m_ASBGM.Sound?.Name);
        // The first words come after the film, so the seen key, the change of music and the hidden
        // film are checked only once this paragraph is up.
        Player.WaitUntil(() => Window_Chat.GetWindow()?.m_ParagraphId == "D7_021");
        Assert.True(DataMgr.IsDo(M7Square.FilmSeenKey));
        Assert.Equal("P7_1", SoundManager.Instance.m_ASBGM.Sound?.Name);
        Assert.False(Player.Sees("Plaza/Opening"));
    }

    PopBase OpenDoor(params string[] keys)
    {
        Enter(keys);
        var door = Player.OpenCloseUp("Plaza/OpenPubDoor");
        Player.Wait(0.6f);
        return door;
    }

    void Knock()
    {
        // A tap made while input is held could be lost. Time spent waiting here adds to the pause
        // that the test asked for.
        Player.WaitForInput();
        Player.Tap("PubDoor/Door");
    }

    [Fact]
    public void TheDoorOpensToKnockWaitKnockKnockAndSilence()
    {
        OpenDoor("C7Coin");
        Knock();
        Player.Wait(2.1f);
        Knock();
        Player.Wait(0.4f);
        Knock();
        // The third knock alone is not enough: a silence must follow it, so the door is still shut
        // here and opens during the wait below.
        Assert.False(DataMgr.IsDo("C7PubOpen"));
        Player.WaitUntil(() => DataMgr.IsDo("C7PubOpen"));
    }

    [Theory]
    // The second knock too soon, the third too late, and a fourth in the last second.
    [InlineData(1.5f, 0.4f, false)]
    [InlineData(2.1f, 1.2f, false)]
    [InlineData(2.1f, 0.3f, true)]
    public void AWrongRhythmSendsTheEyesAway(float pause, float gap, bool fourth)
    {
        var door = (M7SPubDoorPop)OpenDoor("C7Coin");
        Knock();
        Player.Wait(pause);
        Knock();
        // A second knock after 1.5 seconds clears the count at once, so this case ends here
        // without the later knocks.
        if (pause < 2)
        {
            Assert.Equal(0, door.m_DoorCount);
            return;
        }
        Player.Wait(gap);
        Knock();
        if (fourth)
        {
            Player.Wait(0.2f);
            Knock();
        }
        // Longer than the last second of silence, so a door that had wrongly taken the rhythm
        // would have opened by now.
        Player.Wait(2f);
        Assert.False(DataMgr.IsDo("C7PubOpen"));
        Assert.Equal(0, door.m_DoorCount);
        Assert.All(door.m_EyeImage, eye => Assert.Equal(0, eye.Alpha, 0.01));
    }

    /// <summary>Shut during the last second, the door keeps still: it opens neither then nor to the next visit.</summary>
    [Fact]
    public void ADoorShutBeforeItsLastSecondIsOverWaitsForTheNextKnocks()
    {
        var door = (M7SPubDoorPop)OpenDoor("C7Coin");
        Knock();
        Player.Wait(2.1f);
        Knock();
        Player.Wait(0.4f);
        Knock();
        Player.CloseCloseUp();
        Player.OpenCloseUp("Plaza/OpenPubDoor");
        HashSet<string> heard = [];
        // Gathers sound names on every step, because a short sound could start and end between two
        // checks.
        Run.Stepped += () => heard.UnionWith(SoundManager.Instance.m_ASEffect.Sounding.Select(sound => sound.Name));
        // Outlasts what was left of the last second when the door was shut, so a leftover
        // countdown would show itself by opening the door or sounding the error.
        Player.Wait(1.5f);
        Assert.False(DataMgr.IsDo("C7PubOpen"));
        Assert.DoesNotContain("Error", heard);

        // The earlier three knocks count for nothing now, so the whole rhythm is played again.
        Knock();
        Player.Wait(2.1f);
        Knock();
        Player.Wait(0.4f);
        Knock();
        Player.WaitUntil(() => DataMgr.IsDo("C7PubOpen"));
    }

    [Fact]
    public void KnockingBeforeTheCoinOnlySaysWhereItGoes()
    {
        var door = (M7SPubDoorPop)OpenDoor();
        Knock();
        Player.WaitForInput();
        // Without C7Coin the knock is not counted at all; only the text at the top answers it.
        Assert.Equal(0, door.m_DoorCount);
        Assert.Equal(LanguageManager.GetText("7_106"), UIRoot.Instance.m_TopText.Text);
    }

    [Fact]
    public void TheBoxsPartsSlideRoundToTheirPlaces()
    {
        Enter();
        var box = Player.OpenCloseUp<M7SmallBoxLock>("Plaza/OpenSmallBox");
        Player.Wait(1);
        var home = box.m_RegionPos;
        // From 1, 1, 1 to 2, 0, 3: one step, three round past the last place, and two.
        foreach (var (part, taps) in new[] { 1, 3, 2 }.Index())
            for (int tap = 0; tap < taps; tap++)
                Player.Tap($"SmallBox/Part{part}");
        Assert.True(box.IsSolved);
        Player.Wait(0.2f);
        // Part 1 went 1, 2, 3 and round to 0, where its position is its own entry in m_RegionPos.
        // The short wait before lets the slide end.
        Assert.Equal(home[1], box.m_MoveTrans[1].AnchoredPosition);
    }

    [Fact]
    public void TheMagicDigitsAreTheCluesInTheirDrawnOrder()
    {
        Enter();
        var magic = Player.OpenCloseUp<M7SMagicRoomLock>("Plaza/OpenMagic");
        int[] code = [.. magic.m_TipsImage.Select(clue => Array.IndexOf(magic.m_TipsSprite, clue.Picture))];
        // Sorted only for this check: the digits are fixed, but which clue shows which is drawn.
        Assert.Equal([1, 3, 5, 7], code.Order());
        // The drums start at 0 and move on by one a tap, so a digit is also its number of taps.
        foreach (var (drum, digit) in code.Index())
            for (int turn = 0; turn < digit; turn++)
                Player.Tap($"Magic/Drum{drum}");
        Assert.True(magic.IsSolved);
    }
}
