using System.Globalization;

namespace Ravelmoor.Desktop;

/// <summary>The connection to the desktop. It must be made before a window or a speaker, and outlive them.</summary>
public sealed unsafe class DesktopDevice : IDevice, IDisposable
{
    public DesktopDevice()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // As on the phone, the screen stays awake while the game runs.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0");
        // With no display SDL falls back on a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Ravelmoor found no display to open its window on.");
    }

    public string Language => CultureInfo.CurrentUICulture.Name is { Length: > 0 } tag ? tag : "en";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool HasQuit { get; private set; }

    public void OpenLink(string address)
    {
        if (SafeLink(address) is not { } link)
            World.Current.Log.Warn($"'{address}' is not a web or mail address, so it was not opened.");
        else if (!SDL_OpenURL(link))
            World.Current.Log.Warn($"{link} could not be opened: {SDL_GetError()}");
    }

    /// <summary>A desktop has nothing to vibrate.</summary>
    public void Vibrate() { }

    public void Quit() => HasQuit = true;

    public void Dispose() => SDL_Quit();

    /// <summary>Null for anything but a web or mail address: the system would as readily run a file.</summary>
    internal static string? SafeLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
            ? link.AbsoluteUri
            : null;
}
