/*
 * Moves a marker along a graph of trigger nodes and opens the lock when the route has used up the
 * whole graph and finishes on m_Key. Btn_TriggerClick tests a tapped node with IsMove, glides the
 * marker there, and only on arrival updates m_MyKey and m_IsMove, which the next test reads.
 * CloseInit stores the starting node before play so that LockReset can return to it, and both
 * rebuild the board through StartAgain.
 */
namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// A path in one stroke: a marker goes from node to neighbouring node, never onto one it has visited; it opens the lock
/// standing on the end node with every node visited.
/// </summary>
public sealed class M7MoveLock : LockBase
{
    const float StepSeconds = 0.3f;
    const float LookSeconds = 0.5f;
    const float MarkSeconds = 1;

    /// <summary>The node the marker stands on; the template gives the start.</summary>
    public int m_MyKey;

    [NotAuthored]
    public int m_InitKey;

    /// <summary>The end node.</summary>
    public int m_Key;

    /// <summary>Each node's neighbours.</summary>
    public CustomArrays[] m_MoveArrays = [];
    public Node m_MoveTrans = null!;
    public Image[] m_LightImages = [];

    /// <summary>
    /// Indexed by node: true once the marker has stood there, the start included.
    /// </summary>
    [NotAuthored]
    public bool[] m_IsMove = [];

    /// <summary>Marks the nodes the marker may go to next.</summary>
    public Image[] m_ShowTouch = [];

    /// <summary>Whether a step from one node to another is allowed.</summary>
    public static bool CanStep(int[][] neighbours, bool[] visited, int from, int to) =>
        to != from && neighbours[to].Contains(from) && !visited[to];

    public override void CloseInit()
    {
        base.CloseInit();
        m_InitKey = m_MyKey;
        StartAgain();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (!IsMove(index))
        {
            ShowTopTip("3_00_2");
            return;
        }
        // Until the glide ends m_MyKey still names the node being left, so a second tap now would
        // be judged from the wrong place.
        CanTouch = false;
        Own(m_MoveTrans.TweenAnchoredPosition(PlaceOf(index), StepSeconds))
            .Then(() =>
            {
                CanTouch = true;
                m_MyKey = index;
                m_IsMove[index] = true;
                Own(m_LightImages[index].TweenAlpha(1, LookSeconds));
                // Reaching the end node early does not open the lock, and the marker may step off
                // it but never back, so only a reset can then lead to a solution.
                if (index == m_Key && IsMoveAll())
                    LockOpen();
                else
                    ShowTouchImage(index);
            });
    }

    public bool IsMove(int index) => CanStep([.. m_MoveArrays.Select(node => node.Array)], m_IsMove, m_MyKey, index);

    public bool IsMoveAll() => m_IsMove.All(visited => visited);

    public void ShowTouchImage(int node)
    {
        foreach (var mark in m_ShowTouch)
        {
            // A fade still running would raise the mark again after its alpha is set to 0.
            mark.Node.KillTweens();
            mark.Alpha = 0;
        }
        foreach (int next in m_MoveArrays[node].Array.Where(next => !m_IsMove[next]))
            Own(m_ShowTouch[next].TweenAlpha(1, MarkSeconds));
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = m_InitKey;
        StartAgain();
    }

    protected override void OnLockOpen()
    {
        // On a skip the marker has not walked the route, so the finished picture is set directly.
        if (m_IsSkip)
        {
            m_MoveTrans.AnchoredPosition = PlaceOf(m_Key);
            foreach (var look in m_LightImages)
                look.Alpha = 1;
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_MoveArrays, m_Triggers.Length);
        yield return Expect.Count(m_LightImages, m_Triggers.Length);
        yield return Expect.Count(m_ShowTouch, m_Triggers.Length);
        yield return Expect.Below([m_MyKey, m_Key], m_Triggers.Length, "the start and the end");
        yield return Expect.Below(m_MoveArrays.SelectMany(node => node.Array), m_Triggers.Length, "the neighbours");
        int[][] neighbours = [.. m_MoveArrays.Select(node => node.Array)];
        // ShowTouchImage reads the list of the node being left, CanStep that of the node being
        // entered; links both ways keep marks and allowed steps in agreement.
        yield return Expect.That(
            neighbours.Index().All(node => node.Item.All(next => neighbours[next].Contains(node.Index))),
            "the neighbours do not go both ways"
        );
        // Visited holds one bit per node: with four nodes, starting on 0 gives 1 and the goal is
        // 15. The key joins node and mask because the same node with other visits leaves different
        // moves.
        yield return Expect.Solvable(
            BoardSearch.Solve(
                (At: m_MyKey, Visited: 1L << m_MyKey),
                path =>
                    neighbours[path.At]
                        .Where(next => (path.Visited & (1L << next)) == 0)
                        .Select(next => (next, (next, path.Visited | (1L << next)))),
                path => path.At == m_Key && path.Visited == (1L << neighbours.Length) - 1,
                path => $"{path.At}:{path.Visited}"
            )
        );
    }

    void StartAgain()
    {
        m_IsMove = new bool[m_Triggers.Length];
        m_IsMove[m_MyKey] = true;
        m_MoveTrans.AnchoredPosition = PlaceOf(m_MyKey);
        foreach (var look in m_LightImages)
        {
            look.Node.KillTweens();
            look.Alpha = 0;
        }
        m_LightImages[m_MyKey].Alpha = 1;
        ShowTouchImage(m_MyKey);
    }

    Vector2 PlaceOf(int node) => m_Triggers[node].Node.AnchoredPosition;
}
