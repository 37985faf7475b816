namespace Ravelmoor.Game.Core;

/// <summary>The progress keys that have been reported to analytics.</summary>
public sealed class Save_AnalysisData : TemplateData;
