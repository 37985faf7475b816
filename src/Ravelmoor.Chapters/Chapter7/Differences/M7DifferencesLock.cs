/*
 * Runs a three-stage puzzle from drawing its differences to opening the lock. RandomKey draws the
 * stages' indices and InitKey shows those of stage m_CurrIndex. A press accepted by OnPointerDown
 * becomes a pair of circles in OnPointerUp, one in m_LeftList and one in m_RightList; the two
 * lists must stay in step, because only the left one is counted and judged. Once the circles are
 * drawn, IsComplete decides between giving touch back and CloseDoor, which moves to the next stage
 * or opens the lock.
 */
using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Spot the differences in three stages of 5, 6 and 7. Each difference is drawn on one of two copies of a picture,
/// a side drawn at random; a tap circles the same place on both, and a tap on a circle takes the pair away. When every
/// difference is circled the doors close, the next stage is laid out behind them, and after the third the lock opens.
/// </summary>
public sealed class M7DifferencesLock : LockBase, IPressHandler, ICrossingHandler
{
    public const string StonePlaced = "UseRVL_7ZT_StonePiece";
    public const int Stages = 3;
    const float DrawSeconds = 0.5f;
    const float DoorSeconds = 1;

    public Node m_LeftTrans = null!;
    public Node m_RightTrans = null!;
    public Image[] m_LeftDImage = [];
    public Image[] m_RightDImage = [];
    public M7DifferencesInfo m_DrawInfo = null!;

    /// <summary>
    /// Raised before each pair and not set back when circles are cleared, so a new pair can't share
    /// a tag with an old one. The first pair gets "2".
    /// </summary>
    [NotAuthored]
    public int m_DrawTag = 1;

    [NotAuthored]
    public List<M7DifferencesInfo> m_LeftList = [];

    [NotAuthored]
    public List<M7DifferencesInfo> m_RightList = [];

    [NotAuthored]
    public int[] m_Key1 = [];

    [NotAuthored]
    public int[] m_Key2 = [];

    [NotAuthored]
    public int[] m_Key3 = [];

    [NotAuthored]
    public int[] m_Key = [];

    /// <summary>
    /// Runs 0, 1, 2 and reaches 3 once the last stage is done.
    /// </summary>
    [NotAuthored]
    public int m_CurrIndex;
    /// <summary>
    /// How far a circle may lie from a difference on each axis: at 30, one 29 off counts and one 30
    /// off doesn't. Check keeps differences twice this apart on at least one axis, so a circle
    /// can't count for two.
    /// </summary>
    public float m_Interval = 30;
    public Node[] m_DoorTrans = [];

    /// <summary>The doors' local x, shut (door 0, door 1) and open.</summary>
    public Vector2[] m_MovePoint = [];
    public Node? m_MapObject;
    public Image? m_HideTips;

    [NotAuthored]
    public bool isShow = true;

    [NotAuthored]
    public bool isPointerDown;

    /// <summary>Said when as many circles are drawn as there are differences.</summary>
    [TextId]
    public string m_FullTipsId = "";

    public override void CloseInit()
    {
        base.CloseInit();
        RandomKey();
    }

    public override void Open()
    {
        base.Open();
        isShow = true;
        m_HideTips?.Alpha = 1;
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Instance.ShowUI();
    }

    public void RandomKey()
    {
        (m_Key1, m_Key2, m_Key3) = Differences.Draw(Tools.RandomSort) switch
        {
            [var first, var second, var third] => (first, second, third),
            _ => throw new InvalidOperationException(),
        };
        InitKey();
    }

    /// <summary>
    /// Hides all the differences before showing the stage's own, or the last stage's would stay in
    /// view. Each is shown on one side only, but its index fits both arrays, so it can be judged by
    /// its left position whichever side shows it.
    /// </summary>
    public void InitKey()
    {
        m_Key = m_CurrIndex switch
        {
            0 => m_Key1,
            1 => m_Key2,
            _ => m_Key3,
        };
        foreach (var image in m_LeftDImage.Concat(m_RightDImage))
            image.Node.SetActive(false);
        foreach (int difference in m_Key)
            (World.Random.Next(0, 2) == 0 ? m_LeftDImage : m_RightDImage)[difference].Node.SetActive(true);
    }

    /// <summary>
    /// Assigns the flag on every press, so a refused one, such as a second finger's, also cancels a
    /// press already begun.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) =>
        isPointerDown = IsDo(StonePlaced) && !IsSolved && World.Pointer.TouchCount <= 1;

    public void OnPointerExit(PointerEventData eventData) => isPointerDown = false;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!isPointerDown)
            return;
        isPointerDown = false;
        // Caps the pairs at the number of differences, so the player can't cover the picture with
        // circles: with five drawn in the first stage, a sixth is refused until a pair is taken
        // away.
        if (m_LeftList.Count >= m_Key.Length)
        {
            SoundManager.Instance.PlayButtonEffect();
            ShowTop(m_FullTipsId);
            return;
        }
        PlayEffect("DrewCircle");
        CanTouch = false;
        m_DrawTag++;
        string tag = m_DrawTag.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var at = eventData.WorldPosition;
        // The world's x = 0 divides the two pictures; a tap exactly on it counts as right.
        bool isLeft = at.X < 0;
        var tapped = CraeteDraw(isLeft, at.X, at.Y, tag);
        var other = CraeteDraw(!isLeft, tapped.Node.WorldPosition.X, tapped.Node.WorldPosition.Y, tag);
        // The second circle was placed at the tap's own world position, under the other parent.
        // Copying the anchored position moves it to the matching spot on its own picture.
        other.Node.AnchoredPosition = tapped.Node.AnchoredPosition;
        After(
            DrawSeconds,
            () =>
            {
                if (IsComplete())
                    CloseDoor();
                else
                    CanTouch = true;
            }
        );
    }

    public M7DifferencesInfo CraeteDraw(bool isLeft, float x, float y, string tag)
    {
        var circle = m_DrawInfo.Node.Clone(isLeft ? m_LeftTrans : m_RightTrans).Get<M7DifferencesInfo>();
        circle.Node.Scale = Vector2.One;
        circle.Node.WorldPosition = new(x, y);
        circle.Node.SetActive(true);
        circle.m_ImageTag = tag;
        // The handler holds this circle and reads its tag when clicked, so either circle of a pair
        // removes both.
        circle.Node.Find<Button>()?.OnClick.AddListener(() => Btn_TouchDrawButton(circle));
        circle.m_Image.FillAmount = 0;
        Own(circle.m_Image.TweenFill(1, DrawSeconds));
        (isLeft ? m_LeftList : m_RightList).Add(circle);
        return circle;
    }

    public void Btn_TouchDrawButton(M7DifferencesInfo info) => RemoveTag(info.m_ImageTag);

    public void RemoveTag(string tag)
    {
        foreach (var list in (List<M7DifferencesInfo>[])[m_LeftList, m_RightList])
        {
            foreach (var circle in list.Where(circle => circle.m_ImageTag == tag))
                circle.Node.Destroy();
            // Removal waits until the loop is over, since changing a list while it is being
            // enumerated throws.
            list.RemoveAll(circle => circle.m_ImageTag == tag);
        }
    }

    /// <summary>Whether every difference of the stage is circled; each counts once.</summary>
    public bool IsComplete() =>
        Differences.Found(
            m_LeftList.Select(circle => circle.Node.AnchoredPosition),
            m_Key.Select(difference => m_LeftDImage[difference].Node.AnchoredPosition),
            m_Interval
        ) >= m_Key.Length;

    public void CloseDoor()
    {
        var doors = new Sequence().For(this).Append(MoveDoors(m_MovePoint[0]));
        // The stage changes between the two door moves, while the doors are shut, so the player
        // doesn't see the differences swapped or the circles vanish.
        doors.Call(() =>
        {
            m_CurrIndex++;
            if (m_CurrIndex < Stages)
            {
                InitKey();
                RemoveList();
            }
            else
                LockOpen();
        });
        doors.Append(MoveDoors(m_MovePoint[1]));
        Own(doors).Then(() => CanTouch = true);
    }

    /// <summary>
    /// A lock solved by play has already moved its doors in CloseDoor and goes straight to the
    /// base. A skipped one plays the doors here, hides m_MapObject while they are shut, and calls
    /// the base only when they are open again.
    /// </summary>
    protected override void OnLockOpen()
    {
        PlayEffect("Unlocking");
        if (!m_IsSkip)
        {
            base.OnLockOpen();
            return;
        }
        var doors = new Sequence().For(this).Call(() => PlayEffect("Move")).Append(MoveDoors(m_MovePoint[0]));
        doors.Call(() =>
        {
            PlayEffect("Move");
            m_MapObject?.SetActive(false);
        });
        doors.Append(MoveDoors(m_MovePoint[1]));
        doors.Then(base.OnLockOpen);
    }

    /// <summary>
    /// Takes away the circles only; the stage reached and the differences drawn stay as they are.
    /// </summary>
    public override void LockReset()
    {
        base.LockReset();
        RemoveList();
    }

    public void RemoveList()
    {
        foreach (var circle in m_LeftList.Concat(m_RightList))
            circle.Node.Destroy();
        m_LeftList.Clear();
        m_RightList.Clear();
    }

    /// <summary>
    /// Switches the interface and the hint off and on together. Open sets the flag and the hint
    /// back and Close shows the interface, so leaving while they are hidden doesn't carry over.
    /// </summary>
    public void OnClickUI()
    {
        SoundManager.Instance.PlayButtonEffect();
        isShow = !isShow;
        if (!isShow)
        {
            UIRoot.Instance.HideUI();
            m_HideTips?.TweenAlpha(0, 1);
        }
        else
        {
            UIRoot.Instance.ShowUI();
            m_HideTips?.TweenAlpha(1, 1);
        }
    }

    protected override IEnumerable<string?> Check()
    {
        // Differences.Draw deals indices 0 to 21, in runs of 8, 6 and 8, and each must have an
        // image on both sides.
        yield return Expect.Count(m_LeftDImage, 22);
        yield return Expect.Count(m_RightDImage, 22);
        yield return Expect.Count(m_DoorTrans, 2);
        yield return Expect.Count(m_MovePoint, 2);
        // Circles are judged against the left picture's positions alone, so the right picture's
        // must match them.
        yield return Expect.That(
            m_LeftDImage
                .Zip(m_RightDImage)
                .All(pair => Vector2.Distance(pair.First.Node.AnchoredPosition, pair.Second.Node.AnchoredPosition) < 1),
            "a difference lies in different places on the two pictures"
        );
        // Else one circle could lie on two of them and count for both.
        yield return Expect.That(
            m_LeftDImage.All(one =>
                m_LeftDImage.All(other =>
                    one == other
                    || !Differences.WithinReach(one.Node.AnchoredPosition, other.Node.AnchoredPosition, 2 * m_Interval)
                )
            ),
            "two differences lie within one circle's reach of each other"
        );
    }

    /// <summary>
    /// X is where door 0 goes and Y where door 1 goes; Join moves them at the same time.
    /// </summary>
    Sequence MoveDoors(Vector2 x) =>
        new Sequence()
            .Append(m_DoorTrans[0].TweenLocalX(x.X, DoorSeconds))
            .Join(m_DoorTrans[1].TweenLocalX(x.Y, DoorSeconds));
}
