/*
 * Checks which rasters a cache lets go of when it runs out of room, and that a piece finished too
 * late is freed. The sheets are real SVG files, written to a temporary folder by TallSheet and
 * sized in whole screens of 1136 by 640, so that each test can count how many fit. A live cache
 * leaves the making to workers, so tests wait for them before asking what is ready.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class RasterCacheTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("rasters-").FullName;

    /// <summary>Sheets of one piece each, four screens large: the cache keeps ten screens' worth.</summary>
    readonly List<Sheet> sheets;

    /// <summary>
    /// The folder is set by its field initializer, which runs before this body, so TallSheet can
    /// already write there.
    /// </summary>
    public RasterCacheTests() =>
        sheets = [.. Enumerable.Range(0, 3).Select(i => TallSheet($"tall{i}", pieces: 1, screens: 4))];

    [Fact]
    public void A_sheet_that_is_still_being_made_takes_its_room_from_the_sheets_seen_longest_ago()
    {
        using var cache = new RasterCache(density: 1, isLive: false);
        foreach (var sheet in sheets[..2])
        {
            var piece = sheet.Pieces.Single();
            cache.Prepare([(piece, 1)]);
            _ = cache.Get(piece, 1);
        }

        // The first two sheets fill eight screens; this one makes twelve, so the oldest must go
        // while this is only ordered.
        cache.Prepare([(sheets[2].Pieces.Single(), 1)]);

        Assert.False(cache.Keeps(sheets[0]));
        Assert.True(cache.Keeps(sheets[1]));
        Assert.True(cache.Keeps(sheets[2]));
    }

    [Fact]
    public void Pieces_made_only_for_sharing_a_sheet_with_what_was_seen_give_way_before_the_sheet()
    {
        using var cache = new RasterCache(density: 1, isLive: true);
        var room = TallSheet("room", pieces: 2, screens: 4);
        var (seen, rest) = (room.Pieces.First(), room.Pieces.Last());
        cache.Prepare([(seen, 1)]);
        WaitForWorkers(cache);
        Assert.True(cache.IsReady(rest, 1));

        // The room's two pieces take eight screens and this sheet four more. Dropping the unseen
        // piece alone brings that back to eight.
        cache.Prepare([(sheets[0].Pieces.Single(), 1)]);

        Assert.True(cache.IsReady(seen, 1));
        Assert.False(cache.IsReady(rest, 1));
        Assert.True(cache.Keeps(sheets[0]));
    }

    [Fact]
    public void Sheets_in_sight_that_outgrow_the_room_keep_only_what_frames_asked_for()
    {
        using var cache = new RasterCache(density: 1, isLive: true);
        var rooms = Enumerable.Range(0, 3).Select(i => TallSheet($"wing{i}", pieces: 2, screens: 4)).ToList();
        HashSet<(Picture, float)> seen = [.. rooms.Select(room => (room.Pieces.First(), 1f))];
        cache.Prepare(seen);
        WaitForWorkers(cache);

        // All six pieces take 24 screens. Even the three asked for take twelve, more than the
        // room, yet they stay.
        cache.Prepare(seen);

        Assert.All(rooms, room => Assert.True(cache.IsReady(room.Pieces.First(), 1)));
        Assert.All(rooms, room => Assert.False(cache.IsReady(room.Pieces.Last(), 1)));
    }

    [Fact]
    public void A_piece_finished_after_its_sheet_was_let_go_of_frees_its_pixels()
    {
        var sheet = TallSheet("brief", pieces: 1, screens: 1);
        var gate = new PixelGate(most: 1);
        var rasters = new SheetRasters(sheet, density: 1, TaskScheduler.Default, gate);
        Lazy<Raster> raster;
        // The worker waits at the gate while the sheet is let go of.
        using (gate.Enter(1))
        {
            // A piece is far larger than the gate's room of one pixel, so its worker can enter
            // only once the gate is empty.
            raster = rasters.Order(sheet.Pieces.Single(), 1);
            rasters.Dispose();
        }
        while (rasters.IsMaking)
            Thread.Sleep(1);

        Assert.True(raster.Value.IsDisposed);
    }

    static void WaitForWorkers(RasterCache cache)
    {
        while (cache.IsMaking)
            Thread.Sleep(1);
    }

    /// <summary>A sheet of pieces side by side, each so many screens large.</summary>
    Sheet TallSheet(string name, int pieces, int screens)
    {
        // The name is also the file's name, so sheets within one test need different ones.
        string file = Path.Combine(folder, $"{name}.svg");
        int height = 640 * screens;
        string body = string.Concat(
            Enumerable
                .Range(0, pieces)
                .Select(i =>
                    $"""<svg id="Piece{i}" x="{i * 1136}" width="1136" height="{height}"><path d="M0 0h1136v{height}H0z" fill="teal"/></svg>"""
                )
        );
        File.WriteAllText(
            file,
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{1136 * pieces}" height="{height}">{body}</svg>"""
        );
        return Sheet.Load(file);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
