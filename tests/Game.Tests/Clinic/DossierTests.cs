/*
 * Checks the case file: its score and stamp, the pages that can be opened, where each half of a
 * chapter resumes, what a tip costs, and how the file behaves beside toasts and other windows.
 * Most tests wake on a saved morning with chosen keys, open the file through Player and compare
 * pictures, texts and saved keys. Two theories need no tapping: one asks Afterword for the closing
 * paragraph, and the other walks the chat table through BestScore to find the highest score a talk
 * can reach.
 */
namespace Ravelmoor.Game.Tests;

public sealed class DossierTests : ClinicTest
{
    [Fact]
    public void The_score_is_counted_up_and_stamped_while_the_page_cannot_be_turned()
    {
        WakeOn(3);
        Player.EnterCase();
        Player.Tap("Patient");
        Player.Talk(0);
        Player.WaitUntil(() => Player.Clinic != null);

        List<string> shown = [];
        // The condition doubles as a probe: at each check it notes the number shown and asserts
        // that the page cannot be turned, and it ends the wait once the talk is saved as done. A
        // digit is read from the last character of its picture's name.
        Player.WaitUntil(() =>
        {
            shown.Add(
                string.Concat(Player.FindAll("Score/Digit*").Select(digit => digit.Get<Image>().Picture!.Name[^1]))
            );
            Assert.False(Player.CanReach("Cameo0"));
            return DataMgr.IsNegotiate(1);
        });

        // Range(30, 71) gives 30 to 100. Distinct drops the repeats while a number stands still,
        // so a number left out of the count would fail here.
        Assert.Equal(Enumerable.Range(30, 71).Select(score => $"{score}"), shown.Distinct());
        Assert.Equal(100, GameDataManager.GetConsciousness(1));
    }

    /// <summary>
    /// Each pair lies on either side of a threshold: chapter 3 is won from 80, chapter 8 only at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(3, 79, false)]
    [InlineData(3, 80, true)]
    [InlineData(8, 99, false)]
    [InlineData(8, 100, true)]
    public void The_stamp_follows_the_chapters_threshold(int chapter, int score, bool isWon)
    {
        WakeOn(
            3,
            new()
            {
                Chapter = chapter,
                Keys = [$"Consciousness{chapter}={score}"],
                GameKeys = [$"RVL_Negotiate{chapter}"],
            }
        );
        Player.OpenCaseFile();
        Player.Tap("ClueTab");

        Assert.EndsWith(isWon ? "WinEn" : "LoseEn", Player.Find("Stamp").Get<Image>().Picture!.Name);
        Assert.True(Player.CanReach($"Cameo{chapter}"));
        // With a tally of 0/0 the fill must still be 0. A plain floating-point division of zero by
        // zero would give NaN, which does not equal 0.
        Assert.Equal(("0/0", 0f), (TextOf("Transformations/Tally"), Dossier.m_TransformationImage.FillAmount));
    }

    [Fact]
    public void What_has_not_been_reached_is_refused_and_a_closed_case_must_be_begun_again()
    {
        WakeOn(3, new() { Keys = ["Kept"] });
        Player.TurnTo(2);
        // The refused page leaves the file on page 1, where it was.
        Assert.Equal(("C_018".ToLanguage(), 1), (TopText, Dossier.GetChooseIndex()));
        Player.Tap("Memory2");
        Assert.Equal("C_019".ToLanguage(), TopText);

        Player.TurnTo(0);
        // This key is saved while page 0 is chosen, so beginning that case again must remove it.
        DataMgr.SaveDo("Stale");
        Assert.Equal(2, Dossier.m_ClueParent.Children.Count);
        Player.Tap("Memory1");
        Hear("Dz_013");
        Player.Tap("Restart");
        Player.Confirm();
        ClinicTour.Sit(Player);
        // Beginning chapter 0 again must not take back progress: the furthest chapter reached is
        // still 1.
        Assert.Equal((0, 1), (Dossier.GetChooseIndex(), GameDataManager.LastMaxMission));
        Assert.True(DataMgr.IsDeleteChapter(0) && !DataMgr.IsDo("Stale"));

        Player.TurnTo(1);
        // Saved keys are looked up for the chosen page, so the file is turned back to page 1
        // before asking whether its key outlived the restart of chapter 0.
        Assert.True(DataMgr.IsDo("Kept"));
    }

    [Theory]
    [InlineData("Memory1", "ExitPanelP2Name1=C1_图书馆", "TreatmentRoom")]
    [InlineData("Memory2", "ExitPanelP2Name1=C1_图书馆", "C1_图书馆")]
    // Left at the first half's end before a scene of the second was entered: it goes on there, not in the ward.
    [InlineData("Memory2", "Unvisited", "Corridor")]
    public void Each_half_resumes_at_its_own_scene_once_the_second_is_open(string half, string second, string scene)
    {
        // Three scenes are saved so that the one chosen can be told apart: the first half takes
        // TreatmentRoom, the second takes its own library scene, and only without one of its own
        // does it fall back to Corridor. The key "Unvisited" leaves that last case open.
        WakeOn(3, new() { Keys = ["M1P1Over", "ExitPanelP1Name1=TreatmentRoom", "ExitPanelName1=Corridor", second] });
        Player.OpenCaseFile();
        Player.Tap(half);
        Assert.Equal(scene, DataMgr.ExitPanelName);
    }

    /// <summary>
    /// The tip costs 3: with 2 gold nothing is taken and nothing is unlocked, and with 3 the purse
    /// ends at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(3, 0, true)]
    public void The_tip_for_the_next_transformation_costs_its_price(int gold, int left, bool isBought)
    {
        WakeOn(3, new() { Gold = gold, Keys = ["Blot1"] });
        Player.OpenCaseFile();
        Player.Tap("ClueTab");
        // One transformation found fills half of the picture, and the tip bought below is for the
        // second.
        Assert.Equal(0.5f, Dossier.m_TransformationImage.FillAmount);

        Player.Tap("Transformations");
        Player.Confirm();

        Assert.Equal((left, isBought), (GameDataManager.Gold, DataMgr.IsDo("Blot2Unlock")));
        Assert.Equal(isBought, Player.Sees("Window_CueTips*") && Player.Sees("Transformations/IconMagnifier"));
    }

    [Fact]
    public void Opened_as_a_window_of_its_own_it_can_be_read_and_shut()
    {
        WakeOn(3);
        var own = WindowManager.Instance.OpenWindow<Window_Dossier>(WindowName.Window_Dossier);
        Player.Tap("Cameo0");
        Assert.Equal("Mr Pell", TextOf("PatientName"));

        Player.CloseCaseFile();
        Assert.False(own.Node.IsActive);
        Assert.True(Player.CanReach("Controls/Arrange"));
    }

    [Fact]
    public void A_chapter_that_is_not_written_leaves_the_player_in_the_clinic()
    {
        WakeOn(23, new() { Chapter = 8 }, new RunOptions { Fixtures = ["unwritten"] });
        Player.OpenCaseFile();
        Player.Tap("Memory1");
        Player.CloseCaseFile();

        Assert.Equal("Clinic.Unwritten".ToLanguage(), TopText);
        Assert.True(Player.CanReach("Controls/Arrange"));
    }

    /// <summary>
    /// A toast that comes while somebody speaks over the case file, as an award does after a verdict, keeps off the
    /// patients' pictures, though the talk takes the taps meant for them.
    /// </summary>
    [Fact]
    public void A_toast_over_the_case_file_keeps_off_the_patients_during_a_talk()
    {
        WakeOn(3);
        Player.OpenCaseFile();
        var lane = UIRoot.Instance.m_AchievementImage.Node.Parent!;
        var cameos = Player.FindAll("Cameo*");
        var photo = Player.Find("PhotoWindow");
        List<string> covered = [];
        bool isShown = false;
        // The places are compared at each step of the game, not only at the end, so a toast that
        // crosses a picture just while sliding in or out is caught too.
        Run.Stepped += () =>
        {
            if (!lane.IsActive)
                return;
            isShown = true;
            var toast = lane.WorldBounds;
            covered.AddRange(
                cameos.Where(cameo => cameo.IsActive && Overlap(cameo.WorldBounds, toast)).Select(cameo => cameo.Name)
            );
            // The photo is judged less strictly than the patients' pictures: a toast may touch its
            // edge, but not cover its centre.
            if (toast.Contains(photo.WorldBounds.Center))
                covered.Add(photo.Name);
        };

        // The talk has to begin before the toast, or the toast would find its place while the
        // pictures can still be tapped.
        Window_Chat.StartChatNoSave("Sitting.End");
        UIRoot.Instance.ShowAchievement("Achievement earned", "Award");
        Player.Wait(3);
        Player.ReadDialogue();
        Player.WaitUntil(() => !UIRoot.Instance.isShowAchievement);

        // Without this the test would also pass if no toast had come at all, since the list would
        // then be empty too.
        Assert.True(isShown);
        Assert.Empty(covered.Distinct());
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap: one
    /// ending at x = 10 and one starting at 10 are apart.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// The lambda answers yes only for the id in the said column, as if that paragraph alone had
    /// been spoken. Chapter 2 won with D2_041 spoken goes on to D2_044, but without it there is no
    /// afterword.
    /// </summary>
    [Theory]
    [InlineData(1, false, "", null)]
    [InlineData(2, false, "D2_040", "D2_042")]
    [InlineData(2, true, "D2_041", "D2_044")]
    [InlineData(2, true, "", null)]
    [InlineData(3, false, "D3_049", "D3_043")]
    [InlineData(3, true, "", "D3_044")]
    [InlineData(6, false, "", "D6_058")]
    public void The_afterword_follows_the_outcome(int chapter, bool isWon, string said, string? paragraph) =>
        Assert.Equal(paragraph, Afterword.Of(chapter, isWon, id => id == said));

    /// <summary>
    /// Each patient's award asks for a consciousness of 100, so the best answers of the closing talk must reach it: the
    /// talk starts at 30 and adds each answer's value, capped at 100.
    /// </summary>
    [Theory]
    [InlineData(1, "D1_039")]
    [InlineData(2, "D2_028")]
    [InlineData(3, "D3_028")]
    [InlineData(4, "D4_047")]
    [InlineData(5, "D5_021")]
    [InlineData(6, "D6_025")]
    [InlineData(7, "D7_001")]
    [InlineData(8, "D8_006")]
    public void Every_patients_best_answers_reach_the_hundred_that_the_award_asks(int chapter, string opening)
    {
        Run = Games.Backstage();
        var talk = GameDataManager.ConfigChatData;
        // Makes sure that the opening paragraph belongs to the chapter in its row, so that a wrong
        // id cannot pass on another patient's talk.
        Assert.Equal(chapter, talk.GetChatDataInfoById(opening)!.NegotiateInSection);
        Assert.Equal(100, BestScore(talk, opening, 30));
    }

    /// <summary>
    /// Follows the talk from one paragraph and returns the highest score that any line of answers
    /// can reach. At a choice it tries each answer with its value added and keeps the best;
    /// otherwise it goes on to BreakID, and an unknown id or an empty BreakID ends the line. From
    /// 90, an answer worth 20 counts as 100, not 110. Visited paragraphs are not remembered, so the
    /// talk must not loop.
    /// </summary>
    static int BestScore(Config_ChatData talk, string paragraph, int score)
    {
        var row = talk.GetChatDataInfoById(paragraph);
        if (row == null)
            return score;
        if (row.OverChoose.Length > 0)
            return row
                .OverChoose.Zip(row.SuccessRate)
                .Max(answer => BestScore(talk, answer.First.Split(':')[^1], Math.Min(100, score + answer.Second)));
        return row.BreakID == "" ? score : BestScore(talk, row.BreakID, score);
    }
}
