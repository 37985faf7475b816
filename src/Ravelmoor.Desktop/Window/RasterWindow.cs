namespace Ravelmoor.Desktop;

/// <summary>A window that is drawn by the processor, for machines with no OpenGL.</summary>
sealed unsafe class RasterWindow(SDL_Window* handle) : NativeWindow(handle)
{
    // The window's own surface may have any pixel format, so frames are painted here and copied over.
    SDL_Surface* frame;
    SDL_Surface* lastTarget;
    Painter? lastPainter;

    public static RasterWindow Open()
    {
        // These can show plain memory. Left to itself SDL would remake the window for each graphics driver it tries.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = Create(0);
        return handle != null
            ? new RasterWindow(handle)
            : throw new StartupException($"Ravelmoor cannot open its window ({SDL_GetError()}).");
    }

    public override void Present(Painter painter, bool isSpoilt = false)
    {
        var target = SDL_GetWindowSurface(Handle);
        if (target == null)
            throw new InvalidOperationException($"The window cannot be drawn on: {SDL_GetError()}");
        bool isKept = frame != null && (frame->w, frame->h) == (target->w, target->h) && painter == lastPainter;
        if (!isKept && (frame == null || (frame->w, frame->h) != (target->w, target->h)))
        {
            SDL_DestroySurface(frame);
            frame = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        var areas = new RasterSurface(frame->pixels, frame->pitch).Paint(
            painter,
            new(frame->w, frame->h),
            isKept ? 1 : 0
        );
        // A new surface of the window's holds nothing of the frames before.
        bool isWhole = !isKept || isSpoilt || target != lastTarget;
        Show(target, isWhole ? [new PixelArea(0, 0, frame->w, frame->h)] : areas);
        lastPainter = painter;
        lastTarget = target;
    }

    public override void Dispose()
    {
        SDL_DestroySurface(frame);
        base.Dispose();
    }

    void Show(SDL_Surface* target, IReadOnlyList<PixelArea> areas)
    {
        var rectangles = new SDL_Rect[areas.Count];
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            rectangles[i] = new SDL_Rect
            {
                x = area.X,
                y = area.Y,
                w = area.Width,
                h = area.Height,
            };
            fixed (SDL_Rect* place = &rectangles[i])
                SDL_BlitSurface(frame, place, target, place);
        }
        fixed (SDL_Rect* first = rectangles)
            SDL_UpdateWindowSurfaceRects(Handle, first, rectangles.Length);
    }
}
