namespace Ravelmoor.Game.Core;

/// <summary>One day's mail.</summary>
public sealed class MailInfo
{
    /// <summary>The day, as the player sees it: counted from 1.</summary>
    public int ID;

    public int Day;
    public string Title = "";

    /// <summary>The id of its text, and the game key that records its reading. One character or less: no mail.</summary>
    public string Content = "";

    /// <summary>The number of its picture, or 0.</summary>
    public int ImageType;
}
