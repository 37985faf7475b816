/*
 * Takes one item, the spanner, while DiskFault keeps the disk from writing, and checks what
 * memory, the save files and the journal hold during the fault and after it. The constructor
 * enters the chapter and starts to record the top line, so each test begins with a settled scene.
 * A fault lasts as long as its using block, so whether a restart stands inside or after the block
 * decides what the game can still save.
 */
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>Progress that the disk will not take for a while, in the middle of a chapter.</summary>
public sealed class HeldSaveTests : IDisposable
{
    const string Spanner = "RVL_1ZLS_Spanner";
    const string SpannerKey = "Take" + Spanner;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's run or
    /// recorded lines.
    /// </summary>
    readonly GameRun run = new SavedGame { Keys = ["M1CWardCG", "ExitPanelName1=TreatmentRoom"] }.Enter();
    readonly List<string> told = [];

    public HeldSaveTests()
    {
        run.Player.Settle();
        // What the top line says, each time that it says something new.
        run.Stepped += () =>
        {
            // Steps that show the same text again add nothing, so a notice that stays up for many
            // steps is recorded once.
            var line = UIRoot.Instance.m_TopText;
            if (line.Enabled && (told.Count == 0 || told[^1] != line.Text))
                told.Add(line.Text);
        };
    }

    public static TheoryData<string> Faults => ["full disk", "read-only folder"];

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Faults))]
    public void WhatIsDoneMeanwhileReachesTheDiskOnItsOwnWhenTheDiskTakesItAgain(string fault)
    {
        var before = SaveFiles();
        using (fault == "full disk" ? DiskFault.Full(run) : DiskFault.ReadOnlyFolder(run))
        {
            TakeSpanner();
            // Long enough for several retries to fail: the files stay as they were, while the game
            // in memory already counts the spanner as taken.
            run.Player.Wait(3 * (float)SaveJournal.RetrySeconds);
            Assert.Equal(before, SaveFiles());
            Assert.True(DataMgr.IsDo(SpannerKey));
        }
        // The next retry is at most one period away, and the half second leaves room for it to
        // finish.
        run.Player.Wait((float)SaveJournal.RetrySeconds + 0.5f);

        Assert.False(SaveJournal.Instance.IsHolding);
        Assert.False(File.Exists(run.PathOf(SaveJournal.FileName)));
        Assert.Equal([Notice(SaveJournal.HeldNotice), Notice(SaveJournal.ResumedNotice)], told.Where(IsNotice));
        // Starts again from the disk, so the checks below read what was saved and not what memory
        // held.
        run.RestartInChapter();
        Assert.Equal([Spanner], GameDataManager.BagData!.data);
        Assert.True(DataMgr.IsDo(SpannerKey));
    }

    [Fact]
    public void AKillWhileTheDiskRefusesLeavesTheFilesAsTheyWereBeforeIt()
    {
        var before = SaveFiles();
        using (DiskFault.Full(run))
        {
            TakeSpanner();
            run.Player.Wait(1);
            // Restarts while the disk still refuses, so what was held in memory is lost and cannot
            // be written late.
            run.Restart();
        }
        Assert.Equal(before, SaveFiles());
        run.EnterChapter();
        // The spanner can be taken again, which shows that the lost step left no half of itself
        // behind.
        TakeSpanner();
        Assert.Equal([Spanner], GameDataManager.BagData!.data);
    }

    [Fact]
    public void AKillBetweenTheFilesOfOneStepIsFinishedByTheNextStart()
    {
        // The bag takes the item, and the chapter's file, which would take the key, refuses.
        using (DiskFault.Full(run, [DiskFault.MissionFile(1)]))
        {
            TakeSpanner();
            // The journal still holds the step of which only the bag's part reached its file.
            Assert.True(File.Exists(run.PathOf(SaveJournal.FileName)));
            run.Restart();
        }
        run.EnterChapter();
        Assert.False(File.Exists(run.PathOf(SaveJournal.FileName)));
        // Exactly one spanner: finishing the step must not add the item a second time.
        Assert.Equal([Spanner], GameDataManager.BagData!.data);
        Assert.True(DataMgr.IsDo(SpannerKey));
    }

    public static TheoryData<string> Languages => [.. RunOptions.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheNoticesFitTheTopLineInEveryLanguage(string language)
    {
        // Needs a game of its own, because the language is chosen at the start.
        using var game = new SavedGame().Start(new RunOptions { Language = language }).SkipLogo();
        foreach (string notice in (string[])[SaveJournal.HeldNotice, SaveJournal.ResumedNotice])
        {
            UIRoot.Instance.ShowTop(notice);
            game.Step();
            Assert.False(UIRoot.Instance.m_TopText.IsClipped, UIRoot.Instance.m_TopText.Text);
        }
    }

    void TakeSpanner()
    {
        run.Player.Tap("TreatmentRoom/Spanner");
        run.Player.WaitUntil(() => GameDataManager.HaveBagItem(Spanner));
        run.Player.Settle();
    }

    static string Notice(string id) => id.ToLanguage();

    static bool IsNotice(string text) =>
        text == Notice(SaveJournal.HeldNotice) || text == Notice(SaveJournal.ResumedNotice);

    /// <summary>
    /// Lists only files that exist, so a file that appears or vanishes breaks the comparison just
    /// as changed bytes do.
    /// </summary>
    Dictionary<string, byte[]> SaveFiles() =>
        DiskFault.SaveNames.Select(run.PathOf).Where(File.Exists).ToDictionary(path => path, File.ReadAllBytes);
}
