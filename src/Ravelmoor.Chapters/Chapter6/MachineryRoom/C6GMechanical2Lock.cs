namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// Gear pictures on tiles with one place empty: a tapped tile slides into the empty place if that is one of its
/// neighbours. The start is new at every load until the puzzle is solved.
/// </summary>
public sealed class C6GMechanical2Lock : LockBase
{
    public const int Empty = 0;
    const float SlideSeconds = 0.3f;

    /// <summary>The tile each place must hold, 0 for the empty one.</summary>
    public int[] m_Key = [];

    /// <summary>The template gives only its length, one per place.</summary>
    public int[] m_initKey = [];

    /// <summary>The neighbours of each place, in the order a tile looks for the gap.</summary>
    public CustomArrays[] m_MoveArray = [];
    public Picture[] m_Sprites = [];

    /// <summary>The picture standing on each place; they change places with the tiles.</summary>
    public Image[] m_MoveImage = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public bool m_IsMove;

    /// <summary>Where the tile on a place would slide: the first neighbour that is empty, or -1.</summary>
    public static int MoveIndex(int[] board, CustomArrays[] neighbours, int place) =>
        board[place] == Empty ? -1 : neighbours[place].Array.FirstOrDefault(next => board[next] == Empty, -1);

    /// <summary>The board after a tap, which is the same board when the tile cannot slide.</summary>
    public static int[] Slid(int[] board, CustomArrays[] neighbours, int place) =>
        MoveIndex(board, neighbours, place) is var to and >= 0 ? Boards.Swapped(board, place, to) : board;

    /// <summary>
    /// A start made by sliding tiles backwards from the answer. Every slide can be undone by sliding the same tile back,
    /// since each place is a neighbour of its neighbours, so the answer can always be reached again; a start made by
    /// shuffling could not be, on a grid half the time.
    /// </summary>
    public static int[] Scramble(int[] answer, CustomArrays[] neighbours, Random random)
    {
        int[] board = [.. answer];
        // On past the last slide until the board differs, which one slide always makes it.
        for (int slide = 0; slide < board.Length * 8 || board.SequenceEqual(answer); slide++)
        {
            int gap = Array.IndexOf(board, Empty);
            int[] tiles = [.. neighbours[gap].Array.Where(place => MoveIndex(board, neighbours, place) == gap)];
            board = Boards.Swapped(board, gap, tiles[random.Next(tiles.Length)]);
        }
        return board;
    }

    public override void Init(string[] parameters)
    {
        m_initKey = [.. Enumerable.Range(0, m_initKey.Length)];
        base.Init(parameters);
    }

    public override void CloseInit()
    {
        RandomKey();
        m_MyKey = [.. m_initKey];
        ShowImage();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_MyKey = [.. m_Key];
        ShowImage();
    }

    public void RandomKey() => m_initKey = Scramble(m_Key, m_MoveArray, World.Random);

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove)
            return;
        base.Btn_TriggerClick(index);
        int to = MoveIndex(m_MyKey, m_MoveArray, index);
        if (to < 0)
            return;
        m_IsMove = true;
        Own(m_MoveImage[index].Node.TweenAnchoredPosition(m_Triggers[to].Node.AnchoredPosition, SlideSeconds))
            .Then(() =>
            {
                m_IsMove = false;
                m_MyKey = Boards.Swapped(m_MyKey, index, to);
                (m_MoveImage[index], m_MoveImage[to]) = (m_MoveImage[to], m_MoveImage[index]);
                if (m_MyKey.SequenceEqual(m_Key))
                    LockOpen();
            });
    }

    /// <summary>Each place shows its tile's picture; the empty one shows nothing.</summary>
    public void ShowImage()
    {
        foreach (var (place, tile) in m_MyKey.Index())
        {
            m_MoveImage[place].Picture = m_Sprites[tile];
            m_MoveImage[place].Alpha = tile == Empty ? 0 : 1;
        }
    }

    public override void LockReset()
    {
        base.LockReset();
        m_IsMove = false;
        m_MyKey = [.. m_initKey];
        PlacePictures();
        ShowImage();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_MyKey = [.. m_Key];
            PlacePictures();
            ShowImage();
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        int places = m_Triggers.Length;
        yield return Expect.Count(m_Key, places);
        yield return Expect.Count(m_initKey, places);
        yield return Expect.Count(m_MoveArray, places);
        yield return Expect.Count(m_MoveImage, places);
        yield return Expect.Rearranged(m_Key, Enumerable.Range(0, places));
        yield return Expect.Count(m_Sprites, places);
        yield return Expect.Below(m_MoveArray.SelectMany(neighbours => neighbours.Array), places, "the neighbours");
        yield return Expect.That(
            m_MoveArray
                .Index()
                .All(place => place.Item.Array.All(next => m_MoveArray[next].Array.Contains(place.Index))),
            "a place is not a neighbour of each of its neighbours, so a slide could not be undone"
        );
        yield return Expect.That(
            m_MoveArray.All(neighbours => neighbours.Array.Length > 0),
            "a place has no neighbour"
        );
    }

    // Every picture on the place it had at the start of the board.
    void PlacePictures()
    {
        foreach (var (place, picture) in m_MoveImage.Index())
            picture.Node.AnchoredPosition = m_Triggers[place].Node.AnchoredPosition;
    }
}
