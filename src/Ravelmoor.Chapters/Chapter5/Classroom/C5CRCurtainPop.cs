using Q_SDK;

namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// The classroom curtain. Each time the chapter is entered it bears a new row of digits, whose first ones open the
/// strip lock that the curtain stands before in the chapter, and once the brush is in hand it can be painted on.
/// </summary>
public sealed class C5CRCurtainPop : BagPopBase, IChecked
{
    const string BrushTaken = "GetRVL_5JSA_Brush";

    public C5CRDraw m_Draw = null!;
    public Label[] m_NumberText = [];
    public Label[] m_MainNumberText = [];
    public LockSliderText m_Lock = null!;

    [NotAuthored]
    public int[] m_KeyInt = [];

    /// <summary>The eleven digits of a curtain: each of one to nine once and nought twice, in a random order.</summary>
    public static int[] DrawDigits() => Tools.RandomSort([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 0]);

    public override void Init(string[] paramter)
    {
        base.Init(paramter);
        m_KeyInt = DrawDigits();
        m_Lock.m_Key = [.. m_KeyInt.Take(m_Lock.m_Key.Length)];
        foreach (var (place, digit) in m_KeyInt.Index())
        {
            m_NumberText.ElementAtOrDefault(place)?.Text = $"{digit}";
            m_MainNumberText.ElementAtOrDefault(place)?.Text = $"{digit}";
        }
    }

    // The chapter starts its parts in the order of its tree. A strip lock started before the curtain would stand, when
    // solved, at the digits of the visit before.
    IEnumerable<string> IChecked.FindProblems() =>
        new[]
        {
            Expect.That(ComesBefore(Node, m_Lock.Node), "the curtain must come before its strip lock"),
        }.OfType<string>();

    static bool ComesBefore(Node first, Node second)
    {
        var top = first;
        while (top.Parent != null)
            top = top.Parent;
        var order = top.SelfAndDescendants();
        return order.IndexOf(first) < order.IndexOf(second);
    }

    public override void Open()
    {
        base.Open();
        if (DataMgr.IsDo(BrushTaken))
            UIRoot.Instance.ShowResetBtn(DrawReset);
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Instance.HideReset();
    }

    public void DrawReset()
    {
        m_Draw.m_isInitedTex = false;
        m_Draw.InitTex();
    }
}
