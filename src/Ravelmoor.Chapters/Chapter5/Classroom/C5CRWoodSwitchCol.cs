namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// One strip of the classroom's wooden switch: a cell more than it has symbols, so that the cell leaving the right end
/// can stand in the first slot while it comes round.
/// </summary>
public sealed class C5CRWoodSwitchCol : Component
{
    const float MoveSeconds = 0.3f;

    public Image[] m_Images = [];
    public float m_PX;
    public Picture[] m_sprite = [];
    public int m_Width = 59;

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_initKey = [];

    [NotAuthored]
    public bool isMoveOk { get; private set; } = true;

    [NotAuthored]
    public C5CRWoodSwitchLock? c5WoodSwitchLock;

    [NotAuthored]
    public int m_MoveIndex;

    [NotAuthored]
    public int m_InitMoveIndex;

    [NotAuthored]
    public int m_SpriteIndex;

    [NotAuthored]
    public int m_OriginIndex;

    /// <summary>What each slot shows for an offset from 1 to the number of symbols: slot 0 repeats the last slot.</summary>
    public static int[] Strip(int symbols, int offset) =>
        [.. Enumerable.Range(0, symbols + 1).Select(slot => slot == 0 ? offset - 1 : (offset + slot - 1) % symbols)];

    /// <summary>The strip after a move to the right: each slot takes the one before it, and slot 0 the new last.</summary>
    public static int[] Shifted(int[] slots)
    {
        int[] result = [.. slots];
        for (int slot = slots.Length - 1; slot >= 1; slot--)
            result[slot] = result[slot - 1];
        result[0] = result[^1];
        return result;
    }

    /// <summary>Whether slot s shows symbol s - 1 from the first slot on.</summary>
    public static bool InOrder(int[] slots) =>
        slots.Skip(1).Select((symbol, slot) => symbol == slot).All(right => right);

    public void Init(C5CRWoodSwitchLock lockBase, int randomindex)
    {
        m_MoveIndex = m_OriginIndex = m_InitMoveIndex = randomindex;
        World.Log.Info("m_OriginIndex" + randomindex);
        m_MyKey = Strip(m_sprite.Length, randomindex);
        m_initKey = [.. m_MyKey];
        c5WoodSwitchLock = lockBase;
        foreach (var (cell, image) in m_Images.Index())
        {
            var item = Item(cell);
            (item.index, item.vaule) = (cell, m_MyKey[cell]);
            image.Picture = m_sprite[m_MyKey[cell]];
        }
    }

    /// <summary>Moves the strip a cell to the right, the last cell coming round to the first slot.</summary>
    public void Btn_Move(bool isRight, Action? action)
    {
        if (!isMoveOk)
            return;
        isMoveOk = false;
        c5WoodSwitchLock?.isMoveOk = false;
        foreach (var (cell, image) in m_Images.Index())
        {
            var item = Item(cell);
            item.index++;
            var node = image.Node;
            node.TweenAnchoredX(node.AnchoredPosition.X + m_Width, MoveSeconds).Then(() => Arrive(item, node, action));
        }
    }

    public void NextKey() => m_MyKey = Shifted(m_MyKey);

    public bool IsComplete() => InOrder(m_MyKey);

    public void Reset()
    {
        m_MoveIndex = m_InitMoveIndex;
        m_SpriteIndex = 0;
        m_MyKey = [.. m_initKey];
        foreach (var (cell, image) in m_Images.Index())
        {
            var item = Item(cell);
            (item.index, item.vaule) = (cell, m_initKey[cell]);
            image.Node.AnchoredPosition = new(m_PX + cell * m_Width, 0);
            image.Picture = m_sprite[m_initKey[cell]];
        }
    }

    public C4WoodSwitchItem? GetById(int index) =>
        m_Images.Select(image => image.Node.Find<C4WoodSwitchItem>()).FirstOrDefault(item => item?.index == index);

    protected override void OnCreated() => isMoveOk = true;

    void Arrive(C4WoodSwitchItem item, Node node, Action? action)
    {
        if (item.index == m_Images.Length)
        {
            NextKey();
            item.index = 0;
            node.AnchoredPosition = new(m_PX, 0);
            m_MoveIndex = m_MoveIndex - 1 < 0 ? m_sprite.Length : m_MoveIndex - 1;
            m_SpriteIndex = m_SpriteIndex - 1 < 0 ? m_Images.Length - 1 : m_SpriteIndex - 1;
            m_Images[m_SpriteIndex].Picture = m_sprite[m_MyKey[0]];
            action?.Invoke();
        }
        isMoveOk = true;
        c5WoodSwitchLock?.isMoveOk = true;
    }

    C4WoodSwitchItem Item(int cell) => m_Images[cell].Node.Find<C4WoodSwitchItem>()!;
}
