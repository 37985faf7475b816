/*
 * Sends the logout event in the middle of a dialogue, a negotiation or an open notebook, and
 * checks that nothing is reported, saved or left on screen. Each test enters the study, brings the
 * game into a half-finished state and calls LogOut, which also asserts that input is free again.
 */
using Q_SDK;

namespace Ravelmoor.Game.Tests;

/// <summary>The partner's logout leaves the chapter at any moment.</summary>
public sealed class InterruptionTests : StudyTest
{
    [Fact]
    public void ADialogueIsDroppedUnreportedAndUnsaved()
    {
        Enter();
        int reports = 0;
        Window_Chat.StartChat1("D9_Hello", () => reports++);
        Player.ReadDialogue();
        Player.Answer(0);
        LogOut();
        Assert.False(Player.Sees("Window_Chat*"));

        // A second dialogue is played to its end, so that a callback or key held over from the
        // dropped one would show up now.
        Window_Chat.StartChat("D9_Lit");
        Player.Talk();
        Assert.Equal(0, reports);
        AssertDone("D9_Lit", notDone: "D9_Hello 9_Ask");
    }

    [Fact]
    public void ANegotiationStoresNoScore_AndTheNextStartsAfresh()
    {
        Enter();
        var window = Window_Negotiate.StartChat("D9_Open")!;
        Player.ReadDialogue();
        Player.Answer(0);
        // The answer's gain must have reached the rate, from 30 to 50, or the reset to 30 below
        // would prove nothing.
        Player.WaitUntil(() => window.GetSuccessRate() == 50);
        LogOut();
        Assert.False(Player.Sees("Window_Negotiate*") || Player.Sees("Window_Consciousness*"));
        Assert.Equal(30, window.GetSuccessRate());
        // Both chapters' score keys are checked, since LogOut has LastMission at 1 while the event
        // runs.
        AssertDone("", notDone: $"D9_Open NegotiateScore1 NegotiateScore{StudyProps.Chapter}");
    }

    [Fact]
    public void NoHintSpotlightOrBlockerIsLeftBehind()
    {
        Enter();
        Player.OpenHints();
        Guide.Instance.InitClick("", Vector2.Zero, 40, "PointAtNothing", null);
        Player.Bag.CanTouch = false;
        LogOut();
        Assert.False(Player.Sees("Window_AlreadyBuyTip*") || Guide.Instance.Node.IsActive);
    }

    static void LogOut()
    {
        // The hub has no case file for the fixture's chapter.
        GameDataManager.LastMission = 1;
        // The event must go out while LastMission is 1. The fixture's chapter is put back and its
        // data fetched afterwards, before the caller checks any keys.
        EventCenter.SendEvent(EventCenterName.LoginOut);
        GameDataManager.LastMission = StudyProps.Chapter;
        GameDataManager.GetMissionDatas();
        Assert.True(TakesTaps);
    }
}
