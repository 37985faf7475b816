namespace Ravelmoor.Engine.Device;

/// <summary>The kind of machine that the game believes it runs on.</summary>
public enum RuntimePlatform
{
    Other,
    Android,
    IOS,
    MacOS,
    Windows,
    WebGL,
}
