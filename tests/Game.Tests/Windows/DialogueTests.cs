/*
 * Plays dialogues in the study and checks what they report, give, save and leave on screen. A test
 * starts a paragraph through one of the Window_Chat start methods, lets the player read lines and
 * pick answers by index, and compares the reports, the bag and the progress keys. StartChat passes
 * a ChatEndItem to its callback and StartChat1 takes a plain one, while StartChatNoSave leaves no
 * keys. Most expectations rest on the paragraph D9_Hello, whose first answer leads through D9_Ask
 * to D9_More.
 */
using System.Runtime.CompilerServices;

namespace Ravelmoor.Game.Tests;

public sealed class DialogueTests : StudyTest
{
    /// <summary>
    /// What the callbacks were told, in order. The test framework makes a new instance for each
    /// test, so the list starts empty.
    /// </summary>
    readonly List<string> reports = [];

    [Fact]
    public void AChainReportsEachOnwardAnswerAndItsEnd_AndSavesOnlyThen()
    {
        Enter();
        Window_Chat.StartChat("D9_Hello", Record);
        Player.ReadDialogue();
        Player.Answer(0);
        // Items change hands as soon as the answer is given, whereas the keys wait for the end of
        // the chain.
        Assert.Equal(["Key", "Match"], Carried);
        AssertDone("", notDone: "D9_Hello 9_Ask");

        Player.ReadDialogue();
        // D9_Ask passes on to D9_More without an answer, so it makes no report of its own.
        Assert.Equal(["D9_Hello 9_Ask D9_Ask", "D9_More last"], reports);
        Assert.Equal(["Match", "Ring"], Carried);
        AssertDone("D9_Hello 9_Ask D9_Ask D9_More");
        Assert.Null(Window_Chat.StartChat("D9_Hello", Record));
        Assert.False(Player.Sees("Window_Chat*"));
    }

    [Fact]
    public void AnEndingAnswerReportsOnce_AndWithoutSavingLeavesNoKeys()
    {
        Enter(keys: "D9_Hello");
        Window_Chat.StartChatNoSave("D9_Hello", Record);
        // Starting the same dialogue twice must still give one report. D9_Hello is already done,
        // which does not stop a start without saving.
        Window_Chat.StartChatNoSave("D9_Hello", Record);
        Player.Talk(2);
        Assert.Equal(["D9_Hello 9_Leave 0 last"], reports);
        Assert.Equal(["Match"], Carried);
        AssertDone("", notDone: "9_Leave");
    }

    /// <summary>The player taps on through the lines, and the tap that ends them and a quick one after stay with them.</summary>
    [Fact]
    public void TapsThatEndADialogueDoNotReachTheSceneBeneath()
    {
        Enter();
        // The point is taken before the dialogue covers the puzzle, so that the later taps land
        // exactly above it.
        var puzzle = Player.Reach(Player.Find("Puzzle"));
        Window_Chat.StartChat("D9_Lit");
        Player.CompleteLine();
        Player.TapAt(puzzle);
        // The first tap ended the dialogue, and one only 0.2 seconds later must not open the
        // puzzle.
        Player.Wait(0.2f);
        Player.TapAt(puzzle);
        Assert.False(Player.Sees("Window_Chat*") || Player.Sees("Window_Common*/Skip"));

        Player.Tap("Puzzle");
        Assert.True(Player.Sees("Window_Common*/Skip"));
    }

    /// <summary>
    /// The player taps through at a pace of their own: the tap after the last line that comes at that pace is still the
    /// dialogue's, and the scene takes the one after it.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    [InlineData(1.3f)]
    public void ATapAtThePlayersPaceAfterTheEndStaysWithTheDialogue(float pace)
    {
        Enter();
        var puzzle = Player.Reach(Player.Find("Puzzle"));
        Window_Chat.StartChat("D9_Long");
        Player.WaitUntil(() => Player.Dialogue is { m_IsBegin: true });
        while (Player.Dialogue != null)
        {
            Player.Wait(pace);
            Player.TapAt(puzzle);
        }
        // No single fixed delay fits all the rows: at a pace of 1.3 a tap 1.3 seconds after the
        // end is still held back, while at 0.3 the tap 0.6 seconds after it must reach the scene.
        Player.Wait(pace);
        Player.TapAt(puzzle);
        Assert.False(Player.Sees("Window_Common*/Skip"));

        Player.Wait(pace);
        Player.TapAt(puzzle);
        Assert.True(Player.Sees("Window_Common*/Skip"));
    }

    [Fact]
    public void ThePlainCallbackRunsOnceAtTheEndOfTheChain()
    {
        Enter();
        // The callback reads the window's paragraph, which must still be the last one, D9_More,
        // when it runs. The D9_Lit dialogue that follows must not run it again.
        Window_Chat.StartChat1("D9_Hello", () => reports.Add(Window_Chat.GetWindow()!.m_ParagraphId));
        Player.Talk(0);
        Window_Chat.StartChat("D9_Lit");
        Player.Talk();
        Assert.Equal(["D9_More"], reports);
    }

    [Fact]
    public void OnlyOneParagraphIsPlayedAgainWhenDone_AndOnlyForAPlainCallback()
    {
        Enter(keys: "D1_001 D9_Lit");
        Assert.Null(Window_Chat.StartChat1("D9_Lit"));
        Assert.Null(Window_Chat.StartChat("D1_001"));
        // Passing false for IsSave does not lift the check for a paragraph already done.
        Assert.Null(Window_Chat.CanStart("D9_Lit", null, IsSave: false));
        Assert.NotNull(Window_Chat.StartChat1("D1_001"));
    }

    [Fact]
    public void AnAnswerBeyondTheEndOfTheItemColumnGivesNothingOfItsOwn()
    {
        Enter(keys: "KnowsSecret");
        Window_Chat.StartChat("D9_Hello");
        Player.Talk(1);
        // Match comes with this paragraph whichever answer is taken; the first answer would add
        // Key.
        Assert.Equal(["Match"], Carried);
    }

    [Fact]
    public void ATapCompletesTheLineBeforeItTurnsThePage()
    {
        Enter();
        var window = Window_Chat.StartChat("D9_Long")!;
        Player.Tap("Page");
        // The first tap fills in the whole line and stops the typing; the second goes on to the
        // next line.
        Assert.Equal(("Sit down, and take your time.", false), (window.m_ContentText.Text, window.m_IsTypeWord));
        Player.Tap("Page");
        Player.Wait(0.3f);
        Assert.Equal("Mrs Harrowby", window.m_ChNameRightText.Text);
        // The right-hand speaker has the line now, so the left name plate shrinks to nothing while
        // both figures stay.
        Assert.Equal(0, window.m_ChNameBgLeftTrans.Size.X);
        Assert.True(window.m_IsTypeWord && Player.Sees("LeftSpeaker/Role01*") && Player.Sees("RightSpeaker/Role03*"));
    }

    [Theory]
    [InlineData("D9_Ask", "D9_Hello 9_Ask D9_Ask|D9_Hello last")]
    [InlineData("D9_More", "D9_Hello 9_Ask D9_Ask|D9_Ask last")]
    public void AChainThatReachesAParagraphAlreadyDoneEndsThere(string done, string expected)
    {
        Enter(keys: done);
        Window_Chat.StartChat("D9_Hello", Record);
        Player.Talk(0);
        Assert.Equal(expected.Split('|'), reports);
        // Key is still here even when D9_Ask has been played, so it is D9_More that trades Key for
        // Ring. A chain cut short before it leaves the bag as the answer made it.
        Assert.Equal(["Key", "Match"], Carried);
        AssertDone("D9_Hello 9_Ask");
    }

    [Fact]
    public void ADialogueStartedFromAnEndCallbackStaysOpen()
    {
        Enter();
        // The callback opens D9_Secret while D9_Lit is still ending, and the rest of that ending
        // must not close the new dialogue or run its callback.
        Window_Chat.StartChat("D9_Lit", _ => Window_Chat.StartChat1("D9_Secret", () => reports.Add("second")));
        Player.ReadLine();
        Assert.Empty(reports);
        Assert.Equal("D9_Secret", Player.Dialogue?.m_ParagraphId);
        Player.ReadDialogue();
        Assert.Equal(["second"], reports);
    }

    /// <summary>The window is kept for the next dialogue; whoever started the last one, a whole chapter, is not.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEndedDialogueLetsGoOfWhoStartedIt(bool negotiation)
    {
        Enter(keys: "SawDrawing 9_Blame_Unlock");
        var starter = StartHeldOnlyByTheWindow(negotiation);
        Player.Talk(negotiation ? [0, 0] : []);
        Assert.Null(Player.Dialogue);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(starter.IsAlive);
    }

    /// <summary>
    /// The list must live in a frame of its own. Inlined into the test, a leftover local could keep
    /// it alive through the collection and the test would fail for no fault of the window. The
    /// delegate made from starter.Add holds the list, so it stays alive for as long as the window
    /// keeps that delegate.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference StartHeldOnlyByTheWindow(bool negotiation)
    {
        List<ChatEndItem> starter = [];
        if (negotiation)
            Window_Negotiate.StartChat("D9_Open", starter.Add, IsSave: false);
        else
            Window_Chat.StartChat("D9_Lit", starter.Add);
        return new WeakReference(starter);
    }

    [Fact]
    public void TheBreakButtonEndsTheDialogueOnce()
    {
        Enter();
        var window = Window_Chat.StartChat("D9_Long", Record)!;
        Player.Tap("Break");
        // Closing again after the break must not report a second time.
        window.ChatClose();
        Assert.Equal(["D9_Long last"], reports);
        // The paragraph's item is given even though its lines were not read to the end.
        Assert.Equal(["Candle"], Carried);
        Assert.False(Player.Sees("Break"));
    }

    [Fact]
    public void DuringTheSecondTutorialADialogueRemovesItsOwnBreakButtonAndNoOther()
    {
        Enter();
        // Without this key the game counts as being in the second tutorial.
        DataMgr.DeleteGameData(GameDataManager.NoviceGuide2);
        Window_Chat.StartChat1("D9_Long", null, IsSave: false);
        Assert.True(Player.Sees("Break"));
        Player.Talk();
        Assert.False(Player.Sees("Break"));

        // The callback puts up a new Break button just as the dialogue ends, and clearing up after
        // the dialogue must leave that one standing.
        Window_Chat.StartChat1("D9_Long", () => UIRoot.Instance.ShowGuidBreak(() => { }));
        Player.Talk();
        Assert.True(Player.Sees("Break"));
    }

    [Fact]
    public void ABoughtAnswerIsOpenForThisOneShowing()
    {
        Enter(gold: 3);
        Window_Chat.StartChatNoSave("D9_Hello");
        Player.ReadDialogue();
        Player.Tap("Answer1");
        // The tap falls on a locked answer, so the question stays open.
        Assert.NotEmpty(Player.Dialogue!.Answers);

        Player.BuyAnswer(1);
        Player.Answer(1);
        Assert.Equal((0, "9_Aside".ToLanguage()), (GameDataManager.Gold, TextOf("Aside")));
        Player.Talk();

        Window_Chat.StartChatNoSave("D9_Hello");
        Player.ReadDialogue();
        // Two seconds leaves time for an answer that unlocks itself to do so, so a purchase that
        // was remembered would be noticed.
        Player.Wait(2);
        Assert.False(Player.Dialogue!.IsAnswerOpen(1));
    }

    [Fact]
    public void AnAnswerWhoseKeyIsDoneUnlocksItself_AndBreakingOffMeanwhileGivesTheTouchBack()
    {
        Enter(keys: "KnowsSecret");
        Window_Chat.StartChatNoSave("D9_Hello", Record);
        Player.ReadDialogue();
        // Taps are blocked while the answer unlocks itself. Breaking off at that moment must lift
        // the block, or the scene would stay dead.
        Assert.False(TakesTaps);
        Player.Tap("Break");
        Assert.True(TakesTaps);

        Window_Chat.StartChatNoSave("D9_Hello", Record);
        Player.Talk(1);
        // The dialogue broken off before this one shares the same list, so only the newest report
        // is compared.
        Assert.Equal("D9_Secret last", reports[^1]);
    }

    [Fact]
    public void TooLittleGoldDropsTheDialogueForGood()
    {
        // The answer costs 3, so 2 gold is one short.
        Enter(gold: 2);
        Window_Chat.StartChat1("D9_Hello", () => reports.Add("dropped"));
        Player.ReadDialogue();
        Player.BuyAnswer(1);
        AssertShortOfGold();
        Assert.Null(Player.Dialogue);

        Player.Find("Window_CW*").Get<Window_CW>().Close();
        Window_Chat.StartChat("D9_Lit");
        Player.Talk();
        // The dropped dialogue's callback does not run, neither at the drop nor at the end of the
        // next dialogue.
        Assert.Empty(reports);
        Assert.Equal(2, GameDataManager.Gold);
        AssertDone("D9_Lit", notDone: "D9_Hello");
    }

    [Fact]
    public void MissingParagraphsAndLinesLeaveNoWindowStanding()
    {
        Enter();
        // The start returns null, yet the callback still runs, so a caller waiting for the end is
        // not left hanging.
        Assert.Null(Window_Chat.StartChat1("D9_Nothing", () => reports.Add("told")));
        Assert.False(Player.Sees("Window_Chat*"));

        // Missing lines stand before and after the one good line. Both are passed over, so reading
        // a single line ends the dialogue.
        GameDataManager.ConfigChatData.GetChatDataInfoById("D9_Lit")!.ChatIDS = ["Gone", "L9_Quiet", "Gone"];
        Window_Chat.StartChat("D9_Lit", Record);
        Player.ReadLine();
        Assert.Equal(["told", "D9_Lit last"], reports);
    }

    /// <summary>
    /// Words drops the empty parts, so a report without an answer is just "D9_More last", while an
    /// ending answer gives "D9_Hello 9_Leave 0 last".
    /// </summary>
    void Record(ChatEndItem item) =>
        reports.Add(
            string.Join(' ', Words($"{item.ChatId} {item.AnswerID} {item.AnswerChatID} {(item.IsLast ? "last" : "")}"))
        );
}
