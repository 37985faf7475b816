/*
 * Shows the time left on the offer through a SecondTicker, whose tick closes the window once the
 * offer is over.
 */
namespace Ravelmoor.Game.UI;

/// <summary>Announces the <see cref="DoubleOffer"/>, and closes when that ends.</summary>
public sealed class Window_1Buy1 : WindowBase
{
    public Label m_OverTime = null!;

    public static Window_1Buy1 OpenWindow() => WindowManager.Instance.OpenWindow<Window_1Buy1>(WindowName.Window_1Buy1);

    public override void Open()
    {
        base.Open();
        // The first tick runs inside this call and may close the window again, so base.Open has to
        // come before it.
        Node.GetOrAdd<SecondTicker>().Restart(StrarTimeDown);
    }

    public void StrarTimeDown()
    {
        if (!DoubleOffer.IsRunning)
        {
            Close();
            return;
        }
        m_OverTime.Node.SetActive(true);
        m_OverTime.Text = DoubleOffer.TimeLeft;
    }

    public void Btn_GoShop()
    {
        Window_Store.OpenWindow();
        Close();
    }
}
