/*
 * Keeps a value and copies it to the fill of m_BarImage whenever Value is set.
 */
using Quellin.Extensions;

namespace Ravelmoor.Game.Scene;

/// <summary>Shows a value from 0 to 1 as the fill of an image.</summary>
public sealed class ProgressBar : Component
{
    public Image m_BarImage = null!;
    /// <summary>
    /// Writing here skips both the clamp and the image; UpdateImageFill then shows it.
    /// </summary>
    public float m_Value;

    public Image? m_MaskImage => Node.FindChild("Mask")?.Find<Image>();
    public Image? m_BgImage => Node.Find<Image>();

    public float Value
    {
        get => m_Value;
        set
        {
            m_Value = Math.Clamp(value, 0, 1);
            UpdateImageFill();
        }
    }

    public void UpdateImageFill() => m_BarImage.FillAmount = m_Value;

    public void SetActive(bool flag)
    {
        m_BarImage.SetActive(flag);
        // With no image on a Mask child, only the bar is switched and the node keeps its state.
        if (m_MaskImage is not { } mask)
            return;
        mask.SetActive(flag);
        Node.SetActive(flag);
    }
}
