namespace Ravelmoor.Engine.Input;

/// <summary>The back key and text entry. A host queues them; the next step delivers them.</summary>
public sealed class Keyboard
{
    readonly World world;
    readonly Queue<Action> queued = [];

    internal Keyboard(World world) => this.world = world;

    /// <summary>Whether the back key went down in this step.</summary>
    public bool BackPressed { get; private set; }

    bool isBackTaken;

    /// <summary>A host turns text entry on while there is one.</summary>
    public ITextTarget? Focus { get; set; }

    public void Type(string text) => queued.Enqueue(() => Focus?.Insert(text));

    public void Compose(string text) => queued.Enqueue(() => Focus?.Compose(text));

    public void Press(Key key) => queued.Enqueue(key == Key.Back ? () => BackPressed = true : () => Focus?.Press(key));

    /// <summary>Whether the back key went down in this step and no one has taken it yet: one press has one answer.</summary>
    public bool TakeBack()
    {
        bool isFree = BackPressed && !isBackTaken;
        isBackTaken = true;
        return isFree;
    }

    internal void Step()
    {
        (BackPressed, isBackTaken) = (false, false);
        while (queued.TryDequeue(out var deliver))
            world.Guard(deliver);
    }
}
