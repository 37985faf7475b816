namespace Ravelmoor.Game.UI;

// The toasts, which slide in from the left edge of their lane one at a time. The lane keeps clear of the controls beneath,
// and where the screen leaves it no room, as a window that fills it does, the toast waits hidden until there is.
public sealed partial class UIRoot
{
    public Image m_AchievementImage = null!;
    public Label m_AchievementTitleText = null!;
    public Label m_AchievementText = null!;

    /// <summary>The first is the one on the screen.</summary>
    public readonly List<AchievementTitle> m_AchievementList = [];

    Tween m_AchievementTweener = null!;

    /// <summary>The toast on the screen was put away for want of room, and goes on once there is.</summary>
    bool isToastHeld;

    public bool isShowAchievement { get; private set; }

    Node Toast => m_AchievementImage.Node;

    Node ToastLane => Toast.Parent!;

    public void InitAchievement()
    {
        m_AchievementTweener = new Sequence()
            .Call(() => SoundManager.Instance.PlayEffect("WindowOpen"))
            .Append(Toast.TweenAnchoredX(0, 1))
            .Wait(2)
            .Call(() => SoundManager.Instance.PlayEffect("WindowClose"))
            .Append(Toast.TweenAnchoredX(-Toast.Size.X, 0.3f))
            .Call(ShowAchievementComplete)
            .Kept();
        m_AchievementTweener.Complete();
    }

    public void ShowAchievement(string title, string content)
    {
        World.Log.Info($"title{title}content{content}");
        m_AchievementList.Add(new AchievementTitle(title, content));
        if (!isShowAchievement)
            ShowFirstToast();
    }

    /// <summary>Goes on to the next toast.</summary>
    public void ShowAchievementComplete()
    {
        if (m_AchievementList.Count > 0)
            m_AchievementList.RemoveAt(0);
        ShowFirstToast();
    }

    public void Btn_Achievement()
    {
        // A second tap on one that is leaving must not cost the next its turn.
        if (!m_AchievementTweener.IsPlaying)
            return;
        m_AchievementTweener.Pause();
        SoundManager.Instance.PlayEffect("WindowClose");
        Toast.TweenAnchoredX(-Toast.Size.X, 0.2f).Then(ShowAchievementComplete);
    }

    void ShowFirstToast()
    {
        isShowAchievement = m_AchievementList.Count > 0;
        isToastHeld = false;
        ToastLane.SetActive(isShowAchievement);
        if (!isShowAchievement)
            return;
        (m_AchievementTitleText.Text, m_AchievementText.Text) = m_AchievementList[0];
        m_AchievementTweener.Restart();
    }

    /// <summary>Puts the toast away while every place of its lane would cover something, and brings it back after.</summary>
    void KeepToastClear()
    {
        if (!isShowAchievement)
            return;
        // Weighed afresh: what came up in this step may have taken the room its place had when it last looked.
        bool hasRoom = ToastLane.Get<ClearPlace>().FindsRoom();
        if (hasRoom == ToastLane.ActiveSelf)
            return;
        ToastLane.SetActive(hasRoom);
        if (!hasRoom && m_AchievementTweener.IsPlaying)
        {
            m_AchievementTweener.Pause();
            isToastHeld = true;
        }
        else if (hasRoom && isToastHeld)
        {
            m_AchievementTweener.Play();
            isToastHeld = false;
        }
    }
}
