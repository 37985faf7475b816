namespace Ravelmoor.Game.Scene;

/// <summary>The completion row of a close-up.</summary>
public sealed class CompleteMPopBase : CompletionRow;
