/*
 * Runs a stacking puzzle in which m_Info holds the state and the nodes in m_Triggers show it,
 * matched by index. CloseInit deals the kinds and records the start, and LockReset returns to that
 * record; both go through InitPost. A click reaches DoMove, which hands a free piece to ToColumn
 * or ToSector; these change the state at once and let Slide bring the node after it. Turn changes
 * only which sectors face the columns. A slide into a sector ends in TestWin, which lights pairs
 * and opens the lock once all sectors are whole.
 */
using Location = Ravelmoor.Chapters.Chapter3.M3SeaboardDoorItemInfo.Location;

namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// The seaboard door: a wheel of six sectors of three stacked pieces turns between two side columns. Pieces move one
/// at a time between the sector facing a column and that column, until each sector holds three of one kind.
/// </summary>
public sealed class M3SeaboardDoorLock : LockBase
{
    const int Rows = 3;

    public M3SeaboardDoorItemInfo[] m_Info = [];
    public Node[] m_ChunkTrans = [];
    public Node m_LeftChunkTrans = null!;
    public Node m_RightChunkTrans = null!;
    public Node m_BigRotateTrans = null!;
    /// <summary>
    /// The distance between rows in a stack. A piece's own m_ChunkSize is its row, so Slide puts a
    /// piece of row 2 at −2 × 38 = −76.
    /// </summary>
    public int m_ChunkSize = 38;
    public int m_MaxKey = 6;
    public Picture[] m_NumberSprite = [];
    public Picture[] m_NumberLightSprite = [];

    /// <summary>The two numbers of each kind, left then right.</summary>
    [NotAuthored]
    public int[,] m_numberStr { get; } =
        new int[,]
        {
            { 5, 3 },
            { 1, 2 },
            { 6, 5 },
            { 4, 6 },
            { 3, 4 },
            { 2, 1 },
        };

    /// <summary>
    /// Degrees for a step of +1: −360 / 6 = −60. The division is between integers, so an m_MaxKey
    /// that does not divide 360 would leave a full round of steps short of a circle.
    /// </summary>
    [NotAuthored]
    public int m_Power { get; private set; }

    /// <summary>
    /// The sector at the left column, which Turn keeps from 0 to m_MaxKey − 1.
    /// </summary>
    [NotAuthored]
    public int m_Roate { get; private set; }

    /// <summary>The kind at each place, row + 3 × sector; −1 where the place is empty.</summary>
    [NotAuthored]
    public int[] m_MyKey { get; private set; } = [];

    /// <summary>
    /// The kinds a reset returns to; a skip replaces them with the sorted ones.
    /// </summary>
    [NotAuthored]
    public int[] m_InitKey { get; private set; } = [];

    Vector2[] m_InitPoint = [];
    M3SeaboardDoorItemInfo[] m_InitInfo = [];

    public int FacingLeft => m_Roate;
    /// <summary>
    /// The columns are half a wheel apart: with six sectors and m_Roate at 4, (4 + 3) % 6 = 1.
    /// </summary>
    public int FacingRight => (m_Roate + m_MaxKey / 2) % m_MaxKey;

    /// <summary>
    /// Sorted kinds shuffled within each row, until no sector is whole. Each kind keeps one piece in every row, which is
    /// what a whole sector needs, so the door can always be sorted again.
    /// </summary>
    public static int[] Scramble(Random random, int sectors = 6)
    {
        // Place / 3 is the sector, so places 0 to 2 start with kind 0, places 3 to 5 with kind 1.
        int[] kinds = [.. Enumerable.Range(0, sectors * Rows).Select(place => place / Rows)];
        // The sorted start is whole everywhere, so the swaps come before the test. A pass that
        // leaves a whole sector is followed by another on the same array.
        do
        {
            for (int row = 0; row < Rows; row++)
            for (int draw = 0; draw < sectors; draw++)
            {
                int a = random.Next(0, sectors);
                int b = random.Next(0, sectors);
                if (a != b)
                    (kinds[row + Rows * a], kinds[row + Rows * b]) = (kinds[row + Rows * b], kinds[row + Rows * a]);
            }
        } while (Enumerable.Range(0, sectors).Any(sector => IsWhole(kinds.AsSpan(sector * Rows, Rows))));
        return kinds;

        static bool IsWhole(ReadOnlySpan<int> sector) => sector[0] == sector[1] && sector[1] == sector[2];
    }

    /// <summary>Whether a piece is under another: on the wheel a smaller row lies over it, on a column a greater one.</summary>
    public static bool IsBlocked(M3SeaboardDoorItemInfo piece, IEnumerable<M3SeaboardDoorItemInfo> pieces) =>
        piece.m_State == Location.LocationChunk
            ? pieces.Any(other =>
                other != piece
                && other.m_State == Location.LocationChunk
                && other.m_ChunkID == piece.m_ChunkID
                && other.m_ChunkSize < piece.m_ChunkSize
            )
            : pieces.Any(other =>
                other != piece && other.m_State == piece.m_State && other.m_ChunkSize > piece.m_ChunkSize
            );

    /// <summary>A column takes a piece from the wheel on top of those of smaller rows.</summary>
    public static bool ColumnTakes(Location column, int row, IEnumerable<M3SeaboardDoorItemInfo> pieces) =>
        pieces.Where(other => other.m_State == column).All(other => row > other.m_ChunkSize);

    /// <summary>A sector takes a piece beneath those of greater rows.</summary>
    public static bool SectorTakes(int sector, int row, IEnumerable<M3SeaboardDoorItemInfo> pieces) =>
        pieces
            .Where(other => other.m_State == Location.LocationChunk && other.m_ChunkID == sector)
            .All(other => other.m_ChunkSize > row);

    /// <summary>Of a sector's first three pieces, those that share their kind with another; and whether all three do.</summary>
    public static (int[] Lit, bool Whole) Lighting(int sector, IReadOnlyList<M3SeaboardDoorItemInfo> pieces)
    {
        // These are indexes into the list, in its order and not by row. In play SectorTakes admits
        // no second piece of a row, so a sector holds three at most.
        int[] there =
        [
            .. Enumerable
                .Range(0, pieces.Count)
                .Where(piece => pieces[piece].m_State == Location.LocationChunk && pieces[piece].m_ChunkID == sector),
        ];
        // Two of a kind in a sector that is not full stay dark.
        if (there.Length < Rows)
            return ([], false);
        int[] first = there[..Rows];
        // The count includes the piece itself, so more than 1 means it has a partner: kinds 4, 2,
        // 4 light the first and third, kinds 4, 2, 5 none.
        int[] lit = [.. first.Where(piece => first.Count(other => pieces[other].m_Key == pieces[piece].m_Key) > 1)];
        return (lit, lit.Length == Rows && first.All(piece => pieces[piece].m_Key == pieces[first[0]].m_Key));
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Info, m_MaxKey * Rows);
        yield return Expect.Count(m_Triggers, m_Info.Length);
        yield return Expect.Count(m_ChunkTrans, m_MaxKey);
        yield return Expect.Count(m_NumberSprite, 6);
        yield return Expect.Count(m_NumberLightSprite, 6);
        // InitPost gives piece i the kind at place i, which is right only if the piece starts at
        // that place: piece 7 in sector 2 at row 1.
        yield return Expect.That(
            m_Info
                .Index()
                .All(entry =>
                    (entry.Item.m_ChunkID, entry.Item.m_ChunkSize) == (entry.Index / Rows, entry.Index % Rows)
                ),
            "piece i must start in sector i / 3 at row i mod 3"
        );
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Power = -360 / m_MaxKey;
        InitPost(first: true);
    }

    public override void LockReset()
    {
        base.LockReset();
        InitPost(first: false);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        DoMove(index);
    }

    public void Btn_RoateLeftClick() => Turn(-1);

    public void Btn_RoateRightClick() => Turn(1);

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            // A skip shows a solved door: the sorted kinds go into the start records, and InitPost
            // then brings the pieces home with them.
            m_InitKey = [.. Enumerable.Range(0, m_InitKey.Length).Select(place => place / Rows)];
            foreach (var (piece, record) in m_InitInfo.Index())
                record.m_Key = m_InitKey[piece];
            InitPost(first: false);
        }
        base.OnLockOpen();
    }

    void InitPost(bool first)
    {
        if (first)
        {
            m_MyKey = Scramble(World.Random, m_MaxKey);
            m_InitKey = [.. m_MyKey];
            foreach (var (piece, info) in m_Info.Index())
                info.m_Key = m_MyKey[piece];
            // The positions are read before any piece changes its parent, and the records are
            // taken after the kinds are dealt, so a later reset restores kind as well as place.
            m_InitPoint = [.. m_Triggers.Select(piece => piece.Node.AnchoredPosition)];
            m_InitInfo = [.. m_Info.Select(info => info.Copy())];
        }
        else
            m_MyKey = [.. m_InitKey];
        m_Roate = 0;
        // A running turn is finished before the angle is set, or it would go on and overwrite it;
        // the same goes for the pieces below.
        m_BigRotateTrans.CompleteTweens();
        m_BigRotateTrans.Angle = 0;
        foreach (var (piece, info) in m_Info.Index())
        {
            var node = m_Triggers[piece].Node;
            node.CompleteTweens();
            info.TakeFrom(m_InitInfo[piece]);
            node.SetParent(m_ChunkTrans[info.m_ChunkID]);
            node.AnchoredPosition = m_InitPoint[piece];
            node.Angle = 30;
            // LightSectors only lights, so lights from before a reset must be put out here first.
            SetNumbers(piece, lit: false);
        }
        LightSectors();
    }

    /// <summary>
    /// A piece on a column goes to the sector facing it, and a piece on the wheel to the column
    /// facing its sector. A free piece in a sector that faces neither column stays where it is,
    /// without a message.
    /// </summary>
    void DoMove(int piece)
    {
        var info = m_Info[piece];
        var node = m_Triggers[piece].Node;
        node.CompleteTweens();
        if (IsBlocked(info, m_Info))
        {
            ShowTop("3_041");
            return;
        }
        if (info.m_State != Location.LocationChunk)
        {
            ToSector(piece, info.m_State == Location.LocationLeft ? FacingLeft : FacingRight);
            return;
        }
        if (info.m_ChunkID == FacingLeft)
            ToColumn(piece, Location.LocationLeft, m_LeftChunkTrans);
        else if (info.m_ChunkID == FacingRight)
            ToColumn(piece, Location.LocationRight, m_RightChunkTrans);
    }

    void ToColumn(int piece, Location column, Node columnNode)
    {
        var info = m_Info[piece];
        // An empty column takes any row; with row 1 on it, only row 2 still fits.
        if (!ColumnTakes(column, info.m_ChunkSize, m_Info))
        {
            ShowTop("3_041");
            return;
        }
        int left = info.m_ChunkID;
        info.m_State = column;
        // Row 2 of sector 4 is place 2 + 3 × 4 = 14.
        m_MyKey[info.m_ChunkSize + Rows * left] = -1;
        Slide(piece, columnNode)
            .Then(() =>
            {
                // The moved piece still has this sector in m_ChunkID, so it is dimmed along with
                // those that stayed behind.
                foreach (
                    int other in Enumerable.Range(0, m_Info.Length).Where(other => m_Info[other].m_ChunkID == left)
                )
                    SetNumbers(other, lit: false);
            });
    }

    void ToSector(int piece, int sector)
    {
        var info = m_Info[piece];
        // Rows go back from the greatest to the smallest: with row 1 already there, row 0 fits but
        // row 2 is refused.
        if (!SectorTakes(sector, info.m_ChunkSize, m_Info))
        {
            ShowTop("3_041");
            return;
        }
        info.m_ChunkID = sector;
        info.m_State = Location.LocationChunk;
        m_MyKey[info.m_ChunkSize + Rows * sector] = info.m_Key;
        // The state has already changed, so the next click is judged by the new layout, while
        // lighting and the win wait for the piece to arrive.
        Slide(piece, m_ChunkTrans[sector]).Then(TestWin);
    }

    Tween Slide(int piece, Node to)
    {
        var node = m_Triggers[piece].Node;
        // The piece stays where it is seen while its parent changes, so the slide starts there and
        // not with a jump.
        node.SetParent(to, keepWorldPlacement: true);
        return Own(node.TweenAnchoredPosition(new Vector2(0, -m_Info[piece].m_ChunkSize * m_ChunkSize), 0.5f));
    }

    void Turn(int step)
    {
        PlayEffect("Puzzlewood");
        // The last turn must be finished before Angle is read, or a quick second click would add
        // its 60 degrees to a half-way angle and stop the wheel between sectors.
        m_BigRotateTrans.CompleteTweens();
        // Adding m_MaxKey keeps the remainder from going negative: a step of −1 from 0 gives (0 −
        // 1 + 6) % 6 = 5.
        m_Roate = (m_Roate + step + m_MaxKey) % m_MaxKey;
        float angle = m_BigRotateTrans.Angle + step * m_Power;
        Own(m_BigRotateTrans.TweenRotation(angle, 0.3f, RotationMode.Beyond360));
    }

    void TestWin()
    {
        if (!LightSectors())
            return;
        // With the flag down OnLockOpen keeps the player's own arrangement, in which a kind may
        // fill any sector.
        m_IsSkip = false;
        LockOpen();
    }

    /// <summary>Lights every pair of a kind in a full sector; true when every sector is whole.</summary>
    bool LightSectors()
    {
        bool allWhole = true;
        for (int sector = 0; sector < m_MaxKey; sector++)
        {
            var (lit, whole) = Lighting(sector, m_Info);
            foreach (int piece in lit)
                SetNumbers(piece, lit: true);
            // The loop does not stop at a sector that is not whole, since pairs in later sectors
            // must be lit too.
            allWhole &= whole;
        }
        return allWhole;
    }

    void SetNumbers(int piece, bool lit)
    {
        var sprites = lit ? m_NumberLightSprite : m_NumberSprite;
        foreach (var (side, name) in ((string[])["leftNumber", "rightNumber"]).Index())
        {
            if (m_Triggers[piece].Node.FindChild(name)?.Find<Image>() is not { } number)
            {
                World.Log.Warn("number = null");
                continue;
            }
            // The numbers count from 1 and the pictures from 0: kind 0 has the numbers 5 and 3, so
            // it shows pictures 4 and 2.
            number.Picture = sprites[m_numberStr[m_Info[piece].m_Key, side] - 1];
        }
    }
}
