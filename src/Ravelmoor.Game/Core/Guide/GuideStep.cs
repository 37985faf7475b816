namespace Ravelmoor.Game.Core;

/// <summary>Marks a control as the target of some tutorial steps.</summary>
public sealed class GuideStep : Component
{
    public string[] StepID = [];

    public bool IsHaveStep(string id) => StepID.Contains(id);
}
