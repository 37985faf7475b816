namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// Pictures as pixels at the density of one viewport. Sheets are kept until they are released, or until they have been
/// out of sight longest and the room is needed.
/// </summary>
/// <param name="isLive">
/// For a window: pieces are made before they are seen, and an enlarged picture is soft for a moment rather than late.
/// </param>
sealed class RasterCache(float density, bool isLive) : IDisposable
{
    /// <summary>
    /// Several rooms' worth, so that going back and forth between neighbours redraws nothing. Each screen more is a
    /// few megabytes for good, where pictures held as textures live in memory.
    /// </summary>
    const int ScreensKept = 10;

    /// <summary>A zoom passes through many sizes, and only one that lasts for so many frames is worth a raster.</summary>
    const int FramesUntilSteady = 6;

    const int RestMadeAtOnce = 2;

    const int ScreensMadeAtOnce = 2;

    readonly Dictionary<Sheet, SheetRasters> sheets = [];

    /// <summary>
    /// The workers that make the pieces of sheets that no frame has asked for yet, a few at a time: each holds its
    /// picture's whole pixels while it draws, and a room whose sheets were all made at once held tens of megabytes more
    /// while they were made. What a frame asks for is made at once.
    /// </summary>
    readonly TaskScheduler restMakers = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        RestMadeAtOnce
    ).ConcurrentScheduler;

    /// <summary>Two screens' worth: a room's pieces are made about as soon, and never all at once.</summary>
    readonly PixelGate gate = new(PixelsOf(ScreensMadeAtOnce, density));

    /// <summary>The enlargements that are in the frame but not made, with the frames for which each has been wanted.</summary>
    readonly Dictionary<(Picture Picture, float Enlargement), int> missing = [];

    long frame;

    /// <summary>Whether the last look for room found too much kept, some of it still being made.</summary>
    bool isOwedRoom;

    public float Density => density;

    /// <summary>Sets workers to all that a frame needs, and lets go of what it need not keep.</summary>
    public void Prepare(HashSet<(Picture Picture, float Enlargement)> needs)
    {
        frame++;
        Drop(sheets.Where(entry => entry.Value.IsReleased));
        List<SheetRasters> opened = [];
        bool grew = false;
        foreach (var (picture, enlargement) in needs)
        {
            if (!sheets.TryGetValue(picture.Sheet, out var rasters))
                opened.Add(
                    sheets[picture.Sheet] = rasters = new SheetRasters(picture.Sheet, density, restMakers, gate)
                );
            rasters.LastUse = frame;
            float best = BestAtHand(picture, enlargement);
            grew |= !rasters.Holds(picture, best);
            rasters.Order(picture, best);
            if (isLive && enlargement > 1 && !rasters.Has(picture, enlargement))
                missing.TryAdd((picture, enlargement), 0);
        }
        foreach (var need in missing.Keys.Where(need => !needs.Contains(need)))
            missing.Remove(need);
        if (!grew && !isOwedRoom)
            return;
        // The rest of a sheet just opened is wanted ahead of what older sheets keep, but not ahead of what is seen.
        long room = MakeRoom(wanted: isLive ? opened.Sum(rasters => rasters.RestPixelCount) : 0);
        if (isLive)
            foreach (var rasters in opened)
                room -= rasters.OrderTheRest(room);
    }

    /// <summary>Called for every frame, drawn or not. Adds the pictures that can now be shown sharper than they are.</summary>
    public void Sharpen(HashSet<Picture> sharper)
    {
        foreach (var (need, waited) in missing)
        {
            missing[need] = waited + 1;
            if (
                waited >= FramesUntilSteady
                && sheets[need.Picture.Sheet].Order(need.Picture, need.Enlargement).IsValueCreated
            )
            {
                missing.Remove(need);
                sharper.Add(need.Picture);
            }
        }
    }

    /// <summary>One of the pictures that were last prepared. It waits for the worker if it must.</summary>
    public Raster Get(Picture picture, float enlargement) =>
        sheets[picture.Sheet].Order(picture, BestAtHand(picture, enlargement)).Value;

    /// <summary>Whether <see cref="Get"/> would give the picture without waiting.</summary>
    public bool IsReady(Picture picture, float enlargement) =>
        sheets[picture.Sheet].Has(picture, BestAtHand(picture, enlargement));

    /// <summary>As <see cref="Get"/>, but for a window null rather than wait.</summary>
    public Raster? Find(Picture picture, float enlargement) =>
        !isLive || IsReady(picture, enlargement) ? Get(picture, enlargement) : null;

    /// <summary>Whether workers are still making pictures that were ordered.</summary>
    public bool IsMaking => sheets.Values.Any(rasters => rasters.IsMaking);

    /// <summary>Whether the sheet's rasters are still kept.</summary>
    internal bool Keeps(Sheet sheet) => sheets.ContainsKey(sheet);

    public void Dispose() => Drop(sheets);

    float BestAtHand(Picture picture, float enlargement)
    {
        while (isLive && enlargement > 1 && !sheets[picture.Sheet].Has(picture, enlargement))
            enlargement -= PictureDrawing.EnlargementStep;
        return enlargement;
    }

    /// <summary>
    /// Lets go of what was kept longest ago until all fits, with room for so many pixels more: first the pieces that
    /// were made only because they share a sheet with what was seen, then whole sheets, but never a sheet that this
    /// frame shows. A sheet that one piece was borrowed from may be a whole room, and the clinic shows a piece of many.
    /// </summary>
    /// <returns>The room that is left.</returns>
    long MakeRoom(long wanted)
    {
        long room = PixelsOf(ScreensKept, density);
        long kept = sheets.Values.Sum(rasters => rasters.PixelCount);
        foreach (var (sheet, rasters) in sheets.OrderBy(entry => entry.Value.LastUse).ToList())
        {
            if (kept + wanted <= room)
                break;
            kept -= rasters.DropTheRest();
            if (kept + wanted > room && rasters.LastUse != frame)
            {
                kept -= rasters.PixelCount;
                Drop([new(sheet, rasters)]);
            }
        }
        // The rest of a sheet is let go of only once its worker is done with it.
        isOwedRoom = kept > room;
        return room - kept;
    }

    static long PixelsOf(int screens, float density) =>
        (long)(screens * Screen.Width * Screen.Height * density * density);

    void Drop(IEnumerable<KeyValuePair<Sheet, SheetRasters>> entries)
    {
        // Removing from a dictionary does not disturb its enumeration.
        foreach (var (sheet, rasters) in entries)
        {
            sheets.Remove(sheet);
            rasters.Dispose();
        }
    }
}
