namespace Ravelmoor.Engine.Rendering;

/// <summary>The rasters of one sheet's pieces. Each is made by whichever thread asks for it first.</summary>
/// <param name="restMakers">Where the pieces that no frame has asked for yet are made.</param>
/// <param name="gate">What all sheets' pieces are made through.</param>
sealed class SheetRasters(Sheet sheet, float density, TaskScheduler restMakers, PixelGate gate) : IDisposable
{
    readonly Dictionary<(Picture Picture, float Enlargement), Lazy<Raster>> rasters = [];

    /// <summary>The pieces that frames have asked for, each of which has had a worker of its own.</summary>
    readonly HashSet<(Picture Picture, float Enlargement)> asked = [];
    readonly int releases = sheet.Releases;
    volatile bool isDisposed;

    /// <summary>The work set to making pieces, the latest last.</summary>
    Task making = Task.CompletedTask;

    /// <summary>The last frame that had one of the pieces in it.</summary>
    public long LastUse { get; set; }

    public bool IsReleased => releases != sheet.Releases;

    /// <summary>Whether a worker is still making, or waiting to make, a piece that was ordered.</summary>
    public bool IsMaking => !making.IsCompleted;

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

    IEnumerable<Picture> Unordered => sheet.Pieces.Where(piece => !rasters.ContainsKey((piece, 1)));

    IEnumerable<Raster> Made => rasters.Values.Where(raster => raster.IsValueCreated).Select(raster => raster.Value);

    /// <summary>
    /// Has a worker make the raster, unless it was asked for before; one that waits its turn with the rest of its
    /// sheet is made at once.
    /// </summary>
    public Lazy<Raster> Order(Picture picture, float enlargement)
    {
        var raster = rasters.GetValueOrDefault((picture, enlargement)) ?? Add(picture, enlargement);
        if (asked.Add((picture, enlargement)) && !raster.IsValueCreated)
            MakeLater([raster], TaskScheduler.Default);
        return raster;
    }

    /// <summary>The pixels of the pieces that are not ordered yet, at their whole size.</summary>
    public long RestPixelCount => Unordered.Sum(piece => piece.PixelCountAt(density));

    /// <summary>
    /// Has one worker make the pieces that nobody has asked for yet, as many as there is room for: what lies on a sheet
    /// is seen together.
    /// </summary>
    /// <returns>The pixels ordered.</returns>
    public long OrderTheRest(long room)
    {
        List<Lazy<Raster>> queue = [];
        long ordered = 0;
        foreach (var piece in Unordered.ToList())
        {
            long pixels = piece.PixelCountAt(density);
            if (ordered + pixels > room)
                continue;
            ordered += pixels;
            queue.Add(Add(piece, 1));
        }
        MakeLater([.. queue], restMakers);
        return ordered;
    }

    /// <summary>Whether the piece was ordered, made or not.</summary>
    public bool Holds(Picture picture, float enlargement) => rasters.ContainsKey((picture, enlargement));

    /// <summary>
    /// Lets go of the pieces that no frame has asked for, once the workers are done with the sheet.
    /// </summary>
    /// <returns>The pixels let go of.</returns>
    public long DropTheRest()
    {
        if (IsMaking)
            return 0;
        long dropped = 0;
        foreach (var (key, raster) in rasters.Where(entry => !asked.Contains(entry.Key)).ToList())
        {
            rasters.Remove(key);
            if (raster.IsValueCreated)
            {
                dropped += raster.Value.PixelCount;
                raster.Value.Dispose();
            }
        }
        return dropped;
    }

    public bool Has(Picture picture, float enlargement) =>
        rasters.GetValueOrDefault((picture, enlargement)) is { IsValueCreated: true };

    public void Dispose()
    {
        isDisposed = true;
        foreach (var raster in Made)
            raster.Dispose();
    }

    Lazy<Raster> Add(Picture picture, float enlargement) =>
        rasters[(picture, enlargement)] = new(() =>
        {
            using var making = gate.Enter(picture.PixelCountAt(density * enlargement));
            var raster = new Raster(picture, density * enlargement);
            // The sheet was let go of while this was made, and nobody else will free it: until the collector came
            // upon it, it held its pixels, megabytes, as the cache made room for others.
            if (isDisposed)
                raster.Dispose();
            return raster;
        });

    void MakeLater(Lazy<Raster>[] queue, TaskScheduler makers)
    {
        var made = Task.Factory.StartNew(
            () =>
            {
                foreach (var raster in queue.TakeWhile(_ => !isDisposed))
                    _ = raster.Value;
            },
            CancellationToken.None,
            TaskCreationOptions.DenyChildAttach,
            makers
        );
        making = making.IsCompleted ? made : Task.WhenAll(making, made);
    }
}
