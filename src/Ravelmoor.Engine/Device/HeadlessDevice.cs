namespace Ravelmoor.Engine.Device;

/// <summary>A machine with no window, which only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Language { get; set; } = "en";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];
    public int Vibrations { get; private set; }
    public bool HasQuit { get; private set; }

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Vibrate() => Vibrations++;

    public void Quit() => HasQuit = true;
}
