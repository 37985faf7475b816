/*
 * Plays the bus door, where each passenger must be let on or refused before their time runs out.
 * AtTheDoor waits until a passenger can be judged and reads them from the mirror's pictures, and
 * Answer turns that into the right button, so the tests judge as a player would. A wrong call or a
 * lost clock brings the game over panel, and from there the tests try continuing, restarting and
 * skipping. Others leave the close-up and come back, to see that clock, queue and traffic stop and
 * resume.
 */
using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>The bus's door in play on the fixture's plain board: who may ride, the game over and its three ways on.</summary>
public sealed class BusGameTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// Set by Open, so GameOver can be read only after that.
    /// </summary>
    C8BBusLock opened = null!;

    GameOverPanel GameOver => opened.m_GameOver;

    C8BBusLock Open(int gold = 0)
    {
        Run = new SavedGame
        {
            Chapter = 8,
            Gold = gold,
            Keys = ["ExitPanelName8=Street"],
        }.Enter("bus");
        Player.Settle();
        return opened = Player.OpenCloseUp<C8BBusLock>("OpenBus");
    }

    /// <summary>Waits for the passenger at the door and reads them in the mirror: the mask, the dog and its leash.</summary>
    (int Mask, int Dog, bool Leash) AtTheDoor(C8BBusLock bus)
    {
        // All three must hold: the buttons are fully faded in, touch is on and the queue stands
        // still. A tap made sooner would not count.
        Player.WaitUntil(() => bus.m_DirectionImage.Alpha > 0.99f && bus.CanTouch && !bus.IsMoving);
        var face = bus.m_FrontList[bus.m_PlayerIndex];
        // Gives the number of the kind that is shown, counted from 1. With none shown FindIndex
        // gives -1, so the result is 0, which stands for no dog.
        static int Worn(Image[] kinds) => Array.FindIndex(kinds, kind => kind.Node.ActiveSelf) + 1;
        return (Worn(face.m_Mask), Worn(face.m_DogImage), Worn(face.m_DogLeadImage) > 0);
    }

    /// <summary>The rule as the driver's notice gives it: a proper mask, and no dog but a small one on its leash.</summary>
    static string Answer((int Mask, int Dog, bool Leash) passenger) =>
        passenger.Mask == 1 && (passenger.Dog == 0 || (passenger.Dog == 2 && passenger.Leash)) ? "LetOn" : "Refuse";

    /// <summary>How many of the passing cars move in the next moment.</summary>
    int CarsMoving(C8BBusLock bus, float seconds)
    {
        // ToArray reads the places before the wait. Left as a lazy query they would be read
        // afterwards, and no car would seem to have moved.
        var before = bus.m_CarTans.Select(car => car.AnchoredPosition).ToArray();
        Player.Wait(seconds);
        return bus.m_CarTans.Where((car, index) => car.AnchoredPosition != before[index]).Count();
    }

    static string Wrong(string answer) => answer == "LetOn" ? "Refuse" : "LetOn";

    [Fact]
    public void ThreeStopsJudgedRightOpenTheDoor()
    {
        var bus = Open();
        // The number of passengers at each of the three stops.
        int[] passengers = [5, 7, 10];
        for (int stage = 0; stage < 3; stage++)
        {
            Assert.Equal(passengers[stage], bus.m_PlayerInfo.Length);
            for (int passenger = 0; passenger < passengers[stage]; passenger++)
                Player.Tap($"Bus/Directions/{Answer(AtTheDoor(bus))}");
            Player.WaitUntil(() => bus.m_CurrIndex == stage + 1);
            // The progress bar is checked after the first stop only, within half a unit.
            if (stage == 0)
                Assert.Equal(345, bus.m_ScheduleImage.Node.Size.X, 0.5);
        }
        Assert.True(bus.IsSolved);
        Assert.False(GameOver.IsShown);
    }

    [Fact]
    public void TheButtonsTakeNoCallWhileTheQueueMovesUp()
    {
        var bus = Open();
        var buttons = new[] { "LetOn", "Refuse" }.ToDictionary(
            key => key,
            key => Player.Reach($"Bus/Directions/{key}").Point
        );
        Player.Tap($"Bus/Directions/{Answer(AtTheDoor(bus))}");
        // Taps on the fading buttons, as the first passenger goes and as the next steps up, are the wrong call for
        // the next passenger; none of them may count.
        var next = bus.m_PlayerInfo[1];
        // GetUpDown is true for a passenger who must be refused, so the wrong button for them is
        // LetOn. The second passenger is read from the drawn list because they are not at the door
        // yet.
        string wrong = C8BBusLock.GetUpDown(next) ? "LetOn" : "Refuse";
        // Four taps 0.45 seconds apart cover 1.8 seconds, from the fading of the buttons into the
        // change of passengers.
        for (int tap = 0; tap < 4; tap++)
        {
            Player.Wait(0.45f);
            Player.TapAt(buttons[wrong]);
        }
        AtTheDoor(bus);
        // Only the first call has counted, so the queue has moved up by one.
        Assert.Equal(1, bus.m_PlayerIndex);
        Assert.False(GameOver.IsShown);
    }

    [Fact]
    public void AWrongCallSaysWhyAndContinuingGivesTheSamePassengerTheirTimeAgain()
    {
        // One gold pays for a single continue, which leaves the purse empty below.
        var bus = Open(gold: 1);
        var first = AtTheDoor(bus);
        string right = Answer(first);
        Player.Tap($"Bus/Directions/{Wrong(right)}");
        // While the loading background takes hits it would swallow a tap on the panel's choices.
        Player.WaitUntil(() => GameOver.IsShown && !UIRoot.Instance.m_LoadingBg.TakesHits);
        Assert.Equal(
            C8BBusLock
                .FailText(right == "LetOn" ? C8BBusLock.Refuse : C8BBusLock.LetOn, bus.m_PlayerInfo[0])
                .ToLanguage(),
            bus.m_FailText.Text
        );

        Player.Tap("Bus/GameOverPanel/Sheet/Choices/Continue");
        // A bar below full shows that the passenger's clock is running again and not only
        // refilled.
        Player.WaitUntil(() => !GameOver.IsShown && bus.m_TimesImage[0].FillAmount < 1);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal(0, bus.m_PlayerIndex);
        // The same passenger must be back in full view after the wrong call.
        Assert.Equal(1, bus.m_FrontList[0].Node.Get<FadeGroup>().Alpha);

        // Left to run out, the time brings the panel again; a restart begins at the first stop with no progress.
        Player.WaitUntil(() => GameOver.IsShown, 12);
        Player.WaitUntil(() => !UIRoot.Instance.m_LoadingBg.TakesHits);
        Assert.Equal(C8BBusLock.TimeOutText.ToLanguage(), bus.m_FailText.Text);
        Player.Tap("Bus/GameOverPanel/Sheet/Choices/Restart");
        Player.WaitUntil(() => !GameOver.IsShown);
        // In order: first stop, first passenger, a queue of five and an empty progress bar.
        Assert.Equal(
            (0, 0, 5, 0f),
            (bus.m_CurrIndex, bus.m_PlayerIndex, bus.m_PlayerInfo.Length, bus.m_ScheduleImage.Node.Size.X)
        );
        Player.Tap($"Bus/Directions/{Answer(AtTheDoor(bus))}");
        Player.WaitUntil(() => bus.m_PlayerIndex == 1);
    }

    [Fact]
    public void SkippingFromTheGameOverOpensTheDoorForFourGoldWithoutCountingAsASkip()
    {
        var bus = Open(gold: 4);
        Player.Tap($"Bus/Directions/{Wrong(Answer(AtTheDoor(bus)))}");
        Player.WaitUntil(() => GameOver.IsShown && !UIRoot.Instance.m_LoadingBg.TakesHits);
        Player.Tap("Bus/GameOverPanel/Sheet/Choices/Skip");
        // The door is solved on the tap, before the panel has gone.
        Assert.True(bus.IsSolved);
        Player.WaitUntil(() => !GameOver.IsShown);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(DataMgr.IsDo("C8BusUseSkip"));
    }

    [Fact]
    public void LeftAtTheGameOverTheDoorWaitsThereForAChoice()
    {
        var bus = Open(gold: 1);
        Player.Tap($"Bus/Directions/{Wrong(Answer(AtTheDoor(bus)))}");
        Player.WaitUntil(() => GameOver.IsShown && !UIRoot.Instance.m_LoadingBg.TakesHits);
        // Noted before leaving, so that coming back can be shown not to set the ambulance moving
        // again.
        var ambulance = bus.m_AmbulanceImage.Node.AnchoredPosition;
        Player.CloseCloseUp();
        Player.OpenCloseUp<C8BBusLock>("OpenBus");
        // The traffic, stopped while the door was left, passes behind the panel again.
        Assert.Equal(1, CarsMoving(bus, 0.25f));
        // Eight seconds without a choice must change nothing: the panel stays, and the clock
        // behind it does not run.
        Player.Wait(8);
        Assert.True(GameOver.IsShown);
        Assert.True(bus.CanTouch);
        Assert.Equal(ambulance, bus.m_AmbulanceImage.Node.AnchoredPosition);
        Assert.False(bus.m_TimesImage[0].IsTweening());

        Player.Tap("Bus/GameOverPanel/Sheet/Choices/Continue");
        Player.WaitUntil(() => !GameOver.IsShown && bus.m_TimesImage[0].FillAmount < 1);
        Assert.Equal((0, 0), (GameDataManager.Gold, bus.m_PlayerIndex));
    }

    [Fact]
    public void LeavingStopsTheClockAndComingBackFindsTheSamePassengerWithOneStreamOfTraffic()
    {
        var bus = Open();
        // The bus's starting point must be the same after each return, or its place would shift
        // from visit to visit.
        var start = bus.m_BusInitPoint;
        Player.Tap($"Bus/Directions/{Answer(AtTheDoor(bus))}");
        AtTheDoor(bus);
        Player.Wait(1);
        Player.CloseCloseUp();
        // Read after the close-up is shut, when the clock must already stand, and compared again
        // six seconds later.
        float left = bus.m_TimesImage[0].FillAmount;
        Player.Wait(6);
        Assert.Equal(left, bus.m_TimesImage[0].FillAmount);
        Assert.False(GameOver.IsShown);

        // Two returns, with one more leaving between them, so that anything started anew by each
        // visit would add up. The second visit stays open for the traffic check.
        for (int visit = 0; visit < 2; visit++)
        {
            Player.OpenCloseUp<C8BBusLock>("OpenBus");
            AtTheDoor(bus);
            Assert.Equal((1, start), (bus.m_PlayerIndex, bus.m_BusInitPoint));
            if (visit == 0)
                Player.CloseCloseUp();
        }
        // Forty looks of a quarter second watch the road for ten seconds. A second stream would
        // sooner or later have two cars moving in one look.
        for (int look = 0; look < 40; look++)
            Assert.True(CarsMoving(bus, 0.25f) <= 1);
    }
}
