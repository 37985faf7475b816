namespace Ravelmoor.Chapters.Chapter5;

/// <summary>The screen that the pupil's phone shows.</summary>
public enum IphoneAppState
{
    IphoneAppStateHome = 0,
    IphoneAppStateCentre = 1,
    IphoneAppStateAppraise = 2,
    IphoneAppStateWeight = 3,
    IphoneAppStateWeightRecord = 4,
    IphoneAppStateWeightHistory = 5,
}
