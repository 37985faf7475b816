namespace Ravelmoor.Game.Tests;

/// <summary>
/// The hint the notebook sells first is about where the Doctor is in Emmet's memory: the fair's parts are in the
/// hint table one after another, and each part's hints are for sale only once the way into it is open, the stalls',
/// the sideshows' and the hall's once it has been entered.
/// </summary>
public sealed class OakesHintTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    static IEnumerable<string> Done(params IEnumerable<Goal>[] roads) =>
        roads.SelectMany(road => road.Select(goal => goal.Name));

    static IEnumerable<string> Square => Done(Chapter7Road.Goals);
    static IEnumerable<string> Gate => Done(Chapter7Road.Goals, Chapter7FairRoad.Goals);

    /// <summary>
    /// Along the whole memory, in the order in which the walkthrough plays its parts, a hint is for sale before every
    /// step after the opening film and is soon done, whichever part the Doctor has come to. Every lock done by hand, the
    /// memory gives the award for a case solved without a skip, and not the other.
    /// </summary>
    [Fact]
    public void EveryStepOfTheMemoryHasAHintForSaleAndDoneByHandItGivesItsAward()
    {
        Run = new SavedGame { Chapter = 7 }.Enter();
        ChapterRoad.HintsEveryStep(Run, 7, new Chapter7Story().Goals.Skip(1));
        Assert.True(DataMgr.IsDoGame("AwardOwnHands"));
        Assert.False(DataMgr.IsDoGame("AwardHurry"));
    }

    /// <summary>Where the Doctor stands, what has been done, and the hint sold first there.</summary>
    public static TheoryData<string, string[], string> Places =>
        new()
        {
            { "TownSquare", ["M7SquareCG"], "7_201" },
            { "Darkroom", [.. Square.TakeWhile(key => key != "TakeRVL_7MFW_CharcoalSticks")], "7_687" },
            // The prints hung without the charcoal: the charcoal's hints are over with the frames.
            {
                "Church",
                [.. Square.TakeWhile(key => key != "C7ChurchPath").Where(key => !key.Contains("Charcoal"))],
                "7_213"
            },
            // The vestry door open, the fair's gate is the next place; once through it, the walk's fountain.
            { "Church", [.. Square], "7_312" },
            { "Midway", [.. Gate], "7_700" },
            { "FairStalls", [.. Gate, "C7Midway", "C7FairStalls"], "7_390" },
            { "Sideshows", [.. Gate, "C7Midway", "C7Show"], "7_680" },
            { "MirrorHall", [.. Gate, "C7Midway", "C7Hall"], "7_450" },
            // The fountain waits on the walk while the last part is played.
            {
                "FairStalls",
                [.. Gate, .. Done(Chapter7SideshowRoad.Goals, Chapter7HallRoad.Goals), "C7Midway", "C7FairStalls"],
                "7_390"
            },
            {
                "Midway",
                [.. Gate, .. Done(Chapter7StallsRoad.Goals, Chapter7SideshowRoad.Goals, Chapter7HallRoad.Goals)],
                "7_700"
            },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void TheFirstHintForSaleIsAboutWhereTheDoctorIs(string place, string[] done, string hint)
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = 5,
            Keys = [$"ExitPanelName7={place}", .. done],
        }.Enter();
        var player = Run.Player;
        player.Settle();
        player.OpenHints();
        player.BuyHint();
        var notebook = Window_AlreadyBuyTip.GetWindow()!;
        Assert.Equal(TipManager.Instance.GetTipWord(hint), notebook.m_TipText.Text);
        Assert.NotNull(notebook.m_TipImage.Picture);
        Assert.Empty(Run.Errors);
    }
}
