/*
 * Steers the player's fish and settles what it touches. Each update turns the joystick's reading
 * into a direction, runs down a stun and then pushes the body; the late update clamps the position
 * to the screen. Contacts lead to a meal, to being eaten or to a stun. A meal goes through Grow to
 * the lock, which calls FishUpgrade back once its bar has filled. Dying and stunning both hold the
 * body kinematic, and StarGame or CancelRubbish must release it before it can be pushed again.
 */
namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// The player's fish in the tank: a body pushed the way the joystick points. It eats smaller fish and grows, is eaten
/// by any as big as itself, and is stunned by rubbish. After a continue it is spared a while, blinking.
/// </summary>
public sealed class PlayerController : Component, IContactHandler
{
    const float StartForce = 0.4f;
    const float StartScale = 0.1f;
    const float ForceStep = 0.2f;
    const float ScaleStep = 0.1f;
    const float TopForce = 2.4f;
    const float TopScale = 1.1f;
    const int MealsForMark = 50;
    static readonly Vector2 FaintPlace = new(-130, 90);

    public float moveForce = StartForce;

    /// <summary>
    /// Of length one, or zero when the stick is at rest; it keeps its last value while Steer is
    /// skipped.
    /// </summary>
    [NotAuthored]
    public Vector2 moveDir;

    [NotAuthored]
    public Body rb = null!;
    public float fishScale = StartScale;

    /// <summary>Where the joystick points, written by it every frame.</summary>
    [NotAuthored]
    public Vector3 m_Move;

    /// <summary>Meals at the level it is at.</summary>
    [NotAuthored]
    public int m_EatCount;
    public int m_Level = 1;

    [NotAuthored]
    public bool m_IsResurgence;
    public ImageBlink m_fishBlink = null!;
    public M7FishEatFishLock m_Lock = null!;
    public Image m_BoneImage = null!;
    public PlayFrameBySprites m_FishBy = null!;

    [NotAuthored]
    public bool m_IsDie;
    public Node m_Faint = null!;

    [NotAuthored]
    public bool m_IsDizziness;
    public Node m_DizzinessObject = null!;
    public Node m_DissinessStar = null!;

    [NotAuthored]
    public float m_DizzinessTime;

    [NotAuthored]
    public bool m_IsRight;

    Image SwimImage => m_FishBy.m_MyImage ?? Node.Get<Image>();

    public void Grow(float value)
    {
        m_EatCount++;
        m_Lock.EatFish(m_Level, m_EatCount);
    }

    /// <summary>
    /// Ten upgrades from level 1 bring the scale from 0.1 to 1.1 and the force from 0.4 to 2.4, the
    /// same values that BigFish sets at once, so the steps and the top constants must change
    /// together.
    /// </summary>
    public void FishUpgrade()
    {
        m_EatCount = 0;
        if (m_Level > 10)
            return;
        m_Level++;
        fishScale += ScaleStep;
        Face();
        moveForce += ForceStep;
    }

    public void BigFish()
    {
        (m_Level, m_IsDie, fishScale, moveForce) = (M7FishEatFishLock.TopLevel, false, TopScale, TopForce);
        Face();
    }

    /// <summary>
    /// The level, size and meals are left alone, which is what lets a continue resume at the same
    /// level. Tweens are killed first so that a running fade cannot overwrite the pictures set
    /// here.
    /// </summary>
    public void StarGame()
    {
        m_IsDie = false;
        m_BoneImage.KillTweens();
        SwimImage.KillTweens();
        m_BoneImage.InVisiable();
        SwimImage.Visiable();
        Rb.IsKinematic = false;
    }

    public void RestGame()
    {
        StarGame();
        (m_Level, fishScale) = (1, StartScale);
        Face();
        Node.LocalPosition = Vector2.Zero;
        (m_EatCount, moveForce) = (0, StartForce);
    }

    public void InitPoint() => Node.LocalPosition = Vector2.Zero;

    public void BegResurgence()
    {
        m_IsDie = false;
        m_IsResurgence = true;
        m_fishBlink.Play();
    }

    public void ResurgenceOver() => m_IsResurgence = false;

    public void Rubbish()
    {
        SoundManager.Instance.PlayEffect("Vertigo");
        Hold();
        m_DizzinessObject.SetActive(true);
        m_IsDizziness = true;
        m_DizzinessTime = float.Lerp(0.5f, 1.5f, World.Random.NextSingle());
    }

    public void CancelRubbish()
    {
        m_DizzinessObject.SetActive(false);
        m_IsDizziness = false;
        Rb.IsKinematic = false;
        // The piece that hit was removed without a successor, so the next one is dropped here,
        // when the stun ends.
        m_Lock.SpawnRubbish();
    }

    public void ShowBone()
    {
        m_DizzinessObject.SetActive(false);
        Hold();
        m_IsDie = true;
        // The lock's game over follows after 0.3 + 0.2 + 0.3 = 0.8 seconds, when the bones have
        // faded.
        EatenLook.Play(this, SwimImage, m_BoneImage, m_Lock.PauseFish);
    }

    /// <summary>The end of an eaten fish's look.</summary>
    public void DeleteFish(Collider collider)
    {
        collider.Node.SetActive(false);
        // The big fish is not in the lock's list, so removing it there does nothing, but its node
        // is still destroyed.
        if (collider.Node.Find<Fish>() is { } fish)
            m_Lock.DeleteFish(fish);
        m_Lock.UpdateFishTips();
    }

    public void StarAnim() => m_FishBy.Play();

    public void StopAnim() => m_FishBy.Stop();

    public float GetFishScale() => fishScale;

    public void Die() { }

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Find<Fish>() is { } fish)
        {
            if (!m_IsResurgence && !m_IsDie && !fish.m_IsDie)
                Meet(fish);
            return;
        }
        if (other.Node.Find<OperationTransformation>() is { } transformation)
        {
            transformation.OnPointerClick();
            return;
        }
        // A struck piece takes half a second to fade; its m_IsDie keeps it from stunning again
        // meanwhile.
        if (other.Node.Find<RubbishMove>() is { m_IsDie: false } rubbish && !m_IsResurgence)
        {
            rubbish.RubbishFish(false);
            Rubbish();
        }
    }

    protected override void OnStarted() => rb = Node.Get<Body>();

    protected override void OnUpdate()
    {
        if (!m_IsDie && !m_IsDizziness)
            Steer();
        if (m_IsDizziness && (m_DizzinessTime -= World.Clock.DeltaTime) < 0)
            CancelRubbish();
        // The stun is read again here, so a fish that has just recovered is pushed in the same
        // frame, along its earlier direction.
        if (m_Lock.IsFishIn && !m_Lock.m_IsGameOver && !m_IsDie && !m_IsDizziness)
            Rb.AddForce(moveDir * moveForce);
    }

    /// <summary>Kept inside the tank once the step has moved it.</summary>
    protected override void OnLateUpdate()
    {
        if (!m_Lock.IsFishIn)
            return;
        var root = UIRoot.Instance;
        var half = root.m_FullScreenSize / root.m_FullScreenScale / 2;
        var at = Node.AnchoredPosition;
        // With a half size of 960 by 540, x stays within -935 to 935 and y within -515 to 440.
        Node.AnchoredPosition = new Vector2(
            Math.Clamp(at.X, 25 - half.X, half.X - 25),
            Math.Clamp(at.Y, 25 - half.Y, half.Y - 100)
        );
    }

    Body Rb => rb ??= Node.Get<Body>();

    void Meet(Fish fish)
    {
        SoundManager.Instance.PlayEffect("Bite");
        // An equal level loses: at level 3 the player eats levels up to 2.
        if (fish.m_Level >= m_Level)
        {
            ShowBone();
            return;
        }
        if (++m_Lock.m_EatCout >= MealsForMark)
            DataMgr.SaveDo("FishComplete50");
        Grow(0);
        fish.ShowBone(DeleteFish);
        if (fish.m_Level == M7FishEatFishLock.TopLevel - 1)
            m_Lock.ShowKey(fish.Node.AnchoredPosition.X, fish.Node.AnchoredPosition.Y);
    }

    void Steer()
    {
        var move = new Vector2(m_Move.X, m_Move.Y);
        // Normalizing a zero vector would give NaN, hence the separate case; (3, 4) becomes (0.6,
        // 0.8).
        moveDir = move == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(move);
        if (m_Move.X > 0 && !m_IsRight)
            Turn(right: true);
        else if (m_Move.X < 0 && m_IsRight)
            Turn(right: false);
    }

    void Turn(bool right)
    {
        m_IsRight = right;
        Face();
        m_Faint.LocalPosition = FaintPlace;
        m_DissinessStar.Scale = new Vector2(right ? -1 : 1, 1);
    }

    /// <summary>The picture faces left; a fish facing right is mirrored.</summary>
    void Face() => Node.Scale = new Vector2(m_IsRight ? -fishScale : fishScale, fishScale);

    void Hold()
    {
        Rb.IsKinematic = true;
        Rb.Velocity = Vector2.Zero;
    }
}
