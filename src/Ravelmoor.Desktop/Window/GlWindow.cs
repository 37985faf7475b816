using System.Diagnostics;

namespace Ravelmoor.Desktop;

/// <summary>A window that is drawn through OpenGL.</summary>
sealed unsafe class GlWindow(
    SDL_Window* handle,
    SDL_GLContextState* context,
    GlSurface surface,
    FrontCopier? copier,
    BufferAge? bufferAge
) : NativeWindow(handle)
{
    Viewport lastViewport;
    Painter? lastPainter;
    (double Painting, double Flushing, double Showing) lastTimes;

    /// <summary>How many frames the last painter has shown in turn at this size, of which a buffer may hold one.</summary>
    int framesSwapped;

    /// <summary>
    /// Whether a swap was made at a new size and the back buffer may still have the old one. Some drivers give it the
    /// window's size only at the next clear or drawing, and the frame that follows the swap may have neither: it may
    /// only lay the kept back of the frame over the buffer.
    /// </summary>
    bool mayBeOldSize;

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlWindow? TryOpen(bool waitForDisplay)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
            AskForCoreProfile();
        var handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle == null)
            return null;
        var context = SDL_GL_CreateContext(handle);
        if (context != null && GlSurface.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } surface)
        {
            bool swapsWait = SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0) && waitForDisplay;
            var copier = swapsWait ? null : FrontCopier.TryMake(handle);
            return new GlWindow(handle, context, surface, copier, copier == null ? BufferAge.TryMake(handle) : null);
        }
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        return null;
    }

    /// <summary>Whether a frame is shown by copying what changed rather than by swapping buffers.</summary>
    public bool IsCopied => copier != null;

    /// <summary>Whether a frame that is swapped in mends a buffer that its driver kept, rather than paint it whole.</summary>
    public bool IsAged => bufferAge != null;

    public override (double Painting, double Flushing, double Showing) LastTimes => lastTimes;

    public override void Present(Painter painter, bool isSpoilt = false)
    {
        lastTimes = default;
        var viewport = Viewport;
        bool isResized = viewport != lastViewport;
        if (isResized || painter != lastPainter)
            framesSwapped = 0;
        // Some drivers give the back buffer its new size only after a swap, so the first frame at a size is drawn twice.
        if (isResized)
        {
            PaintAndSwap(painter, viewport);
            mayBeOldSize = true;
        }
        if (copier == null)
            PaintAndSwap(painter, viewport);
        else
            PaintAndCopy(painter, viewport, isKept: !isResized && painter == lastPainter, isSpoilt);
        (lastViewport, lastPainter) = (viewport, painter);
    }

    public override void Dispose()
    {
        surface.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    void PaintAndSwap(Painter painter, Viewport viewport)
    {
        // A buffer older than the painter's turn holds another painter's frame.
        int age = TakeWindowSize(viewport) ? 0 : bufferAge?.Read() ?? 0;
        surface.Paint(painter, viewport, age <= framesSwapped ? age : 0);
        long start = Stopwatch.GetTimestamp();
        SDL_GL_SwapWindow(Handle);
        Count(start);
        framesSwapped++;
    }

    /// <summary>A copy leaves the back buffer as it was, where after a swap it may hold anything.</summary>
    void PaintAndCopy(Painter painter, Viewport viewport, bool isKept, bool isSpoilt)
    {
        if (TakeWindowSize(viewport))
        {
            // The window has another size again, of which SDL has not told yet. A swap shows the buffer whole,
            // whatever its size, where a copy would name rows that it has not got.
            if (!copier!.Fits(viewport))
            {
                PaintAndSwap(painter, viewport);
                mayBeOldSize = true;
                return;
            }
            isKept = false;
        }
        var areas = surface.Paint(painter, viewport, isKept ? 1 : 0);
        var whole = new PixelArea(0, 0, viewport.Width, viewport.Height);
        long start = Stopwatch.GetTimestamp();
        copier!.Show(isKept && !isSpoilt ? areas : [whole], viewport.Height);
        Count(start);
    }

    /// <summary>Adds the painting just done, and the showing since a time, to what this frame has cost.</summary>
    void Count(long showingSince)
    {
        var (painting, flushing) = surface.LastTimes;
        lastTimes = (
            lastTimes.Painting + painting,
            lastTimes.Flushing + flushing,
            lastTimes.Showing + Stopwatch.GetElapsedTime(showingSince).TotalMilliseconds
        );
    }

    /// <summary>After a swap at a new size, has the driver give the back buffer the window's size. Whether it did.</summary>
    bool TakeWindowSize(Viewport viewport)
    {
        if (!mayBeOldSize)
            return false;
        surface.Clear(viewport);
        mayBeOldSize = false;
        return true;
    }

    /// <summary>Elsewhere the default context is the newest there is; on macOS it is version 2.1.</summary>
    static void AskForCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }
}
