namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The puppet theatre. Drags that miss its cord and its tongue end here.</summary>
public sealed class M1L2CurtainPop : BagPopBase, IDragHandler;
