/*
 * Gives the study's things their effects by passing each on to the bag, the negotiation or the
 * common window's puzzle buttons, with the chapter number and skip price that WindowsTour reads
 * too.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>What the things in the fixture "study" do when they are tapped.</summary>
public sealed class StudyProps : GameBase
{
    public const int Chapter = 9;
    public const int SkipPrice = 3;

    public void Give(string item) => Bag!.GetItemId(item);

    public void Negotiate(string paragraph) => Window_Negotiate.StartChat(paragraph);

    public void OpenPuzzle()
    {
        var controls = Window_Common.GetWindow()!;
        // The gold is read when the callback runs, not when the puzzle opens.
        controls.ShowSkipBtn(SkipPrice, () => SaveInt("GoldAtSkip", GameDataManager.Gold));
        controls.ShowResetBtn(() => SaveDo("WasReset"));
        controls.ShowGamesArePlayed("9_Rules");
    }
}
