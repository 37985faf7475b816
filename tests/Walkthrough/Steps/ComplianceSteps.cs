namespace Ravelmoor.Walkthrough;

/// <summary>The real-name pop-up, and made-up people to type into it.</summary>
public static class ComplianceSteps
{
    public const string RealNamePop = "Pop_Authentication*";
    public const string PlayTimePop = "Pop_NonageTip*";

    /// <summary>A valid number from a region that does not exist.</summary>
    public static string NumberBornOn(DateTimeOffset day)
    {
        string digits = $"910000{day.Year}{day.Month:00}{day.Day:00}001";
        return digits + CitizenNumber.CheckCharacter(digits);
    }

    /// <summary>Fills in the form, sends it, and waits for the service's last word.</summary>
    public static void GiveIdentity(this Player player, string name, string number)
    {
        player.Type($"{RealNamePop}/FullName", name);
        player.Type($"{RealNamePop}/CardNumber", number);
        player.Tap($"{RealNamePop}/Check");
        player.WaitUntil(() => !player.Sees("PhoneProgress"));
    }
}
