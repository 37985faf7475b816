namespace Ravelmoor.Desktop;

/// <summary>Shows a world in a window and gives it the window's input. When to step the world is the caller's choice.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ravelmoor";

    /// <summary>The line of the log that marks the end of start-up.</summary>
    public const string FirstPictureNote = "The first picture is on the screen.";

    readonly World world;
    readonly NativeWindow window;
    readonly WindowInput input;
    readonly ScreenPainter painter = new();
    readonly FreedPages freedPages = new();
    readonly bool ownsWindow;
    bool isSpoilt = true;
    bool hasShownPicture;

    /// <summary>The step from which the window could not be seen, and the frames drawn until then.</summary>
    (long Step, int Frames)? hiddenSince;

    /// <param name="waitForDisplay">False to draw as fast as possible, whatever the display's rate.</param>
    public GameWindow(World world, bool useGl = true, bool waitForDisplay = true)
        : this(world, NativeWindow.Show(useGl, waitForDisplay)) => ownsWindow = true;

    /// <summary>For a window that was shown before the world was made. The caller closes it.</summary>
    internal GameWindow(World world, NativeWindow window)
    {
        this.world = world;
        this.window = window;
        input = new WindowInput(world, window);
        world.Log.Info(
            $"The window is on {SDL_GetCurrentVideoDriver()}, {(window is GlWindow ? "with" : "without")} OpenGL"
                + window switch
                {
                    GlWindow { IsCopied: true } => ", and frames are mended in place.",
                    GlWindow { IsAged: true } => ", and frames mend the buffers that the driver keeps.",
                    _ => ".",
                }
        );
    }

    /// <summary>For measuring what frames cost.</summary>
    internal ScreenPainter Painter => painter;

    /// <inheritdoc cref="NativeWindow.LastTimes"/>
    internal (double Painting, double Flushing, double Showing) LastTimes => window.LastTimes;

    /// <summary>Goes up with every call of <see cref="Draw"/> that had something to draw.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Queues for the world's next step all that has happened to the window.</summary>
    public void ReadInput()
    {
        input.FollowFocus();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                world.Device.Quit();
            else if (
                happening.Type
                is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
                    or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            )
                isSpoilt = true;
            else
                input.Take(happening);
        }
    }

    /// <summary>Shows the world as it is now, unless the window already does or cannot be seen.</summary>
    public void Draw()
    {
        if (!window.CanBeSeen)
        {
            if (hiddenSince == null)
                world.Log.Info("The window cannot be seen, and nothing is drawn until it can.");
            hiddenSince ??= (world.Clock.Frame, FramesDrawn);
            return;
        }
        if (hiddenSince is var (step, frames))
        {
            world.Log.Info(
                $"The window can be seen again. It could not for {world.Clock.Frame - step} steps, "
                    + $"and {FramesDrawn - frames} frames were drawn meanwhile."
            );
            (hiddenSince, isSpoilt) = (null, true);
        }
        if (!painter.Take(world, window.Viewport) && !isSpoilt)
            return;
        window.Present(painter, isSpoilt);
        isSpoilt = false;
        FramesDrawn++;
        freedPages.AfterFrame();
        if (hasShownPicture || !painter.Taken.Drawings.Any(drawing => drawing is PictureDrawing { Picture: not null }))
            return;
        hasShownPicture = true;
        world.Log.Info(FirstPictureNote);
    }

    /// <summary>Shows something else in place of the world, until the next <see cref="Draw"/>.</summary>
    public void Show(Painter other)
    {
        window.Present(other);
        isSpoilt = true;
    }

    public void Dispose()
    {
        painter.Dispose();
        if (ownsWindow)
            window.Dispose();
    }
}
