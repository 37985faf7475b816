namespace Ravelmoor.Desktop;

/// <summary>A window that is drawn by the processor, for machines with no OpenGL.</summary>
sealed unsafe class RasterWindow(SDL_Window* handle) : NativeWindow(handle)
{
    // The window's own surface may have any pixel format, so frames are painted here and copied over.
    SDL_Surface* frame;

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

    public override void Present(Painter painter)
    {
        var target = SDL_GetWindowSurface(Handle);
        if (target == null)
            throw new InvalidOperationException($"The window cannot be drawn on: {SDL_GetError()}");
        if (frame == null || (frame->w, frame->h) != (target->w, target->h))
        {
            SDL_DestroySurface(frame);
            frame = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        new RasterSurface(frame->pixels, frame->pitch).Paint(painter, new Viewport(frame->w, frame->h));
        SDL_BlitSurface(frame, null, target, null);
        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        SDL_DestroySurface(frame);
        base.Dispose();
    }
}
