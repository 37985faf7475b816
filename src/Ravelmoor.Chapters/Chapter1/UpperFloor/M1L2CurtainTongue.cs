namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The tongue of the jester on the puppet theatre.</summary>
public sealed class M1L2CurtainTongue : PullCord;
