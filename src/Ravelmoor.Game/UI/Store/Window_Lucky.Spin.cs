using Q_SDK;

namespace Ravelmoor.Game.UI;

// The wheel's motion: it speeds up, runs until the stop is drawn, and eases onto it.
public sealed partial class Window_Lucky
{
    const float _minTime = 3;
    const float EasingRate = 1.6f;

    public Node node = null!;

    /// <summary>Top speed, in degrees a second.</summary>
    public int velocity = 3000;

    public float AcceleateTime = 1;

    State _state;
    float _time;
    float _factor;
    float _tmpAngle;
    float _endAngle;

    public enum State
    {
        None,
        Start,

        /// <summary>The stop is drawn, and the wheel still at full speed.</summary>
        Prepared,
        End,
    }

    /// <summary>The prize last drawn: one of <see cref="LuckyDraw"/>'s, or -1.</summary>
    public int GetLuckyID { get; private set; } = -1;

    public State CurState
    {
        get => _state;
        set
        {
            _state = value;
            if (value == State.Start)
                ActiveObject([m_BtnStart, m_LockVidoBtn, m_CloseBtn], false);
        }
    }

    /// <summary>Reads back two whole turns further on, and negative.</summary>
    public float EndAngle
    {
        get => _endAngle;
        set => _endAngle = -720 - Math.Abs(value) % 360;
    }

    public float GetCurClockwiseAngle() => (360 - node.Angle) % 360;

    public void OnStartClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (--GameDataManager.LuckyCount >= 0)
            WriteSpinsLeft();
        CurState = State.Start;
        _time = 0;
        DelayStart(_minTime, OnStopClick);
    }

    public void OnStopClick()
    {
        var draw = LuckyDraw.At(Tools.GetNowTimeStamp());
        (GetLuckyID, EndAngle) = (draw.Prize, draw.Angle);
        CurState = State.Prepared;
    }

    /// <summary>Stops anywhere, without a new draw.</summary>
    public void OnRandomClick()
    {
        EndAngle = World.Random.NextSingle() * 360;
        CurState = State.Prepared;
    }

    protected override void OnUpdate()
    {
        if (CurState == State.None)
            return;
        float seconds = World.Clock.DeltaTime;
        _time += seconds;
        if (CurState == State.End)
            EaseToStop(seconds);
        else
            Whirl(seconds);
    }

    void Whirl(float seconds)
    {
        _factor = Math.Min(_time / AcceleateTime, 1);
        node.Angle += seconds * _factor * velocity;
        if (CurState != State.Prepared || _time <= _minTime)
            return;
        CurState = State.End;
        _tmpAngle = GetCurClockwiseAngle();
    }

    void EaseToStop(float seconds)
    {
        _tmpAngle = float.Lerp(_tmpAngle, _endAngle, Math.Min(seconds * EasingRate, 1));
        node.Angle = Math.Abs(_tmpAngle);
        if (Math.Abs(_tmpAngle - _endAngle) > 1)
            return;
        CurState = State.None;
        RoateEnd();
    }
}
