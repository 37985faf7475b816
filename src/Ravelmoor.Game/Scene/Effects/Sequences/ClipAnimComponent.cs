namespace Ravelmoor.Game.Scene;

/// <summary>Plays a clip with all input blocked until the clip calls AnimEnd.</summary>
public class ClipAnimComponent : GameBase
{
    public AnimBase m_Anim = null!;

    public void PlayAnim(Action? callback)
    {
        CanUITouch = false;
        m_Anim.PlayAnim(() =>
        {
            CanUITouch = true;
            callback?.Invoke();
        });
    }
}
