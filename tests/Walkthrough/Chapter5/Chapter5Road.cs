using Ravelmoor.Chapters.Chapter5;
using static Ravelmoor.Walkthrough.Chapter5Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the school, from the gate's film on.</summary>
public static class Chapter5Road
{
    public static IEnumerable<Goal> Goals =>
        [
            In(SchoolGate).See("M5SchoolDoorCG"),
            Strips.Solve<LockSliderText>("C5Strips", Chapter5Locks.SetStrips),
            Curtain.Until("C5CRDrawBrush", Chapter5Locks.Paint),
            ClassPhoto.Until("C5LiftPhoto", Chapter5Locks.LiftPhoto),
            ClassPhoto.Take("RVL_5ZL_Key", "Key"),
            In(Hallway).Use("C5UnlockMusicRoom", "RVL_5ZL_Key", "Padlock"),
            Piano.Solve<M5MRPianoLock>("C5Piano", Chapter5Locks.PlayTune),
            Safe.Solve<M5MRSafetyBoxLock>("C5Safe", Chapter5Locks.OpenSafe),
            In(MusicRoom).Until("IphoneAppStateAppraise", Chapter5Locks.ReadReport),
            ClassPhoto.Until("OpenM5IphoneWeightApp", Chapter5Locks.OpenDiary),
            ClassPhoto.Until("M5IphoneWeightApp", Chapter5Locks.ReadHistory),
        ];

    static Spot Strips => In(Classroom).At("Drawer", "Strips");
    static Spot Curtain => In(Classroom).At("Curtain", "CurtainView");
    static Spot ClassPhoto => In(Hallway).At("Frame", "ClassPhotoView");
    static Spot Piano => In(MusicRoom).At("Piano", "PianoLock");
    static Spot Safe => In(MusicRoom).At("Safe", "SafeLock");
}
