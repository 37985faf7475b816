namespace Ravelmoor.Engine.Rendering;

/// <summary>The rasters of one sheet's pieces. Each is made by whichever thread asks for it first.</summary>
sealed class SheetRasters(Sheet sheet, float density) : IDisposable
{
    readonly Dictionary<(Picture Picture, float Enlargement), Lazy<Raster>> rasters = [];
    readonly int releases = sheet.Releases;
    volatile bool isDisposed;

    /// <summary>The last frame that had one of the pieces in it.</summary>
    public long LastUse { get; set; }

    public bool IsReleased => releases != sheet.Releases;

    /// <summary>
    /// The pixels of the pieces that are made, and of those ordered at their whole size: the workers make them all the
    /// same, and a sheet just seen would otherwise come on top of all that the cache keeps.
    /// </summary>
    public long PixelCount =>
        rasters.Sum(entry =>
            entry.Value.IsValueCreated
                ? entry.Value.Value.PixelCount
                : entry.Key.Picture.PixelCountAt(density * entry.Key.Enlargement)
        );

    IEnumerable<Raster> Made => rasters.Values.Where(raster => raster.IsValueCreated).Select(raster => raster.Value);

    /// <summary>Has a worker make the raster, unless it was asked for before.</summary>
    public Lazy<Raster> Order(Picture picture, float enlargement)
    {
        if (!rasters.TryGetValue((picture, enlargement), out var raster))
            MakeLater([raster = Add(picture, enlargement)]);
        return raster;
    }

    /// <summary>Has one worker make the pieces that nobody has asked for yet: what lies on a sheet is seen together.</summary>
    public void OrderTheRest() =>
        MakeLater([.. sheet.Pieces.Where(piece => !rasters.ContainsKey((piece, 1))).Select(piece => Add(piece, 1))]);

    public bool Has(Picture picture, float enlargement) =>
        rasters.GetValueOrDefault((picture, enlargement)) is { IsValueCreated: true };

    public void Dispose()
    {
        isDisposed = true;
        foreach (var raster in Made)
            raster.Dispose();
    }

    Lazy<Raster> Add(Picture picture, float enlargement) =>
        rasters[(picture, enlargement)] = new(() => new Raster(picture, density * enlargement));

    void MakeLater(Lazy<Raster>[] queue) =>
        Task.Run(() =>
        {
            foreach (var raster in queue.TakeWhile(_ => !isDisposed))
                _ = raster.Value;
        });
}
