/*
 * Visits three of the chapter's rooms and plays the cassette lock in one of them. Enter starts the
 * game in a given room and waits only briefly, so that a film or a movement that begins on arrival
 * can still be caught; tests that need a quiet room call Settle afterwards. The cassette tests
 * compare the covers' pictures with those of the tips, which give the order that opens it.
 */
using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>The last chapter's rooms and their cassette covers, on the plain rooms of a fixture.</summary>
public sealed class BusRoomTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    void Enter(string scene, params string[] keys)
    {
        Run = new SavedGame { Chapter = 8, Keys = [$"ExitPanelName8={scene}", .. keys] }.Enter("bus");
        // Short on purpose: a full settle could run past the start of the film or of the woman's
        // rise.
        Player.Wait(0.3f);
    }

    /// <summary>
    /// An empty name stands for no music, so a comparison fails plainly and does not throw.
    /// </summary>
    static string Music => SoundManager.Instance.m_ASBGM.Sound?.Name ?? "";

    [Fact]
    public void TheFirstVisitPlaysTheOpeningFilmAndThenSilasSpeaks()
    {
        Enter("Hall");
        var film = Player.Find("HallFilm");
        Assert.True(film.ActiveSelf);
        Assert.Equal("P8_OP", Music);
        Assert.False(Window_Common.GetWindow()?.Node.ActiveSelf ?? false);

        // The chat opening marks the end of the film, after which the key, the usual music and the
        // common window are checked together.
        Player.WaitUntil(() => Window_Chat.GetWindow()?.IsOpen == true);
        Assert.False(film.ActiveSelf);
        Assert.True(DataMgr.IsDo("M8IndoorCG"));
        Assert.Equal("P8", Music);
        Assert.True(Window_Common.GetWindow()?.Node.ActiveSelf);
    }

    [Fact]
    public void ALaterVisitPlaysNoFilm()
    {
        Enter("Hall", "M8IndoorCG");
        Player.Settle();
        // Found through its parent because the film is expected to be switched off.
        Assert.False(Player.Find("Hall").FindChild("HallFilm")!.ActiveSelf);
        Assert.Equal("P8", Music);
    }

    [Fact]
    public void TheWomanRisesAndThenFloatsAboveTheCot()
    {
        Enter("Nursery");
        var woman = Player.Find("Woman");
        // The rise must reach its top within two seconds, before the floating is measured.
        Player.WaitUntil(() => woman.AnchoredPosition.Y > 71.9f, 2);
        var heights = new List<float>();
        // Twenty samples a tenth of a second apart cover two seconds, enough to meet both ends of
        // the float, near 65 and near 72. The ranges leave room for samples that fall just beside
        // a turning point.
        for (int step = 0; step < 20; step++)
        {
            Player.Wait(0.1f);
            heights.Add(woman.AnchoredPosition.Y);
        }
        Assert.InRange(heights.Min(), 64.9f, 66);
        Assert.InRange(heights.Max(), 71, 72.1f);
    }

    [Fact]
    public void TwoTapsSwapTwoCoversAndTheTipsOrderOpensTheCassette()
    {
        Enter("Indoor");
        Player.Settle();
        var cassette = Player.OpenCloseUp<M8ICassetteLock>("OpenCassette");
        Player.Wait(1);
        // Reads the covers anew at each call, while the tips are read once, as they are the fixed
        // goal.
        Picture[] Covers() => [.. cassette.m_MaskImage.Select(image => image.Picture!)];
        Picture[] tips = [.. cassette.m_TipsImage.Select(image => image.Picture!)];
        Assert.NotEqual(tips, Covers());

        // The same cover twice only takes the grey off it.
        var start = Covers();
        Player.Tap("Cassette/Cover0");
        Assert.Equal(Color.Grey, cassette.m_MaskImage[0].Color);
        Player.Tap("Cassette/Cover0");
        Assert.Equal(Color.White, cassette.m_MaskImage[0].Color);
        Assert.Equal(start, Covers());

        // A swap, then the reset puts the covers back.
        Player.Tap("Cassette/Cover0");
        Player.Tap("Cassette/Cover3");
        // Only places 0 and 3 change hands; the two between them must keep their covers.
        Assert.Equal([start[3], start[1], start[2], start[0]], Covers());
        Player.ResetPuzzle();
        Assert.Equal(start, Covers());

        // Each place in turn takes the cover that its tip shows.
        for (int place = 0; place < 4 && !cassette.IsSolved; place++)
        {
            // Earlier places are already right, so the cover wanted here lies at this place or
            // further on. Three swaps at most are needed, since the fourth cover then has only its
            // own place left.
            int from = Array.IndexOf(Covers(), tips[place]);
            if (from == place)
                continue;
            // The first tap picks this place and the second swaps it with the one that holds the
            // wanted cover.
            Player.Tap($"Cassette/Cover{place}");
            Player.Tap($"Cassette/Cover{from}");
        }
        Assert.True(cassette.IsSolved);
        Assert.Equal(tips, Covers());
    }

    [Fact]
    public void APaidSkipShowsTheTipsOrder()
    {
        Run = new SavedGame
        {
            Chapter = 8,
            Gold = 3,
            Keys = ["ExitPanelName8=Indoor"],
        }.Enter("bus");
        Player.Settle();
        var cassette = Player.OpenCloseUp<M8ICassetteLock>("OpenCassette");
        Player.Wait(1);
        Player.PaySkip();
        Assert.True(cassette.IsSolved);
        Assert.Equal(
            cassette.m_TipsImage.Select(image => image.Picture),
            cassette.m_MaskImage.Select(image => image.Picture)
        );
    }
}
