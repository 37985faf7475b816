/*
 * Draws the patient side of the case file: the portrait with its shadow, the written details, the
 * row of heads and the scroll position. UpdateDossier calls these methods after ChangeRole has set
 * m_ChooseIndex, and Section takes the patient from that index.
 */
namespace Ravelmoor.Game.UI;

public sealed partial class Window_Dossier
{
    static readonly Color PortraitShadow = new(75 / 255f, 75 / 255f, 75 / 255f, 130 / 255f);
    static readonly Color DimmedHead = new(125 / 255f, 125 / 255f, 125 / 255f, 1);

    public Node m_RoleTrans = null!;
    public Node m_ShadowTrans = null!;
    public Label m_NameText = null!;
    public Label m_GenderText = null!;
    public Label m_AgeText = null!;
    public Label m_InfoText = null!;

    /// <summary>One for each chapter, with the face in its child "shadow".</summary>
    public Image[] m_HeadImage = [];
    public float m_PlayerScale = 0.8f;
    public float m_PlayerMaxScale = 1.2f;
    public ScrollView m_Scroll = null!;

    /// <summary>A new portrait of the role, if there is one.</summary>
    public Node? GetRole(string name, Node parent) => AssetBundleManager.GetPrefabs(name)?.Instantiate(parent);

    void UpdateRole()
    {
        m_ShadowTrans.RemoveAllChild();
        m_RoleTrans.RemoveAllChild();
        GetRole(Section.m_PatientName, m_RoleTrans);
        // The shadow is a second copy of the portrait, tinted through its "Role" child; a missing
        // prefab or child skips the tint.
        GetRole(Section.m_PatientName, m_ShadowTrans)?.FindChild("Role")?.Get<Figure>().Color = PortraitShadow;
        PatientOf(m_ChooseIndex)?.WriteTo(m_NameText, m_GenderText, m_AgeText, m_InfoText);
    }

    void ChooseHead(int index)
    {
        foreach (var (chapter, head) in m_HeadImage.Index())
        {
            var face = head.Node.FindChild("shadow")!;
            face.SetActive(chapter <= GameDataManager.LastMaxMission);
            face.Get<Image>().Color = face.FindAll<Figure>().First().Color =
                chapter == index ? Color.White : DimmedHead;
            // Ends a scaling still under way, so that two quick choices don't leave two tweens
            // pulling at one head.
            head.Node.CompleteTweens();
            head.Node.TweenScale(chapter == index ? m_PlayerMaxScale : m_PlayerScale, 0.3f);
        }
        // The chosen head is larger than its neighbours and has to be drawn over them.
        m_HeadImage[index].Node.BringToFront();
    }

    void UpdateScroll()
    {
        if (m_Scroll.Content.Children.Count == 0)
            World.Log.Error("ScrollView的Content没有子物体");
        if (m_Scroll is { Horizontal: true, Vertical: true })
            World.Log.Error("暂时不考虑ScrollView的vertical、horizontal同时勾选的情况");
        float end = m_Scroll.Content.Size.Y - m_Scroll.Viewport.Size.Y;
        // Chapters 0 to 3 show the top of the list and later ones its end: content 900 high in a
        // viewport of 600 moves up by 300.
        m_Scroll.Content.AnchoredPosition = new Vector2(0, m_ChooseIndex < 4 ? 0 : end);
    }
}
