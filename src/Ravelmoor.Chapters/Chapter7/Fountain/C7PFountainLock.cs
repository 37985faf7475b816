using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Three basins to fill with three mixtures, poured from the paint bottles in the bag. A basin takes one paint, then a
/// second, different one; any more spoils it and it runs empty. Which mixture each basin wants is drawn at every load
/// and shown by two swatches a basin.
/// </summary>
public sealed class C7PFountainLock : LockBase
{
    const float TurnDegrees = 135;

    /// <summary>Each paint's code; a mixture's code is the sum of its two.</summary>
    [NotAuthored]
    public int[] m_ColorInterval = [1, 10, 100];

    public Color[] m_Color = [];

    [ItemId]
    public string[] m_ItemName = [];
    public Picture[] m_BottleSprite = [];
    public Picture[] m_WaterSprite = [];
    public Node m_MoveBottle = null!;
    public Image m_BottleImage = null!;
    public Image m_WaterImage = null!;

    [NotAuthored]
    public Vector2 m_BottleInitPaint;

    /// <summary>Where the bottle pours into each basin.</summary>
    public Vector2[] m_BottleMovePaint = [];

    /// <summary>The water of each basin, in the close-up and in the scene.</summary>
    public Image[] m_SpriteImage = [];
    public Image[] m_MainSpriteImage = [];

    [NotAuthored]
    public int[] m_Key = [];

    /// <summary>Each basin's code: 0 empty, a paint's code, or a mixture's.</summary>
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_MykeyCompound1 = [];

    [NotAuthored]
    public int[] m_MykeyCompound2 = [];
    public Image[] m_Compound1Image = [];
    public Image[] m_Compound1Image2 = [];

    static readonly System.Collections.Immutable.ImmutableArray<int> Mixtures = [11, 101, 110];

    /// <summary>A basin's code after a paint: an empty basin takes it, the same paint again changes nothing, a second paint mixes, and more spoils it.</summary>
    public static int Mixed(int basin, int paint) =>
        basin == 0 || basin == paint ? paint
        : Mixtures.Contains(basin + paint) ? basin + paint
        : 0;

    /// <summary>Colours added channel by channel, none past full.</summary>
    public static Color Added(Color first, Color second) =>
        new(
            MathF.Min(1, first.R + second.R),
            MathF.Min(1, first.G + second.G),
            MathF.Min(1, first.B + second.B),
            MathF.Min(1, first.A + second.A)
        );

    public override void Init(string[] itemName)
    {
        m_Key = Tools.RandomSort([.. Mixtures]);
        m_MykeyCompound1 =
        [
            .. m_Key.Select(code =>
                code switch
                {
                    11 => 0,
                    101 => 2,
                    _ => 1,
                }
            ),
        ];
        m_MykeyCompound2 =
        [
            .. m_Key.Select(code =>
                code switch
                {
                    11 => 1,
                    101 => 0,
                    _ => 2,
                }
            ),
        ];
        foreach (var (basin, swatch) in m_Compound1Image.Index())
            swatch.Color = m_Color[m_MykeyCompound1[basin]];
        foreach (var (basin, swatch) in m_Compound1Image2.Index())
            swatch.Color = m_Color[m_MykeyCompound2[basin]];
        base.Init(itemName);
        m_BottleInitPaint = m_MoveBottle.AnchoredPosition;
    }

    public override void OpenInit()
    {
        FillWithTheMixtures();
        base.OpenInit();
    }

    /// <summary>A paid skip fills the basins as a solved fountain shows them, and not only from the next load on.</summary>
    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_MyKey = [.. m_Key];
            FillWithTheMixtures();
        }
        base.OnLockOpen();
    }

    public int GetAddColor(int index, int colorIndex) => Mixed(m_MyKey[index], m_ColorInterval[colorIndex]);

    public override void Btn_TriggerClick(int index)
    {
        int paint = Array.FindIndex(m_ItemName, item => Bag?.IsSelect(item) == true);
        if (paint < 0)
        {
            ShowTopTip("7_515");
            return;
        }
        base.Btn_TriggerClick(index);
        CanTouch = false;
        m_BottleImage.Picture = m_BottleSprite[paint];
        m_WaterImage.Picture = m_WaterSprite[paint];
        int after = GetAddColor(index, paint);
        var pour = new Sequence().For(this);
        pour.Append(m_MoveBottle.TweenAnchoredPosition(m_BottleMovePaint[index], 1))
            .Append(m_MoveBottle.TweenRotation(TurnDegrees, 0.5f, RotationMode.AddLocal))
            .Call(() => PlayEffect("PourWater"))
            .Append(m_WaterImage.TweenAlpha(1, 0.5f))
            .Wait(0.5f)
            .Call(() => ChangeColour(index, paint, after))
            .Wait(0.5f)
            .Append(m_WaterImage.TweenAlpha(0, 0.5f))
            .Append(m_MoveBottle.TweenRotation(-TurnDegrees, 0.5f, RotationMode.AddLocal))
            .Append(m_MoveBottle.TweenAnchoredPosition(m_BottleInitPaint, 1));
        Own(pour)
            .Then(() =>
            {
                CanTouch = true;
                m_MyKey[index] = after;
                if (m_MyKey.SequenceEqual(m_Key))
                    LockOpen();
            });
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Color, m_ColorInterval.Length);
        yield return Expect.Count(m_ItemName, m_ColorInterval.Length);
        yield return Expect.Count(m_BottleSprite, m_ColorInterval.Length);
        yield return Expect.Count(m_WaterSprite, m_ColorInterval.Length);
        yield return Expect.Count(m_Triggers, Mixtures.Length);
        yield return Expect.Count(m_BottleMovePaint, Mixtures.Length);
        yield return Expect.Count(m_SpriteImage, Mixtures.Length);
        yield return Expect.Count(m_Compound1Image, Mixtures.Length);
        yield return Expect.Count(m_Compound1Image2, Mixtures.Length);
        yield return Expect.That(
            m_MyKey.Length == Mixtures.Length && m_MyKey.All(code => code == 0),
            "the basins start empty"
        );
    }

    void FillWithTheMixtures()
    {
        for (int basin = 0; basin < m_Key.Length; basin++)
            foreach (var water in Water(basin))
                water.Color = Added(m_Color[m_MykeyCompound1[basin]], m_Color[m_MykeyCompound2[basin]]);
    }

    void ChangeColour(int basin, int paint, int after)
    {
        foreach (var water in Water(basin))
            Own(water.TweenColor(after > 0 ? Added(water.Color, m_Color[paint]) : Color.Clear, 1));
    }

    IEnumerable<Image> Water(int basin) =>
        basin < m_MainSpriteImage.Length ? [m_SpriteImage[basin], m_MainSpriteImage[basin]] : [m_SpriteImage[basin]];
}
