namespace Ravelmoor.Chapters.Chapter6;

/// <summary>Draws a dynamo's wire from its fixed start to its end, wherever that is dragged.</summary>
public sealed class C6GDynamoDrawLine : StretchedLine;
