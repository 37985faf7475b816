namespace Ravelmoor.Game.Scene;

/// <summary>The completion row of a scene.</summary>
public sealed class CompleteMPanelBase : CompletionRow;
