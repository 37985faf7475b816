namespace Ravelmoor.Chapters.Chapter2;

/// <summary>
/// The pea-shooter's game. Once the plant is set, a sight sweeps the close-up, slowly across and quickly up and down; a
/// shot hits while the sight is on the zombie or has only just left it. Three hits win, each saved, and each makes the
/// sweep quicker and the grace shorter.
/// </summary>
public sealed class M2PVZR2AttackPop : LockBase
{
    const int Hits = 3;
    const string Planted = "UseRVL_2Room2_Pea";
    const float AcrossSeconds = 6;
    const float Left = 0;
    const float Right = 300;
    const float Bottom = -50;
    const float Top = 160;
    const float ShotSeconds = 1.2f;

    public Figure m_Pea = null!;
    public Figure m_Zombie = null!;
    public Figure m_MainZombie = null!;
    public Particles m_Bomb = null!;
    public Image m_AimAtImage = null!;

    /// <summary>The sight off the zombie, and on it.</summary>
    public Picture[] m_AimAtSprite = [];
    public Image m_ZombieImage = null!;
    public bool m_IsDirectionX;
    public bool m_IsDirectionY;
    public bool m_IsWalloping;
    public int m_CompleteIndex;

    // Counts the sight's arrivals, so that the grace of an earlier departure does not end a later stay.
    int arrivals;

    Node Sight => m_AimAtImage.Node;

    /// <summary>How long after leaving the zombie the sight still hits.</summary>
    public static float Grace(int hits) =>
        hits switch
        {
            1 => 0.08f,
            2 => 0.04f,
            _ => 0.1f,
        };

    /// <summary>How long an up or down sweep takes, before its random part of up to half a second.</summary>
    public static float UpDownSeconds(int hits) =>
        hits switch
        {
            1 => 1.0f,
            2 => 0.5f,
            _ => 1.5f,
        };

    /// <summary>The zombie's look after so many hits; null keeps the one it has.</summary>
    public static string? Look(int hits) =>
        hits switch
        {
            1 => "NoLeft",
            2 => "NoAll",
            _ => null,
        };

    /// <summary>A game of timing with no board: all that it needs of the template is the sight's two looks.</summary>
    protected override IEnumerable<string?> Check() => [Expect.Count(m_AimAtSprite, 2)];

    public override void Open()
    {
        base.Open();
        // The saved hits first: a game that was won must not start its sweep.
        UpdateZombie();
        MoveAinAt();
        // The game may have been left in the moment between the third hit and the opening.
        if (m_CompleteIndex >= Hits)
            LockOpen();
    }

    public override void Close()
    {
        base.Close();
        Sight.KillTweens();
    }

    public void MoveAinAt()
    {
        if (!IsDo(Planted) || m_CompleteIndex >= Hits || IsSolved)
            return;
        Sight.KillTweens();
        MoveAinAtX();
        MoveAinAtY();
    }

    public void MoveAinAtX()
    {
        m_AimAtImage.Show();
        m_IsDirectionX = !m_IsDirectionX;
        Sight.TweenLocalX(m_IsDirectionX ? Right : Left, AcrossSeconds).Linear().Then(MoveAinAtX);
    }

    public void MoveAinAtY()
    {
        float seconds = UpDownSeconds(m_CompleteIndex) + World.Random.NextSingle() * 0.5f;
        m_IsDirectionY = !m_IsDirectionY;
        Sight.TweenLocalY(m_IsDirectionY ? Top : Bottom, seconds).Linear().Then(MoveAinAtY);
    }

    public void UpdateZombie()
    {
        m_CompleteIndex = Enumerable.Range(0, Hits).Count(hit => IsDo(m_OpreationName + hit));
        SetZombieType(m_CompleteIndex);
    }

    public void SetZombieType(int index)
    {
        foreach (var zombie in (Figure?[])[m_Zombie, m_MainZombie])
        {
            if (zombie == null)
                continue;
            if (Look(index) is { } look)
                zombie.Skin = look;
            zombie.ResetPose();
        }
    }

    /// <summary>The sight has come onto the zombie.</summary>
    public void AimEnter()
    {
        m_AimAtImage.Picture = m_AimAtSprite[1];
        m_IsWalloping = true;
        arrivals++;
        m_Bomb.Node.LocalPosition = Sight.LocalPosition;
    }

    /// <summary>The sight has left the zombie: a shot still hits for a moment.</summary>
    public void AimExit()
    {
        m_AimAtImage.Picture = m_AimAtSprite[0];
        int arrival = arrivals;
        DelayStart(
            Grace(m_CompleteIndex),
            () =>
            {
                if (arrival == arrivals)
                    m_IsWalloping = false;
            }
        );
    }

    /// <summary>The fire button.</summary>
    public void DoAttack()
    {
        if (IsSolved)
            return;
        bool hit = m_IsWalloping && IsDo(Planted);
        Sight.SetActive(false);
        CanTouch = false;
        m_Pea.Play("Attack", then: () => AttackComp(null));
        World.Log.Info("Walloping" + hit);
        if (hit)
            SaveDo(m_OpreationName + m_CompleteIndex++);
        After(ShotSeconds, () => Landed(hit));
    }

    public void AttackStart(object? trackEntry) { }

    public void AttackComp(object? trackEntry) => m_Pea.Play("Idle");

    void Landed(bool hit)
    {
        CanTouch = true;
        if (m_CompleteIndex >= Hits)
        {
            m_IsSkip = false;
            LockOpen();
        }
        else
            Sight.SetActive(true);
        if (hit)
        {
            PlayEffect("Vertigo");
            SetZombieType(m_CompleteIndex);
            m_Bomb.Play();
            return;
        }
        PlayEffect("SingleSwish");
        m_ZombieImage
            .Node.TweenShake(new Vector2(100), 0.2f, joltsPerSecond: 10, spread: 90)
            .Then(() => ShowTopTip("2_408"));
    }
}
