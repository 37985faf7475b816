/*
 * Sends a typed code to IAPManager and shows the gold that comes back. Btn_Ok leads to OnGift,
 * which passes Credit along to receive the answer. ChangeText and EndEdit slide the panel up and
 * down again, and Open and Close look after the fading background.
 */
using System.Text;
using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>Redeems a gift code for gold.</summary>
public sealed class Window_GiftKey : WindowBase
{
    public InputField m_InputField = null!;
    public Label m_Text = null!;
    public FadeGroup m_bg = null!;

    /// <summary>Rises clear of an on-screen keyboard while the code is typed.</summary>
    public Node m_windowBg = null!;

    public static Window_GiftKey OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_GiftKey>(WindowName.Window_GiftKey);

    public static string Base64Decode(string message) => Encoding.UTF8.GetString(Convert.FromBase64String(message));

    /// <summary>Takes every character. None is logged, since a code is worth gold.</summary>
    public static char _OnValidateInput(string text, int charIndex, char addedChar) => addedChar;

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_InputField.Limit = Platform.IsVqk ? 8 : 20;
    }

    public override void Open()
    {
        m_bg.FadeInLate();
        base.Open();
    }

    public override void Close()
    {
        // A fade still running would raise the alpha again after it is set to 0.
        m_bg.KillTweens();
        m_bg.Alpha = 0;
        base.Close();
    }

    public void ChangeText() => SlideTo(200);

    public void EndEdit() => SlideTo(0);

    public void Btn_Ok() => OnGift();

    public void OnGift() => IAPManager.Instance.GiftExchange(m_InputField.Text.ToLowerInvariant(), Credit);

    /// <summary>
    /// Being static, it needs nothing from the window when the answer arrives. Its GiftInfo has
    /// propType and value, so it is not the one in the Gifts namespace.
    /// </summary>
    static void Credit(GiftInfo? gift)
    {
        if (gift == null)
            UIRoot.Instance.ShowFloatingText("659".ToLanguage());
        else if (gift.propType == "golds")
        {
            GameDataManager.IsBuyAd = true;
            // A value that is no number, or is below zero, counts as 0.
            Window_CW.OpenWindow().ShowRewardGold(Math.Max(StoredText.ToInt(gift.value) ?? 0, 0));
        }
    }

    void SlideTo(float y)
    {
        // A slide still under way would pull against the new one.
        m_windowBg.KillTweens();
        m_windowBg.TweenAnchoredY(y, 0.3f);
    }
}
