namespace Ravelmoor.Game.Scene;

/// <summary>
/// One step of progress in a scene: picking something up, using an item, opening a drawer. It plays its completion
/// once, changes the bag and the keys, and from then on restores its final look at every load.
/// </summary>
public partial class OperationBase : GameBase, IScenery
{
    public GameBase[] m_AfterInit = [];
    public string m_OperationName = "";

    [ItemId]
    public string[] m_GetItemNames = [];

    [ItemId]
    public string[] m_DeleteItemNames = [];
    public DeleteItem[] m_DeleteItems = [];

    /// <summary>Whether the lists are applied before the animation, in place of after it.</summary>
    public bool isTweenFirstRun;

    [ChatId]
    public string m_BeforChat = "";

    [ChatId]
    public string m_EndChat = "";
    public EventTrigger m_BeginCall = new();
    public EventTrigger m_NoSaveDataCompleteCall = new();
    public EventTrigger m_CompleteCall = new();
    public CompleteConditionItem m_CompleteConditionItem = new();
    public string[] m_DeleteOperationName = [];
    public string[] m_SaveOperationName = [];
    public bool m_IsSave = true;
    public Node? m_GetItemInitPoint;

    [SoundId]
    public string m_BeginSoundName = "";
    public float m_BeginSoundDelayed;

    [SoundId]
    public string m_PlaySoundName = "";
    public float m_PlaySoundDelayed;

    public AnimationComponent? m_AnimCom { get; private set; }
    public ClipAnimComponent? m_ClipAnimCom { get; private set; }

    /// <summary>Whether the completion has begun and is not yet saved.</summary>
    public bool IsCompleting
    {
        get;
        private set
        {
            field = value;
            Completions.Mark(this, value);
        }
    }

    /// <summary>1 when done.</summary>
    public int m_Value
    {
        get => DataMgr.GetInt(m_OperationName, 0);
        set => DataMgr.SaveInt(m_OperationName, value);
    }

    public override void Init()
    {
        base.Init();
        m_ClipAnimCom = Node.Find<ClipAnimComponent>();
        m_AnimCom = Node.Find<AnimationComponent>()?.InitSequence(m_OperationName);
        if (m_Value == 1)
        {
            m_AnimCom?.SetComplete();
            Complete();
        }
        foreach (var follower in m_AfterInit)
        {
            if (follower == null)
                World.Log.Error("");
            else
                follower.Init();
        }
    }

    public void DoCompleteTween() => CompleteTween(null);

    /// <summary>The whole completion: sound, paragraph, animation and lists, paragraph, and then the bag and the keys.</summary>
    public virtual void CompleteTween(Action? callBack)
    {
        if (IsCompleting)
            return;
        IsCompleting = true;
        CanTouch = false;
        // An item that this use puts down leaves the hand now, and does not stay lit through what follows.
        if (m_SelectItem is { m_ItemName: not "" } item && (item.m_IsUseDelete || item.m_IsCancelChoosItem))
            Bag?.PutDown(item.m_ItemName);
        SceneCues.PlayLater(m_BeginSoundName, m_BeginSoundDelayed);
        m_BeginCall.Fire();
        RunBeforChat(() => RunEffects(() => RunEndChat(callBack)));
    }

    public void RunBeforChat(Action callBack) => SayOnce(m_BeforChat, callBack);

    public void RunEndChat(Action? callBack)
    {
        if (m_EndChat == "")
            CompleteEnd(callBack);
        else
            CoroutineManager.Instance.DelayStart(1, () => SayOnce(m_EndChat, () => CompleteEnd(callBack)));
    }

    public virtual void CompleteEnd(Action? callBack)
    {
        m_NoSaveDataCompleteCall.Fire();
        bool isBagSettled = GetDeleteItem();
        if (!isBagSettled)
            World.Log.Error("获得||删除道具失败! 当前操作不保存!");
        ProgressKeys.Write(m_DeleteOperationName, m_SaveOperationName);
        if (m_IsSave && isBagSettled)
            m_Value = 1;
        IsCompleting = false;
        CanTouch = true;
        m_CompleteCall.Fire();
        callBack?.Invoke();
        m_CompleteConditionItem.RunIfMet();
        SceneCues.PlayLater(m_PlaySoundName, m_PlaySoundDelayed);
    }

    /// <summary>Writes the keys now, without waiting for the completion.</summary>
    public void SaveName()
    {
        m_Value = 1;
        ProgressKeys.Write(m_DeleteOperationName, m_SaveOperationName);
    }

    /// <summary>Uses, gives and takes the items, and stops at the first that fails.</summary>
    public bool GetDeleteItem()
    {
        if (m_SelectItem.m_IsUseDelete)
            Bag?.DeleteItem(m_SelectItem.m_ItemName);
        else if (m_SelectItem.m_IsCancelChoosItem)
            Bag?.CancelUnSelect();
        return m_GetItemNames.All(item => BagChanges.Give(item, m_GetItemInitPoint))
            && m_DeleteItemNames.All(BagChanges.Take)
            && m_DeleteItems.Where(row => row.IsDue).All(row => BagChanges.Take(row.m_ItemName));
    }

    /// <summary>An animation dies with its node, and would then never let go of the input.</summary>
    protected override void OnDestroyed()
    {
        if (!IsCompleting)
            return;
        CanTouch = CanUITouch = true;
        IsCompleting = false;
    }

    void RunEffects(Action then)
    {
        if (isTweenFirstRun)
            RunLists(() => (m_AnimCom != null ? (Action<Action>)PlaySteps : PlayClip)(then));
        else
            PlayClip(() => PlaySteps(() => RunLists(then)));
    }

    void RunLists(Action then)
    {
        RunTween();
        DelayAction(0, then);
    }

    void PlayClip(Action then)
    {
        if (m_ClipAnimCom == null)
            then();
        else
            m_ClipAnimCom.PlayAnim(then);
    }

    void PlaySteps(Action then)
    {
        if (m_AnimCom == null)
        {
            then();
            return;
        }
        m_AnimCom.OnEndCall = then;
        m_AnimCom.PlayTweener();
    }

    void SayOnce(string paragraph, Action then)
    {
        if (ProgressKeys.IsMet(paragraph))
            then();
        else
            StartChat(paragraph, then, true);
    }
}
