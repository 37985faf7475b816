namespace Ravelmoor.Engine.Scene;

/// <summary>
/// On a class: a record that templates can fill in and that cloning copies. On a property: one that templates may set
/// as they do a public field.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
