namespace Ravelmoor.Game.Scene;

// The tweens and delays that belong to the board as it stands. A reset, a skip or the solving cancels them, so that
// none writes on the board afterwards.
public partial class LockBase
{
    const float FlickerSeconds = 0.3f;

    [SoundId]
    public string m_FailFlickerSoundName = "Error";

    readonly List<Tween> moves = [];
    Tween? flicker;

    /// <summary>Whether one of the lock's own tweens or delays is under way.</summary>
    public bool IsMoving => moves.Exists(move => move.IsPlaying);

    /// <summary>Makes a tween or sequence one of the lock's moves.</summary>
    public T Own<T>(T tween)
        where T : Tween
    {
        moves.RemoveAll(move => !move.IsAlive);
        moves.Add(tween);
        return tween;
    }

    /// <summary>A delay that is one of the lock's moves.</summary>
    public Tween After(float seconds, Action action) => Own(new Sequence().Wait(seconds).For(this).Then(action));

    /// <summary>
    /// Takes the moves to their ends without any of their callbacks. One of those may have been meant to unblock the
    /// input, so that is done here.
    /// </summary>
    public void CancelMoves(bool letPlayOut = false)
    {
        if (IsMoving)
            CanTouch = true;
        if (flicker is { IsPlaying: true })
            SetLightActive(true);
        foreach (var move in moves.ToArray())
        {
            move.Mute();
            if (letPlayOut)
                continue;
            if (move.IsPlaying)
                move.Complete();
            move.Kill();
        }
        moves.Clear();
    }

    /// <summary>Signals a wrong try: the lights go on, off and on, with input blocked.</summary>
    public void FlickerAction(Action? callback)
    {
        CanTouch = false;
        PlayEffect(m_FailFlickerSoundName);
        var blinks = new Sequence().For(this);
        foreach (bool isLit in (bool[])[true, false, true])
            blinks.Call(() => SetLightActive(isLit)).Wait(FlickerSeconds);
        flicker = Own(blinks)
            .Then(() =>
            {
                callback?.Invoke();
                CanTouch = true;
            });
    }

    /// <summary>An override switches whatever lights up in the flicker.</summary>
    public virtual void SetLightActive(bool isActive) { }

    protected override void OnDestroyed()
    {
        if (IsMoving || m_AnimCom?.m_Tweener is { IsPlaying: true })
            CanTouch = true;
    }
}
