namespace Ravelmoor.Chapters.Chapter8;

/// <summary>
/// A pistol aimed at a door's lock. One line sweeps sideways until a tap holds it; then a second sweeps up and down,
/// and the next tap fires where they cross. A shot within the target's window opens the door.
/// </summary>
public sealed class C8HHomeDoorLock : LockBase
{
    public const int Sideways = 0;
    public const int UpAndDown = 1;
    public const int FairShots = 3;
    const string PistolUsed = "UseRVL_8GJZ_Pistol1";
    const float SweepX = 266;
    const float SweepY = 166;
    const float FadeSeconds = 1;
    static readonly Vector2 SwayFrom = new(150, -115);
    static readonly Vector2 SwayTo = new(160, -130);
    const float SwaySeconds = 1.5f;

    /// <summary>The sideways line, then the one that sweeps up and down.</summary>
    public Image[] m_AimAtImage = [];
    public Vector2 m_AimAtPoint;

    [NotAuthored]
    public Tween m_BigSeq = null!;

    [NotAuthored]
    public Tween m_SmallSeq = null!;

    /// <summary>Half the width of the target's window.</summary>
    public int m_Excursion = 35;

    [NotAuthored]
    public int m_Index;
    public Image m_BulletHoleImage = null!;
    public Node m_BulletHoleParent = null!;
    public Image m_HeadImage = null!;

    /// <summary>Shots fired since the chapter was entered.</summary>
    [NotAuthored]
    public int m_BulletCount;
    public PlayFrameBySprites m_GunImage = null!;

    /// <summary>Whether a shot where the lines cross is within the window, its edges not.</summary>
    public static bool Hits(Vector2 shot, Vector2 target, float excursion) =>
        MathF.Abs(shot.X - target.X) < excursion && MathF.Abs(shot.Y - target.Y) < excursion;

    Node Across => m_AimAtImage[Sideways].Node;
    Node Down => m_AimAtImage[UpAndDown].Node;

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        m_BigSeq = Sweep(Across.TweenAnchoredX(SweepX, 1), Across.TweenAnchoredX(-SweepX, 1));
        m_SmallSeq = Sweep(
            Down.TweenAnchoredY(SweepY, FadeSeconds / 2).Linear(),
            Down.TweenAnchoredY(-SweepY, FadeSeconds / 2).Linear()
        );
        foreach (var line in m_AimAtImage)
            line.Alpha = 0;
        MoveHand();
    }

    /// <summary>The head in the doorway sways for as long as the close-up is there.</summary>
    public void MoveHand()
    {
        var head = m_HeadImage.Node;
        head.TweenAnchoredPosition(SwayFrom, SwaySeconds)
            .For(this)
            .Then(() => head.TweenAnchoredPosition(SwayTo, SwaySeconds).Forever(LoopKind.BackAndForth).For(this));
    }

    public override void Open()
    {
        base.Open();
        if (IsDo(PistolUsed) && !IsSolved)
            BigMove();
        foreach (var hole in m_BulletHoleParent.Children.ToArray())
            hole.DestroyNow();
    }

    /// <summary>Back to the sideways sweep.</summary>
    public void BigMove()
    {
        m_Index = Sideways;
        m_SmallSeq.Pause();
        m_BigSeq.Play();
        m_AimAtImage[UpAndDown].TweenAlpha(0, FadeSeconds).For(this);
        m_AimAtImage[Sideways].TweenAlpha(1, FadeSeconds).For(this);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_Index == Sideways && m_BigSeq.IsPlaying)
            Hold();
        else if (m_Index == UpAndDown)
            Fire();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_AimAtImage, 2);
        yield return Expect.That(m_Excursion > 0, "the target's window has no width");
        yield return Expect.That(
            MathF.Abs(m_AimAtPoint.X) + m_Excursion <= SweepX && MathF.Abs(m_AimAtPoint.Y) + m_Excursion <= SweepY,
            "the target lies where the lines never cross"
        );
        yield return Expect.That(
            !m_BulletHoleImage.Node.IsWithin(m_BulletHoleParent),
            "the hole to copy lies among the shots"
        );
        yield return Expect.Count(m_Triggers, 1);
    }

    void Hold()
    {
        m_BigSeq.Pause();
        m_SmallSeq.Play();
        m_Index = UpAndDown;
        m_AimAtImage[UpAndDown].TweenAlpha(1, FadeSeconds).For(this);
    }

    void Fire()
    {
        var shot = new Vector2(Across.AnchoredPosition.X, Down.AnchoredPosition.Y);
        var hole = m_BulletHoleImage.Node.Clone(m_BulletHoleParent);
        hole.SetActive(true);
        hole.Scale = Vector2.One;
        hole.AnchoredPosition = shot;
        m_SmallSeq.Pause();
        PlayEffect("GunFire");
        m_GunImage.Play();
        m_BulletCount++;
        if (!Hits(shot, m_AimAtPoint, m_Excursion))
        {
            BigMove();
            return;
        }
        if (m_BulletCount <= FairShots)
            DataMgr.SaveDo("M8BulletDoor3");
        m_Index = Sideways;
        LockOpen();
    }

    Tween Sweep(Tween there, Tween back) =>
        new Sequence().For(this).Append(there).Append(back).Forever().Kept().Paused();
}
