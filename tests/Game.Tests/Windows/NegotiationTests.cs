/*
 * Plays the study's negotiations from first line to stored score, and checks the selling of locked
 * answers and the gauge that shows the success rate. Most tests enter with chosen gold and keys,
 * start a conversation by its id or by tapping the window in the room, and let the player read up
 * to a question before answering. Outcomes are then read from the window, the saved keys and the
 * gold.
 */
namespace Ravelmoor.Game.Tests;

public sealed class NegotiationTests : StudyTest
{
    /// <summary>
    /// The rate starts at 30. Answering 0 twice goes 30, 50, 80; a total of 110 is stored as 100,
    /// while -10 is stored as it is, so there is a cap but no floor at zero.
    /// </summary>
    [Theory]
    [InlineData(80, 0, 0)]
    [InlineData(100, 1, 0)] // 110, capped
    [InlineData(-10, 2)]
    [InlineData(50, 0, 1)] // the patient never replies to the second answer
    [InlineData(50, 0, 2)] // an ending answer does not count
    public void TheScoreIsStoredBeforeTheLastReport(int expected, params int[] answers)
    {
        Enter(keys: "SawDrawing 9_Blame_Unlock");
        List<(bool IsLast, int Score)> reports = [];
        var window = Window_Negotiate.StartChat(
            "D9_Open",
            item => reports.Add((item.IsLast, GameDataManager.GetNegotiateScore(StudyProps.Chapter))),
            IsSave: false
        )!;
        Assert.False(UIRoot.Instance.m_Camera.IsOrthographic);
        Player.Talk(answers);

        Assert.Equal((true, expected), reports[^1]);
        Assert.Single(reports, report => report.IsLast);
        Assert.Equal(30, window.GetSuccessRate());
        // D9_Open counts as done even with IsSave false, but the answers' own keys do not.
        AssertDone("D9_Open", notDone: "9_Ask 9_Press 9_Blame");
        Assert.True(DataMgr.IsDoNegotiate("D9_Open") && TakesTaps && !window.IsOpen);
        Assert.Equal(new Vector3(0, 0, -5000), UIRoot.Instance.m_Camera.LocalPosition);
    }

    [Fact]
    public void ALockedAnswerSaysWhatItNeeds_AndOnceBoughtStaysOpen()
    {
        Enter(gold: 3);
        Player.Tap("Window");
        Player.ReadDialogue();
        Assert.Equal("Needs Communication 50", TextOf("Answer2/Title"));
        Player.Tap("Answer1/Why");
        Assert.Equal("Needs the clue: A child's drawing", TextOf("Window_CW*/Content"));
        Player.Confirm();
        Player.Tap("Answer1");
        Assert.Equal("C_009".ToLanguage(), UIRoot.Instance.m_TopText.Text);

        Player.BuyAnswer(1);
        // Answer 1 takes 2 of the 3 gold, so this purchase is refused and the remaining 1 is kept.
        Player.BuyAnswer(2);
        AssertShortOfGold();
        Assert.Equal((1, "9_Press".ToLanguage()), (GameDataManager.Gold, TextOf("Answer1/Title")));

        Run.RestartInChapter();
        Player.Tap("Window");
        Player.ReadDialogue();
        Assert.True(Player.Dialogue!.IsAnswerOpen(1));
    }

    [Fact]
    public void AnAnswerThatIsUnlockingOrOpenIsNeverChargedFor()
    {
        Enter(gold: 9, keys: "SawDrawing");
        var window = Window_Negotiate.StartChat("D9_Open")!;
        Player.ReadDialogue();
        Assert.False(window.m_BuyUnlockBtns[1].TakesHits);
        // Called directly because the button takes no hits by now: once while the answer is
        // unlocking and once when it is open. Neither call may take gold.
        window.BuyUnlockBtn(1);
        Player.WaitUntil(() => window.IsAnswerOpen(1));
        window.BuyUnlockBtn(1);
        Assert.Equal(9, GameDataManager.Gold);
        AssertDone("9_Press_Unlock");
    }

    [Fact]
    public void NothingIsSoldBeforeTheSecondTutorialIsOver()
    {
        // Nine gold is well above the answer's price of 2, so a refusal cannot come from a lack of
        // money.
        Enter(gold: 9);
        DataMgr.DeleteGameData(GameDataManager.NoviceGuide2);
        Player.Tap("Window");
        Player.ReadDialogue();
        Player.BuyAnswer(1);
        Assert.Equal(9, GameDataManager.Gold);
    }

    [Fact]
    public void ASpeakerWithNoPortraitDoesNotBlockInput()
    {
        Enter();
        Window_Negotiate.StartChat("D9_Unseen");
        Player.Talk(0);
        Assert.True(TakesTaps);
        AssertDone("D9_Unseen");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGaugeShowsQueuedScoresInTurn_AndATapGoesOnToTheNext(bool isTapped)
    {
        Enter();
        var gauge = Window_Consciousness.OpenWindow();
        gauge.SetConsciousness(30);
        gauge.ShowConsciousness(60);
        Player.Wait(2.1f);
        gauge.ShowConsciousness(45);
        // m_Color[0] goes with a rise, here 30 to 60, and m_Color[1] with a fall, 60 to 45. The 45
        // is queued while 60 is still on show.
        Assert.Equal(("60", gauge.m_Color[0]), (gauge.m_ConsciousnessText.Text, gauge.m_ConsciousnessText.Color));

        if (isTapped)
            Player.Tap("Reading");
        else
            Player.Wait(2);
        // Tapped or not, 60 is still shown at this point, and the queued 45 must appear within the
        // next three seconds.
        Assert.Equal("60", gauge.m_ConsciousnessText.Text);
        Player.Wait(3);
        Assert.Equal(("45", gauge.m_Color[1]), (gauge.m_ConsciousnessText.Text, gauge.m_ConsciousnessText.Color));

        Player.Wait(3);
        Assert.False(Player.CanReach("Reading"));
    }

    /// <summary>The last answer's score is still counting as the closing talk begins, over the same corner.</summary>
    [Fact]
    public void TheGaugeStaysInFrontOfTheTalkThatClosesTheNegotiation()
    {
        Enter();
        Window_Negotiate.StartChat(
            "D9_Open",
            end =>
            {
                if (end.IsLast)
                    Window_Chat.StartChatNoSave("D9_Long");
            },
            IsSave: false
        );
        Player.ReadDialogue();
        Player.Answer(0);
        Player.ReadDialogue();
        Player.Answer(0);
        // Reads one line at a time so as to stop at the handover, while the gauge is still up.
        while (Player.Dialogue is Window_Negotiate)
            Player.ReadLine();
        Player.WaitUntil(() => Player.Dialogue is Window_Chat { m_IsBegin: true });
        var drawn = Run.World.Root.ActiveNodes().ToList();
        // The list is taken as drawing order, so a higher index is further in front. A gauge that
        // had gone would give -1 and fail.
        Assert.True(drawn.IndexOf(Player.Find("Reading")) > drawn.IndexOf(Player.Find("Window_Chat*/Speakers")));
    }
}
