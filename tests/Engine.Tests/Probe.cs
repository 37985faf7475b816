/*
 * Lets tests check which callbacks a component gets and in what order, with each override passing
 * its word through Note.
 */
namespace Ravelmoor.Engine.Tests;

/// <summary>Writes its callbacks to a trace, as "Node.callback".</summary>
public class Probe : Component
{
    /// <summary>
    /// Probes given the same list record their order across nodes; otherwise each has its own.
    /// </summary>
    public List<string> Trace { get; init; } = [];

    public void Note(string what) => Trace.Add($"{Name}.{what}");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnStarted() => Note("started");

    protected override void OnUpdate() => Note("update");

    protected override void OnSizeChanged() => Note("resized");

    protected override void OnDestroyed() => Note("destroyed");
}
