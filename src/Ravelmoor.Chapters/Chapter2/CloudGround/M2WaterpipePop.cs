namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The pipes of the cloud ground. The thing in hand is thrown into a tapped pipe; only its own pipe keeps it.</summary>
public sealed class M2WaterpipePop : BagPopBase
{
    const float Pause = 0.5f;

    /// <summary>The pipe that takes each of the three things.</summary>
    static readonly IReadOnlyList<int> RightPipe = [3, 0, 4];

    /// <summary>What throwing each right thing completes; each names the thing that it needs.</summary>
    public OperationItem[] m_Item = [];
    public Image[] m_WaterpipeImage = [];
    public Image m_ThrowImage = null!;

    public Vector2 m_InitThrowPoint { get; private set; }

    Node Thrown => m_ThrowImage.Node;

    /// <summary>What the throwing picture shows between throws.</summary>
    Picture? sling;

    public static int PipeOf(int item) => item < RightPipe.Count ? RightPipe[item] : -1;

    public override void Init(string[] names)
    {
        base.Init(names);
        m_InitThrowPoint = Thrown.AnchoredPosition;
        sling = m_ThrowImage.Picture;
    }

    public void OnClickWaterpipe(int index)
    {
        if (Bag?.InHand is not { } inHand)
        {
            ShowTopTip("2_232");
            return;
        }
        PlayEffect("SingleSwish");
        CanTouch = false;
        m_ThrowImage.Picture = ChapterPictures.Find(inHand.m_ItemName);
        Thrown.AnchoredPosition = m_InitThrowPoint;
        int farness = m_WaterpipeImage.Length - index;
        float height = farness * 20 + 150;
        float seconds = farness * 0.1f + 0.5f;
        var throwing = new Sequence()
            .Append(Thrown.TweenJump(m_WaterpipeImage[index].Node.AnchoredPosition, height, seconds))
            .Wait(Pause)
            .Call(() => PlayEffect("Eject"));
        int right = GetRightItemIndex(index);
        if (right < 0)
            Return(throwing, height, seconds);
        else
            throwing.Call(() => Land(right, index, height, seconds));
    }

    /// <summary>The thing thrown into this pipe that belongs there, or -1.</summary>
    public int GetRightItemIndex(int index)
    {
        for (int item = 0; item < m_Item.Length; item++)
        {
            var operation = m_Item[item];
            if (
                Bag?.IsSelect(operation.m_SelectItem.m_ItemName) == true
                && operation.IsItemSelect(false)
                && PipeOf(item) == index
            )
                return item;
        }
        return -1;
    }

    void Land(int right, int index, float height, float seconds)
    {
        // The hand may have changed while the thing was in the air.
        if (GetRightItemIndex(index) == right)
        {
            m_Item[right].OnPointerClick(true);
            // The thing has gone down its pipe, and is no longer left hanging in front of it.
            Rest();
        }
        else
            Return(new Sequence(), height, seconds);
        CanTouch = true;
    }

    void Return(Sequence throwing, float height, float seconds) =>
        throwing
            .Append(Thrown.TweenJump(m_InitThrowPoint, height, seconds))
            .Call(() =>
            {
                Rest();
                Window_Chat.StartChat("D2_007", null, true, false);
                CanTouch = true;
            });

    void Rest()
    {
        Thrown.AnchoredPosition = m_InitThrowPoint;
        m_ThrowImage.Picture = sling;
    }
}
