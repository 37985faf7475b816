/*
 * Passes text, fade and lock state from Window_Negotiate to a slot's labels and animator, and
 * fires m_BuyCall on a tap; it keeps no state of the negotiation itself.
 */
namespace Ravelmoor.Game.UI;

/// <summary>One answer slot of the negotiation: its title, its price and its padlock.</summary>
public sealed class AnswerItem : Component
{
    public Label m_TitleText = null!;
    public Label m_GoldText = null!;
    public FadeGroup m_PiceGroup = null!;
    public EventTrigger m_BuyCall = new();

    Animator m_Animator => Node.Get<Animator>();

    public void SetActive(bool active) => Node.SetActive(active);

    public void SetTitleText(string text) => m_TitleText.Text = text;

    public void SetGoldText(string text) => m_GoldText.Text = text;

    public void SetPiceGroup(float alpha) => m_PiceGroup.Alpha = alpha;

    public void LockState() => m_Animator.SetBool("IsLocked", true);

    public void UnlockState() => m_Animator.SetBool("IsLocked", false);

    /// <summary>
    /// IsLocked stays true while this plays; Window_Negotiate clears both flags in OpenAnswer once
    /// the clip has ended.
    /// </summary>
    public void UnlockAnim() => m_Animator.SetBool("IsUnlocking", true);

    public void UnlockAnimOver() => m_Animator.SetBool("IsUnlocking", false);

    public void OnClickBuy() => m_BuyCall.Fire();
}
