/*
 * Drives the same scene through two worlds: the real program in a window, by way of xdotool, and a
 * World in this process that is stepped by hand. Press and Release send each action to both.
 * Compare then steps the local world, makes sure that its picture has changed, and waits for the
 * window to match a capture of it. The steps in Play build on each other, so their order matters.
 */
namespace Ravelmoor.Desktop.Tests;

/// <summary>Plays one scene twice, in the real program under Xvfb and with no window, and compares the pixels.</summary>
public sealed class WindowTests : IDisposable
{
    readonly VirtualDesktop desktop = new();
    readonly World world = new(new WorldOptions(Libraries.With("desktop"), Path.GetTempPath()));
    readonly Renderer renderer = new();
    /// <summary>
    /// What the last Compare drew, or null before the first one. It keeps a step that had no effect
    /// from passing just because both sides stood still.
    /// </summary>
    DrawList? lastSeen;

    [LinuxFact]
    public void With_OpenGL_in_a_tall_window_the_scene_plays_as_it_does_headless() => Play(852, 700, "with OpenGL");

    [LinuxFact]
    public void With_no_OpenGL_in_a_wide_window_the_scene_plays_as_it_does_headless() =>
        Play(1500, 800, "without OpenGL", "SDL_OPENGL_LIBRARY=none", "SDL_EGL_LIBRARY=none");

    public void Dispose()
    {
        desktop.Dispose();
        renderer.Dispose();
        world.Dispose();
    }

    void Play(int width, int height, string drawnHow, params string[] environment)
    {
        string[] arguments = ["--content", Path.Combine(Libraries.FixtureRoot, "desktop"), "--scene", "Showcase"];
        var game = desktop.StartGame(arguments, environment);
        // The local counterpart of the --scene argument above: both sides must start from the same
        // template.
        world.Content.Everything.Find<Template>("Showcase")!.Instantiate(world.Stage);
        // The window changes its size after frames have been shown in it, as a player's does.
        desktop.WaitForNote(GameWindow.FirstPictureNote);
        desktop.TakeWindow(width, height);
        Compare("the scene");
        Assert.True(TreePath.Within(world.Root, "Lamp").Single().ActiveSelf, "The pebble never reached the tray.");

        Press(PlaceOf("Bell"));
        Compare("the bell pushed in");
        Release(PlaceOf("Bell"));
        Compare("the seal rolled away");
        // Polled, because the game writes the recording while it runs and the sound may reach the
        // disk after the picture has changed.
        Assert.True(VirtualDesktop.Eventually(HasSounded), "The bell was never heard.");

        Press(new Vector2(400, 160));
        Release(new Vector2(200, 160));
        Compare("the shelf dragged");

        // X reports one notch of the wheel upwards as a click of button 4, which matches one unit
        // of Y in the local scroll.
        desktop.Do("click 4");
        world.Pointer.Scroll(world.Pointer.Position, Vector2.UnitY);
        Compare("the shelf wheeled");

        Press(PlaceOf("Field"));
        Release(PlaceOf("Field"));
        Compare("the field ready");
        // The real keyboard also types an x and deletes it, so both sides end with "moor" only if
        // BackSpace works in the window.
        desktop.Do("key m o o r x BackSpace Return");
        world.Keyboard.Type("moor");
        world.Keyboard.Press(Key.Enter);
        Compare("the typed word");

        desktop.ResizeWindow(568, 400);
        // See and not Compare: only the window's size has changed, so the local draw list is the
        // same as before and Compare would fail its check for a change.
        See("the typed word in a smaller window");

        game.AskToEnd();
        Assert.Equal(0, game.WaitForEnd().ExitCode);
        Assert.Contains(drawnHow, desktop.Log);
        Assert.DoesNotContain("[Exception]", desktop.Log);
    }

    Vector2 PlaceOf(string name) => TreePath.Within(world.Root, name).Single().WorldPosition;

    void Press(Vector2 point)
    {
        desktop.MoveMouse(point);
        desktop.Do("mousedown 1");
        // The window takes pixels, which MoveMouse works out from the viewport, while the local
        // pointer takes screen coordinates. Both start from the same world point.
        world.Pointer.Press(Screen.FromWorld(point));
    }

    void Release(Vector2 point)
    {
        desktop.MoveMouse(point);
        desktop.Do("mouseup 1");
        world.Pointer.Release(Screen.FromWorld(point));
    }

    void Compare(string what)
    {
        // Half a second of steps. The game runs on its own clock and is only polled, so a scene
        // should be at rest by then: a passing frame could slip between two looks.
        for (int i = 0; i < Clock.StepsPerSecond / 2; i++)
            world.Step();
        var list = DrawList.Of(world);
        Assert.False(list.LooksLike(lastSeen), $"With no window nothing changed to show {what}.");
        lastSeen = list;
        See(what);
    }

    void See(string what)
    {
        // Captured at the window's present scale, so the pixels can be compared one to one. After
        // a resize the same world gives a new picture here.
        using var expected = renderer.Capture(world, desktop.Viewport.Scale);
        desktop.WaitToSee(expected, what);
    }

    /// <summary>
    /// Takes zero bytes as silence, so a single other byte anywhere in the recording counts as
    /// sound.
    /// </summary>
    bool HasSounded() => File.ReadAllBytes(desktop.Recording).AsSpan().ContainsAnyExcept((byte)0);
}
