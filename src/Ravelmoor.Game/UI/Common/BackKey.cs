namespace Ravelmoor.Game.UI;

/// <summary>The back key answers what is on top: a dialog that is up first, and only then the question of leaving.</summary>
public static class BackKey
{
    /// <summary>Whether this step's press of the back key is left for the question of leaving the game.</summary>
    public static bool AsksToLeave() => World.Current.Keyboard.TakeBack() && !Window_CW.TakeBack();
}
