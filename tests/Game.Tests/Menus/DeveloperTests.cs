/*
 * Drives the developer's test panel and checks what its buttons and fields do to the saved game,
 * the clinic and the windows. Most tests call OpenPanel, which wakes the clinic on day 3 and opens
 * the panel, and then tap buttons or use Act to fill a field and set it. Results are read from the
 * static game data, from the JSON of the save files or from the windows on screen. The later tests
 * leave the panel through Enter and go on inside a chapter.
 */
namespace Ravelmoor.Game.Tests;

public sealed class DeveloperTests : MenuTest
{
    /// <summary>
    /// Finish clamps its number to chapters 0 to 8, so 12 gives 8 and -3 gives 0. The day that
    /// follows is three times the chapter, 5 giving 15, but 1 for chapter 0. Day sets the day and
    /// here leaves the clinic at chapter 1.
    /// </summary>
    [Theory]
    [InlineData("Finish", "5", 5, 15)]
    [InlineData("Finish", "12", 8, 24)]
    [InlineData("Finish", "-3", 0, 1)]
    [InlineData("Day", "7", 1, 7)]
    public void An_action_moves_the_clinic_to_its_chapter_and_day(string action, string text, int chapter, int day)
    {
        OpenPanel();
        Act(action, text);

        Assert.Equal((chapter, $"{day}"), (GameDataManager.LastMission, Clinic.m_DateText.Text));
        // Finish marks its chapter and those before it as negotiated, so 5 gives six of them, 0 to
        // 5. Setting the day marks none.
        Assert.Equal(action == "Finish" ? chapter + 1 : 0, Enumerable.Range(0, 9).Count(DataMgr.IsNegotiate));
        Assert.False(Player.Sees("Window_Test*"));
    }

    [Fact]
    public void A_field_with_no_number_leaves_the_panel_open()
    {
        OpenPanel();
        Act("Day", "soon");

        // Day 3 is the one OpenPanel woke on, so the text "soon" changed nothing.
        Assert.Equal((3, true), (Day, Player.Sees("Window_Test*")));
    }

    [Theory]
    [InlineData("Clues", "PullLever")]
    [InlineData("Transformations", "CatchMoth")]
    public void Findings_go_into_their_own_chapters_store(string action, string key)
    {
        // The save stands in chapter 2 while the findings belong to chapter 1. A write to the
        // current chapter's store would therefore show up in the wrong file.
        OpenPanel(new() { Chapter = 2 });
        Act(action, "1");

        Assert.Contains(key, Run.Json("Ravelmoor_Mission1"));
        Assert.DoesNotContain(key, Run.Json("Ravelmoor_Mission2"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Wiped_saves_are_not_written_back(int chapter)
    {
        // Puts recognisable old values into the several stores, so that the file check below can
        // find any that survive.
        OpenPanel(
            new()
            {
                Chapter = chapter,
                Gold = 9,
                Keys = ["OldKey"],
                GameKeys = ["OldGameKey", "RVL_Negotiate0"],
                Bag = ["OldItem"],
                BoughtHints = ["1_901"],
                Settings = ["OpenSoundBg=False", "Language=3"],
            }
        );
        // The wipe must also clear what is held in memory. Each call after it makes a different
        // store save again, and a leftover old value would return to disk with the new one.
        Player.Tap("WipeAll");
        DataMgr.SaveDo("New");
        DataMgr.SaveDoGame("New");
        GameDataManager.SaveGetBagData("New");
        TipManager.AddUnLockTip("1_902", 1);

        string[] files = [.. Directory.GetFiles(Run.DataFolder, "Ravelmoor_*").Select(Path.GetFileName)!];
        Assert.All(files, file => Assert.DoesNotMatch("Old|1_901", Run.Json(file)));
        // Gold and progress are gone, but the settings outlive the wipe: the language stays 3 and
        // the background sound stays off.
        Assert.Equal((0, 0, 3), (Gold, GameDataManager.LastMaxMission, GameDataManager.Language));
        Assert.Equal((false, true), (GameDataManager.IsOpenBgSound, GameDataManager.IsOpenSound));
    }

    [Fact]
    public void The_plain_buttons_reach_their_windows()
    {
        OpenPanel();
        Player.Tap("AddGold");
        Assert.Equal("50", Clinic.m_GoldText.Text);
        Player.Tap("ShowGauge");
        Player.Find("Window_Consciousness*");
        Player.Tap("HideGauge");
        Assert.False(Player.Sees("Window_Consciousness*"));
        Player.Tap("RewardVideo");
        Player.Decline();
        Player.OpenTestPanel();
        Player.Tap("SampleTalk");
        Hear("D1_068");
        // The panel is opened again before each of the next two buttons, which lead to a talk and
        // to the credits.
        Player.OpenTestPanel();
        Player.Tap("Ending");
        Player.Reach("Window_End*/Close");
    }

    [Theory]
    [InlineData("AtWard", "C1_病房")]
    [InlineData("AtLibrary", "C1_图书馆")]
    public void A_shortcut_sets_the_scene_in_its_own_chapters_store(string button, string scene)
    {
        // Starts in chapter 2 so that the shortcut has to change both the current chapter and the
        // store it writes to.
        OpenPanel(new() { Chapter = 2 });
        Player.Tap(button);

        Assert.Equal(1, GameDataManager.LastMission);
        Assert.Contains(scene, Run.Json("Ravelmoor_Mission1"));
    }

    [Fact]
    public void The_controls_can_be_kept_out_of_a_chapter()
    {
        OpenPanel(fixture: "house");
        Player.Tap("HideControls");
        Player.Tap("Window_Test*/Enter");
        // Waits until the clinic is gone before looking for the controls; otherwise their absence
        // could be checked too early.
        Player.WaitUntil(() => Player.Clinic == null);
        Player.Settle();

        Assert.False(Player.Sees("Window_Common*") || Player.Sees("Window_Bag*"));
    }

    [Fact]
    public void The_interstitial_button_says_so_when_none_is_ready()
    {
        OpenPanel();
        Player.Tap("Interstitial");

        Assert.Contains(Run.Log, entry => entry.Text.StartsWith("未准备好", StringComparison.Ordinal));
    }

    [Fact]
    public void The_lists_choose_where_to_enter()
    {
        OpenPanel(fixture: "house");
        Player.Tap("ChapterList");
        Player.Tap("Option2");
        Player.Tap("SceneList");
        Player.Tap("Option1");
        Player.Tap("Window_Test*/Enter");
        Player.Reach("DevMap");

        // Option1 is the second scene, as options count from 0: the map of chapter 2 lists Parlour
        // and then Gallery.
        Assert.Equal("Gallery", PanelMgr.Instance.GetCurrentPanel()!.Name);
    }

    [Fact]
    public void The_map_and_the_items_follow_the_chapter()
    {
        OpenPanel(fixture: "house");
        Player.Tap("Window_Test*/Enter");
        Player.Tap("DevItems");
        var grid = Player.Find("Window_GetBagItem*").Get<Window_GetBagItem>();
        Player.Tap(Player.FindAll("Items/Cell*")[0]);
        Assert.All(grid.options, item => Assert.Contains("RVL_1", item));
        // The tapped cell puts exactly its own item into the bag, which was empty until then.
        Assert.Equal([grid.options[0]], GameDataManager.BagData!.data);
        Player.Dismiss(WindowName.Window_GetBagItem);
        Player.Tap("DevMap");
        Player.Dismiss(WindowName.Window_Map);

        // Must be set before EnterChapter, so that the chapter entered next is 2 and the map lists
        // that chapter's scenes.
        GameDataManager.LastMission = 2;
        Run.EnterChapter().Player.Settle();
        Player.Tap("DevMap");
        var buttons = Player.FindAll("Window_Map*/Scenes/Text");
        Assert.Equal(["Parlour", "Gallery"], buttons.Select(button => button.Get<Label>().Text));
        // The search finds the label inside each button, so the tap goes to its parent.
        Player.Tap(buttons[1].Parent!);
        Player.WaitUntil(() => PanelMgr.Instance.GetCurrentPanel()?.Name == "Gallery");
    }

    void OpenPanel(SavedGame? saved = null, string fixture = "backstage")
    {
        WakeOn(3, saved, new RunOptions { Fixtures = ["progress", fixture] });
        Player.OpenTestPanel();
    }

    /// <summary>
    /// Builds both node names from the action: "Day" fills DayField and taps SetDay. The panel must
    /// be open.
    /// </summary>
    void Act(string action, string text)
    {
        Player.Retype($"{action}Field", text);
        Player.Tap($"Set{action}");
    }
}
