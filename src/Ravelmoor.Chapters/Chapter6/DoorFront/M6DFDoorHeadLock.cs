namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// The ring over the door, turned by pushing its rim. It must be brought to three angles in turn, drawn afresh at
/// every load, one in each third of the circle; a light comes on for each angle held when the finger lets go.
/// </summary>
public sealed class M6DFDoorHeadLock : LockBase
{
    const float TurnSeconds = 0.1f;
    const int Sector = 120;

    /// <summary>How near the middle, in units, a finger is too near to say which way it goes round.</summary>
    const float Hub = 12;

    public Node m_moveTrans = null!;
    public Image[] m_LightImages = [];
    public Image[] m_MainLightImages = [];

    /// <summary>Lit, then not lit.</summary>
    public Picture[] m_LightSprite = [];

    /// <summary>How far from its angle, in degrees, the ring may stand and still be on it.</summary>
    public int m_Excursion;

    [NotAuthored]
    public int[] m_initKey = [];

    [NotAuthored]
    public bool m_IsMove;

    /// <summary>The light being worked for. Those before it are lit.</summary>
    [NotAuthored]
    public int m_LightIndex;

    /// <summary>The angles of one load: the i-th lies from 120·i up to, not including, 120·(i + 1).</summary>
    public static int[] DrawTargets(int lights) =>
        [
            .. Enumerable
                .Range(0, lights)
                .Select(light => World.Current.Random.Next(Sector * light, Sector * light + Sector)),
        ];

    /// <summary>
    /// The turn, in degrees counter-clockwise positive, that keeps the rim under a finger moving from one point to
    /// another, both measured from the ring's middle: the ring goes round exactly as far as the finger, however slowly
    /// it moves. Right over the middle the finger has no bearing, so it turns nothing there.
    /// </summary>
    public static float Turn(Vector2 from, Vector2 to)
    {
        if (from.Length() < Hub || to.Length() < Hub)
            return 0;
        return Angles.Delta(Angles.Of(from), Angles.Of(to));
    }

    /// <summary>Whether the ring's angle is on the target. It does not wrap: 359 is far from 1.</summary>
    public static bool IsOnTarget(int target, float angle, int excursion) =>
        MathF.Abs(target - Normalised(angle)) <= excursion;

    static float Normalised(float angle) => (angle % 360 + 360) % 360;

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = DrawTargets(m_LightImages.Length);
        InitRotate();
    }

    public override void OpenInit()
    {
        ShowLights(m_LightImages.Length);
        base.OpenInit();
    }

    /// <summary>The ring upright, and the lights as far as they are won.</summary>
    public void InitRotate()
    {
        m_moveTrans.CompleteTweens();
        m_moveTrans.Angle = 0;
        ShowLights(m_LightIndex);
    }

    public void OnBeginDrag() => m_IsMove = IsTaking;

    public void OnDrag(int id, PointerEventData eventData)
    {
        if (!m_IsMove || !IsTaking)
            return;
        var centre = m_moveTrans.Parent!;
        float turn = Turn(
            centre.ScreenToLocal(eventData.Position - eventData.Delta),
            centre.ScreenToLocal(eventData.Position)
        );
        if (turn != 0)
            CircleRotate(turn);
    }

    public void OnEndDrag()
    {
        if (!m_IsMove)
            return;
        m_IsMove = false;
        m_moveTrans.CompleteTweens();
        bool isOn = IsLightRight();
        ShowLight(m_LightIndex, isOn);
        if (!isOn)
            return;
        if (++m_LightIndex == m_LightImages.Length)
            LockOpen();
    }

    public void CircleRotate(float move)
    {
        PlayEffectNoSuccession("Move");
        Own(m_moveTrans.TweenRotation(move, TurnSeconds, RotationMode.AddLocal))
            .Then(() => ShowLight(m_LightIndex, IsLightRight()));
    }

    public bool IsLightRight() =>
        m_LightIndex < m_initKey.Length && IsOnTarget(m_initKey[m_LightIndex], m_moveTrans.Angle, m_Excursion);

    public override void LockReset()
    {
        base.LockReset();
        m_IsMove = false;
        InitRotate();
    }

    protected override void OnLockOpen()
    {
        ShowLights(m_LightImages.Length);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_LightSprite, 2);
        yield return Expect.That(m_LightImages.Length is > 0 and <= 3, "the ring needs one to three lights");
        yield return Expect.Count(m_MainLightImages, m_LightImages.Length);
        yield return Expect.That(m_Excursion is > 0 and < Sector / 2, "m_Excursion must lie between 0 and 60");
    }

    // After the last light there is nothing to turn for.
    bool IsTaking => !IsSolved && m_LightIndex < m_LightImages.Length;

    void ShowLights(int lit)
    {
        for (int light = 0; light < m_LightImages.Length; light++)
            ShowLight(light, light < lit);
    }

    void ShowLight(int light, bool isLit)
    {
        if (light >= m_LightImages.Length)
            return;
        foreach (var image in (Image[])[m_LightImages[light], m_MainLightImages[light]])
            image.Picture = m_LightSprite[isLit ? 0 : 1];
    }
}
