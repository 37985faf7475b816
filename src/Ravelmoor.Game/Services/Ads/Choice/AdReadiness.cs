namespace Ravelmoor.Game.Services;

/// <summary>Whether a request can be served, and the names of all the networks that are ready, for the log.</summary>
public readonly record struct AdReadiness(bool IsReady, string Names);
