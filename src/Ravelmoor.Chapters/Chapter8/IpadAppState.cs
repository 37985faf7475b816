namespace Ravelmoor.Chapters.Chapter8;

/// <summary>What the tablet shows: its home screen, or the card game.</summary>
public enum IpadAppState
{
    IpadAppStateHome = 0,
    IpadeAppStateApp = 1,
}
