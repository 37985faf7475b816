namespace Ravelmoor.Game.Scene;

/// <summary>Plays the default clip of a clip player and answers its events.</summary>
public class AnimBase : ClipReceiver
{
    public ClipPlayer? m_anim;

    public override void PlayAnim(Action? callback)
    {
        base.PlayAnim(callback);
        Play();
    }

    public void Play() => m_anim?.Play();
}
