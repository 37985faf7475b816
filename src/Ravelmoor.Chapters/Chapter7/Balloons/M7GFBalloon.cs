namespace Ravelmoor.Chapters.Chapter7;

/// <summary>A falling balloon. It pops at the knife, or, once it has sunk low enough, turns into a bomb.</summary>
public sealed class M7GFBalloon : Component
{
    const float Gone = -550;
    const float BombSeconds = 0.2f;
    const float BangSeconds = 1;

    public Node m_rectTans = null!;

    [NotAuthored]
    public float moveSpeed;

    [NotAuthored]
    public M7GFBalloonHitLock m_Lock = null!;

    [NotAuthored]
    public bool m_IsMove;
    public Image m_BombImage = null!;
    public Node m_BombCore = null!;
    public Node m_Bomb = null!;

    [NotAuthored]
    public bool m_IsChangeBomb;

    /// <summary>The height below which it turns into a bomb.</summary>
    [NotAuthored]
    public float m_ChangeValue;

    [NotAuthored]
    public bool m_IsBomb;

    [NotAuthored]
    public int m_Type;

    public void Init(M7GFBalloonHitLock gameLock, float speed, float value, int type)
    {
        (m_Lock, moveSpeed, m_ChangeValue, m_Type) = (gameLock, speed, value, type);
        m_IsMove = true;
    }

    protected override void OnUpdate()
    {
        if (!m_IsMove)
            return;
        Drift.Along(m_rectTans, -m_rectTans.Up, moveSpeed);
        float height = m_rectTans.AnchoredPosition.Y;
        if (height < Gone)
        {
            BombOver(false);
            return;
        }
        if (!m_IsChangeBomb && height < m_ChangeValue)
        {
            m_IsChangeBomb = true;
            ChangeBomb();
        }
    }

    /// <summary>Met by the knife.</summary>
    public void BalloonEnter()
    {
        m_IsMove = false;
        if (!m_IsBomb)
        {
            Bomb();
            return;
        }
        m_Lock.PauseBalloonGame();
        m_Bomb.SetActive(true);
        CoroutineManager.Instance.DelayStart(
            BangSeconds,
            () =>
            {
                m_Lock.GameOver();
                BombOver(false);
            }
        );
    }

    public void Bomb()
    {
        PlayEffect("Balloon");
        // The pop's last frame calls BombOver(true): only a pop seen to its end counts.
        m_rectTans.Find<PlayFrameBySprites>()?.Play();
    }

    public void ChangeBomb() =>
        m_BombImage
            .TweenAlpha(1, BombSeconds)
            .Then(() =>
            {
                m_BombCore.SetActive(true);
                m_IsBomb = true;
            });

    /// <summary>The end of the pop, counted, or a balloon gone without it.</summary>
    public void BombOver(bool isNumber)
    {
        if (Node.IsDestroyed)
            return;
        Node.SetActive(false);
        m_Lock.DeleteBalloon(this, isNumber);
    }

    void PlayEffect(string sound) => SoundManager.Instance.PlayEffect(sound);
}
