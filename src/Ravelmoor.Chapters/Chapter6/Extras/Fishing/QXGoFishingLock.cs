namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// Fishing for the iron ingot that rolls along the bottom. A tap casts the swinging hook; fish swim across in the
/// way and whatever the hook touches first it hauls in. Four casts, the winning one too; hauling in the ingot opens
/// the lock, and with no casts left the game is over.
/// </summary>
public sealed class QXGoFishingLock : LockBase
{
    public const int Casts = 4;

    /// <summary>How far off the middle things enter and leave: a little beyond the screen's sides.</summary>
    const float Side = 770;
    const float IngotDepth = -264;
    const float IngotScale = 0.6f;

    public FishhookPlayer m_fishhookPlayer = null!;

    /// <summary>The two fish to copy, then the ingot itself.</summary>
    public PropScript[] m_propScripts = [];
    public Node m_FishParentTrans = null!;
    public float m_FishMaxInterval = 5;

    [NotAuthored]
    public float m_FishUpdateTime;
    public GameOverPanel m_GameOver = null!;
    public Label m_CountText = null!;
    public int m_FishingCount = Casts;

    PropScript Ingot => m_propScripts[2];

    /// <summary>Where a crossing begins and ends, from which side it starts (0 the left).</summary>
    public static (float From, float To) Crossing(int side) => side == 0 ? (-Side, Side) : (Side, -Side);

    public override void Init(string[] itemName)
    {
        m_fishhookPlayer.m_lock = this;
        base.Init(itemName);
        UpdateCount();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        CreateIronIngot();
    }

    /// <summary>A cast, but not once the ingot is in: the lock opens once.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (!IsSolved)
            m_fishhookPlayer.StartGame();
    }

    /// <summary>Back to the swing. The casts are not given back.</summary>
    public override void LockReset()
    {
        m_fishhookPlayer.m_count = 0;
        m_fishhookPlayer.PlayStateRest();
    }

    public void UpdateCount() => m_CountText.Text = "x" + m_FishingCount;

    /// <summary>Rolls the ingot across from a side drawn at random, and again each time it is over.</summary>
    public void CreateIronIngot()
    {
        int side = World.Random.Next(0, 2);
        var ingot = Ingot.Node;
        ingot.Scale = new Vector2(IngotScale);
        ingot.SetActive(true);
        Ingot.m_IsLeft = side == 0;
        Ingot.m_IsCrossing = true;
        var (from, to) = Crossing(side);
        ingot.AnchoredPosition = new Vector2(from, IngotDepth);
        float seconds = 12 + World.Random.NextSingle() * 4;
        ingot.TweenAnchoredX(to, seconds).Then(CreateIronIngot);
    }

    /// <summary>Sends one of the two fish across, from a side and at a depth drawn at random.</summary>
    public void CrateFish()
    {
        int kind = World.Random.Next(0, 2);
        int side = World.Random.Next(0, 2);
        var fish = m_propScripts[kind].Node.Clone(m_FishParentTrans);
        fish.Scale = Vector2.One;
        fish.SetActive(true);
        var prop = fish.Find<PropScript>()!;
        prop.m_IsLeft = side == 0;
        prop.m_IsCrossing = true;
        var (from, to) = Crossing(side);
        fish.AnchoredPosition = new Vector2(from, World.Random.Next(-180, 0));
        fish.TweenAnchoredX(to, 16 + World.Random.NextSingle() * 4).Then(fish.Destroy);
    }

    public void ShowGameOver() => GameOverFades.Fall(this, m_GameOver);

    /// <summary>Free: four casts again.</summary>
    public void ReseatGame() =>
        GameOverFades.Leave(
            m_GameOver,
            () =>
            {
                m_FishingCount = Casts;
                UpdateCount();
            }
        );

    /// <summary>The game-over panel has taken the price.</summary>
    public void SkipGame() => GameOverFades.Skip(this, m_GameOver);

    protected override void OnUpdate()
    {
        float now = (float)World.Clock.Time;
        if (now - m_FishUpdateTime <= m_FishMaxInterval)
            return;
        m_FishUpdateTime = now;
        CrateFish();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_propScripts, 3);
        yield return Expect.That(
            m_propScripts[..2].All(fish => fish.nowType == PropType.PropTypeAquaPlant),
            "the first two props are the fish to copy"
        );
        yield return Expect.That(Ingot.nowType == PropType.PropTypeIronIngot, "the third prop is the ingot");
        yield return Expect.That(
            m_propScripts.All(prop => prop.Node.Find<Collider>() != null),
            "the hook can only catch what has a collider"
        );
        yield return Expect.That(
            m_fishhookPlayer.Node.Find<Collider>() is { IsTrigger: true }
                && m_fishhookPlayer.Node == m_fishhookPlayer.m_fishhookTrans,
            "the hook is a trigger and feels its own contacts"
        );
        yield return Expect.That(
            m_fishhookPlayer.angleSpeed < 0,
            "the hook swings under the rod only with a speed below 0"
        );
        yield return Expect.That(!m_GameOver.m_CanContinue, "fishing has no way to go on after the last cast");
    }
}
