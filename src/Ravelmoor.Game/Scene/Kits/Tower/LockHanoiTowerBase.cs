/*
 * Tracks which part is in which column and lets the player carry the top ones. When a drag ends,
 * HanoiTowerPart calls ChargeMove, which finds the column under the part, moves it there, frees
 * the new top parts and tests the columns. Each column's m_MyKey runs from bottom to top, and a
 * part's m_ColIndex names the column that lists it; Move changes both together.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Parts to be restacked. The top one of a column can be put on any other, whatever their sizes.</summary>
public class LockHanoiTowerBase : KitLock
{
    /// <summary>From left to right.</summary>
    public LockHaoiTowerInfo[] m_Infos = [];
    public HanoiTowerPart[] m_Parts = [];

    public Node m_Trans => Node;

    public override void Init(string[] itemName)
    {
        // Sets the m_Trigger and m_LayoutElement that FreeTopParts and Move rely on.
        foreach (var part in m_Parts)
            part.Init();
        base.Init(itemName);
    }

    public override void CloseInit()
    {
        FreeTopParts();
        base.CloseInit();
    }

    public void ChargeMove(HanoiTowerPart part)
    {
        var point = part.Node.WorldPosition;
        // If two columns share an edge, the later one wins: with ranges 0 to 100 and 100 to 200,
        // an X of 100 gives index 1. No match gives -1.
        int target = Array.FindLastIndex(
            m_Infos,
            column => point.X >= column.m_MinPos.X && point.X <= column.m_MaxPos.X
        );
        if (target < 0 || point.Y < m_Infos[target].m_MinPos.Y || point.Y > m_Infos[target].m_MaxPos.Y)
            return;
        Move(part, target);
        FreeTopParts();
        ChargeCorrect();
    }

    public void ChargeCorrect() => OpenIf(m_Infos.All(column => column.IsRight));

    protected override void ShowAnswer()
    {
        foreach (var (index, column) in m_Infos.Index())
        {
            // Each part lands above those before it, so {2, 0} leaves part 0 on top. Parts that
            // belong elsewhere leave when their own column's turn comes.
            foreach (int part in column.m_Key)
                Move(m_Parts[part], index);
        }
        FreeTopParts();
    }

    protected override void OnLockOpen()
    {
        FreeTopParts();
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check() =>
        [
            Expect.That(m_Infos.Length >= 3, "parts cannot be reordered on fewer than three columns"),
            Expect.That(
                m_Parts.Index().All(part => part.Item.m_Key == part.Index),
                "the parts are not numbered in order"
            ),
            Expect.That(
                m_Parts.All(part => m_Infos.ElementAtOrDefault(part.m_ColIndex)?.m_MyKey.Contains(part) == true),
                "a part is not in the column that it names"
            ),
            Expect.Rearranged(m_Parts.Select(part => part.m_Key), m_Infos.SelectMany(column => column.m_Key)),
        ];

    void Move(HanoiTowerPart part, int column)
    {
        // Needs m_ColIndex to name the old column still.
        m_Infos[part.m_ColIndex].m_MyKey.Remove(part);
        m_Infos[column].m_MyKey.Add(part);
        part.m_ColIndex = column;
        part.PutOnTopOf(m_Infos[column].m_VerticalLayout);
    }

    /// <summary>Only they take drags, and only until the lock is solved.</summary>
    void FreeTopParts()
    {
        foreach (var part in m_Parts)
            part.m_Trigger.TakesHits = !IsSolved && m_Infos[part.m_ColIndex].m_MyKey[^1] == part;
    }
}
