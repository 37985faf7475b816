using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The penthouse's letter square and the snowfield's switches in play, on the plain boards of a fixture.</summary>
public sealed class MansionLettersTests : MansionBoardTests
{
    [Fact]
    public void TheCluesAboveAndBelowEachSlotNameTheColumnAndRowOfItsLetter()
    {
        var square = Open<C6PenthousePasswordLock>("Penthouse", "Penthouse/OpenLetters");
        Assert.False(Player.Sees("Letters/Square"));
        Player.Tap("Letters/Slot0");
        Assert.True(Player.Sees("Letters/Square"));

        // A wrong letter first, then the slots one after another, the frame going on by itself.
        int first = Wanted(0);
        Player.Tap($"Letters/Square/Letter{(first + 1) % 25}");
        Assert.Equal(Frame(1), Player.Find("Letters/Frame").AnchoredPosition);
        Player.ResetPuzzle();
        Assert.Equal(((char)('A' + (first + 1) % 25)).ToString(), Player.Find("Letters/Slot0/Text").Get<Label>().Text);

        Player.Tap("Letters/Slot0");
        for (int slot = 0; slot < 3; slot++)
        {
            Assert.False(square.IsSolved);
            Player.Tap($"Letters/Square/Letter{Wanted(slot)}");
        }
        Assert.True(square.IsSolved);
        Assert.Equal(Frame(0), Player.Find("Letters/Frame").AnchoredPosition);

        // The letter above is the column, the one below the row, in a square of A to Y laid out along its rows.
        int Wanted(int slot) => Letter($"Letters/Up{slot}") + 5 * Letter($"Letters/Down{slot}");
        int Letter(string clue) => Player.Find(clue).Get<Label>().Text[0] - 'A';
        Vector2 Frame(int slot) => Player.Find($"Letters/Slot{slot}").AnchoredPosition;
    }

    [Fact]
    public void AnySlotWhoseClueIsTheFirstLetterIsRightBeforeItIsFilled()
    {
        Assert.Equal(0, C6PenthousePasswordLock.Target(0, 0));
        Assert.Equal(24, C6PenthousePasswordLock.Target(4, 4));
        Assert.Equal(7, C6PenthousePasswordLock.Target(2, 1));
    }

    [Fact]
    public void TheSwitchesTurnThroughTheirPicturesAndAResetHidesEveryCaption()
    {
        var switches = Open<C6SFSwitchLock>("Snowfield", "Snowfield/OpenSwitches");
        // Every switch is drawn in its start state, whatever picture the template gave it.
        foreach (var set in (Image[][])[switches.m_Triggers, switches.m_spriteTrigger, switches.m_mainTrigger])
            Assert.Same(switches.m_Sprites[1], set[1].Picture);
        var caption = Player.Find("Switches/Sign1/Text").Get<Label>();
        Player.Tap("Switches/Switch1");
        Player.Wait(1.1f);
        // Switch 1 started at 1; a tap takes it round to 2, and its caption comes.
        Assert.Same(switches.m_Sprites[2], switches.m_mainTrigger[1].Picture);
        Assert.Equal(1, caption.Alpha, 0.01);
        Player.ResetPuzzle();
        Player.Wait(1.1f);
        Assert.Equal([0, 1, 0], switches.m_MyKey);
        Assert.Equal(0, caption.Alpha, 0.01);
        Assert.Same(switches.m_Sprites[1], switches.m_spriteTrigger[1].Picture);
        Assert.Equal(1, switches.m_TouchNumber.m_TouchCount);

        foreach (var (index, taps) in ((int[])[2, 2, 1]).Index())
            for (int tap = 0; tap < taps; tap++)
            {
                Assert.False(switches.IsSolved);
                Player.Tap($"Switches/Switch{index}");
            }
        Assert.True(switches.IsSolved);
        Assert.Same(switches.m_Sprites[1], switches.m_mainTrigger[2].Picture);
    }
}
