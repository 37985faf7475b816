namespace Ravelmoor.Game.UI;

// The card, the two portraits and their name plates.
public sealed partial class Window_Chat
{
    /// <summary>A voice on the telephone has no face to move.</summary>
    const string FacelessRole = "Role07";

    public Node m_LeftImage = null!;
    public Node m_RightImage = null!;
    public Node m_ShadowImage = null!;
    public Node m_ManObject = null!;
    public Node m_NameObject = null!;
    public Label m_ChNameLeftText = null!;
    public Label m_ChNameRightText = null!;
    public Node m_ChNameBgLeftTrans = null!;
    public Node m_ChNameBgRightTrans = null!;
    public Image m_ContentBg = null!;
    public FadeGroup m_ChatTopCanvas = null!;

    /// <summary>The dark band that pure text is read against.</summary>
    public Node m_PureTextBg = null!;

    /// <summary>For the card, and for pure text.</summary>
    public Color[] m_TextColor = [];

    public string m_MainRoleID = "Role01";

    string nowLeftChID = "";
    string nowRightChID = "";
    Node? nowLeftRoleGo;
    Node? nowRightRoleGo;

    public bool m_IsPureText { get; private set; }

    /// <summary>
    /// People standing in the room while their portrait speaks for them. They step out for the talk, or the player
    /// would see the same person twice, and come back when it ends.
    /// </summary>
    readonly List<Node> steppedAside = [];

    protected override void ShowSpeaker(Config_ChatTextData.ChatText line, string speakerName)
    {
        if (line.RoleID == m_MainRoleID)
        {
            if (line.RoleID != nowLeftChID)
                (nowLeftChID, nowLeftRoleGo) = (line.RoleID, Portraits.Create(line.RoleID, m_LeftImage));
            ShowLeftMan(speakerName);
            Portraits.PlayFace(line.FaceType, nowLeftRoleGo);
            return;
        }
        if (line.RoleID != nowRightChID)
            (nowRightChID, nowRightRoleGo) = (line.RoleID, Portraits.Create(line.RoleID, m_RightImage));
        // Looked for at each line: the room may bring her in while the talk is already going.
        StepAside(line.RoleID);
        ShowRightMan(speakerName);
        if (line.RoleID != FacelessRole)
            Portraits.PlayFace(line.FaceType, nowRightRoleGo);
    }

    static void ShowName(Label text, Node plate, string name, float margin)
    {
        text.Text = name;
        plate.KillTweens();
        if (name.Length > 1)
            plate.TweenSize(plate.SizeDelta with { X = text.PreferredWidth + margin }, 0.25f);
        else
            Collapse(plate);
    }

    static void Collapse(Node plate)
    {
        plate.KillTweens();
        plate.SizeDelta = plate.SizeDelta with { X = 0 };
    }

    void ShowLeftMan(string name)
    {
        ShowName(m_ChNameLeftText, m_ChNameBgLeftTrans, name, 100);
        Collapse(m_ChNameBgRightTrans);
        m_ShadowImage.BringToFront();
        m_LeftImage.BringToFront();
    }

    void ShowRightMan(string name)
    {
        ShowName(m_ChNameRightText, m_ChNameBgRightTrans, name, 120);
        Collapse(m_ChNameBgLeftTrans);
        m_ShadowImage.BringToFront();
        m_RightImage.BringToFront();
    }

    void SetPureText(bool isPureText)
    {
        m_IsPureText = isPureText;
        m_ChatTopCanvas.Enabled = true;
        m_ManObject.SetActive(!isPureText);
        m_NameObject.SetActive(!isPureText);
        m_CursorTrans.SetActive(!isPureText);
        m_PureTextBg.SetActive(isPureText);
        m_ContentBg.Node.AnchoredPosition = new Vector2(0, isPureText ? 0 : -200);
        m_ContentBg.Alpha = isPureText ? 0 : 1;
        m_ContentText.Color = m_TextColor[isPureText ? 1 : 0];
        m_ContentText.Align = isPureText ? Alignment.Center : Alignment.Left;
    }

    /// <summary>A figure that a room draws of someone is named after the role, as its template is.</summary>
    void StepAside(string roleId)
    {
        if (roleId == "" || PanelMgr.Instance.GetCurrentPanel()?.Node is not { } room)
            return;
        foreach (var figure in room.ActiveNodes().Where(node => node.Name == roleId))
        {
            figure.SetActive(false);
            steppedAside.Add(figure);
        }
    }

    void StepBack()
    {
        foreach (var figure in steppedAside)
            figure.SetActive(true);
        steppedAside.Clear();
    }

    void ClearSpeakers()
    {
        StepBack();
        m_LeftImage.RemoveAllChild();
        m_RightImage.RemoveAllChild();
        nowLeftRoleGo = nowRightRoleGo = null;
        nowLeftChID = nowRightChID = "";
        Collapse(m_ChNameBgLeftTrans);
        Collapse(m_ChNameBgRightTrans);
    }
}
