namespace Ravelmoor.Game.Core;

/// <summary>One text of the transformations.</summary>
public sealed class TransformationWordInfo : LanguageInfo;
