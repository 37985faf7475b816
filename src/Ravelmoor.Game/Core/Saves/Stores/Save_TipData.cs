namespace Ravelmoor.Game.Core;

/// <summary>A store for hint state. The game does not open one.</summary>
public sealed class Save_TipData : TemplateData;
