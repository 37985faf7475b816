namespace Ravelmoor.Game.Scene;

/// <summary>The knob with which the child turns a scene upside down. It shows once she has joined the player.</summary>
public class OverturnBase : Component
{
    const string FirstTurnChat = "D1_018";

    /// <summary>What is turned over, with everything below it.</summary>
    public Image? m_BgImage;

    /// <summary>Whether the black, even while unseen, takes every press.</summary>
    public bool CanClick
    {
        get => UIRoot.Instance.m_LoadingBg.TakesHits;
        set => UIRoot.Instance.m_LoadingBg.TakesHits = value;
    }

    static MPanelBase? Panel => PanelMgr.Instance.GetCurrentPanel() as MPanelBase;

    /// <summary>Shows or hides the knob.</summary>
    public void SetHandstand()
    {
        if (Panel is { } panel)
            Node.SetActive(DataMgr.IsDo(GameDataManager.GetRvlChild) && panel.m_OverturnBase != null);
    }

    /// <summary>Shows the scene the way up that it was left.</summary>
    public void ResetHandstand(bool isHide)
    {
        if (isHide)
            Node.SetActive(false);
        else if (Panel is { } panel)
        {
            SetHandstand();
            m_BgImage?.Node.Scale = new Vector2(1, ScaleOf(panel));
        }
    }

    public void OnClickHandstand() => AnimHandstand();

    public void AnimHandstand()
    {
        if (m_BgImage is not { Node: var scene } || Panel is not { } panel)
            return;
        SoundManager.Instance.PlayEffect("Toy");
        CanClick = true;
        panel.IsHandstand = !panel.IsHandstand;
        UIRoot.Instance.ShowDrunk();
        CoroutineManager.Instance.DelayStart(1, () => scene.TweenScaleY(ScaleOf(panel), 1).Then(EndTurn));
    }

    static float ScaleOf(MPanelBase panel) => panel.IsHandstand ? -1 : 1;

    void EndTurn()
    {
        CanClick = false;
        UIRoot.Instance.HideDrunk();
        if (GameDataManager.LastMission == 1)
            Window_Chat.StartChat(FirstTurnChat, null, true, false);
    }
}
