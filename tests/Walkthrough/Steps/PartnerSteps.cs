namespace Ravelmoor.Walkthrough;

/// <summary>Answers to the dialogs of the publishing partner. Each returns once the game has heard the result.</summary>
public static class PartnerSteps
{
    public static void Pay(this Player player) => player.Answer("PhoneAlert/First");

    public static void CancelPayment(this Player player) => player.Answer("PhoneAlert/Second");

    public static void WatchVideo(this Player player) => player.Answer("PhoneVideo/Collect");

    public static void SkipVideo(this Player player) => player.Answer("PhoneVideo/Skip");

    static void Answer(this Player player, string button)
    {
        player.Tap(button);
        player.Run.Step();
    }
}
