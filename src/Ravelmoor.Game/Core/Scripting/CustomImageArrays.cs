namespace Ravelmoor.Game.Core;

/// <summary>One row of images, so that a template can hold a list of such rows.</summary>
[Authored]
public sealed class CustomImageArrays
{
    public Image[] ImageArray = [];

    public Image this[int index] => ImageArray[index];

    public void CustomArray(int size = 4) => ImageArray = new Image[size];
}
