/*
 * Plays chapter 9 of the "study" fixture from a save with 20 gold, taking pictures on the way. Up
 * to the negotiation it acts as a player would, and the gold spent adds up over the steps, so
 * their order and number matter to the check in Play. After that it opens clues, hints and dialogs
 * partly by calling the game's managers and windows directly. LookAfter lets a screen settle
 * before its picture, and Expect stops the tour when a result is wrong.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>Every window of a chapter, and every page of the common dialog.</summary>
public sealed class WindowsTour : Tour
{
    public override string Name => "windows";

    protected override IReadOnlyList<string> Fixtures => ["study"];

    public override GameRun Start(RunOptions options) =>
        new SavedGame { Chapter = StudyProps.Chapter, Gold = 20 }.Enter(options);

    protected override void Play(Player player)
    {
        Talk(player);
        HandleItems(player);
        BuyHints(player);
        SkipPuzzle(player);
        Negotiate(player);
        // From 20 gold to 7 is 13 spent: 3 for the skip, which leaves 10 for the hints and bought
        // answers together. A changed price or one more purchase above needs a new number here.
        // The check stands before ShowClues, whose confirmation is not counted in it.
        Expect(player, GameDataManager.Gold == 7, "with the wrong amount of gold");
        ShowClues(player);
        RunOutOfHints(player);
        ShowDialogPages(player);
    }

    static void Talk(Player player)
    {
        player.Tap("Patient");
        player.Find("Window_Chat*");
        player.ReadLine();
        player.CompleteLine();
        LookAfter(player, "chat-line");
        player.ReadDialogue();
        player.Look("chat-answers");
        player.BuyAnswer(1);
        player.Answer(1);
        player.CompleteLine();
        LookAfter(player, "chat-reply");
        player.ReadDialogue();
        // The pictures alone would not show that the wrong paragraph was played, so the saved mark
        // is checked as well.
        Expect(player, DataMgr.IsDo("D9_Secret"), "without the bought answer's paragraph");

        // Opened directly rather than by tapping the patient, and read to its end below so that
        // the chat is out of the way of the items.
        Window_Chat.StartChatNoSave("D9_Ask", null, IsPureText: true);
        player.CompleteLine();
        player.Look("chat-pure-text");
        player.ReadDialogue();
    }

    static void HandleItems(Player player)
    {
        foreach (string thing in (string[])["OnLantern", "OnCandle", "OnDrawing", "OnKeyring"])
            player.Tap(thing);
        player.Select("RVL_9_Drawing");
        LookAfter(player, "bag-large-picture");
        player.TapItem("RVL_9_Drawing");

        player.TapItem("RVL_9_Lantern");
        player.TapItem("RVL_9_Candle");
        // Lantern and candle are tried without the match first. The tray must still accept the
        // match afterwards, and the product panel is awaited only after the second try.
        player.Tap("Tray/Combine");
        LookAfter(player, "bag-tray");
        player.TapItem("RVL_9_Match");
        player.Tap("Tray/Combine");
        // Short enough to catch the combining under way, before the product panel is reached.
        player.Wait(0.9f);
        player.Look("bag-combining");
        player.Reach("ProductPanel/Confirm");
        player.Look("bag-product");
        player.Tap("ProductPanel/Confirm");
        player.ReadDialogue();

        player.Split("RVL_9_Keyring", holding: "RVL_9_LitLantern");
        // The lit lantern was the item held for the split, so this shows that the selection has
        // passed to the key.
        Expect(player, player.Bag.IsSelect("RVL_9_Key"), "without the key from the ring");
        LookAfter(player, "bag-split");
    }

    static void BuyHints(Player player)
    {
        player.OpenHints();
        player.BuyHint();
        player.Look("hint-first");
        player.BuyHint();
        player.Look("hint-second");
        player.BuyHint();
        player.CloseHints();

        // Progress is marked by hand instead of being played. The hints are then opened again and
        // turned back a page to show one that is done.
        DataMgr.SaveDo("Found");
        player.OpenHints();
        player.Tap("TipsPanel/Previous");
        player.Look("hint-done");
        player.CloseHints();
    }

    static void SkipPuzzle(Player player)
    {
        player.Tap("Puzzle");
        player.Look("puzzle-controls");
        player.Tap("HowToPlay");
        LookAfter(player, "how-to-play", 2);
        player.Tap("Window_GamesPlayed*/Close");
        player.ResetPuzzle();
        // Comes last, after the rules and the reset have been tried on the open puzzle. Its price
        // counts towards the gold that Play checks.
        player.PaySkip();
    }

    static void Negotiate(Player player)
    {
        player.Tap("Window");
        player.CompleteLine();
        LookAfter(player, "negotiation-doctor");
        player.ReadDialogue();
        player.Reach("Answer1/Why");
        player.Look("negotiation-answers");
        player.Tap("Answer1/Why");
        LookAfter(player, "negotiation-condition", 2);
        player.Confirm();
        player.BuyAnswer(1);
        player.Wait(0.8f);
        player.Look("negotiation-unlocking");
        player.Answer(1);
        LookAfter(player, "negotiation-patient", 2.5f);
        player.Talk(0);
        // Looked at once, not waited for, so the score must be saved by the time the last line has
        // been talked through.
        Expect(player, GameDataManager.GetNegotiateScore(StudyProps.Chapter) == 100, "with the wrong score");
        player.Wait(9);
    }

    static void ShowClues(Player player)
    {
        var clue = ClueManager.Instance.GetClueInfoForId(901)!;
        var card = AssetBundleManager.GetPrefabs("ClueItem")!.Instantiate(player.Find("Noticeboard")).Get<ClueItem>();
        // Of the two callbacks, the first opens the tips for a clue not yet found and the second
        // shows the clue itself. The two taps on the card below go through one each.
        card.Init(
            clue,
            _ => Window_CueTips.OpenWindow().UpdateClue(clue, StudyProps.Chapter),
            _ => Window_Cue.OpenWindow().ShowCue(clue, StudyProps.Chapter)
        );
        player.Look("clue-locked");
        player.Tap(card);
        player.Confirm();
        player.Tap("Window_CueTips*/Close");
        player.Look("clue-unlocked");
        // The clue is marked as found by hand, and the card is then given the clue again so that
        // it shows the new state before the second tap.
        DataMgr.SaveDo(clue.CompleteName);
        card.UpdateClueInfo(clue);
        player.Look("clue-found");
        player.Tap(card);
        // The full name is needed: "Window_Cue*" would match Window_CueTips as well.
        player.Tap("Window_Cue(Clone)/Close");
    }

    static void RunOutOfHints(Player player)
    {
        // Clears the hint data left by BuyHints, which has also saved "Found" already. The two
        // marks below are added to that one before the hints are opened again.
        TipManager.Instance.ClearData();
        DataMgr.SaveDo("Lit");
        DataMgr.SaveDo("Left");
        player.OpenHints();
        player.Look("hint-none");
        player.CloseHints();
    }

    static void ShowDialogPages(Player player)
    {
        string patient = "Role08".ToLanguage();
        // The start screen knows only the chapters of the story.
        GameDataManager.LastMission = 1;
        // Opened only to have a window to hand to ShowDeleteSave below, and closed at once so that
        // it is not in the pictures.
        var start = Window_Start.OpenWindow();
        start.Close();
        Dictionary<string, Action<Window_CW>> pages = new()
        {
            ["gold-short"] = dialog => dialog.ShowGoldNotEnough(),
            ["reward"] = dialog => dialog.ShowRewardGold(120),
            ["video"] = dialog => dialog.ShowADConfirm(1),
            ["videos-used-up"] = dialog => dialog.ShowAdEnough(),
            ["video-not-ready"] = dialog => dialog.ShowAdNotReady(),
            ["rate"] = dialog => dialog.ShowAppraiseConfirm(2),
            ["skip"] = dialog => dialog.ShowSkipConfirm(5, null),
            ["use-gold"] = dialog => dialog.ShowUseGoldConfirm(5, null),
            ["leave-tutorial"] = dialog => dialog.ShowGuidBreak(null),
            ["condition"] = dialog => dialog.ShowUnlockCondition("9_Rules".ToLanguage()),
            ["buy-clue"] = dialog => dialog.BuyClueConfirm(2, null),
            ["buy-transformation"] = dialog => dialog.BuyTransformationConfirm(2, patient, null),
            ["erase-chapter"] = dialog => dialog.DeleteMission(patient, null),
            ["erase-save"] = dialog => dialog.ShowDeleteSave(start),
            ["support"] = dialog => dialog.ShowCustomerSupport(),
            ["no-connection"] = dialog => dialog.ShowConnectionFailed(),
            ["the-end"] = dialog => dialog.ShowCongratulation(null),
        };
        // One dialog serves all the pages without being closed between them, so each page must
        // replace what the last one showed. No button is pressed, which is why the callbacks can
        // be null.
        var dialog = Window_CW.OpenWindow();
        player.Wait(2);
        // An achievement would lie over the pictures. The two seconds before give one the time to
        // appear, as the condition could otherwise hold too early.
        player.WaitUntil(() => !UIRoot.Instance.isShowAchievement);
        foreach (var (name, show) in pages)
        {
            show(dialog);
            player.Look("dialog-" + name);
        }
        dialog.Close();
    }

    static void LookAfter(Player player, string sight, float seconds = 1)
    {
        player.Wait(seconds);
        player.Look(sight);
    }

    /// <summary>
    /// The condition is worked out by the caller before the call, so it is tested once and never
    /// waited for.
    /// </summary>
    static void Expect(Player player, bool holds, string otherwise)
    {
        if (!holds)
            throw player.Stuck(otherwise);
    }
}
