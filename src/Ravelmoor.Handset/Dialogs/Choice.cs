namespace Ravelmoor.Handset;

/// <summary>A button or link of a dialog: what it says, and what pressing it does.</summary>
public sealed record Choice(string Text, Action? Action = null);
