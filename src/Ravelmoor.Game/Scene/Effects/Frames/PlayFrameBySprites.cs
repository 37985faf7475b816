/*
 * Steps an image through a list of pictures in a routine that starts on enabling or by Play.
 * AnimStart waits out the delay, takes the order of each pass from FramesOf and then calls End,
 * which applies the end type and raises the end event and callback. Stop, and so disabling the
 * node, cuts the routine short without calling End.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Shows a list of pictures on an image, one after another.</summary>
public sealed class PlayFrameBySprites : Component, IChecked
{
    public Image? m_MyImage;
    public Picture[] m_SpriteList = [];
    public PlayFrameType m_PlayType;
    public PlayFrameEndType m_EndType;

    /// <summary>Seconds that each frame stays.</summary>
    public float m_PlaySpd = 0.24f;
    public bool m_PlayOnEnable = true;
    public float m_Delay;

    /// <summary>Passes through the list; a negative number is for ever. Each way of a ping-pong is a pass.</summary>
    public int m_RepeatTime = -1;
    public bool m_IsRandomDelay;
    public Signal m_BeginCallEvent = new();
    public Signal m_EndCallEvent = new();
    public Action? m_EndCall;

    Image Target => m_MyImage ??= Node.Get<Image>();

    public void Play()
    {
        // Drawn anew at each play, between 0.1 and 1 second, and written over the authored delay.
        if (m_IsRandomDelay)
            m_Delay = float.Lerp(0.1f, 1, World.Random.NextSingle());
        StartRoutine(AnimStart());
        m_BeginCallEvent.Invoke();
    }

    public void Stop() => StopRoutines();

    public void ShowLastImage() => Target.Picture = m_SpriteList[^1];

    public void Show() => Target.Show(1f);

    public void Hide() => Target.Hide(1f);

    public void SetEnabled(bool flag) => Target.Enabled = flag;

    public void End()
    {
        switch (m_EndType)
        {
            case PlayFrameEndType.Disable:
                Node.SetActive(false);
                break;
            case PlayFrameEndType.Destroy:
                Node.Destroy();
                break;
            case PlayFrameEndType.Hide:
                Hide();
                break;
            case PlayFrameEndType.ShowLast:
                ShowLastImage();
                break;
        }
        // Raised after the end type is applied, so listeners find the node already disabled or on
        // its last picture.
        m_EndCallEvent.Invoke();
        m_EndCall?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (m_PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    IEnumerable<string> IChecked.FindProblems() =>
        m_SpriteList.Length < (m_PlayType == PlayFrameType.PingPong ? 2 : 1) ? ["it needs more frames"] : [];

    IEnumerator AnimStart()
    {
        if (m_Delay > 0)
            yield return Wait.Seconds(m_Delay);
        // The length test ends the run of an empty list at once; with a negative m_RepeatTime the
        // loop would otherwise spin without ever yielding.
        for (int pass = 0; pass != m_RepeatTime && m_SpriteList.Length > 0; pass++)
        {
            // Pictures A, B, C in a ping-pong give A B C, then B A, then B C.
            foreach (var frame in FramesOf(pass))
            {
                Target.Picture = frame;
                yield return Wait.Seconds(m_PlaySpd);
            }
        }
        End();
    }

    /// <summary>A ping-pong does not show the frame that it turns on twice.</summary>
    IEnumerable<Picture> FramesOf(int pass) =>
        m_PlayType == PlayFrameType.Forward || pass == 0 || m_SpriteList.Length == 1 ? m_SpriteList
        : pass % 2 == 1 ? Enumerable.Reverse(m_SpriteList).Skip(1)
        : m_SpriteList.Skip(1);
}
