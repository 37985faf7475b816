namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A pocket watch. Its switch lights one lamp and swings the hand out and back through that lamp's angles; the next
/// press shows the next lamp. Each lamp shown is a key.
/// </summary>
public sealed class M6LRPocketWatch : BagPopBase, IChecked
{
    public const string ShownKey = "M6LRPocketWatch";
    const float SwingSeconds = 0.5f;

    public Image[] m_LightImage = [];
    public Node m_PointerTrans = null!;

    /// <summary>The angles the hand can swing to, in degrees.</summary>
    public int[] m_Angle = [];

    /// <summary>For each lamp, the angles it swings through, as places in <see cref="m_Angle"/>.</summary>
    public CustomArrays[] m_MoveArrays = [];

    /// <summary>The lamp the next press shows. Every load starts where the template says.</summary>
    public int m_LightIndex;

    [NotAuthored]
    public bool m_IsAction;

    public void OnClickSwitch()
    {
        if (m_IsAction)
            return;
        m_IsAction = true;
        m_LightImage[m_LightIndex].Show(1);
        var swings = new Sequence().For(this);
        foreach (int angle in m_MoveArrays[m_LightIndex].Array.Select(entry => m_Angle[entry]))
            swings
                .Call(() => PlayEffect("Clock1"))
                .Append(m_PointerTrans.TweenRotation(angle, SwingSeconds, RotationMode.AddLocal))
                .Call(() => PlayEffect("Clock1"))
                .Append(m_PointerTrans.TweenRotation(-angle, SwingSeconds, RotationMode.AddLocal));
        swings.Then(Shown);
    }

    void Shown()
    {
        foreach (var lamp in m_LightImage)
            lamp.Hide(1);
        m_LightIndex = (m_LightIndex + 1) % m_LightImage.Length;
        SaveDo(ShownKey + m_LightIndex);
        m_IsAction = false;
    }

    IEnumerable<string> IChecked.FindProblems() =>
        new[]
        {
            Expect.That(m_LightImage.Length > 0, "the watch has no lamps"),
            Expect.Count(m_MoveArrays, m_LightImage.Length),
            Expect.Below(m_MoveArrays.SelectMany(lamp => lamp.Array), m_Angle.Length, "the lamps' angles"),
            Expect.Below([m_LightIndex], m_LightImage.Length, "m_LightIndex"),
        }.OfType<string>();
}
