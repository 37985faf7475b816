namespace Ravelmoor.Engine.Tests;

public sealed class RasterCacheTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("rasters-").FullName;

    /// <summary>Sheets of one piece each, six screens large: the cache keeps fourteen screens' worth.</summary>
    readonly List<Sheet> sheets;

    public RasterCacheTests() =>
        sheets = [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                {
                    string file = Path.Combine(folder, $"tall{i}.svg");
                    File.WriteAllText(
                        file,
                        """
                        <svg xmlns="http://www.w3.org/2000/svg" width="1136" height="3840">
                          <svg id="Piece" width="1136" height="3840"><path d="M0 0h1136v3840H0z" fill="teal"/></svg>
                        </svg>
                        """
                    );
                    return Sheet.Load(file);
                }),
        ];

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

        cache.Prepare([(sheets[2].Pieces.Single(), 1)]);

        Assert.False(cache.Keeps(sheets[0]));
        Assert.True(cache.Keeps(sheets[1]));
        Assert.True(cache.Keeps(sheets[2]));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
