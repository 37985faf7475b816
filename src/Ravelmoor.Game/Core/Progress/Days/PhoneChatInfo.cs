namespace Ravelmoor.Game.Core;

/// <summary>One telephone call.</summary>
public sealed class PhoneChatInfo
{
    public int ID;

    /// <summary>As the player sees it: counted from 1.</summary>
    public int Day;

    /// <summary>The chapter of the patient whom it announces, or 0.</summary>
    public int IsNewPatient;

    public string Say = "";

    /// <summary>Its paragraph, and the game key that records that it was answered.</summary>
    public string ChatId = "";

    public string RoleId = "";
}
