namespace Ravelmoor.Chapters.Chapter1;

/// <summary>One tile of pipe: which of its sides are open, and which of them the water has passed through.</summary>
public sealed class RVLBathroomWaterpipeBlock : Component
{
    public enum BlockType
    {
        NoNe,
        StraightPipe,
        Bibcock,
        triplet,
    }

    public enum BlockLockType
    {
        ThreeTopLeftRight,
        TwoTopRight,
    }

    const int PipeEnd = 1;

    /// <summary>1 is a pipe end and 0 a closed side. Anything else is closed, and can never count as connected.</summary>
    public int m_DirTop;
    public int m_DirBottom;
    public int m_DirLeft;
    public int m_DirRight;

    /// <summary>The pipe's picture, which turns and takes the water's colour.</summary>
    public Node m_Trans = null!;
    public BlockType m_BlockType;
    public BlockLockType m_BlockLockType;

    float m_initRotate;
    int m_initDirTop;
    int m_initDirBottom;
    int m_initDirLeft;
    int m_initDirRight;
    Color[] m_color = [];

    public int Block_X { get; set; }
    public int Block_Y { get; set; }
    public Image? m_BgImage { get; private set; }

    /// <summary>By <see cref="LaserType"/>: 1 where the water has passed.</summary>
    public int[] m_UnblockedIndex { get; } = new int[4];
    public bool m_IsComplete { get; set; }

    /// <summary>By <see cref="LaserType"/>.</summary>
    public int[] Sides => [m_DirTop, m_DirBottom, m_DirLeft, m_DirRight];

    /// <param name="colors">That of a leaking tile, and that of a sound one.</param>
    public void Init(Color[] colors)
    {
        m_color = colors;
        m_BgImage = Node.Get<Image>();
        m_BgImage.Color = colors[0];
        m_initRotate = m_Trans.Angle;
        (m_initDirTop, m_initDirBottom, m_initDirLeft, m_initDirRight) = (m_DirTop, m_DirBottom, m_DirLeft, m_DirRight);
    }

    /// <summary>The sides take a quarter turn clockwise at once, and the picture follows.</summary>
    public Tween BlockRotate(int power)
    {
        (m_DirTop, m_DirRight, m_DirBottom, m_DirLeft) = (m_DirLeft, m_DirTop, m_DirRight, m_DirBottom);
        m_Trans.CompleteTweens();
        return m_Trans.TweenRotation(power, 0.2f, RotationMode.AddLocal);
    }

    /// <summary>Lets in water that moves in a direction, and gives its ways out; null when it meets a closed side.</summary>
    public LaserType[]? SwitchDir(LaserType direction)
    {
        var entry = Opposite(direction);
        if (!IsOpen(entry))
            return null;
        MarkPassed(entry);
        return [.. Enum.GetValues<LaserType>().Where(side => side != entry && IsOpen(side))];
    }

    public void MarkPassed(LaserType side) => m_UnblockedIndex[(int)side] = PipeEnd;

    public void SetBlockColor()
    {
        bool isWet = m_UnblockedIndex.Contains(PipeEnd);
        m_IsComplete = isWet && m_UnblockedIndex.SequenceEqual(Sides);
        Tint(isWet ? m_color[m_IsComplete ? 1 : 0] : Color.White);
    }

    public void InitColor()
    {
        Tint(Color.White);
        Array.Clear(m_UnblockedIndex);
    }

    public void Reset()
    {
        (m_DirTop, m_DirBottom, m_DirLeft, m_DirRight) = (m_initDirTop, m_initDirBottom, m_initDirLeft, m_initDirRight);
        m_Trans.Angle = m_initRotate;
        InitColor();
    }

    public bool CanRotate() => !Sides.Any(side => side is 2 or 3);

    public void LightRed() => Tint(m_color[0]);

    public void UpdateLightImage() => Tint(m_color[1]);

    public void SetCompleteRotate(int power)
    {
        UpdateLightImage();
        m_Trans.Angle += power;
    }

    static LaserType Opposite(LaserType side) =>
        side switch
        {
            LaserType.Top => LaserType.Bottom,
            LaserType.Bottom => LaserType.Top,
            LaserType.Left => LaserType.Right,
            _ => LaserType.Left,
        };

    bool IsOpen(LaserType side) => Sides[(int)side] == PipeEnd;

    void Tint(Color color)
    {
        var pipe = m_Trans.Get<Image>();
        pipe.Color = color.WithAlpha(pipe.Alpha);
    }
}
