namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// Three balance scales with twelve desserts on their pans, two, four and six. Desserts change places two at a time,
/// each carrying its weight, until all three scales balance; lights beside each tell which pan is heavier. Which
/// dessert weighs what is drawn afresh at every load.
/// </summary>
public sealed class M6LRDessertLock : LockBase
{
    public const int Places = 12;
    public const int LeftHeavier = 0;
    public const int RightHeavier = 1;
    public const int Balanced = 2;
    const int None = -1;

    /// <summary>The one the Doctor brings; its place stays empty until she has put it there.</summary>
    public const int BroughtDessert = 2;
    const string Brought = "UseRVL_6CF_Dessert";
    const string LightsOn = "TouchRVL_6ML_Switch";

    // The places of each scale's left and right pan.
    static (int[] Left, int[] Right)[] Pans => [([0], [1]), ([2, 3], [4, 5]), ([6, 7, 8], [9, 10, 11])];

    public Image[] m_DessertImage = [];
    public Image[] m_MainDessertImage = [];
    public Picture[] m_DessertSprite = [];

    /// <summary>The weights of the twelve places. The template gives them; every load shuffles them.</summary>
    public int[] m_WeightKey = [];
    public Image[] m_LightImage = [];
    public Image[] m_LeftLight = [];
    public Image[] m_RightLight = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];

    [NotAuthored]
    public int[] m_InitWeightKey = [];

    [NotAuthored]
    public int m_ChooseIndex = SwapChoice.None;

    /// <summary>Which pan of a scale is heavier, or whether it balances.</summary>
    public static int IsComplete(int[] weights, int scale)
    {
        var (left, right) = Pans[scale];
        int difference = left.Sum(place => weights[place]) - right.Sum(place => weights[place]);
        return difference > 0 ? LeftHeavier
            : difference < 0 ? RightHeavier
            : Balanced;
    }

    /// <summary>What a dessert weighs in this load: a swap carries the weight along, so it never changes.</summary>
    public int WeightOf(int dessert) => m_WeightKey[Array.IndexOf(m_MyKey, dessert)];

    public static bool AllBalance(int[] weights) =>
        Enumerable.Range(0, Pans.Length).All(scale => IsComplete(weights, scale) == Balanced);

    public static bool NoneBalances(int[] weights) =>
        Enumerable.Range(0, Pans.Length).All(scale => IsComplete(weights, scale) != Balanced);

    /// <summary>Whether some order of these weights makes each of the scales balance, or each not, as asked.</summary>
    public static bool CanBe(int[] weights, bool balanced)
    {
        return Fill(0, [], [.. Enumerable.Range(0, weights.Length)]);

        // Scale by scale: each pan a set of the weights left, in increasing order of places, so that no order is tried twice.
        bool Fill(int scale, List<int> laid, List<int> left)
        {
            if (scale == Pans.Length)
                return true;
            int size = Pans[scale].Left.Length;
            foreach (var pan in Choose(left, size))
            foreach (var other in Choose([.. left.Except(pan)], size))
            {
                bool isBalanced = pan.Sum(place => weights[place]) == other.Sum(place => weights[place]);
                if (
                    isBalanced == balanced
                    && Fill(scale + 1, [.. laid, .. pan, .. other], [.. left.Except(pan).Except(other)])
                )
                    return true;
            }
            return false;
        }
    }

    static IEnumerable<int[]> Choose(List<int> from, int count) =>
        count == 0
            ?
            [
                [],
            ]
        : from.Count < count ? []
        : Choose(from[1..], count - 1).Select(rest => (int[])[from[0], .. rest]).Concat(Choose(from[1..], count));

    public override void Init(string[] parameters)
    {
        m_MyKey = Q_SDK.Tools.RandomSort([.. Enumerable.Range(0, m_DessertSprite.Length)]);
        // The template's weights allow an order in which no scale balances, so this ends.
        do m_WeightKey = Q_SDK.Tools.RandomSort(m_WeightKey);
        while (!NoneBalances(m_WeightKey));
        m_InitWeightKey = [.. m_WeightKey];
        m_InitKey = [.. m_MyKey];
        UpdateSprite();
        base.Init(parameters);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        if (IsDo(LightsOn))
            ShowLight(false);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int first = SwapChoice.Tap(ref m_ChooseIndex, index, m_DessertImage);
        if (first == SwapChoice.None)
            return;
        m_WeightKey = Boards.Swapped(m_WeightKey, first, index);
        m_MyKey = Boards.Swapped(m_MyKey, first, index);
        UpdateSprite();
        ShowLight(true);
    }

    /// <summary>
    /// Each scale's light for how it stands; with all three balanced, and when asked, the lock opens. The lights wait
    /// for the brought dessert as well as for the switch: it weighs from the start, so with its place still empty a
    /// pan would read heavier than what the player sees on it.
    /// </summary>
    public void ShowLight(bool open)
    {
        bool isLit = IsDo(LightsOn) && IsDo(Brought);
        for (int scale = 0; scale < Pans.Length; scale++)
        {
            int result = isLit ? IsComplete(m_WeightKey, scale) : None;
            Fade(m_LeftLight[scale], result == LeftHeavier);
            Fade(m_RightLight[scale], result == RightHeavier);
            Fade(m_LightImage[scale], result == Balanced);
        }
        if (open && AllBalance(m_WeightKey))
            LockOpen();
    }

    public void UseDessert() => UpdateSprite();

    /// <summary>Every place shows its dessert; the brought one only once it has been put down.</summary>
    public void UpdateSprite()
    {
        bool isBrought = IsDo(Brought);
        for (int place = 0; place < Places; place++)
            foreach (var image in WithCopy(place))
            {
                image.Picture = m_DessertSprite[m_MyKey[place]];
                image.Node.SetActive(m_MyKey[place] != BroughtDessert || isBrought);
            }
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        m_WeightKey = [.. m_InitWeightKey];
        UpdateSprite();
        ShowLight(false);
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            for (int scale = 0; scale < Pans.Length; scale++)
            {
                Fade(m_LeftLight[scale], false);
                Fade(m_RightLight[scale], false);
                Fade(m_LightImage[scale], true);
            }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_DessertImage, Places);
        yield return Expect.Count(m_Triggers, Places);
        yield return Expect.That(m_MainDessertImage.Length <= Places, "there are more far desserts than places");
        // One dessert to a place, so that the brought one is always on a scale.
        yield return Expect.Count(m_DessertSprite, Places);
        yield return Expect.Count(m_WeightKey, Places);
        foreach (var lights in (Image[][])[m_LightImage, m_LeftLight, m_RightLight])
            yield return Expect.Count(lights, Pans.Length, "a scale's lights");
        yield return Expect.That(CanBe(m_WeightKey, balanced: true), "no order of the weights balances all the scales");
        yield return Expect.That(
            CanBe(m_WeightKey, balanced: false),
            "every order of the weights balances some scale, so no start can be drawn"
        );
    }

    static void Fade(Image image, bool isOn) => _ = isOn ? image.Show(1) : image.Hide(1);

    IEnumerable<Image> WithCopy(int place) =>
        place < m_MainDessertImage.Length
            ? [m_DessertImage[place], m_MainDessertImage[place]]
            : [m_DessertImage[place]];
}
