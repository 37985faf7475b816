namespace Ravelmoor.Chapters.Chapter4;

/// <summary>The box beside the secret door: a bag close-up with nothing of its own, all of it in its template.</summary>
public sealed class C4ShBoxPop : BagPopBase;
