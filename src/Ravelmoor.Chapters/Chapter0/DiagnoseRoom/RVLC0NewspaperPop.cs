namespace Ravelmoor.Chapters.Chapter0;

/// <summary>The close-up of the second clue: the notice of his cancelled shows.</summary>
public sealed class RVLC0NewspaperPop : BagPopBase;
