namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The well of the cloud ground: a close-up of things to do, and no more.</summary>
public sealed class M2MUWellPop : BagPopBase;
