/*
 * Shows one row of the bag and passes taps on to the window. Init ties the row to its bag and
 * empties it, Refresh fills it, and Clear empties it again. A tap goes to Window_Bag.SelectItem,
 * which decides what it means and calls Select or UnSelect back, so the row never changes the hand
 * itself.
 */
namespace Ravelmoor.Game.UI;

/// <summary>One row of the bag, holding an item or empty.</summary>
public sealed class BagItem : Component
{
    const float SlideSeconds = 0.2f;

    public Image m_Trigger = null!;
    public Image m_Icon = null!;
    public Image m_compoundIcon = null!;
    public Image m_chooseCompoundItem = null!;
    public Image m_ChooseCursorImage = null!;

    /// <summary>The light around the icon of the item in hand.</summary>
    public Image m_OutLine = null!;

    Window_Bag m_Bag = null!;

    /// <summary>Null in an empty row.</summary>
    public ItemInfo? m_Info { get; private set; }

    public Node m_IconTrans => m_Icon.Node;

    public void Init(Window_Bag bag)
    {
        m_Bag = bag;
        Clear();
    }

    /// <summary>The icon stays off: it may still be flying here.</summary>
    public void Refresh(ItemInfo info)
    {
        m_Info = info;
        m_Icon.Picture = info.m_Sprite;
        m_Trigger.TakesHits = true;
        m_compoundIcon.Enabled = info.m_ItemType == ItemType.Combi;
        Node.SetActive(true);
    }

    public void Clear()
    {
        m_Info = null;
        // An empty row takes no hits but its node stays active.
        m_Icon.Enabled = m_compoundIcon.Enabled = m_Trigger.TakesHits = false;
        m_chooseCompoundItem.InVisiable(false);
    }

    public void Select()
    {
        SlideTo(-20);
        m_OutLine.Enabled = true;
        UIRoot.Instance.ShowTop(m_Info?.m_ItemName);
        // Stops a slide still running from an earlier selection before the cursor starts a new
        // one.
        m_ChooseCursorImage.Node.KillTweens();
        m_ChooseCursorImage
            .Node.TweenLocalX(0, SlideSeconds)
            .Then(() =>
            {
                m_ChooseCursorImage.Visiable();
                m_ChooseCursorImage.RunBlink(0.5f, 3, null);
            });
    }

    public void UnSelect()
    {
        var cursor = m_ChooseCursorImage.Node;
        cursor.KillTweens();
        // Puts the cursor back at its starting point, so the next Select slides it from 110 to 0
        // again.
        cursor.LocalPosition = cursor.LocalPosition with { X = 110 };
        cursor.Find<Blink>()?.Stop();
        SlideTo(0);
        m_OutLine.Enabled = false;
        m_chooseCompoundItem.InVisiable(false);
    }

    public void ChooseChooseCompound() => m_chooseCompoundItem.Show(true);

    public void CancelChooseCompound() => m_chooseCompoundItem.Hide(false);

    public void Btn_ItemClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        // SelectItem relies on m_Info being set, so a tap on an empty row must end here.
        if (m_Info != null)
            m_Bag.SelectItem(this);
    }

    void SlideTo(float x)
    {
        // Select and UnSelect can follow each other within the 0.2 seconds; without this, two
        // tweens would pull the row towards different places.
        m_Trigger.Node.KillTweens();
        m_Trigger.Node.TweenLocalX(x, SlideSeconds);
    }
}
