namespace Ravelmoor.Game.Core;

/// <summary>The keys that span chapters.</summary>
public sealed class Save_GameData : TemplateData;
