namespace Ravelmoor.Game.Core;

/// <summary>One row of numbers, so that a template can hold a list of such rows.</summary>
[Authored]
public sealed class CustomArrays
{
    public int[] Array = [];

    public int this[int index] => Array[index];

    public void CustomArray(int size = 4) => Array = new int[size];
}
