namespace Ravelmoor.Game.Core;

/// <summary>A load that a routine can wait for.</summary>
public abstract class LoadOperationBase : IEnumerator
{
    public object Current => Wait.Seconds(0);

    public bool MoveNext() => !IsDown();

    public void Reset() { }

    public abstract bool IsDown();

    /// <summary>From 0 to 1.</summary>
    public abstract float GetPrograss();
}
