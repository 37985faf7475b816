namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// A box game in three stages of three, four and six boxes. Each stage plays one of three maps, drawn afresh whenever it
/// begins; the stages finished are saved, so a player who leaves goes on with the next one.
/// </summary>
public sealed class M7SokobanLock : LockBase
{
    public const int ROW = SokobanMap.Side;
    public const int LIST = SokobanMap.Side;
    public const int Stages = 3;
    const int BoxPicture = 2;
    const int DonePicture = 3;
    const float StepSeconds = 0.3f;
    const float CoverSeconds = 0.5f;
    const float CoverShut = 120;
    const float CoverOpen = 300;

    /// <summary>The cells, row by row from the top.</summary>
    public Image[] m_MapImage = [];

    /// <summary>A wall, a floor, a box and a box on its goal.</summary>
    public Picture[] m_MapSprite = [];
    public Image[] m_BoxImage = [];
    public Image[] m_DestinationImage = [];
    public Image m_Player = null!;

    /// <summary>The halves of the cover that shuts between stages, left and right.</summary>
    public Image[] m_LibImage = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_BoxKey = [];

    [NotAuthored]
    public int[] m_Key = [];

    [NotAuthored]
    public int m_PlayerIndex;

    [NotAuthored]
    public int m_InitPlayerIndex;

    [NotAuthored]
    public int[] m_InitBoxKey = [];

    [NotAuthored]
    public int m_RandomLevel;

    [NotAuthored]
    public int m_Level;

    string LevelKey => m_OpreationName + "m_Level";

    /// <summary>The maps a stage draws from.</summary>
    public static Range MapsOf(int stage) => (Stages * stage)..(Stages * stage + Stages);

    public override void CloseInit()
    {
        base.CloseInit();
        InitKey();
    }

    /// <summary>Draws the map of the stage the player has come to, and lays it out.</summary>
    public void InitKey()
    {
        m_Level = GetInt(LevelKey, 0);
        var maps = MapsOf(m_Level);
        m_RandomLevel = World.Random.Next(maps.Start.Value, maps.End.Value);
        var map = SokobanMaps.All[m_RandomLevel];
        m_MyKey = map.Cells;
        m_BoxKey = [.. map.Boxes];
        m_Key = map.Goals;
        m_PlayerIndex = m_InitPlayerIndex = map.Start;
        m_InitBoxKey = [.. map.Boxes];
        InitMap();
    }

    public void InitMap()
    {
        foreach (var (cell, image) in m_MapImage.Index())
        {
            image.Node.SetActive(m_MyKey[cell] >= 0);
            if (m_MyKey[cell] >= 0)
                image.Picture = m_MapSprite[m_MyKey[cell]];
        }
        foreach (var (box, cell) in m_BoxKey.Index())
            PlaceBox(box, cell);
        foreach (var (goal, cell) in m_Key.Index())
        {
            m_DestinationImage[goal].Node.SetActive(true);
            m_DestinationImage[goal].Node.WorldPosition = CellAt(cell);
        }
        m_Player.Node.WorldPosition = CellAt(m_PlayerIndex);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (Sokoban.Step(m_MyKey, m_BoxKey, m_PlayerIndex, index) is not { } move)
            return;
        CanTouch = false;
        if (move.Pushed >= 0)
            MoveBox(m_BoxKey[move.Pushed], index);
        Own(m_Player.Node.TweenWorldPosition(CellAt(move.Player), StepSeconds))
            .Then(() =>
            {
                CanTouch = true;
                m_PlayerIndex = move.Player;
                IsComplete();
            });
    }

    public bool IsPlayerMove(int cell, int direction) => Sokoban.IsFloor(m_MyKey, MoveIndex(cell, direction));

    /// <summary>Whether a box on this cell could be pushed on that way.</summary>
    public bool IsBoxMove(int cell, int direction) =>
        IsPlayerMove(cell, direction) && !IsHaveBox(MoveIndex(cell, direction));

    public bool IsHaveBox(int cell) => m_BoxKey.Contains(cell);

    public bool IsKey(int cell) => m_Key.Contains(cell);

    public static int MoveIndex(int cell, int direction) => Sokoban.Next(cell, direction);

    /// <summary>Slides the box on this cell, if there is one, a cell on. Its cell is its new one from the start.</summary>
    public void MoveBox(int cell, int direction)
    {
        int box = Array.IndexOf(m_BoxKey, cell);
        if (box < 0)
            return;
        int to = MoveIndex(cell, direction);
        m_BoxKey[box] = to;
        Own(m_BoxImage[box].Node.TweenWorldPosition(CellAt(to), StepSeconds)).Then(() => PlaceBox(box, to));
    }

    /// <summary>After every step: the stage is done once every box stands on a goal.</summary>
    public void IsComplete()
    {
        if (!Sokoban.IsWon(m_BoxKey, m_Key))
            return;
        m_Level++;
        if (m_Level == Stages)
        {
            LockOpen();
            return;
        }
        SaveInt(LevelKey, m_Level);
        CanTouch = false;
        var change = new Sequence().For(this);
        change.Append(MoveCover(CoverShut)).Call(InitKey).Append(MoveCover(CoverOpen));
        Own(change).Then(() => CanTouch = true);
    }

    public override void LockReset()
    {
        base.LockReset();
        m_PlayerIndex = m_InitPlayerIndex;
        m_BoxKey = [.. m_InitBoxKey];
        InitMap();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_BoxKey = [.. m_Key];
            foreach (var (box, cell) in m_BoxKey.Index())
                PlaceBox(box, cell);
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        int most = SokobanMaps.All.Max(map => map.Boxes.Length);
        yield return Expect.Count(m_MapImage, ROW * LIST);
        yield return Expect.InRows([.. m_MapImage.Select(image => image.Node)], ROW);
        yield return Expect.Count(m_Triggers, 4);
        yield return Expect.Count(m_MapSprite, 4);
        yield return Expect.Count(m_LibImage, 2);
        yield return Expect.That(
            m_BoxImage.Length >= most && m_DestinationImage.Length >= most,
            $"the largest map needs {most} boxes and goals"
        );
    }

    Sequence MoveCover(float x) =>
        new Sequence()
            .Append(m_LibImage[0].Node.TweenAnchoredX(-x, CoverSeconds))
            .Join(m_LibImage[1].Node.TweenAnchoredX(x, CoverSeconds));

    void PlaceBox(int box, int cell)
    {
        var image = m_BoxImage[box];
        image.Node.SetActive(true);
        image.Node.WorldPosition = CellAt(cell);
        image.Picture = m_MapSprite[IsKey(cell) ? DonePicture : BoxPicture];
    }

    Vector2 CellAt(int cell) => m_MapImage[cell].Node.WorldPosition;
}
