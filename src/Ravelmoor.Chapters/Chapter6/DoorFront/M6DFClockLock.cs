namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A pendulum clock whose hands are set to three times in turn. Each time found makes the pendulum swing as often as
/// the stage's number and the clock strike; each stage is saved as it is done.
/// </summary>
public sealed class M6DFClockLock : LockBase
{
    public const int Stages = 3;
    const float StepSeconds = 0.1f;
    const float SwingDegrees = 20;
    const float SwingSeconds = 0.5f;

    /// <summary>The hands in the close-up; trigger i turns hand i.</summary>
    public Node[] m_moveTrans = [];

    /// <summary>The same hands on the clock seen from the door; there may be fewer.</summary>
    public Node[] m_MainMoveTrans = [];

    /// <summary>Stops in a whole turn of a hand.</summary>
    public int m_MaxKey;

    /// <summary>The time of each stage, as the stop of every hand.</summary>
    public CustomArrays[] m_Key = [];

    /// <summary>Where the hands stand when a stage is come to from a load or a reset.</summary>
    public CustomArrays[] m_initKey = [];
    public bool m_IsObey = true;
    public Image m_ClockImage = null!;

    /// <summary>
    /// A bell on the case for each stroke of the time last struck, so that the strokes are seen as well as heard.
    /// </summary>
    public Image[] m_StrokeImages = [];

    /// <summary>The same bells on the clock seen from the door; there may be fewer.</summary>
    public Image[] m_MainStrokeImages = [];

    /// <summary>Struck, then still.</summary>
    public Picture[] m_StrokeSprite = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int m_Index;

    bool isChiming;

    /// <summary>A step of a hand in whole degrees, clockwise unless the clock is told otherwise.</summary>
    public int m_Power => (m_IsObey ? -360 : 360) / m_MaxKey;

    /// <summary>The key saved when a stage is done.</summary>
    public string StageKey(int stage) => m_OpreationName + stage;

    /// <summary>The stage to play after the stages already saved. With all of them saved it is past the last.</summary>
    public static int FirstUndone(Func<int, bool> isDone) => Enumerable.Range(0, Stages).LastOrDefault(isDone, -1) + 1;

    public override void CloseInit()
    {
        base.CloseInit();
        m_Index = FirstUndone(stage => IsDo(StageKey(stage)));
        // The last time found struck as many strokes as the stages done.
        ShowStrokes(m_Index);
        if (m_Index < Stages)
            InitRotate();
        else
        {
            // Every time was found but the opening was held back: the hands show the last, and the next opening of
            // the close-up tries again.
            m_Index = Stages - 1;
            ShowHands(m_Key[m_Index].Array);
        }
    }

    /// <summary>Solved before: the hands stand as the clock was made, and its bells show that it struck three.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        ShowStrokes(Stages);
    }

    public override void Open()
    {
        base.Open();
        if (!IsSolved && FirstUndone(stage => IsDo(StageKey(stage))) == Stages)
            LockOpen();
    }

    /// <summary>The hands at the start of the stage.</summary>
    public void InitRotate() => ShowHands(m_initKey[m_Index].Array);

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Boards.Advance(m_MyKey, index, m_MaxKey);
        foreach (var (place, hand) in Hand(index).Index())
        {
            hand.CompleteTweens();
            var turn = Own(hand.TweenRotation(m_Power, StepSeconds, RotationMode.AddLocal));
            if (place == 0)
                turn.Then(TestStage);
        }
    }

    /// <summary>Swings the pendulum, n times to and fro, and strikes. Then the stage is done.</summary>
    public void DoClockAnim(int n)
    {
        isChiming = true;
        CanTouch = false;
        var pendulum = m_ClockImage.Node;
        ShowStrokes(0);
        var swing = new Sequence().For(this);
        for (int round = 0; round < n; round++)
        {
            int struck = round + 1;
            swing
                .Call(() => ShowStrokes(struck))
                .Call(() => PlayEffect("Pendule"))
                .Append(Swing(SwingDegrees))
                .Append(Swing(-SwingDegrees))
                .Call(() => PlayEffect("Pendule"))
                .Append(Swing(-SwingDegrees))
                .Append(Swing(SwingDegrees));
        }
        Own(swing).Then(StageDone);

        Tween Swing(float degrees) => pendulum.TweenRotation(degrees, SwingSeconds, RotationMode.AddLocal).Linear();
    }

    /// <summary>The hands back to the stage's start.</summary>
    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            ShowFinished();
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MaxKey > 0, "m_MaxKey must be above 0");
        yield return Expect.Count(m_Triggers, m_moveTrans.Length);
        yield return Expect.That(m_MainMoveTrans.Length <= m_moveTrans.Length, "there are more far hands than hands");
        yield return Expect.Count(m_Key, Stages);
        yield return Expect.Count(m_initKey, Stages);
        yield return Expect.Count(m_StrokeImages, Stages);
        yield return Expect.That(m_MainStrokeImages.Length <= Stages, "there are more far bells than strokes");
        yield return Expect.Count(m_StrokeSprite, 2);
        foreach (var stage in m_Key.Concat(m_initKey))
        {
            yield return Expect.Count(stage.Array, m_moveTrans.Length, "a stage");
            yield return Expect.Below(stage.Array, m_MaxKey, "a stage's stops");
        }
    }

    void TestStage()
    {
        if (isChiming || IsSolved || !m_MyKey.SequenceEqual(m_Key[m_Index].Array))
            return;
        DoClockAnim(m_Index + 1);
    }

    void StageDone()
    {
        isChiming = false;
        PlayEffect("PenduleRingBell");
        SaveDo(StageKey(m_Index));
        CanTouch = true;
        if (++m_Index < Stages)
            return;
        m_Index = Stages - 1;
        LockOpen();
    }

    void ShowFinished()
    {
        m_Index = Stages - 1;
        ShowHands(m_Key[m_Index].Array);
        ShowStrokes(Stages);
    }

    void ShowStrokes(int struck)
    {
        foreach (var bells in (Image[][])[m_StrokeImages, m_MainStrokeImages])
        foreach (var (bell, image) in bells.Index())
            image.Picture = m_StrokeSprite[bell < struck ? 0 : 1];
    }

    void ShowHands(int[] stops)
    {
        m_MyKey = [.. stops];
        foreach (var (index, stop) in m_MyKey.Index())
        foreach (var hand in Hand(index))
        {
            hand.CompleteTweens();
            hand.Angle = m_Power * stop;
        }
    }

    IEnumerable<Node> Hand(int index) =>
        index < m_MainMoveTrans.Length ? [m_moveTrans[index], m_MainMoveTrans[index]] : [m_moveTrans[index]];
}
