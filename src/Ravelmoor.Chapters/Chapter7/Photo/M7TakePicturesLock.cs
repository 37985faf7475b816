namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// A photograph through a shutter. A subject runs across the viewfinder again and again; the player turns it a step
/// at a time to the way the target shows and takes the picture. Close to the middle it stops there, and the right way
/// round it opens the lock; nearly in the middle it stops with a blurred look, and the next press starts again with a
/// new target. The target is drawn at every opening.
/// </summary>
public sealed class M7TakePicturesLock : LockBase
{
    public const int TurnTrigger = 1;
    const float TurnSeconds = 0.1f;
    const float ShutterSeconds = 0.2f;
    const float FarRight = 425;

    public Image m_MoveImage = null!;

    /// <summary>World units a second; a new speed is drawn at every pass.</summary>
    public float m_MoveSpeed = 4;

    /// <summary>The shutter's halves.</summary>
    public Image[] m_ScreenImage = [];

    /// <summary>The heights of the two halves when shut.</summary>
    public Vector2 m_MoveScreen;

    [NotAuthored]
    public Vector2 m_InitScreenPointX;

    [NotAuthored]
    public bool m_IsPause;
    public float m_Intaerval = 50;
    public float m_MaxInteraval = 240;

    /// <summary>Steps in a whole turn of the subject.</summary>
    public int m_MaxKey = 4;

    [NotAuthored]
    public int m_Power;

    [NotAuthored]
    public int m_MyKey;

    [NotAuthored]
    public int m_Key;

    /// <summary>A second view of the subject, which turns with it.</summary>
    public Node? m_ShowRotateTrans;

    /// <summary>The target: the subject as it should be turned.</summary>
    public Node m_KeyRotateTrans = null!;

    /// <summary>The blurred photo of a near miss.</summary>
    public Image m_PlayerImage = null!;

    public enum Shot
    {
        Missed,
        Near,
        Good,
    }

    /// <summary>How a photo comes out with the subject this far from the middle.</summary>
    public static Shot Judge(float x, float good, float near) =>
        MathF.Abs(x) <= good ? Shot.Good
        : MathF.Abs(x) < near ? Shot.Near
        : Shot.Missed;

    public override void Init(string[] itemName)
    {
        m_Power = -360 / m_MaxKey;
        base.Init(itemName);
    }

    public override void Open()
    {
        RandomKey();
        base.Open();
    }

    public void RandomKey()
    {
        m_Key = World.Random.Next(1, m_MaxKey);
        m_MyKey = 0;
        foreach (var view in Views())
            view.Angle = 0;
        m_KeyRotateTrans.Angle = m_Power * m_Key;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_InitScreenPointX = new(m_ScreenImage[0].Node.AnchoredPosition.Y, m_ScreenImage[1].Node.AnchoredPosition.Y);
    }

    /// <summary>The subject runs until a photo stops it, also in a photo solved before this load.</summary>
    protected override void OnUpdate()
    {
        if (m_IsPause)
            return;
        var subject = m_MoveImage.Node;
        Drift.Along(subject, Node.Right, m_MoveSpeed);
        if (subject.AnchoredPosition.X <= FarRight)
            return;
        subject.SetX(World.Random.Next(-2 * (int)FarRight, -(int)FarRight));
        m_MoveSpeed = float.Lerp(4, 5.5f, World.Random.NextSingle());
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index == TurnTrigger)
            Turn();
        else
            Shutter();
    }

    void Turn()
    {
        if (m_IsPause)
            return;
        base.Btn_TriggerClick(TurnTrigger);
        m_MyKey = (m_MyKey + 1) % m_MaxKey;
        foreach (var view in Views())
        {
            view.CompleteTweens();
            Own(view.TweenRotation(m_Power, TurnSeconds, RotationMode.AddLocal));
        }
    }

    void Shutter()
    {
        PlayEffect("Camera");
        CanTouch = false;
        Own(MoveShutter(m_MoveScreen)).Then(Developed);
    }

    /// <summary>With the shutter shut: the photo as it comes out, or a fresh start after the last one.</summary>
    void Developed()
    {
        if (m_IsPause)
        {
            RandomKey();
            m_IsPause = false;
            Own(MoveShutter(m_InitScreenPointX))
                .Then(() =>
                {
                    CanTouch = true;
                    m_PlayerImage.Node.SetActive(false);
                });
            return;
        }
        var subject = m_MoveImage.Node;
        switch (Judge(subject.AnchoredPosition.X, m_Intaerval, m_MaxInteraval))
        {
            case Shot.Good:
                subject.SetX(0);
                m_IsPause = true;
                if (m_MyKey == m_Key)
                {
                    CanTouch = true;
                    LockOpen();
                    return;
                }
                break;
            case Shot.Near:
                m_IsPause = true;
                m_PlayerImage.Node.SetActive(true);
                break;
        }
        Own(MoveShutter(m_InitScreenPointX)).Then(() => CanTouch = true);
    }

    protected override void OnLockOpen()
    {
        foreach (var half in m_ScreenImage)
            half.Node.SetActive(false);
        if (m_IsSkip)
        {
            m_IsPause = true;
            foreach (var view in Views())
                view.Angle = m_Key * m_Power;
            m_MoveImage.Node.SetY(0);
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_ScreenImage, 2);
        yield return Expect.Count(m_Triggers, 2);
        // Else the target could never differ from the subject's start.
        yield return Expect.That(m_MaxKey >= 2, "the subject needs two ways to face or more");
        yield return Expect.That(m_Intaerval < m_MaxInteraval, "the middle lies within the near misses");
    }

    Sequence MoveShutter(Vector2 heights) =>
        new Sequence()
            .Append(m_ScreenImage[0].Node.TweenAnchoredY(heights.X, ShutterSeconds))
            .Join(m_ScreenImage[1].Node.TweenAnchoredY(heights.Y, ShutterSeconds));

    IEnumerable<Node> Views() => m_ShowRotateTrans == null ? [m_MoveImage.Node] : [m_MoveImage.Node, m_ShowRotateTrans];
}
