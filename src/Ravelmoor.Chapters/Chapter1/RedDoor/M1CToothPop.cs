/*
 * Taps build up a choice in m_TouchIndex, and each chosen tooth slides away from its rest point.
 * When a slide ends, the choice is tested; equal sums move its teeth into m_IsTouch, and the lock
 * opens once that holds no false. Heights are worked out from m_TouchPoint, so the rest points
 * must be taken before a tooth is placed or slid.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>
/// A lion's two rows of teeth, each with a value. One or two above are matched against one or two below that add up
/// to the same, until none is left.
/// </summary>
public sealed class M1CToothPop : LockBase
{
    /// <summary>
    /// Indexes 0 to 9 are the upper row and 10 to 19 the lower, in m_Key as in m_ToothImage.
    /// </summary>
    public const int FirstLower = 10;
    const int MostInRow = 2;
    const float MoveSeconds = 0.3f;

    public int[] m_Key = [];
    public Image[] m_ToothImage = [];

    /// <summary>How far a chosen tooth draws back.</summary>
    public int m_Move = 30;

    Vector2[] m_TouchPoint = [];

    /// <summary>The chosen teeth, oldest first.</summary>
    public List<int> m_TouchIndex { get; } = [];

    /// <summary>Which teeth are matched.</summary>
    public bool[] m_IsTouch { get; private set; } = [];

    IEnumerable<int> Teeth => Enumerable.Range(0, m_ToothImage.Length);

    public static bool IsUpper(int tooth) => tooth < FirstLower;

    /// <summary>
    /// Upper values 3 and 4 match a lower 7. An empty choice sums to 0 on both sides, which the
    /// test for a nonzero upper sum rejects.
    /// </summary>
    public static bool IsMatch(int[] values, IReadOnlyCollection<int> teeth)
    {
        int upper = teeth.Where(IsUpper).Sum(tooth => values[tooth]);
        return upper != 0 && upper == teeth.Where(tooth => !IsUpper(tooth)).Sum(tooth => values[tooth]);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        TakeRestPoints();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        TakeRestPoints();
        foreach (int tooth in Teeth)
            Place(tooth, DrawnBack(tooth), Color.Grey);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsTouch[index])
            return;
        base.Btn_TriggerClick(index);
        if (m_TouchIndex.Contains(index))
        {
            Release(index);
            return;
        }
        // The list runs oldest first, so a third tooth in a row pushes out that row's earliest
        // choice and leaves the other row alone.
        var sameRow = m_TouchIndex.FindAll(tooth => IsUpper(tooth) == IsUpper(index));
        if (sameRow.Count >= MostInRow)
            Release(sameRow[0]);
        m_TouchIndex.Add(index);
        World.Log.Info($"Tooth {index} rests at {m_TouchPoint[index].Y} and moves by {m_Move}");
        // The test waits for the slide to end and then reads the choice as it stands at that
        // moment, not as it was at the tap.
        Slide(index, DrawnBack(index)).Then(MatchChosen);
    }

    public override void LockReset()
    {
        base.LockReset();
        foreach (int tooth in Teeth)
            Place(tooth, m_TouchPoint[tooth].Y, Color.White);
        Array.Clear(m_IsTouch);
        m_TouchIndex.Clear();
    }

    public void Complete() { }

    /// <summary>
    /// Touch stays off for the second before the base opens the lock, which covers the 0.3 second
    /// slides.
    /// </summary>
    protected override void OnLockOpen()
    {
        CanTouch = false;
        foreach (int tooth in Teeth)
        {
            Slide(tooth, DrawnBack(tooth));
            m_ToothImage[tooth].Color = Color.Grey;
        }
        After(
            1,
            () =>
            {
                CanTouch = true;
                base.OnLockOpen();
            }
        );
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_ToothImage, m_Key.Length);
        yield return Expect.Count(m_Triggers, m_Key.Length);
        yield return Expect.That(m_Key.Length == FirstLower * 2, $"there must be {FirstLower} teeth in each row");
        yield return Expect.Solvable(TeethMatching.Solve(m_Key));
    }

    /// <summary>
    /// Without a match the teeth stay chosen, so a further tap can complete the sum.
    /// </summary>
    void MatchChosen()
    {
        if (!IsMatch(m_Key, m_TouchIndex))
            return;
        SoundManager.Instance.PlayEffect(SoundName.Put);
        foreach (int tooth in m_TouchIndex)
        {
            m_IsTouch[tooth] = true;
            m_ToothImage[tooth].Color = Color.Grey;
        }
        m_TouchIndex.Clear();
        if (m_IsTouch.Contains(false))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    void Release(int tooth)
    {
        m_TouchIndex.Remove(tooth);
        Slide(tooth, m_TouchPoint[tooth].Y);
    }

    void TakeRestPoints()
    {
        m_TouchPoint = [.. m_ToothImage.Select(tooth => tooth.Node.AnchoredPosition)];
        m_IsTouch = new bool[m_ToothImage.Length];
    }

    /// <summary>
    /// The rows part in opposite directions: with m_Move at 30, an upper tooth gains 30 and a lower
    /// one loses 30.
    /// </summary>
    float DrawnBack(int tooth) => m_TouchPoint[tooth].Y + (IsUpper(tooth) ? m_Move : -m_Move);

    Tween Slide(int tooth, float y) => Own(m_ToothImage[tooth].Node.TweenAnchoredY(y, MoveSeconds));

    void Place(int tooth, float y, Color tint)
    {
        m_ToothImage[tooth].Node.SetY(y);
        m_ToothImage[tooth].Color = tint;
    }
}
