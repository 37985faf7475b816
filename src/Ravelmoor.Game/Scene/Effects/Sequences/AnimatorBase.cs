namespace Ravelmoor.Game.Scene;

/// <summary>Answers the events of an animator's clips. The animator runs by its own states.</summary>
public class AnimatorBase : ClipReceiver
{
    public EventTrigger[] m_PlayCall = [];

    public void AnimatormPlayCallback(int index) => m_PlayCall.ElementAtOrDefault(index)?.Fire();
}
