namespace Ravelmoor.Game.Core;

/// <summary>The player's settings, gold and counters.</summary>
public sealed class Save_SettingData : TemplateData;
