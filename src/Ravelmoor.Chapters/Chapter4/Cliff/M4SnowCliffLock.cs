/*
 * Runs a climb as one tween sequence per step. OnClickBeginButton builds up m_TouchTime and lifts
 * the foot; OnClickEndButton blocks touch and hands the charge to Walk, which raises the foot,
 * opens a short contact window, scrolls the cliff, lowers the foot and passes the turn to the
 * other one. OnFootContact counts only inside that window, and pauses the sequences rather than
 * ending them. ContinueGame can therefore resume the same step, while ReseatGame kills it and puts
 * the cliff and feet back.
 */
namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// The climb up the cliff. Holding the step button charges a step, and letting go makes it; the feet step in turn and
/// the cliff scrolls down by each step. For a moment at the top of a step the foot feels what it lands on, and anything
/// there throws the climber off. The climb ends when the cliff has scrolled to its foot.
/// </summary>
public sealed class M4SnowCliffLock : LockBase
{
    /// <summary>
    /// Also the least height Check demands between a foot's rest and its highest point.
    /// </summary>
    const int ShortestStep = 100;
    const int FullCharge = 100;
    /// <summary>
    /// At 2 a call, a full charge takes 50 calls.
    /// </summary>
    const int ChargePerCall = 2;
    /// <summary>
    /// How long the foot can feel a contact at the top of its step.
    /// </summary>
    const float ContactSeconds = 0.1f;
    const float TiltSeconds = 1;
    const float Tilt = 10;
    const float SteerBound = 200;

    /// <summary>The tall cliff that scrolls down as the climber rises.</summary>
    public Node m_TreeImage = null!;
    public float m_Speed = 1;

    [NotAuthored]
    public bool m_IsMove;

    /// <summary>The foot that steps next.</summary>
    [NotAuthored]
    public int m_FootIndex;
    public Node[] m_FootTrans = [];

    /// <summary>Kept for the templates; nothing reads it.</summary>
    public Node[] m_FootShadowTrans = [];
    public Node[] m_FootUpPoint = [];
    public Node[] m_FootDownPoint = [];
    public Node? m_HandMoveTrans;
    public Node? m_HandDirectionTrans;

    /// <summary>
    /// One sequence per foot, kept so that a fall can pause it and the player's choice can resume
    /// or kill it.
    /// </summary>
    [NotAuthored]
    public Sequence?[] m_FootSeq = new Sequence?[2];

    /// <summary>Whether a foot is feeling for what it lands on.</summary>
    [NotAuthored]
    public bool m_IsCrash;
    public float m_FootSpeed = 1;

    [NotAuthored]
    public int m_AutoExcursion;
    public float m_ExcursionSpeed = 1;

    /// <summary>
    /// 0 for no steering, 1 for left and 2 for right, as AutoMove reads it.
    /// </summary>
    [NotAuthored]
    public int m_ControlExcursion;

    [NotAuthored]
    public float m_ControlSpeed;

    /// <summary>The charge of the step being made, 0 to 100.</summary>
    [NotAuthored]
    public int m_TouchTime;

    /// <summary>
    /// Set by charging, so that a release with no charge behind it makes no step.
    /// </summary>
    [NotAuthored]
    public bool m_IsTouch;
    /// <summary>
    /// In the same order as the feet, since Walk enables the sensor by the foot's index.
    /// </summary>
    public M4SnowHand[] m_footCrash = [];
    public GameOverPanel m_GameOver = null!;
    public Image m_LightImage = null!;

    /// <summary>How far a step rises for a charge and the room above the foot: never less than the shortest step.</summary>
    public static float Rise(int charge, float room) => Math.Max(charge / (float)FullCharge * room, ShortestStep);

    /// <summary>Where the cliff stands after scrolling down so far, and whether that is its foot.</summary>
    public static (float Y, bool Over) Scrolled(float y, float rise, float screenHeight, float cliffHeight)
    {
        // On a screen 640 high, a cliff of 2000 has its limit at -1360. From -1300, a rise of 100
        // aims for -1400, so it is held at -1360 and the climb is over. Reaching -1360 exactly
        // does not end it; the next step does.
        float target = y - rise;
        float bottom = screenHeight - cliffHeight;
        return target < bottom ? (bottom, true) : (target, false);
    }

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_ControlSpeed = m_ExcursionSpeed * 2;
        foreach (var sensor in m_footCrash)
            sensor.m_Lock = this;
        // Sensors stay off except at the top of a step, so a foot at rest or on its way feels
        // nothing.
        SetFootCrash(false);
    }

    public override void OpenInit()
    {
        // Puts the cliff at the same limit that Scrolled gives for a finished climb.
        m_TreeImage.AnchoredPosition = m_TreeImage.AnchoredPosition with
        {
            Y = UIRoot.Instance.m_FullScreenSize.Y - m_TreeImage.Size.Y,
        };
        base.OpenInit();
    }

    public override void Open()
    {
        base.Open();
        UIRoot.Instance.HideBagUI();
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Instance.ShowBagUI();
    }

    public void OnClickBeginButton()
    {
        m_LightImage.Alpha = 1;
        m_TouchTime = Math.Min(m_TouchTime + ChargePerCall, FullCharge);
        m_IsTouch = true;
        var foot = m_FootTrans[m_FootIndex];
        // Measured from the rest point each time, not added to the foot's present place, so the
        // lift equals the charge: 40 puts it 40 above rest.
        foot.AnchoredPosition = m_FootDownPoint[m_FootIndex].AnchoredPosition + new Vector2(0, m_TouchTime);
    }

    public void OnClickEndButton()
    {
        m_LightImage.Hide(1);
        if (!m_IsTouch)
            return;
        CanTouch = false;
        // Walk reads the charge at once, so the charge may be cleared only after this call.
        Walk(m_FootIndex);
        m_TouchTime = 0;
        m_IsTouch = false;
    }

    public void Walk(int index)
    {
        float proportion = m_TouchTime / (float)FullCharge;
        // The rise, the scroll and the return each last this long: with a foot speed of 1, a
        // charge of 40 gives 0.4 seconds.
        float seconds = m_FootSpeed * proportion;
        var foot = m_FootTrans[index];
        var up = m_FootUpPoint[index].AnchoredPosition;
        // The room is measured from the foot as already lifted. With rest at 0, the highest point
        // at 400 and a charge of 50, the room is 350 and the rise 175; a charge of 10 would give
        // 39, so the shortest step of 100 applies.
        float rise = Rise(m_TouchTime, up.Y - foot.AnchoredPosition.Y);
        bool over = false;
        m_FootSeq[index]?.Kill();
        m_FootSeq[index] = new Sequence()
            .For(this)
            .Append(foot.TweenAnchoredPosition(new Vector2(up.X, foot.AnchoredPosition.Y + rise), seconds))
            .Call(() =>
            {
                // Only the stepping foot's sensor is switched on, and m_IsCrash lets its contact
                // count.
                m_footCrash[index].Node.Find<Collider>()?.Enabled = true;
                m_IsCrash = true;
                PlayEffect("Stepwood");
            })
            .Wait(ContactSeconds)
            .Call(() =>
            {
                m_IsCrash = false;
                SetFootCrash(false);
                float y;
                (y, over) = Scrolled(
                    m_TreeImage.AnchoredPosition.Y,
                    rise,
                    UIRoot.Instance.m_FullScreenSize.Y,
                    m_TreeImage.Size.Y
                );
                // Started beside the sequence, not appended to it, so the cliff sinks while the
                // foot returns in the same time.
                m_TreeImage.TweenAnchoredY(y, seconds);
            })
            .Append(foot.TweenAnchoredPosition(m_FootDownPoint[index].AnchoredPosition, seconds))
            .Call(() =>
            {
                // Touch returns only when the foot is down, which keeps steps from overlapping;
                // the lock opens here too, after the last scroll.
                CanTouch = true;
                m_FootIndex = (m_FootIndex + 1) % 2;
                if (over)
                    LockOpen();
            });
    }

    public void OnFootContact(Collider other)
    {
        if (!m_IsCrash)
            return;
        // Cleared at once so that a second contact in the same window cannot cause another fall.
        m_IsCrash = false;
        foreach (var step in m_FootSeq)
            step?.Pause();
        m_TreeImage.PauseTweens();
        ShowGameOver();
    }

    public void SetFootCrash(bool value)
    {
        foreach (var sensor in m_footCrash)
            sensor.Node.Find<Collider>()?.Enabled = value;
    }

    public void ShowGameOver() => GameOverFades.Fall(this, m_GameOver);

    /// <summary>Free: from the cliff's top again. The foot to step next stays the same.</summary>
    public void ReseatGame() =>
        GameOverFades.Leave(
            m_GameOver,
            () =>
            {
                // The paused step has to be killed, or its remaining calls could still scroll the
                // cliff and change feet.
                foreach (var step in m_FootSeq)
                    step?.Kill();
                m_TreeImage.KillTweens();
                SetFootCrash(false);
                m_IsCrash = false;
                foreach (var (foot, rest) in m_FootTrans.Zip(m_FootDownPoint))
                    foot.AnchoredPosition = rest.AnchoredPosition;
                m_TreeImage.AnchoredPosition = Vector2.Zero;
            }
        );

    /// <summary>On from the step that was cut short.</summary>
    public void ContinueGame() =>
        GameOverFades.Leave(
            m_GameOver,
            () =>
            {
                // The step picks up inside its contact window, but with m_IsCrash already cleared
                // and the sensors off, it runs to its end without another fall.
                foreach (var step in m_FootSeq)
                    step?.Play();
                m_TreeImage.PlayTweens();
                SetFootCrash(false);
            }
        );

    public void SkipGame() => GameOverFades.Skip(this, m_GameOver);

    public void ChangeDirection(int direction)
    {
        if (m_HandDirectionTrans is not { } hand)
            return;
        // Direction 0 becomes 1 and tilts the hand by +10; direction 1 becomes 2 and tilts it by
        // -10. The steering lasts for both turns, two seconds in all.
        m_ControlExcursion = direction + 1;
        new Sequence()
            .For(this)
            .Append(hand.TweenRotation(new Vector3(0, 0, direction == 0 ? Tilt : -Tilt), TiltSeconds))
            .Append(hand.TweenRotation(Vector3.Zero, TiltSeconds))
            .Then(() => m_ControlExcursion = 0);
    }

    public void AutoMove()
    {
        if (m_HandMoveTrans is not { } hand)
            return;
        float x = hand.AnchoredPosition.X;
        // The bound is tested before the move, so the hand may pass it by one step: from 200 at a
        // speed of 2 it reaches 202.
        if (m_ControlExcursion == 2 && x <= SteerBound)
            hand.AnchoredPosition += new Vector2(m_ControlSpeed, 0);
        else if (m_ControlExcursion == 1 && x >= -SteerBound)
            hand.AnchoredPosition -= new Vector2(m_ControlSpeed, 0);
    }

    public void TreeMove()
    {
        if (m_IsMove)
            m_TreeImage.AnchoredPosition -= new Vector2(0, m_Speed);
    }

    public void OnClickPauseGame() => m_IsMove = false;

    public void RandomMove()
    {
        // The upper end is excluded, so this draws 1 or 2; the wait below runs from 2 to just
        // under 5 seconds. The delayed call draws again, so each outside call starts a loop of its
        // own.
        m_AutoExcursion = World.Random.Next(1, 3);
        float wait = 2 + World.Random.NextSingle() * 3;
        World.Log.Info("m_AutoExcursion" + m_AutoExcursion + "Excursion" + wait);
        DelayStart(
            wait,
            () =>
            {
                m_AutoExcursion = 0;
                RandomMove();
            }
        );
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_FootTrans, 2);
        yield return Expect.Count(m_FootUpPoint, 2);
        yield return Expect.Count(m_FootDownPoint, 2);
        yield return Expect.Count(m_footCrash, 2);
        // Walk skips a missing collider without complaint, so a foot lacking one would never feel
        // anything.
        yield return Expect.That(
            m_footCrash.All(sensor => sensor.Node.Find<Collider>() is { IsTrigger: true }),
            "each foot needs a trigger to feel with"
        );
        yield return Expect.That(
            m_FootUpPoint
                .Zip(m_FootDownPoint)
                .All(pair => pair.First.AnchoredPosition.Y >= pair.Second.AnchoredPosition.Y + ShortestStep),
            "a foot's highest point lies a whole step above its rest"
        );
        // A cliff no taller than the screen would put the limit at or above 0, and the very first
        // step would end the climb.
        yield return Expect.That(m_TreeImage.Size.Y > 640, "the cliff must be taller than the screen to climb");
    }
}
