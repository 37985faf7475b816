namespace Ravelmoor.Game.Core;

/// <summary>A store for advertising state. The game does not open one.</summary>
public sealed class Save_AdData : TemplateData;
