namespace Ravelmoor.Game.Scene;

/// <summary>
/// The completion animation of the operation or lock on its node, as a list of steps. It is played when the owner
/// completes, and jumped to its end when a saved game says that it already has.
/// </summary>
public class AnimationComponent : GameBase
{
    /// <summary>0 plays the steps one after another; otherwise each starts at its own delay.</summary>
    public int m_SequenceType = 1;
    public AnimComInfo[] m_AnimInfos = [];
    public EventTrigger m_CompleteCall = new();

    /// <summary>Build the steps anew before every play, for an owner that completes more than once.</summary>
    public bool m_repetitionAnim;
    public Action? OnEndCall;

    public Sequence? m_Tweener { get; private set; }
    public string m_m_OperationName { get; private set; } = "";

    public virtual AnimationComponent InitSequence(string name)
    {
        // An owner may be restored twice, and a relative turn must not add up.
        m_Tweener?.Rewind();
        m_Tweener?.Kill();
        m_m_OperationName = name;
        m_Tweener = new Sequence().For(this).Kept().Paused().Then(CompleteTween);
        foreach (var step in m_AnimInfos)
        {
            if (m_SequenceType == 0)
                Append(m_Tweener, step);
            else
                Insert(m_Tweener, step);
        }
        return this;
    }

    public virtual void PlayTweener()
    {
        if (m_repetitionAnim || m_Tweener == null)
        {
            m_Tweener?.Kill();
            InitSequence(m_m_OperationName);
        }
        if (m_AnimInfos.Length == 0 || m_Tweener is not { IsAlive: true, IsComplete: false })
        {
            CompleteTween();
            return;
        }
        CanTouch = false;
        m_Tweener.Play();
    }

    public virtual void SetComplete() => m_Tweener?.Complete();

    public bool IsComplete() => m_m_OperationName != "" && DataMgr.IsDo(m_m_OperationName);

    public void CompleteTween()
    {
        CanTouch = true;
        m_CompleteCall.Fire();
        OnEndCall?.Invoke();
        CanTouch = true;
    }

    void Append(Sequence sequence, AnimComInfo step)
    {
        if (step.m_AnimType == AnimType.Interval)
            sequence.Wait(step.m_Time);
        else if (step.CreateTween() is { } tween)
            sequence.Append(tween);
        else
            return;
        if (!IsComplete())
            sequence.Call(step.m_CallBack.Fire);
    }

    void Insert(Sequence sequence, AnimComInfo step)
    {
        if (step.m_AnimType == AnimType.Interval)
            sequence.CallAt(step.m_Delay, FireUnlessDone);
        else if (step.CreateTween() is { } tween)
            sequence.Insert(step.m_Delay, tween.Then(FireUnlessDone));

        void FireUnlessDone()
        {
            if (!IsComplete())
                step.m_CallBack.Fire();
        }
    }
}
