namespace Ravelmoor.Game.Scene;

/// <summary>A thing of the story rather than a piece of a puzzle: it still answers inside a solved lock.</summary>
public interface IScenery;
