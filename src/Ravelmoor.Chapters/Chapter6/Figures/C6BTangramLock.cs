namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// Three tangram figures made one after another from pieces dragged out of the tray. Each one done lights a lamp, and
/// the board scrolls on to the next; the third opens the lock.
/// </summary>
public sealed class C6BTangramLock : LockBase, IFigureLock
{
    public const int Figures = 3;
    const float ScrollSeconds = 1;

    public C6BTangram[] m_Parts1 = [];
    public C6BTangram[] m_Parts2 = [];
    public C6BTangram[] m_Parts3 = [];
    public Image[] m_LightImage = [];

    /// <summary>One object per figure; only the figure in play is active.</summary>
    public Node[] m_Tangrams = [];
    public Node m_MoveTrans = null!;
    public float m_MoveVaule = 208;

    [NotAuthored]
    public int m_LightIndex;

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var piece in m_Parts1.Concat(m_Parts2).Concat(m_Parts3))
            piece.InitC6BTangram();
    }

    public C6BTangram[] GetTangramForIndex(int i) =>
        i switch
        {
            0 => m_Parts1,
            1 => m_Parts2,
            _ => m_Parts3,
        };

    public void ChargeCorrect()
    {
        PlayEffect("Put");
        int figure = m_LightIndex;
        // A drop while the board scrolls on, or after the last figure, tests nothing.
        if (IsSolved || IsMoving || !GetTangramForIndex(figure).All(piece => piece.ChargeCorrect()))
            return;
        if (figure == Figures - 1)
        {
            LockOpen();
            return;
        }
        CanTouch = false;
        var next = new Sequence().For(this);
        next.Append(m_LightImage[figure].Show(1))
            .Call(() => SendBack(figure))
            .Append(m_MoveTrans.TweenLocalY(m_MoveVaule * (figure + 1), ScrollSeconds));
        Own(next).Then(() => ShowNext(figure));
    }

    /// <summary>The pieces of the figure in play back to the tray.</summary>
    public override void LockReset()
    {
        base.LockReset();
        SendBack(m_LightIndex);
    }

    void SendBack(int figure)
    {
        foreach (var piece in GetTangramForIndex(figure))
            piece.initPoint();
    }

    void ShowNext(int figure)
    {
        CanTouch = true;
        m_Tangrams[figure].SetActive(false);
        m_LightIndex = figure + 1;
        m_Tangrams[m_LightIndex].SetActive(true);
    }

    protected override void OnLockOpen()
    {
        foreach (var light in m_LightImage)
            light.Show(0.5f);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_LightImage, Figures);
        yield return Expect.Count(m_Tangrams, Figures);
        foreach (var figure in (C6BTangram[][])[m_Parts1, m_Parts2, m_Parts3])
            yield return Expect.That(figure.Length > 0, "a figure has no pieces");
        yield return Expect.That(
            Enumerable
                .Range(0, Figures)
                .All(figure => GetTangramForIndex(figure).All(piece => piece.Node.IsWithin(m_Tangrams[figure]))),
            "a piece lies outside its figure's object"
        );
    }
}
