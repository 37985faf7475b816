namespace Ravelmoor.Desktop;

/// <summary>A window of the system, and the mapping between its coordinates and the game's.</summary>
abstract unsafe class NativeWindow(SDL_Window* handle) : IDisposable
{
    public SDL_Window* Handle { get; } = handle;

    public Viewport Viewport
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>False while the window is minimised, hidden or covered: then nothing need be drawn.</summary>
    public bool CanBeSeen =>
        (
            SDL_GetWindowFlags(Handle)
            & (
                SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
            )
        ) == 0;

    float Density => SDL_GetWindowPixelDensity(Handle);

    /// <param name="waitForDisplay">False to draw as fast as possible, whatever the display's rate.</param>
    public static NativeWindow Show(bool useGl, bool waitForDisplay)
    {
        var window = (useGl ? GlWindow.TryOpen(waitForDisplay) : null) ?? (NativeWindow)RasterWindow.Open();
        SDL_ShowWindow(window.Handle);
        return window;
    }

    public Vector2 ToScreen(float x, float y) => Viewport.PixelToScreen(new Vector2(x, y) * Density);

    public Rect FromWorld(Rect area) => area.Transformed(Viewport.WorldToPixels * Matrix3x2.CreateScale(1 / Density));

    /// <summary>Shows a painter's frame.</summary>
    /// <param name="isSpoilt">The system lost what the window showed, so all of it is shown again, changed or not.</param>
    public abstract void Present(Painter painter, bool isSpoilt = false);

    /// <summary>
    /// Milliseconds that the last frame presented spent telling the card what to draw, having it drawn, and showing
    /// it; zeros for a window that does not count them.
    /// </summary>
    public virtual (double Painting, double Flushing, double Showing) LastTimes => default;

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    /// <summary>A hidden window, or null when the system cannot make one of this kind.</summary>
    protected static SDL_Window* Create(SDL_WindowFlags kind)
    {
        const SDL_WindowFlags Always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var size = Screen.Size * FirstScale();
        var handle = SDL_CreateWindow(GameWindow.Title, (int)size.X, (int)size.Y, Always | kind);
        if (handle != null)
            SDL_SetWindowMinimumSize(handle, Screen.Width / 4, Screen.Height / 4);
        return handle;
    }

    /// <summary>As large as the user likes things on this display, as far as it has the room.</summary>
    static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        float liked = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? Math.Min(liked, new Viewport(room.w, room.h).Scale) : liked;
    }
}
