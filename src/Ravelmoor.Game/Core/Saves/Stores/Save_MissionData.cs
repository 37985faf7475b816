namespace Ravelmoor.Game.Core;

/// <summary>One chapter's progress keys.</summary>
public sealed class Save_MissionData : TemplateData;
