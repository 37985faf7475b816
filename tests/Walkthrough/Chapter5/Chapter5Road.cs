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
        ];

    static Spot Strips => In(Classroom).At("Drawer", "Strips");
    static Spot Curtain => In(Classroom).At("Curtain", "CurtainView");
}
