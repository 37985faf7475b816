namespace Ravelmoor.Engine.Scene;

/// <summary>
/// Marks a text (or list of texts) as the id of something outside the template, so that a check can look it up.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public class RefersToAttribute(string kind) : Attribute
{
    public string Kind { get; } = kind;
}
