namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// One strip of the wood switch: six items on a ring of five places and a place 0 where the item that wraps round
/// waits. A turn carries every symbol one place on, the last one round to the first.
/// </summary>
public sealed class C4WoodSwitchCol : Component
{
    const float MoveSeconds = 0.3f;
    const float FirstX = -198.4f;

    /// <summary>1 where an item starts with a symbol.</summary>
    public int[] m_initKey = [];

    /// <summary>Item i starts at place i.</summary>
    public Image[] m_Images = [];

    [NotAuthored]
    public bool isMoveOk { get; private set; } = true;

    [NotAuthored]
    public C4WoodSwitchLock? c4WoodSwitchLock;

    public int m_Width = 66;

    /// <summary>Whether each of the places 1 to 5 shows a symbol, after one turn.</summary>
    public static bool[] Turned(bool[] ring) => [ring[^1], .. ring[..^1]];

    /// <summary>The places 1 to 5 of the start.</summary>
    public bool[] StartRing() => [.. Enumerable.Range(1, 5).Select(place => m_initKey[place] == 1)];

    public void Init(C4WoodSwitchLock owner)
    {
        c4WoodSwitchLock = owner;
        foreach (var (index, image) in m_Images.Index().Take(m_initKey.Length))
        {
            var item = Item(image);
            (item.index, item.IsShow) = (index, m_initKey[index] == 1);
            image.Alpha = m_initKey[index] != 0 ? 1 : 0;
        }
    }

    public C4WoodSwitchItem? GetById(int position) =>
        m_Images.Select(Item).FirstOrDefault(item => item.index == position);

    /// <summary>Whether the item at a place of the ring shows a symbol.</summary>
    public bool Shows(int position) => GetById(position)?.IsShow ?? false;

    public void Btn_Move()
    {
        if (!isMoveOk)
            return;
        SetMoving(true);
        var items = m_Images.Select(Item).ToArray();
        C4WoodSwitchItem? wrapping = null;
        foreach (var item in items)
        {
            item.index++;
            if (item.index == 6)
                (item.index, wrapping) = (0, item);
        }
        foreach (var image in m_Images)
        {
            var item = Item(image);
            bool wraps = item == wrapping;
            image
                .Node.TweenAnchoredX(image.Node.AnchoredPosition.X + m_Width, MoveSeconds)
                .Then(() =>
                {
                    if (wraps)
                        image.Node.AnchoredPosition = Place(0);
                    SetMoving(false);
                });
        }
        if (wrapping != null && GetById(1) is { } first)
        {
            first.IsShow = wrapping.IsShow;
            first.Node.Get<Image>().Alpha = wrapping.Node.Get<Image>().Alpha;
        }
    }

    public void Reset()
    {
        foreach (var (index, image) in m_Images.Index())
        {
            var item = Item(image);
            item.index = index;
            item.IsShow = index < m_initKey.Length && m_initKey[index] >= 1;
            image.Color = item.IsShow ? Color.White : Color.White with { A = 0 };
            image.Node.AnchoredPosition = Place(index);
        }
    }

    /// <summary>Lays out places 1 to 5 as given, with every item on its own place.</summary>
    public void Show(bool[] ring)
    {
        foreach (var image in m_Images)
            image.Node.KillTweens();
        SetMoving(false);
        Reset();
        foreach (var (place, shows) in ring.Index())
            if (GetById(place + 1) is { } item)
            {
                item.IsShow = shows;
                item.Node.Get<Image>().Alpha = shows ? 1 : 0;
            }
    }

    Vector2 Place(int position) => new(position * m_Width + FirstX, 0);

    void SetMoving(bool moving)
    {
        isMoveOk = !moving;
        c4WoodSwitchLock?.isMoveOk = !moving;
    }

    static C4WoodSwitchItem Item(Image image) => image.Node.Get<C4WoodSwitchItem>();
}
