/*
 * Steers one piece cell by cell through a grid whose cells list their open sides. CloseInit puts
 * the piece on its start, a trigger tap asks Maze for the next cell and slides the piece there,
 * and reaching m_FinishIndex opens the lock. m_NowIndex and the piece's place must change
 * together, as they do in PutOn and Btn_TriggerClick. Where the piece has to be put down first,
 * Btn_SetItem saves that under PlacedKey and CloseInit reads it back.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>A piece to be steered through a maze. The four triggers are up, down, left and right.</summary>
public class LockMazeBase : KitLock
{
    public Image m_ItemImage = null!;
    public MazePointInfo[] m_MazeInfos = [];
    public int m_ColDount;
    public int m_initIndex;
    public int m_FinishIndex;

    /// <summary>The place of the top left cell.</summary>
    public Vector2 m_RegionPos;
    public Vector2 m_OffsetDis;

    /// <summary>Whether the piece has first to be brought in the bag and put on <see cref="m_SetTrigger"/>.</summary>
    public bool m_NeedToSet;
    public Image? m_SetTrigger;

    [ItemId]
    public string m_SetItemName = "";

    /// <summary>Shown as it is written, when the piece's place is tapped without it.</summary>
    public string m_SetFloatingTextId = "";

    public Node m_ItemTrans => m_ItemImage.Node;
    public int m_NowIndex { get; protected set; }
    public Window_Bag? m_Bag => Bag;
    public Maze Maze => new(m_MazeInfos, m_ColDount);

    string PlacedKey => m_OpreationName + "SetItem";

    /// <summary>
    /// Rows go down while Y goes up: with 4 columns and a spacing of (50, 50), cell 6 lies at (100,
    /// -50) from m_RegionPos.
    /// </summary>
    public Vector2 PlaceOf(int cell) => m_RegionPos + Boards.CellOffset(cell, m_ColDount, m_OffsetDis);

    public override void CloseInit()
    {
        if (m_NeedToSet && IsDo(PlacedKey))
            ShowPlaced();
        else if (m_NeedToSet)
            m_SetTrigger?.Node.Get<Button>().OnClick.AddListener(Btn_SetItem);
        PutOn(m_initIndex);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        // With 4 columns, an open way down from cell 5 gives 9 and one to the right gives 6. A
        // closed side gives 5 back, and the tap ends there.
        int cell = Maze.Step(m_NowIndex, index);
        if (cell == m_NowIndex)
            return;
        m_NowIndex = cell;
        Slide(m_ItemTrans, PlaceOf(cell));
        OpenIf(cell == m_FinishIndex);
    }

    public void Btn_SetItem()
    {
        if (m_Bag is { } bag && bag.IsSelect(m_SetItemName))
        {
            SaveDo(PlacedKey);
            bag.UseItem();
            m_ItemImage.Show();
            m_SetTrigger?.TakesHits = false;
        }
        else if (m_SetFloatingTextId != "")
            UIRoot.Instance.ShowTopText(m_SetFloatingTextId);
    }

    public override void LockReset() => PutOn(m_initIndex);

    /// <summary>
    /// A skipped lock may never have had its piece put down, so the piece is shown before it is
    /// moved to the finish.
    /// </summary>
    protected override void ShowAnswer()
    {
        ShowPlaced();
        PutOn(m_FinishIndex);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(
            !m_NeedToSet || m_SetTrigger?.Node.Find<Button>() != null,
            "m_SetTrigger needs a button"
        );
        yield return Expect.Below([m_initIndex, m_FinishIndex], m_MazeInfos.Length, "the start and the finish");
        // The column count is tested first because the edge test takes remainders by it.
        yield return Expect.That(
            m_ColDount > 0 && !Maze.HasWayOffTheEdge,
            "a cell is open towards the edge of the board"
        );
        yield return Expect.Solvable(Maze.Route(m_initIndex, m_FinishIndex));
    }

    void ShowPlaced()
    {
        m_SetTrigger?.TakesHits = false;
        m_ItemImage.Visiable();
    }

    void PutOn(int cell) => (m_NowIndex, m_ItemTrans.AnchoredPosition) = (cell, PlaceOf(cell));
}
