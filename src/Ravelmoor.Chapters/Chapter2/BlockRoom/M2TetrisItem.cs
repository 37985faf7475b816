namespace Ravelmoor.Chapters.Chapter2;

/// <summary>A piece of the falling-block board. It knows its cell and its turn, and hands the finger on to the board.</summary>
public sealed class M2TetrisItem : Component, IDragHandler, IPressHandler
{
    static readonly Color ChosenGrey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The origin cell: the piece's cells reach right and up from it.</summary>
    public int m_PosX;
    public int m_PosY;

    /// <summary>The size of the piece's own cell pictures.</summary>
    public int m_Size = 50;

    /// <summary>The cell and the place where the piece was last let lie.</summary>
    public int m_initPosX;
    public int m_initPosY;
    public Vector2 m_initPoint;
    public M2TetrisILock m_Lock { get; private set; } = null!;

    /// <summary>Where the piece starts.</summary>
    public Vector2 m_point;
    public EBlockType m_itemType;
    public Image[] m_TetrisImage = [];
    public int m_Roate;

    /// <summary>The piece's place in the answer, for a skip.</summary>
    public int m_CompletePosX;
    public int m_CompletePosY;
    public int m_CompleteRoate;

    // Once the piece has been let lie somewhere, only these remember the cell that it starts on.
    int startPosX;
    int startPosY;

    public IReadOnlyList<MyPoint> m_TetrisPoint { get; private set; } = [];
    public int m_InitRoate { get; private set; }
    public bool m_IsChoose { get; private set; }
    public Color m_ItemColor { get; private set; } = Color.White;

    IReadOnlyList<IReadOnlyList<MyPoint>> Turns =>
        M2BlockCreator.GetInstance().GetBlockRotate(m_itemType)
        ??
        [
            [],
        ];

    static bool IsOneFinger(Component piece) => piece.World.Pointer.TouchCount <= 1;

    public void Init(M2TetrisILock tetrisLock)
    {
        m_Lock = tetrisLock;
        (m_initPosX, m_initPosY) = (startPosX, startPosY) = (m_PosX, m_PosY);
        m_ItemColor = m_TetrisImage.FirstOrDefault()?.Color ?? Color.White;
        m_InitRoate = m_Roate;
        Node.AnchoredPosition = m_initPoint = m_point = tetrisLock.CellPoint(m_PosX, m_PosY);
        Turn(m_Roate);
    }

    /// <summary>Lays the cell pictures out in the current turn.</summary>
    public void TetrisPoint()
    {
        foreach (var (image, point) in m_TetrisImage.Zip(m_TetrisPoint))
            image.Node.AnchoredPosition = new Vector2(m_Size * point._line, m_Size * point._list);
    }

    public void InitColor()
    {
        foreach (var image in m_TetrisImage)
            image.Color = m_IsChoose ? ChosenGrey : m_ItemColor;
    }

    public void SetCancelChoose(bool value)
    {
        m_IsChoose = value;
        InitColor();
    }

    public void TouchChoose() => SetCancelChoose(!m_IsChoose);

    public bool GetIsChoose() => m_IsChoose;

    /// <summary>Back to where the piece was last let lie.</summary>
    public void InitPoint()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        Node.AnchoredPosition = m_initPoint;
    }

    /// <summary>Lets the piece lie on a new cell.</summary>
    public void SetPoint(int posx, int posy, Vector2 point)
    {
        m_initPoint = point;
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY) = (posx, posy);
        Node.AnchoredPosition = point;
    }

    public void RotateBlock()
    {
        World.Log.Info("M2BlockCreator.GetInstance().GetBlockRotate(m_itemType).Length" + Turns.Count);
        Turn((m_Roate + 1) % Turns.Count);
    }

    /// <summary>Puts the piece where the answer has it.</summary>
    public void Complete()
    {
        (m_PosX, m_PosY) = (m_CompletePosX, m_CompletePosY);
        Node.AnchoredPosition = m_Lock.CellPoint(m_PosX, m_PosY);
        Turn(m_CompleteRoate);
        SetCancelChoose(false);
    }

    /// <summary>Back to the start.</summary>
    public void ResetPoint()
    {
        m_IsChoose = false;
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY) = (startPosX, startPosY);
        m_initPoint = m_point;
        Node.AnchoredPosition = m_point;
        Turn(m_InitRoate);
    }

    public void OnPointerDown(PointerEventData eventData) => m_Lock.OnPointerDown(this);

    public void OnPointerUp(PointerEventData eventData) => m_Lock.OnPointerUp(this);

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsOneFinger(this))
            m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsOneFinger(this))
            m_Lock.DragMove(this, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (IsOneFinger(this))
            m_Lock.DragEnd(this);
    }

    void Turn(int turn)
    {
        m_Roate = turn;
        m_TetrisPoint = Turns[turn];
        TetrisPoint();
    }
}
