namespace Ravelmoor.Engine.Device;

/// <summary>What a world asks of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>The user's language as a tag such as "en-GB", "ja" or "zh-TW".</summary>
    string Language { get; }

    string Clipboard { get; set; }

    /// <summary>Opens a web or mail address outside the game.</summary>
    void OpenLink(string address);

    void Vibrate();

    /// <summary>Ends the run after this step.</summary>
    void Quit();
}
