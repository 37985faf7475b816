namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// A code of five strokes of a small joystick, drawn at every load and shown by arrows elsewhere: the first two any
/// way, the last three left or right. A wrong five flashes the lights and clears them.
/// </summary>
public sealed class M7KTPasswordLock : LockBase
{
    public const int Strokes = 5;
    const int Rest = 4;
    const float StrokeSeconds = 0.3f;
    const float Reach = 5;

    [NotAuthored]
    public int[] m_Key = new int[Strokes];

    [NotAuthored]
    public int[] m_MyKey = new int[Strokes];

    [NotAuthored]
    public int m_Index;

    [NotAuthored]
    public bool m_IsMove;

    /// <summary>The joystick pushed up, down, left, right, and at rest.</summary>
    public Image[] m_RockerImage = [];

    /// <summary>One light for each stroke.</summary>
    public Image[] m_TextImage = [];

    /// <summary>Four arrows for each stroke of the code, up, down, left and right.</summary>
    public Image[] m_ArrowImage = [];

    public override void Init(string[] itemName)
    {
        for (int stroke = 0; stroke < Strokes; stroke++)
        {
            m_Key[stroke] = stroke < 2 ? World.Random.Next(0, 4) : World.Random.Next(2, 4);
            m_ArrowImage[4 * stroke + m_Key[stroke]].Node.SetActive(true);
        }
        FlickerActionOver();
        base.Init(itemName);
    }

    /// <summary>A drag of the joystick: a stroke up or down, then one sideways, the second lost while the first is shown.</summary>
    public void OnRocker(Vector2 delta)
    {
        if (m_Value)
            return;
        foreach (int way in M7KTHeadWallPop.Pushes(delta, Reach))
            Stroke(way);
    }

    public override void SetLightActive(bool isActive)
    {
        foreach (var light in m_TextImage)
            light.Node.SetActive(isActive);
    }

    /// <summary>Clears the strokes entered.</summary>
    public void FlickerActionOver()
    {
        Array.Fill(m_MyKey, -1);
        m_Index = 0;
        foreach (var light in m_TextImage)
            light.Color = Color.Black;
        m_IsMove = false;
    }

    /// <summary>
    /// A reset keeps the strokes entered. It ends a stroke still being shown without its end, so that stroke is not
    /// entered, and the joystick comes back to rest here; else it would take no stroke again.
    /// </summary>
    public override void LockReset()
    {
        base.LockReset();
        if (!m_IsMove)
            return;
        foreach (var (index, picture) in m_RockerImage.Index())
            picture.Alpha = index == Rest ? 1 : 0;
        m_IsMove = false;
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_RockerImage, 5);
        yield return Expect.Count(m_TextImage, Strokes);
        yield return Expect.Count(m_ArrowImage, 4 * Strokes);
    }

    void Stroke(int way)
    {
        if (m_IsMove)
            return;
        m_IsMove = true;
        ShowRocker(way);
        foreach (var (index, light) in m_TextImage.Index())
            light.Color = index == m_Index ? Color.White : Color.Black;
        After(
            StrokeSeconds,
            () =>
            {
                ShowRocker(Rest);
                m_MyKey[m_Index++] = way;
                if (m_Index < Strokes)
                    m_IsMove = false;
                else if (m_MyKey.SequenceEqual(m_Key))
                    LockOpen();
                else
                    FlickerAction(FlickerActionOver);
            }
        );
    }

    void ShowRocker(int shown)
    {
        foreach (var (index, picture) in m_RockerImage.Index())
            Own(picture.TweenAlpha(index == shown ? 1 : 0, StrokeSeconds));
    }
}
