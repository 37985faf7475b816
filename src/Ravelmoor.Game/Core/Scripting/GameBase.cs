namespace Ravelmoor.Game.Core;

/// <summary>
/// The base of every scripted scene object and window. It gives them, and the calls in their templates, one set of
/// names for keys, blocking, delays, dialogue, sound, and showing and hiding.
/// </summary>
public partial class GameBase : Component
{
    /// <summary>Seconds before <see cref="ShowChat"/> starts its paragraph.</summary>
    public float m_DelayedChatTimes;

    public bool m_Init { get; protected set; }
    public Window_Common? m_Common { get; set; }
    public Window_Bag? Bag => Window_Bag.GetWindow();

    /// <summary>Whether taps reach the scene. There is one blocker and no count: the last write wins.</summary>
    public bool CanTouch
    {
        get => !UIRoot.Instance.m_GameTouchGo.ActiveSelf;
        set => UIRoot.Instance.m_GameTouchGo.SetActive(!value);
    }

    /// <summary>Whether taps reach anything, windows included.</summary>
    public bool CanUITouch
    {
        set => UIRoot.Instance.m_UITouchGo.SetActive(!value);
    }

    /// <summary>The centre of a node in the space of another, by default the root canvas.</summary>
    public static Vector2 UIPointConvert(Node ctransform, Node? ParentRect = null) =>
        (ParentRect ?? UIRoot.Instance.m_Canvas).ToLocal(ctransform.WorldPosition) + ctransform.Rect.Center;

    public virtual void Init() => m_Init = true;

    public Window_Chat? StartChat([ChatId] string ParagraphId, Action? FinishedCallBack = null, bool IsSave = true) =>
        Window_Chat.StartChat1(ParagraphId, FinishedCallBack, IsSave, false);

    /// <summary>Plays a paragraph after the delay, unless it has been read.</summary>
    public void ShowChat([ChatId] string chatID) => ShowChatLater(chatID, isSave: true);

    public void ShowChatNoSave([ChatId] string chatID) => ShowChatLater(chatID, isSave: false);

    public void AddCoroutine(string name, IEnumerator routine) => DelayCallAction.Instance.AddCoroutine(name, routine);

    public void RemoveCoroutine(string name) => DelayCallAction.Instance.RemoveCoroutine(name);

    public void DelayStart(float Time, Action action) => DelayCallAction.Instance.DelayStart(Time, action);

    public void DelayAction(float Time, Action action) => DelayCallAction.Instance.DelayAction(Time, action);

    public void SaveDo(string key) => DataMgr.SaveDo(key);

    public void DeleteDo(string key) => DataMgr.DeleteData(key);

    public void RemoveChild(string childName)
    {
        foreach (var child in Node.Children.Where(child => child.Name == childName).ToList())
            child.Destroy();
    }

    public void RemoveAllChild() => Node.RemoveAllChild();

    public void RemoveAllChild(Node transf) => transf.RemoveAllChild();

    public void PlayEffect([SoundId] string m_SoundID) => SoundManager.Instance.PlayEffect(m_SoundID);

    /// <summary>Cuts off whatever effects are sounding first.</summary>
    public void PlayEffectAgain([SoundId] string m_SoundID)
    {
        SoundManager.Instance.StopEffect();
        PlayEffect(m_SoundID);
    }

    public void PlayEffectNoSuccession([SoundId] string m_SoundID) =>
        SoundManager.Instance.PlayEffectNoSuccession(m_SoundID);

    public void PlayBGM([SoundId] string m_SoundID) => SoundManager.Instance.PlayBGM(m_SoundID);

    public void DoShake() => UIRoot.Instance.DoShake();

    public void DoShake(float times) => UIRoot.Instance.DoShake(times);

    public void ShowClue(string completeName) => ClueManager.Instance.ShowClue(completeName, isShowPop: true);

    public void ShowTop([TextId] string text) => UIRoot.Instance.ShowTop(text);

    public void HideTopText() => UIRoot.Instance.HideTopText();

    protected static void SaveInt(string key, int value) => DataMgr.SaveInt(key, value);

    protected static void SaveString(string key, string value) => DataMgr.SaveString(key, value);

    protected static void SaveBool(string key, bool value) => DataMgr.SaveBool(key, value);

    protected static void SaveFloat(string key, float value) => DataMgr.SaveFloat(key, value);

    protected static void SaveLong(string key, long value) => DataMgr.SaveLong(key, value);

    protected static bool IsDo(string key) => DataMgr.IsDo(key);

    protected static bool HaveKey(string key) => DataMgr.HaveKey(key);

    protected static int GetInt(string key, int defaultValue = 0) => DataMgr.GetInt(key, defaultValue);

    protected static string GetString(string key, string defaultValue = "") => DataMgr.GetString(key, defaultValue);

    protected static float GetFloat(string key, float defaultValue = 0) => DataMgr.GetFloat(key, defaultValue);

    protected static bool GetBool(string key, bool defaultValue = false) => DataMgr.GetBool(key, defaultValue);

    void ShowChatLater(string chatID, bool isSave) =>
        CoroutineManager.Instance.DelayStart(
            m_DelayedChatTimes,
            () => Window_Chat.StartChat(chatID, null, isSave, false)
        );
}
