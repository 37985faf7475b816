namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The car key in the lock: it turns in as the close-up opens and back out as it closes.</summary>
public sealed class M2StreetKeyPop : BagPopBase
{
    const float Turn = 120;
    const string CarKey = "RVL_2Coffeenet_CarKey";

    public Image m_KeyImage = null!;

    public override void Open()
    {
        base.Open();
        CanTouch = false;
        m_KeyImage.Node.TweenRotation(Turn, 1, RotationMode.AddLocal).Then(() => CanTouch = true);
    }

    public override void Close()
    {
        CanTouch = false;
        m_KeyImage
            .Node.TweenRotation(-Turn, 1, RotationMode.AddLocal)
            .Then(() =>
            {
                Bag?.CloseBagPop(CarKey);
                CanTouch = true;
                base.Close();
            });
    }
}
