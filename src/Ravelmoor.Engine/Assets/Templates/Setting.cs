namespace Ravelmoor.Engine.Assets;

/// <summary>One key and value of a template, with the sheet that bare picture names in it refer to.</summary>
sealed record Setting(string Key, Datum Value, Sheet? Art);
