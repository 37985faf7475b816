namespace Ravelmoor.Game.Core;

/// <summary>Marks a control as the target of some tutorial steps.</summary>
public sealed class GuideStep : Component
{
    public string[] StepID = [];

    /// <summary>
    /// Where the caption's centre goes during these steps, measured like the control's own position: from the centre
    /// of its parent. Set it where the caption's usual place, beside the circle, would hide what the step is about.
    /// </summary>
    public Vector2? Caption;

    public bool IsHaveStep(string id) => StepID.Contains(id);
}
