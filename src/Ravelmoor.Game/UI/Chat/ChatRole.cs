/*
 * Shows one speaker's portrait and fits the name plate to the name. ShowRole lights the slot up,
 * while ClearObj greys or empties it. Both stop the running tweens first, so that a quick change
 * of speaker leaves no old fade or stretch working against the new one.
 */
namespace Ravelmoor.Game.UI;

/// <summary>A slot for a still portrait with a name plate, which greys while its role is silent.</summary>
public sealed class ChatRole : Component
{
    public Image m_RoleImage = null!;
    public Label m_RoleName = null!;
    public Node m_NameBgTrans = null!;

    public string m_RoleId { get; private set; } = "";

    public void ShowRole(string roleID, string name)
    {
        StopTweens();
        if (string.IsNullOrEmpty(roleID))
        {
            ClearObj(true);
            return;
        }
        if (roleID != m_RoleId)
        {
            m_RoleId = roleID;
            m_RoleImage.Picture = AssetBundleManager.GetSprite(roleID);
            m_RoleImage.SetNativeSize();
            if (m_RoleImage.Picture == null)
                return;
        }
        // White is opaque, so this also brings back a picture that ClearObj made transparent.
        m_RoleImage.TweenColor(Color.White, 0.5f);
        m_RoleName.Text = name;
        m_NameBgTrans.TweenSize(m_NameBgTrans.SizeDelta with { X = m_RoleName.PreferredWidth + 40 }, 0.25f);
    }

    public void ClearObj(bool isRemove)
    {
        StopTweens();
        // Forgetting the id makes the next ShowRole load the picture again, even for the same
        // role.
        if (isRemove)
            (m_RoleId, m_RoleImage.Alpha) = ("", 0);
        else if (m_RoleId != "")
            m_RoleImage.TweenColor(Color.Grey, 0.5f);
        m_RoleName.Text = "";
        m_NameBgTrans.SizeDelta = m_NameBgTrans.SizeDelta with { X = 0 };
    }

    void StopTweens()
    {
        m_RoleImage.KillTweens();
        m_NameBgTrans.KillTweens();
    }
}
