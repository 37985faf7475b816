namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A round table whose inner disc turns by quarter turns, changing which tracks join. A tap sends the pointer along
/// the track it stands on; it must come to position 10.
/// </summary>
public sealed class C6MBroundTableLock : LockBase
{
    public const int Goal = 10;

    /// <summary>Positions from here on lie on the inner disc.</summary>
    public const int FirstInner = 24;

    /// <summary>The one outer position where a pointer in mid-track goes on to the track's end, with the disc unturned.</summary>
    public const int Junction = 23;
    const float StepSeconds = 0.3f;
    const float TurnSeconds = 0.5f;

    public Node m_PointerTrans = null!;
    public Node[] m_MoveTrans = [];
    public Node m_OuterParent = null!;
    public Node m_InParent = null!;

    /// <summary>The tracks, each a list of positions, for the disc turned 0, 1, 2 and 3 quarter turns.</summary>
    public CustomArrays[] m_ContraryKey = [];
    public CustomArrays[] m_ContraryKey1 = [];
    public CustomArrays[] m_ContraryKey2 = [];
    public CustomArrays[] m_ContraryKey3 = [];

    /// <summary>The pointer's position; the template gives the start.</summary>
    public int m_MoveIndex;

    [NotAuthored]
    public int m_InitIndex;

    [NotAuthored]
    public int m_Rotate;

    [NotAuthored]
    public bool m_IsRotate;

    [NotAuthored]
    public bool m_IsMove;

    /// <summary>The positions a pointer passes from a position on a track, in order.</summary>
    public static int[] Route(int[] track, int from, int rotate)
    {
        if (from == track[0])
            return track[1..];
        if (from == track[^1])
            return [.. track[..^1].Reverse()];
        if (from == Junction && rotate == 0)
            return track[(Array.IndexOf(track, Junction) + 1)..];
        return [.. track[..Array.LastIndexOf(track, from)].Reverse()];
    }

    public CustomArrays[] GetCustomArrays() =>
        m_Rotate switch
        {
            0 => m_ContraryKey,
            1 => m_ContraryKey1,
            2 => m_ContraryKey2,
            _ => m_ContraryKey3,
        };

    public int GetMoveIndex(int position) =>
        Array.FindIndex(GetCustomArrays(), track => track.Array.Contains(position));

    public int[] GetMoveIndexs(int track, int position) => Route(GetCustomArrays()[track].Array, position, m_Rotate);

    public override void CloseInit()
    {
        base.CloseInit();
        m_PointerTrans.AnchoredPosition = m_MoveTrans[m_MoveIndex].AnchoredPosition;
        m_InitIndex = m_MoveIndex;
    }

    /// <summary>Solved before, she stands where she was brought: at the little house.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        m_MoveIndex = Goal;
        m_PointerTrans.SetParent(m_OuterParent, keepWorldPlacement: false);
        m_PointerTrans.AnchoredPosition = m_MoveTrans[Goal].AnchoredPosition;
    }

    public void OnClickRotate()
    {
        if (m_IsRotate || m_IsMove)
            return;
        PlayEffect("RockDiscMove");
        m_IsRotate = true;
        m_Rotate = (m_Rotate + 1) % 4;
        Own(m_InParent.TweenRotation(-90, TurnSeconds, RotationMode.AddLocal)).Then(() => m_IsRotate = false);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove || m_IsRotate)
            return;
        base.Btn_TriggerClick(index);
        int track = GetMoveIndex(m_MoveIndex);
        if (track < 0)
            return;
        m_IsMove = true;
        int[] route = GetMoveIndexs(track, m_MoveIndex);
        var travel = new Sequence().For(this);
        if (route.Length > 0)
            travel.Call(() => Carry(route[0]));
        foreach (var (step, position) in route.Index())
        {
            AppSeq(travel, position, step + 1 < route.Length ? route[step + 1] : -1);
        }
        Own(travel).Then(Arrived);
    }

    /// <summary>One step of travel to a position, and the pointer handed to the part that the next one lies on.</summary>
    public void AppSeq(Sequence travel, int position, int next)
    {
        travel.Append(new Sequence().Call(() => Carry(position)).Append(Step(position)));
        travel.Call(() =>
        {
            m_MoveIndex = position;
            if (next > 0)
                Carry(next);
        });
    }

    /// <summary>
    /// The pointer home and the disc upright. A reset in mid-travel or mid-turn has already stopped that move without
    /// its end, so it takes the table home as well rather than leave it waiting for an end that never comes.
    /// </summary>
    public override void LockReset()
    {
        m_IsMove = m_IsRotate = false;
        m_Rotate = 0;
        m_MoveIndex = m_InitIndex;
        m_PointerTrans.SetParent(m_OuterParent, keepWorldPlacement: true);
        m_PointerTrans.AnchoredPosition = m_MoveTrans[m_MoveIndex].AnchoredPosition;
        m_InParent.CompleteTweens();
        m_InParent.Angle = 0;
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MoveTrans.Length > Goal, "there is no position 10");
        yield return Expect.Below([m_MoveIndex], m_MoveTrans.Length, "m_MoveIndex");
        var lists = (CustomArrays[][])[m_ContraryKey, m_ContraryKey1, m_ContraryKey2, m_ContraryKey3];
        yield return Expect.That(
            lists.SelectMany(list => list).All(track => track.Array.Length >= 2),
            "a track has fewer than two positions"
        );
        yield return Expect.Below(
            lists.SelectMany(list => list).SelectMany(track => track.Array),
            m_MoveTrans.Length,
            "the tracks"
        );
        yield return Expect.That(
            m_MoveTrans
                .Index()
                .All(place => place.Item.IsWithin(place.Index < FirstInner ? m_OuterParent : m_InParent)),
            "a position lies on the wrong part of the table"
        );
        yield return Expect.Solvable(
            BoardSearch.Solve(
                (Position: m_MoveIndex, Rotate: 0),
                state =>
                    (IEnumerable<(string, (int, int))>)
                        [
                            ("turn", (state.Position, (state.Rotate + 1) % 4)),
                            .. Travel(lists[state.Rotate], state.Position, state.Rotate),
                        ],
                state => state.Position == Goal,
                state => $"{state.Position},{state.Rotate}"
            )
        );

        static IEnumerable<(string, (int, int))> Travel(CustomArrays[] tracks, int position, int rotate)
        {
            int track = Array.FindIndex(tracks, track => track.Array.Contains(position));
            if (track >= 0 && Route(tracks[track].Array, position, rotate) is [.., var end])
                yield return ("go", (end, rotate));
        }
    }

    Tween Step(int position) =>
        m_PointerTrans.TweenAnchoredPosition(m_MoveTrans[position].AnchoredPosition, StepSeconds);

    // The pointer rides on the part of the table its position belongs to.
    void Carry(int position) =>
        m_PointerTrans.SetParent(position < FirstInner ? m_OuterParent : m_InParent, keepWorldPlacement: true);

    void Arrived()
    {
        if (m_MoveIndex == Goal)
            LockOpen();
        m_IsMove = false;
    }
}
