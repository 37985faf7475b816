namespace Ravelmoor.Game.Core;

/// <summary>A scene view of a chapter. One is open at a time.</summary>
public class MissionSceneBase : Component
{
    /// <summary>Whether the switch to this view goes through the black.</summary>
    public bool m_IsDrakOpen = true;

    public bool IsOpen { get; private set; }

    public virtual void Btn_OpenNoAnim(Action? action) => MissionManager.Instance.OpenMissionSceneNoAnim(this, action);

    public virtual void Btn_Open(Action? action) => MissionManager.Instance.OpenMissionScene(this, action);

    public virtual void Btn_Open() => Btn_Open(null);

    public virtual void Btn_Close(string openSceneName) =>
        MissionManager.Instance.OpenMissionSceneByName(openSceneName);

    public virtual void Init() { }

    public virtual void SetActiveTrue() => Node.SetActive(true);

    public virtual void Open()
    {
        IsOpen = true;
        Node.SetActive(true);
    }

    public virtual void Close()
    {
        IsOpen = false;
        Node.SetActive(false);
    }
}
