namespace Ravelmoor.Desktop;

/// <summary>
/// How many frames ago the back buffer of an OpenGL window was drawn, as its driver says. A driver that swaps keeps
/// two or three buffers and takes them in turn, so a frame need only mend one with what changed since it was shown.
/// </summary>
sealed unsafe class BufferAge
{
    const string GlxExtension = "GLX_EXT_buffer_age";
    const string EglExtension = "EGL_EXT_buffer_age";
    const int GlxBackBufferAge = 0x20F4;
    const int EglBufferAge = 0x313D;
    const int EglExtensions = 0x3055;

    readonly nint display;
    readonly nint drawable;
    readonly delegate* unmanaged<nint, nint, int, uint*, void> queryGlx;
    readonly delegate* unmanaged<nint, nint, int, int*, uint> queryEgl;

    BufferAge(nint display, nint drawable, nint queryGlx, nint queryEgl)
    {
        (this.display, this.drawable) = (display, drawable);
        this.queryGlx = (delegate* unmanaged<nint, nint, int, uint*, void>)queryGlx;
        this.queryEgl = (delegate* unmanaged<nint, nint, int, int*, uint>)queryEgl;
    }

    /// <summary>Null where the window's driver does not tell the age of its buffers.</summary>
    public static BufferAge? TryMake(SDL_Window* handle) =>
        SDL_EGL_GetCurrentDisplay() is not 0 and var display ? TryEgl(handle, display) : TryGlx(handle);

    /// <summary>1 for the frame just shown, 2 for the one before it; 0 when the buffer holds nothing certain.</summary>
    public int Read()
    {
        if (queryEgl != null)
        {
            int age;
            return queryEgl(display, drawable, EglBufferAge, &age) != 0 ? Math.Max(age, 0) : 0;
        }
        uint value = 0;
        queryGlx(display, drawable, GlxBackBufferAge, &value);
        return (int)Math.Min(value, int.MaxValue);
    }

    static BufferAge? TryEgl(SDL_Window* handle, nint display)
    {
        var surface = SDL_EGL_GetWindowSurface(handle);
        var names = (delegate* unmanaged<nint, int, nint>)SDL_EGL_GetProcAddress("eglQueryString");
        var query = SDL_EGL_GetProcAddress("eglQuerySurface");
        if (
            surface == 0
            || names == null
            || query == 0
            || !GlxDrawable.Lists(names(display, EglExtensions), EglExtension)
        )
            return null;
        return new BufferAge(display, surface, 0, query);
    }

    static BufferAge? TryGlx(SDL_Window* handle)
    {
        var query = SDL_GL_GetProcAddress("glXQueryDrawable");
        return GlxDrawable.Of(handle) is { } drawable && query != 0 && drawable.Offers(GlxExtension)
            ? new BufferAge(drawable.Display, (nint)drawable.Window, query, 0)
            : null;
    }
}
