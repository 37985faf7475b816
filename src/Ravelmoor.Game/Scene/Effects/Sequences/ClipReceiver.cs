namespace Ravelmoor.Game.Scene;

/// <summary>What the events of a clip may call by name on the clip's node.</summary>
public abstract class ClipReceiver : Component
{
    public EventTrigger m_CompleteCall = new();

    public Action? m_callback { get; private set; }

    /// <summary>The callback runs whenever a clip calls <see cref="AnimEnd"/>.</summary>
    public virtual void PlayAnim(Action? callback) => m_callback = callback;

    public void AnimEnd()
    {
        m_callback?.Invoke();
        m_CompleteCall.Fire();
    }

    public void DoShake() => UIRoot.Instance.DoShake(0.5f);

    public void PlaySound([SoundId] string name) => SoundManager.Instance.PlayEffect(name);

    public void PlayEffectNoSuccession([SoundId] string name) => SoundManager.Instance.PlayEffectNoSuccession(name);
}
