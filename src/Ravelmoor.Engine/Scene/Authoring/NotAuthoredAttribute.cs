namespace Ravelmoor.Engine.Scene;

/// <summary>A public member that is run-time state: no template sets it and no clone inherits it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotAuthoredAttribute : Attribute;
