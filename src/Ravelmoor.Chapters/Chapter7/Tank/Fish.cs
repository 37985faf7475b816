namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// A fish that swims straight across the tank and out of it; the big one turns back at the sides instead. A mark
/// warns of fish big enough to eat the player.
/// </summary>
public sealed class Fish : Component
{
    const float Beyond = 850;

    /// <summary>The least and the most world units a second.</summary>
    public Vector2 moveSpeedRange = new(1, 2);

    [NotAuthored]
    public float moveSpeed;
    public Node m_rectTans = null!;
    public int m_Level;
    public Image m_TipsImage = null!;

    public M7FishEatFishLock m_Lock = null!;
    public Image m_BoneImage = null!;

    [NotAuthored]
    public bool m_IsDie;

    public PlayFrameBySprites? m_Frames => Node.Find<PlayFrameBySprites>();

    bool IsBigFish => m_Level == M7FishEatFishLock.TopLevel - 1;

    public void SpawnFish()
    {
        moveSpeed = float.Lerp(moveSpeedRange.X, moveSpeedRange.Y, World.Random.NextSingle());
        m_rectTans.Scale = new Vector2(-1, 1);
    }

    public void ShowTips(int level) => m_TipsImage.Node.SetActive(m_Level >= level);

    public void ShowBone(Action<Collider>? action)
    {
        m_IsDie = true;
        m_TipsImage.TweenAlpha(0, EatenLook.FadeSeconds);
        EatenLook.Play(this, Node.Get<Image>(), m_BoneImage, () => action?.Invoke(Node.Get<Collider>()));
    }

    protected override void OnUpdate()
    {
        if (m_Lock.m_IsGameOver || m_IsDie)
            return;
        Drift.Along(Node, Node.Right, moveSpeed);
        float x = m_rectTans.AnchoredPosition.X;
        if (Math.Abs(x) <= Beyond)
            return;
        if (IsBigFish)
            TurnBack(x);
        else
        {
            Node.SetActive(false);
            m_Lock.DeleteFish(this);
        }
    }

    /// <summary>Turned about the vertical axis to face back in, and set just inside so that it does not turn again.</summary>
    void TurnBack(float x)
    {
        Node.Rotation = Node.Rotation with { Y = (Node.Rotation.Y + 180) % 360 };
        m_rectTans.SetX(Math.Sign(x) * Beyond);
    }
}
