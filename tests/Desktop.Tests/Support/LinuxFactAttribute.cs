namespace Ravelmoor.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, and so is skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
