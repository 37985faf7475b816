namespace Ravelmoor.Chapters.Chapter0;

/// <summary>The close-up of the first clue: Mr Pell in his cape.</summary>
public sealed class RVLC0PhotoPop : BagPopBase;
