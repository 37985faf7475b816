using System.Diagnostics;
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>The back buffer of the OpenGL context that is current on this thread.</summary>
public sealed class GlSurface : IDisposable
{
    /// <summary>The depth of the stencil buffer that the context must have.</summary>
    public const int StencilBits = 8;

    const uint Rgba8 = 0x8058;
    const long ScratchMilliseconds = 2000;

    /// <summary>
    /// Skia's own budget for the textures that it keeps for layers and filters is a quarter of a gigabyte, which a
    /// driver that draws on the processor takes from memory. Six screens' worth keeps a frame's layers at hand: with
    /// four, the kept back of the frame, the layers and the pictures pushed each other out and were made again every
    /// frame, which doubled the slowest frames.
    /// </summary>
    const int ScratchScreens = 6;

    const int BytesPerPixel = 4;

    /// <summary>
    /// The compiled programs that Skia keeps linked, of the 256 that it would. A driver that draws on the processor
    /// holds about a megabyte of memory for every linked program, and over a whole game Skia came to keep some forty of
    /// them, grown chapter by chapter, while a scene draws with far fewer. One dropped and needed again is linked anew
    /// from the driver's own cache of compiled shaders.
    /// </summary>
    const int ProgramsKept = 16;

    readonly GRContext context;

    GlSurface(GRContext context) => this.context = context;

    /// <summary>
    /// Milliseconds that the last frame spent telling the card what to draw, and then having it drawn, for the bench.
    /// </summary>
    public (double Painting, double Flushing) LastTimes { get; private set; }

    /// <summary>Null when the context is too old or too poor to draw with.</summary>
    public static GlSurface? TryCreate(Func<string, nint> findFunction)
    {
        // Under GLX every name has an address, and calling the ones that belong to EGL would crash.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
        );
        var options = new GRContextOptions { RuntimeProgramCacheSize = ProgramsKept };
        return functions != null && GRContext.CreateGl(functions, options) is { } context
            ? new GlSurface(context)
            : null;
    }

    /// <param name="age">See <see cref="Painter.Paint"/>.</param>
    /// <returns>The rectangles that the painter may have changed, counted from the top left.</returns>
    public IReadOnlyList<PixelArea> Paint(Painter painter, Viewport viewport, int age)
    {
        IReadOnlyList<SKRectI> areas = [];
        Draw(viewport, surface => areas = painter.Paint(surface, viewport, age));
        // Layers come in many sizes, and each would keep its texture for good.
        context.PurgeUnusedResources(ScratchMilliseconds);
        return PixelArea.Of(areas);
    }

    /// <summary>
    /// Paints the whole back buffer black. Some drivers give the buffer the window's new size
    /// only at the first clear or drawing after a swap, and this is one.
    /// </summary>
    public void Clear(Viewport viewport) => Draw(viewport, surface => surface.Canvas.Clear(SKColors.Black));

    void Draw(Viewport viewport, Action<SKSurface> draw)
    {
        var buffer = new GRGlFramebufferInfo(fboId: 0, Rgba8);
        using var target = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, StencilBits, buffer);
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        context.SetResourceCacheLimit((long)ScratchScreens * BytesPerPixel * viewport.Width * viewport.Height);
        long start = Stopwatch.GetTimestamp();
        draw(surface);
        long painted = Stopwatch.GetTimestamp();
        context.Flush();
        LastTimes = (
            Stopwatch.GetElapsedTime(start, painted).TotalMilliseconds,
            Stopwatch.GetElapsedTime(painted).TotalMilliseconds
        );
    }

    public void Dispose() => context.Dispose();
}
