/*
 * Plays the opening chapter with a shared walkthrough, Story, and checks the game at chosen
 * moments. PlayUntil runs the walkthrough until a condition holds and halts it before its next
 * move; the test then inspects the screen or acts out of turn, and may call Story.Resume to play
 * on from there. IsAt recognises a tutorial step by the visible spotlight and the guide's step
 * name together. Two tests take other routes: one enters from a saved game with some steps done,
 * the other walks the dialogue table without playing.
 */
namespace Ravelmoor.Game.Tests;

public sealed class PrologueTests
{
    static readonly Prologue Story = new();

    [Fact]
    public void TheTutorialsLoseTheFirstTalkAndWinTheSecond()
    {
        using var run = new GameRun();
        PlayUntil(run, "PickupMedicalHistory");
        // 79 is the highest losing value: Endings, further down, counts a talk as won from 80.
        Assert.InRange(GameDataManager.GetConsciousness(0), 0, 79);

        Story.Resume(run.Player);
        Assert.Equal(["0_001", "0_004"], TipManager.Instance.m_GameTips.Select(hint => hint.ID));
        AssertCuredByDayTwo(run.Player);
    }

    /// <summary>The gauge comes up as the patient answers, large and close, and must leave his head in sight.</summary>
    [Fact]
    public void TheConsciousnessGaugeLeavesThePatientsHeadInSight()
    {
        using var run = new GameRun();
        // The start value also guards the test: if gauge and head are never seen together it stays
        // at MaxValue, and the range check fails instead of passing on no evidence.
        float lowest = float.MaxValue;
        run.Stepped += Watch;
        PlayUntil(run, "PickupMedicalHistory");
        Assert.InRange(lowest, 0, Screen.Height);

        void Watch()
        {
            // Steps are passed over until the window is open and exactly one head matches, since
            // the gap has no meaning before that.
            if (
                WindowManager.Instance.FindWindow<Window_Consciousness>(WindowName.Window_Consciousness)
                    is not { IsOpen: true } consciousness
                || run.Player.FindAll("Window_Negotiate*/RightSpeaker/*/Role/Head") is not [var head]
            )
                return;
            var gauge = consciousness
                .Node.FindAll<Image>()
                .Where(image => image.Node.IsActive)
                .Select(image => image.Node.WorldBounds);
            float gaugeBottom = gauge.Min(bounds => bounds.Min.Y);
            // World y grows upwards, so this is the gauge's lowest edge less the top of the head.
            // A gauge ending at 300 over a head reaching 280 leaves 20; a head reaching 310 gives
            // -10, which fails the range check.
            lowest = Math.Min(lowest, gaugeBottom - head.WorldBounds.Max.Y);
        }
    }

    [Theory]
    [InlineData("PickupHint")]
    [InlineData("PickUpUseKey")]
    [InlineData("PickUpCompound")]
    [InlineData("PickupPatient")]
    [InlineData("PickupInM0P1")]
    [InlineData("PickUpTransformation")]
    [InlineData("PickUpCloseCharacterAttribute")]
    public void ATutorialCanBeSkippedAndTheDayStillFinished(string step)
    {
        using var run = new GameRun();
        PlayUntil(run, step);
        run.Player.SkipTutorial();
        Assert.False(run.Player.SeesSpotlight);

        // Resume takes up the story from the state that the skip left, so a key the skip failed to
        // set would show here or in the day-two check.
        Story.Resume(run.Player);
        AssertCuredByDayTwo(run.Player);
    }

    [Fact]
    public void TheFirstTutorialCannotBeLedAstray()
    {
        using var run = new SavedGame { Chapter = 0, TutorialsDone = false }.Enter();
        var player = run.Player;

        PlayUntil(run, () => DataMgr.IsDo("D0_006"));
        // The hand fades in, so the test waits for full opacity before it tries to close the
        // close-up.
        player.WaitUntil(() => player.Find("DragLesson/Hand").Get<Image>().Alpha == 1, patience: 8);
        AssertHeldOpen(player, "D0_025");
        // Hints bought ahead must not take the place of the one that the tutorial turns to.
        player.OpenHints();
        player.BuyHint();
        Assert.False(player.Sees("Window_AlreadyBuyTip*/Next"));
        player.CloseHints();

        // Both conditions are needed: the paragraph can be done while a spotlight still stands,
        // and the free presses below belong to the time after it has gone.
        PlayUntil(run, () => DataMgr.IsDo("D0_009") && !player.SeesSpotlight);
        Assert.True(TipManager.Instance.IsUnLock("0_004"));
        AssertHeldOpen(player, "D0_026");
        for (int press = 0; press < 4; press++)
            player.Tap("Stud0");
        AssertSays(player, "D0_015");

        // The edge of the circle lies on the row above, which carries the same mark.
        PlayUntil(run, "PickUpChooseItem");
        // The tap lands 58 units above the centre of the target, inside the circle but on the
        // neighbouring row, and must select nothing.
        player.TapAt(Screen.FromWorld(Guide.Instance.m_TargetPos + new Vector2(0, 58)));
        Assert.False(player.Bag.IsSelectItem());

        PlayUntil(run, "PickupPatient");
        Assert.True(DataMgr.IsGuide());
    }

    /// <summary>
    /// The rows add one finished step at a time. A null paragraph means that no dialogue is open on
    /// arrival: with transformation and photo done the guide goes straight to the newspaper. The
    /// last two rows share a next step and differ in whether D0_027 is still to be said.
    /// </summary>
    [Theory]
    [InlineData("", "D0_044", "PickUpTransformation")]
    [InlineData("PickUpTransformation", "D0_014", "PickUpPhoto")]
    [InlineData("PickUpTransformation PickUpPhoto", null, "PickUpNewspaper")]
    [InlineData("PickUpTransformation PickUpPhoto PickUpNewspaper", "D0_027", "PickupPatient")]
    [InlineData("PickUpTransformation PickUpPhoto PickUpNewspaper PickupPatient", null, "PickupPatient")]
    public void TheSecondVisitTakesUpWhereItWasLeft(string stepsDone, string? paragraph, string nextStep)
    {
        using var run = new SavedGame
        {
            Chapter = 0,
            TutorialsDone = false,
            GameKeys = [GameDataManager.NoviceGuide, .. stepsDone.Split(' ')],
            Keys = ["D0_001", "D0_029", "D0_030", "C0FitHandle"],
        }.Enter();
        run.Player.Tap("ToC0诊断室");
        run.Player.WaitUntil(() => run.Player.Place == "C0诊断室");

        // The dialogue is compared before Settle lets the game run on, and the guide's step after
        // it, because the paragraph belongs to the moment of arrival.
        Assert.Equal(paragraph, run.Player.Dialogue?.m_ParagraphId);
        run.Player.Settle();
        Assert.Equal(nextStep, Guide.Instance.m_GuideName);
    }

    [Fact]
    public void HisLastWordsAlwaysMatchTheScore()
    {
        using var run = new GameRun().SkipLogo();
        // Distinct keeps pairs of ending and outcome, so an ending reachable with both a winning
        // and a losing score would appear twice and break the match.
        Assert.Equal([("D0_023", true), ("D0_024", false)], Endings("D0_016", 30).Distinct().Order());

        // Walks the choices depth first: a row with choices branches once per entry in SuccessRate
        // and carries the running score along, and a row without them is an ending. From 30, gains
        // of 25 and 25 make 80 and count as won, while 25 and 20 make 75 and do not.
        static IEnumerable<(string, bool)> Endings(string id, int score) =>
            GameDataManager.ConfigChatData.GetChatDataInfoById(id) is { OverChoose.Length: > 0 } row
                ? row.SuccessRate.SelectMany((gain, index) => Endings(new Answer(row, index).Next, score + gain))
                : [(id, score >= 80)];
    }

    public static TheoryData<string> Languages => [.. RunOptions.Languages];

    /// <summary>The spotlight's caption and the break button keep clear of what the steps are about.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTutorialsLeaveWhatTheyShowInSight(string language)
    {
        using var run = new GameRun(new RunOptions { Language = language });
        // The step name is not enough here; PickUpNextHint must also be done, so that the check
        // falls on the later of the two moments.
        PlayUntil(run, () => IsAt(run, "PickupCloseHint") && DataMgr.IsDoGame("PickUpNextHint"));
        // Both nodes are fetched once and measured again at later steps, which relies on the game
        // moving them and not replacing them.
        var caption = Guide.Instance.m_Caption.Node;
        var breakButton = UIRoot.Instance.m_breakButton;
        AssertClear(run, caption, "Window_AlreadyBuyTip*/Tip", "Window_AlreadyBuyTip*/Photograph");

        PlayUntil(run, "PickUpCompound");
        AssertClear(run, breakButton, "Window_Common*/Gold", "Window_Common*/Lucky", "Window_Common*/Hint");
        AssertClear(run, breakButton, "Window_Bag*/HintLine", "Window_Bag*/List");

        PlayUntil(run, "PickUpCloseDossier");
        AssertClear(run, caption, "ClueGrid/*", "Stamp", "Score", "Transformations", "Talks");
        AssertClear(run, breakButton, "HistoryTab", "ClueTab", "CloseCaseFile");
    }

    /// <summary>
    /// Guards against passing on nothing: the node and its ancestors must be active, and each path
    /// must match at least one node, so a hidden caption or a renamed target fails.
    /// </summary>
    static void AssertClear(GameRun run, Node node, params string[] paths)
    {
        run.Player.Settle();
        Assert.True(node.SelfAndAncestors().All(each => each.ActiveSelf), $"{node.Path} is not shown");
        foreach (string path in paths)
        {
            var others = run.Player.FindAll(path);
            Assert.NotEmpty(others);
            foreach (var other in others)
                Assert.False(Overlap(node.WorldBounds, other.WorldBounds), $"{node.Path} covers {other.Path}");
        }

        // The comparisons are strict, so rectangles that merely touch do not overlap: with one
        // ending at x = 10 and the other starting there, 10 < 10 is false.
        static bool Overlap(Rect a, Rect b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    static bool IsAt(GameRun run, string step) => run.Player.SeesSpotlight && Guide.Instance.m_GuideName == step;

    /// <summary>
    /// Day two is stored as 1. Both guide flags must be set and the gold be nought, so this holds
    /// after a skipped tutorial as well as a played one.
    /// </summary>
    static void AssertCuredByDayTwo(Player player)
    {
        Assert.True(DataMgr.IsGuide() && DataMgr.IsGuide2());
        Assert.Equal(
            (1, 1, 0),
            (GameDataManager.GetCurrentDay(), GameDataManager.LastMaxMission, GameDataManager.Gold)
        );
        player.TurnTo(0);
        Assert.Equal(100, GameDataManager.GetConsciousness(0));
    }

    /// <summary>
    /// Presses the close button and expects a reminder in place of a closing. The close-up is
    /// compared by reference, so another one opened in its stead would fail.
    /// </summary>
    static void AssertHeldOpen(Player player, string reminder)
    {
        var closeUp = player.CloseUp;
        player.Tap(UIRoot.Instance.m_PopCloseButton);
        AssertSays(player, reminder);
        Assert.Same(closeUp, player.CloseUp);
    }

    /// <summary>
    /// Settling at the end lets the caller go on from a quiet screen; the paragraph has to be
    /// compared before that.
    /// </summary>
    static void AssertSays(Player player, string paragraph)
    {
        player.WaitUntil(() => player.Dialogue != null);
        Assert.Equal(paragraph, player.Dialogue!.m_ParagraphId);
        player.Settle();
    }

    static void PlayUntil(GameRun run, string step) => PlayUntil(run, () => IsAt(run, step));

    /// <summary>Stops the walkthrough just before the first move that it would make in this state.</summary>
    static void PlayUntil(GameRun run, Func<bool> isThere)
    {
        // The exception is the way out of the walkthrough: it is thrown from the Moving event and
        // must travel through Story.Resume to the assertion. If the condition already holds, no
        // move is made. If the walkthrough ends without meeting it, nothing is thrown and the test
        // fails there.
        void Watch()
        {
            if (isThere())
                throw new OperationCanceledException();
        }
        run.Player.Moving += Watch;
        Assert.Throws<OperationCanceledException>(() => Story.Resume(run.Player));
        // Left subscribed, the old condition would stop the next PlayUntil or Resume of the same
        // run.
        run.Player.Moving -= Watch;
    }
}
