namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// The fish tank: once the fish is put in, the player steers it, eats smaller fish, grows through eleven levels and is
/// eaten by any fish as big as itself; rubbish sinks from above and stuns it. At the top level it can eat the big fish
/// that has swum in the tank all along, which leaves the key behind. Being eaten ends the game, which may be started
/// again, continued for gold, or skipped.
/// </summary>
public sealed partial class M7FishEatFishLock : LockBase
{
    public const int TopLevel = 11;
    const float KeySeconds = 2;
    const float FadeSeconds = 1;
    const float BarSeconds = 0.1f;

    /// <summary>A fish of each size to copy; the one at index c is of level c.</summary>
    public Fish[] fishPrefabs = [];

    /// <summary>By the player's level, the least and the most seconds before the next fish; index 0 is never used.</summary>
    public Vector2[] spawnRateRange = [];

    [NotAuthored]
    public float spawnTimer;
    public Node m_FishParent = null!;
    public PlayerController m_Fish = null!;

    [NotAuthored]
    public List<Fish> m_FishList = [];

    [NotAuthored]
    public bool m_IsSmall;

    [NotAuthored]
    public int m_FishCount;
    public GameOverPanel m_GameOver = null!;

    /// <summary>From the end of the player's eaten look until a way on is taken; the tank stands still meanwhile.</summary>
    [NotAuthored]
    public bool m_IsGameOver;

    /// <summary>Meals at each level that lead to the next.</summary>
    [NotAuthored]
    public int[] FishScore = [2, 2, 2, 3, 3, 3, 3, 4, 5, 6, 8];
    public Label m_FishScheduleText = null!;
    public Image m_FishScheduleImage = null!;
    public int m_MaxFishScheduleLenght = 420;

    /// <summary>The big fish in the tank from the start.</summary>
    public Fish m_MaxFish = null!;
    public Node m_KeyObject = null!;
    public Node m_BubbleObject = null!;

    /// <summary>Done once the fish is in the tank; nothing moves but the big fish before.</summary>
    public OperationItem m_UseFishItem = null!;
    public Node m_RubbishParent = null!;

    /// <summary>The pieces of rubbish to copy.</summary>
    public RubbishMove[] m_RubbishImage = [];

    [NotAuthored]
    public List<RubbishMove> m_RubbishList = [];

    /// <summary>Fish eaten since the last restart.</summary>
    [NotAuthored]
    public int m_EatCout;

    [NotAuthored]
    public float m_BloonTime;

    public bool IsFishIn => m_UseFishItem.m_Value == 1;

    /// <summary>The big fish until it is eaten; then it is gone for good.</summary>
    bool HasMaxFish => m_MaxFish is { Node.IsDestroyed: false, Node.ActiveSelf: true };

    /// <summary>
    /// A solved tank starts with the player at the top level and the big fish gone. The base's own set-up runs in
    /// either case: closing the close-up needs it.
    /// </summary>
    public override void Init(string[] itemName)
    {
        if (m_Value)
        {
            RetireMaxFish();
            m_Fish.BigFish();
        }
        else
        {
            m_MaxFish.SpawnFish();
            m_MaxFish.ShowTips(m_Fish.m_Level);
        }
        ShowLevel();
        base.Init(itemName);
    }

    public override void Open()
    {
        base.Open();
        // Until the goldfish is in, the old pike swims alone: there is no fish of the player's to show, steer or lose.
        m_Fish.Node.SetActive(IsFishIn);
        m_FishScheduleText.Node.SetActive(IsFishIn);
        if (IsFishIn)
            UIRoot.Instance.HideUI();
        if (HasMaxFish)
            m_MaxFish.m_Frames?.Play();
        if (!IsFishIn)
            return;
        m_Fish.ResurgenceOver();
        m_Fish.m_FishBy.Show();
        SpawnNewFish();
        SpawnRubbish();
    }

    /// <summary>The tank is emptied and the player's fish put back in the middle; a game over stays over.</summary>
    public override void Close()
    {
        base.Close();
        ClearFish();
        foreach (var rubbish in m_RubbishList)
            rubbish.Node.Destroy();
        m_RubbishList.Clear();
        m_Fish.InitPoint();
        if (IsFishIn)
            UIRoot.Instance.ShowUI();
    }

    /// <summary>A skip from the game-over panel shows the player grown and alive, and the big fish gone.</summary>
    protected override void OnLockOpen()
    {
        UIRoot.Instance.ShowUI();
        if (m_IsSkip)
        {
            m_IsGameOver = false;
            RetireMaxFish();
            m_Fish.BigFish();
            m_Fish.StarGame();
            ShowLevel();
        }
        base.OnLockOpen();
    }

    protected override void OnUpdate()
    {
        float step = World.Clock.DeltaTime;
        if (!m_Fish.m_IsDie && IsFishIn && (spawnTimer -= step) < 0)
        {
            SpawnNewFish();
            var range = spawnRateRange[Math.Min(m_Fish.m_Level, spawnRateRange.Length - 1)];
            spawnTimer = Between(range.X, range.Y);
        }
        if ((m_BloonTime -= step) < 0)
        {
            PlayEffect("bloon");
            m_BloonTime = Between(4, 6);
        }
    }

    public void SpawnNewFish()
    {
        int level = m_Fish.m_Level;
        int draw = World.Random.Next(Math.Min(level - 1, 9), Math.Min(level + 2, 10));
        int size;
        (size, m_IsSmall, m_FishCount) = NextSize(draw, level, m_IsSmall, m_FishCount);
        bool leftward = World.Random.NextSingle() > 0.5f;
        var fish = fishPrefabs[Math.Min(size, fishPrefabs.Length - 1)].Node.Clone(m_FishParent).Get<Fish>();
        fish.Node.SetActive(true);
        fish.Node.Scale = new Vector2(-1, 1);
        fish.SpawnFish();
        fish.ShowTips(level);
        fish.m_Lock = this;
        fish.Node.AnchoredPosition = new Vector2(leftward ? 800 : -800, World.Random.Next(-250, 236));
        if (leftward)
            fish.Node.Rotation = new Vector3(0, 180, 0);
        m_FishList.Add(fish);
    }

    public void SpawnRubbish()
    {
        var piece = m_RubbishImage[World.Random.Next(0, m_RubbishImage.Length)].Node.Clone(m_RubbishParent);
        piece.Scale = Vector2.One;
        var rubbish = piece.Get<RubbishMove>();
        int side = World.Random.Next(0, 2);
        int height = World.Random.Next(400, 800);
        float x = World.Random.Next(-550, 550);
        float playerX = m_Fish.Node.AnchoredPosition.X;
        var (least, most, followsPlayer) = RubbishPace(m_Fish.m_Level, side);
        rubbish.moveSpeed = Between(least, most);
        piece.AnchoredPosition = new Vector2(followsPlayer ? playerX : x, height);
        piece.SetActive(true);
        rubbish.m_Lock = this;
        m_RubbishList.Add(rubbish);
    }

    public void DeleteFish(Fish fish)
    {
        m_FishList.Remove(fish);
        fish.Node.Destroy();
    }

    public void DeleteRubbish(RubbishMove rubbish, bool isNew) =>
        rubbish
            .Node.Get<Image>()
            .TweenAlpha(0, 0.5f)
            .Then(() =>
            {
                m_RubbishList.Remove(rubbish);
                rubbish.Node.Destroy();
                if (isNew)
                    SpawnRubbish();
            });

    /// <summary>
    /// The bar follows the meals at <paramref name="level"/>. It grows for a tenth of a second before a level-up, so a
    /// second meal in that time finds the fish already a level up if the first one did it, and does not do it again.
    /// </summary>
    public void EatFish(int level, int eatCount)
    {
        if (level >= FishScore.Length)
            return;
        int need = FishScore[level];
        var bar = m_FishScheduleImage.Node;
        bar.TweenSize(bar.Size with { X = Math.Min((float)eatCount / need, 1) * m_MaxFishScheduleLenght }, BarSeconds)
            .Then(() =>
            {
                if (eatCount < need || m_Fish.m_Level != level)
                    return;
                m_Fish.FishUpgrade();
                ShowLevel();
                UpdateFishTips();
                bar.Size = bar.Size with { X = 0 };
                if (HasMaxFish)
                    m_MaxFish.ShowTips(m_Fish.m_Level);
            });
    }

    /// <summary>The key where the big fish was eaten, and the lock open two seconds later.</summary>
    public void ShowKey(float x, float y)
    {
        if (IsSolved)
            return;
        m_KeyObject.AnchoredPosition = new Vector2(x, y);
        m_KeyObject.SetActive(true);
        DelayStart(
            KeySeconds,
            () =>
            {
                m_KeyObject.Get<Image>().Hide(FadeSeconds);
                LockOpen();
            }
        );
    }

    public void PauseFish()
    {
        CanTouch = false;
        m_IsGameOver = true;
        UIRoot.Instance.Vibrate();
        UIRoot.Instance.ShowBlack(
            FadeSeconds,
            () =>
            {
                m_BubbleObject.SetActive(false);
                CanTouch = true;
                m_GameOver.Show();
                UIRoot.Instance.ShowUI();
                UIRoot.Instance.HideBagUI();
                UIRoot.Instance.HideBlack(FadeSeconds);
            }
        );
    }

    public void UpdateFishTips()
    {
        foreach (var fish in m_FishList)
            fish.ShowTips(m_Fish.m_Level);
    }

    /// <summary>Free: back to the first level. The rubbish stays where it is.</summary>
    public void ReseatGame() =>
        GameOverFades.Leave(
            m_GameOver,
            () =>
            {
                UIRoot.Instance.HideUI();
                m_Fish.RestGame();
                m_EatCout = 0;
                m_IsGameOver = false;
                ClearFish();
                m_BubbleObject.SetActive(true);
                ShowLevel();
                m_FishScheduleImage.Node.Size = m_FishScheduleImage.Node.Size with { X = 0 };
            }
        );

    /// <summary>The panel has taken the gold: the fish lives again at its level, and is spared a while.</summary>
    public void ContinueGame() =>
        GameOverFades.Leave(
            m_GameOver,
            () =>
            {
                m_BubbleObject.SetActive(true);
                UIRoot.Instance.HideUI();
                m_Fish.StarGame();
                m_IsGameOver = false;
                m_Fish.BegResurgence();
            }
        );

    /// <summary>The panel has taken the gold. A skip from here is not a skip of the lock's own, so nothing of one is saved.</summary>
    public void SkipGame()
    {
        m_IsSkip = true;
        GameOverFades.Skip(this, m_GameOver);
    }

    public void HideUI() => UIRoot.Instance.HideUI();

    void ShowLevel() => m_FishScheduleText.Text = $"lv{m_Fish.m_Level}";

    /// <summary>
    /// The fish are taken out of the water at once, not at the step's end: a restart puts the player's fish back in the
    /// middle, and one lying there would eat it before it had swum a stroke.
    /// </summary>
    void ClearFish()
    {
        foreach (var fish in m_FishList)
            fish.Node.DestroyNow();
        m_FishList.Clear();
    }

    /// <summary>The big fish, once solved, is out of the tank: eaten again it would show the key a second time.</summary>
    void RetireMaxFish()
    {
        if (HasMaxFish)
            m_MaxFish.Node.SetActive(false);
    }

    static float Between(float least, float most) => float.Lerp(least, most, World.Current.Random.NextSingle());
}
