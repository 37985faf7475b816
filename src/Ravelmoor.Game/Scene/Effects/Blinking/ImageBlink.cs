/*
 * Gives AutoBlinker the alpha of its node's image to flash.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Flashes its node's image.</summary>
public sealed class ImageBlink : AutoBlinker
{
    public Image image => Node.Get<Image>();

    protected override float Alpha
    {
        get => image.Alpha;
        set => image.Alpha = value;
    }
}
