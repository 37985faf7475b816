/*
 * Runs a cooking game as a chain of clicks and timed steps. OnClickRaw lays the kebabs out,
 * OnClickRoast opens the dial, OnUpdate swings the pointer and OnClickPointer stops it. Heat turns
 * the angle into a number, which AddHeat adds to m_Firepower, and AfterRise then decides: below 10
 * the player stops the pointer again in the same stage, at 10 NextStage follows, above 10
 * ThrowAway goes back to the first stage. m_RoastState, m_SwingDir and CanTouch hold off clicks
 * that come at the wrong step.
 */
namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// The barbecue stall. Three times the player stops a swinging pointer on a dial, and the heat it adds must bring the
/// thermometer to exactly 10; too much burns the kebabs and the player starts again with raw ones.
/// </summary>
public sealed class M3SBBQLock : LockBase
{
    public const int SkipPrice = 3;
    /// <summary>
    /// One more than Perfect, so a stop worth this much burns the kebabs even from an empty
    /// thermometer. It is also the cap on m_Firepower.
    /// </summary>
    public const int Burnt = 11;
    public const int Perfect = 10;
    const int Stages = 3;
    /// <summary>
    /// The pointer swings out to 90 degrees, so the last 35 on either side burn at once.
    /// </summary>
    const float BurnAngle = 55;

    public int m_Power = 10;
    public Image m_PointerImage = null!;
    /// <summary>
    /// Degrees a second, by stage. A swing from −90 to 90 takes 6 seconds at 30, 3 at 60 and 1.8 at
    /// 100.
    /// </summary>
    public int[] m_Speed = [30, 60, 100];
    public int m_MaxAngle = 90;
    public int[] m_CircleAngle = [-20, 20, -40];
    public Image[] m_RawImages = [];
    public Image[] m_BarbecueImage = [];
    public Node m_CircleImage = null!;
    public Node m_GridironTrans = null!;
    public Node m_FireObject = null!;
    public Image m_HaemalImage = null!;
    public Node m_RoastObject = null!;
    /// <summary>
    /// The column's height for a sum above 10; m_HaemalHeight is its height at exactly 10.
    /// </summary>
    public float m_MaxHaemalHeight = 320;
    public float m_HaemalHeight = 245;
    public Picture[] m_BarbecueSprite = [];
    public Node m_throwTrans = null!;
    public Node m_PasteObject = null!;
    public Image m_BiginBarbecueButton = null!;

    [NotAuthored]
    public float m_CurrentAngle { get; set; }

    /// <summary>
    /// While this is NONE the pointer rests, and both OnUpdate and OnClickPointer do nothing.
    /// </summary>
    [NotAuthored]
    public SwingDir m_SwingDir { get; private set; }

    /// <summary>The horizontal scale of the next flip. All the kebabs share it, so each flip turns it over again.</summary>
    [NotAuthored]
    public int m_turnScale { get; private set; } = 1;

    /// <summary>
    /// The stage, from 0, which picks the speed and the target angle.
    /// </summary>
    [NotAuthored]
    public int m_CurrIndex { get; private set; }

    [NotAuthored]
    public RoastState m_RoastState { get; private set; }

    [NotAuthored]
    public int m_Firepower { get; private set; }

    Vector2[] m_BarbecuePoint = [];

    /// <summary>
    /// The heat of a stop at this angle. The dial reads like a clock face of sectors <paramref name="power"/> degrees
    /// wide: the sector on the target is worth 10, those after it count down, those before it count up from 1.
    /// </summary>
    public static int Heat(float angle, int target, int power)
    {
        if (Math.Abs(angle) > BurnAngle)
            return Burnt;
        // The cast drops the fraction toward zero, so 11.5 becomes 11 and −5.5 becomes −5, still
        // in the target sector.
        int off = (int)(angle - target);
        // Integer division also rounds toward zero. With power 10 an offset of −5 to 4 is worth
        // 10, 5 to 14 is worth 9, −14 to −6 is worth 1 and −24 to −15 is worth 2. For target 20
        // and angle 31.5 the offset is 11, and 10 − 16 / 10 = 9.
        return (off < -power / 2 ? 1 : 10) - (off + power / 2) / power;
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Speed, Stages);
        yield return Expect.Count(m_CircleAngle, Stages);
        yield return Expect.Count(m_BarbecueSprite, 3);
        yield return Expect.Count(m_BarbecueImage, m_RawImages.Length);
        // The whole target sector must lie inside the dial, where a stop does not burn at once.
        yield return Expect.That(
            m_CircleAngle.All(target => Math.Abs(target) + m_Power / 2 <= BurnAngle),
            $"a target must lie within ±{BurnAngle - m_Power / 2} degrees"
        );
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Power = 10;
        // The places on the grill, read before any throw moves the kebabs, so that ThrowAway can
        // put them back.
        m_BarbecuePoint = [.. m_BarbecueImage.Select(kebab => kebab.Node.AnchoredPosition)];
    }

    public override void Open()
    {
        base.Open();
        // Close takes the skip button away, so a dial that was left open needs it again.
        if (m_RoastObject.IsActive)
            ShowSkip();
    }

    public override void Close()
    {
        base.Close();
        HiedSkip();
    }

    public void ShowSkip()
    {
        if (IsSolved || Window_Common.GetWindow() is not { } controls)
            return;
        controls.ShowSkipBtn(SkipPrice, Skip);
        controls.ShowGamesArePlayed("3_054");
    }

    public void HiedSkip()
    {
        var controls = Window_Common.GetWindow();
        controls?.HideSkipBtn();
        controls?.HideGamesArePlayed();
    }

    public void OnClickRaw()
    {
        if (m_RoastState != RoastState.RoastNoNe || IsSolved)
            return;
        SaveDo("TouchRVL_3Street3_RawKebabs");
        // Set before the laying starts, so a second click while the kebabs are on their way does
        // nothing.
        m_RoastState = RoastState.RoastRaw;
        var laying = new Sequence().For(this);
        // The kebabs set off 0.2 seconds apart, and each lambda keeps its own index.
        foreach (int kebab in Enumerable.Range(0, m_RawImages.Length))
            laying.CallAt(0.2f * kebab, () => LayOnGrill(kebab));
        laying.CallAt(
            0.2f * m_RawImages.Length,
            () =>
            {
                m_FireObject.SetActive(true);
                m_BiginBarbecueButton.Node.SetActive(true);
            }
        );
        Own(laying);
    }

    public void OnClickRoast()
    {
        if (IsSolved || m_RoastState == RoastState.RoastNoNe)
            return;
        m_BiginBarbecueButton.Node.SetActive(false);
        m_RoastObject.SetActive(true);
        // A direction other than NONE sets OnUpdate going. The pointer carries on from
        // m_CurrentAngle, where it last stopped.
        m_SwingDir = World.Random.Next(0, 2) == 0 ? SwingDir.LEFT : SwingDir.RIGHT;
        m_CircleImage.Angle = m_CircleAngle[m_CurrIndex];
        ShowSkip();
    }

    public void OnClickPointer()
    {
        if (m_SwingDir == SwingDir.NONE || IsSolved)
            return;
        SoundManager.Instance.StopEffect();
        PlayEffect("OvenStop");
        // This halts OnUpdate, so m_CurrentAngle is still the angle of the stop when the lambda
        // reads it a second later.
        m_SwingDir = SwingDir.NONE;
        CanTouch = false;
        After(1, () => AddHeat(Heat(m_CurrentAngle, m_CircleAngle[m_CurrIndex], m_Power)));
    }

    protected override void OnUpdate()
    {
        if (m_SwingDir == SwingDir.NONE || IsSolved)
            return;
        float step = World.Clock.DeltaTime * m_Speed[m_CurrIndex];
        if (m_SwingDir == SwingDir.LEFT)
        {
            m_CurrentAngle -= step;
            // The turn comes after the limit is passed, so the angle may overshoot by up to one
            // frame's step before it comes back.
            if (m_CurrentAngle < -m_MaxAngle)
                m_SwingDir = SwingDir.RIGHT;
        }
        else
        {
            m_CurrentAngle += step;
            if (m_CurrentAngle > m_MaxAngle)
                m_SwingDir = SwingDir.LEFT;
        }
        m_PointerImage.Node.Angle = m_CurrentAngle;
        PlayEffectNoSuccession("Clock");
    }

    void Skip()
    {
        SetIsSkip(true);
        LockOpen();
        HiedSkip();
    }

    void LayOnGrill(int kebab)
    {
        var raw = m_RawImages[kebab];
        var copy = raw.Node.Clone(m_GridironTrans);
        copy.AnchoredPosition = raw.Node.AnchoredPosition;
        copy.Scale = Vector2.One;
        PlayEffect("Put");
        // A copy makes the flight while the kebab on the grill stays hidden; on landing the two
        // change places.
        Own(copy.TweenAnchoredPosition(m_BarbecueImage[kebab].Node.AnchoredPosition, 0.5f))
            .Then(() =>
            {
                copy.Destroy();
                m_BarbecueImage[kebab].Visiable();
            });
    }

    void AddHeat(int heat)
    {
        CanTouch = false;
        m_RoastObject.SetActive(false);
        HideButtons();
        m_Firepower += heat;
        // Below 10 the column rises in proportion: a sum of 4 gives 245 / 10 × 4 = 98. At exactly
        // 10 the kebabs still look raw in the first stage and ripe in the later ones.
        var (state, height) = m_Firepower switch
        {
            > Perfect => (MeatState.MeatPlaster, m_MaxHaemalHeight),
            Perfect => (m_CurrIndex != 0 ? MeatState.MeatRipe : MeatState.MeatRaw, m_HaemalHeight),
            _ => (MeatState.MeatRaw, m_HaemalHeight / Perfect * m_Firepower),
        };
        // The switch has already used the full sum; from here only below, at or above 10 matters,
        // so 9 + 5 = 14 becomes 11.
        m_Firepower = Math.Min(m_Firepower, Burnt);
        PlayEffect("Rise");
        var column = m_HaemalImage.Node;
        // The time follows the heat just added and not the sum: 3 takes 0.6 seconds.
        Own(column.TweenSize(column.Size with { Y = height }, heat * 0.2f)).Then(() => AfterRise(state));
    }

    void AfterRise(MeatState state)
    {
        // The stage is not over: the sum stays, and the button lets the player add to it with
        // another stop.
        if (m_Firepower < Perfect)
        {
            CanTouch = true;
            m_BiginBarbecueButton.Node.SetActive(true);
            return;
        }
        bool burnt = m_Firepower > Perfect;
        if (burnt)
        {
            m_PasteObject.SetActive(true);
            PlayEffect("Boom2");
        }
        else
            PlayEffect("Correct");
        foreach (var kebab in m_BarbecueImage)
            Flip(kebab, m_BarbecueSprite[(int)state]);
        // Two seconds cover both one-second halves of Flip. CanTouch stays false until the step
        // chosen here sets it.
        After(2, burnt ? ThrowAway : NextStage);
    }

    /// <summary>
    /// The kebab narrows to a fifth, changes its picture there, where it shows least, and opens out
    /// with the other sign. From a shared sign of 1, the first kebab to reach half-way ends at −1
    /// and the next at 1.
    /// </summary>
    void Flip(Image kebab, Picture look) =>
        Own(kebab.Node.TweenScaleX(m_turnScale * 0.2f, 1))
            .Then(() =>
            {
                kebab.Picture = look;
                m_turnScale = -m_turnScale;
                Own(kebab.Node.TweenScaleX(m_turnScale, 1));
            });

    void NextStage()
    {
        m_CurrIndex++;
        // After the last stage the index is 3, past the end of m_Speed and m_CircleAngle, so this
        // way out does not show the roast button again.
        if (m_CurrIndex >= Stages)
        {
            ThrowKebabs();
            After(
                0.5f,
                () =>
                {
                    CanTouch = true;
                    LockOpen();
                }
            );
            return;
        }
        EmptyColumn();
        CanTouch = true;
        m_BiginBarbecueButton.Node.SetActive(true);
    }

    void ThrowAway()
    {
        m_CurrIndex = 0;
        EmptyColumn();
        ThrowKebabs();
        // The half second lets the throw finish before the kebabs are put back.
        After(
            0.5f,
            () =>
            {
                m_turnScale = 1;
                foreach (var (kebab, home) in m_BarbecueImage.Zip(m_BarbecuePoint))
                {
                    kebab.Node.Scale = Vector2.One;
                    kebab.Picture = m_BarbecueSprite[(int)MeatState.MeatRaw];
                    // Hidden before it goes home, so its return is not seen; LayOnGrill shows it
                    // again.
                    kebab.InVisiable();
                    kebab.Node.AnchoredPosition = home;
                }
                // The mess goes in the bin with the kebabs, or the next batch would lie in it.
                m_PasteObject.SetActive(false);
                m_FireObject.SetActive(false);
                // From here OnClickRaw accepts a click again.
                m_RoastState = RoastState.RoastNoNe;
                CanTouch = true;
                StartChat("D3_014", null, IsSave: false);
            }
        );
    }

    void ThrowKebabs()
    {
        foreach (var kebab in m_BarbecueImage)
            Own(kebab.Node.TweenAnchoredPosition(m_throwTrans.AnchoredPosition, 0.5f));
    }

    void EmptyColumn()
    {
        // The sum and the column go to zero together, since AddHeat works out the next height from
        // the sum.
        m_Firepower = 0;
        var column = m_HaemalImage.Node;
        column.Size = column.Size with { Y = 0 };
    }

    void HideButtons()
    {
        HiedSkip();
        Window_Common.GetWindow()?.HideReset();
    }
}
