namespace Ravelmoor.Desktop;

/// <summary>Shows a world in a window and gives it the window's input. When to step the world is the caller's choice.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ravelmoor";

    readonly World world;
    readonly NativeWindow window;
    readonly WindowInput input;
    readonly Renderer renderer = new();
    DrawList? shown;

    /// <param name="waitForDisplay">False to draw as fast as possible, whatever the display's rate.</param>
    public GameWindow(World world, bool useGl = true, bool waitForDisplay = true)
    {
        this.world = world;
        window = (useGl ? GlWindow.TryOpen(waitForDisplay) : null) ?? (NativeWindow)RasterWindow.Open();
        input = new WindowInput(world, window);
        SDL_ShowWindow(window.Handle);
        world.Log.Info(
            $"The window is on {SDL_GetCurrentVideoDriver()}, {(window is GlWindow ? "with" : "without")} OpenGL."
        );
    }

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
                shown = null;
            else
                input.Take(happening);
        }
    }

    /// <summary>Shows the world as it is now, unless the window already does or cannot be seen.</summary>
    public void Draw()
    {
        if (!window.CanBeSeen)
            return;
        var list = DrawList.Of(world);
        if (list.LooksLike(shown))
            return;
        shown = list;
        window.Present(renderer, list);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
