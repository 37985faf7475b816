/*
 * Each pass of the crow is one sequence, started on opening and killed on closing. Its end calls
 * CrowFlyOver, which either clicks and saves the crow's operation or starts another pass at a new
 * random height.
 */
namespace Ravelmoor.Chapters.Chapter3;

/// <summary>The lighthouse window, past which a crow flies again and again until it finds the fish put out for it.</summary>
public sealed class M3Lighthouse2WindowsPop : BagPopBase
{
    public OperationItem m_UseFishItem = null!;
    public OperationItem m_CrowFlyItem = null!;
    public Image m_CrowFlyImage = null!;

    [NotAuthored]
    public Sequence? m_CrowFlySeq { get; private set; }

    public override void Open()
    {
        base.Open();
        // Fish used but crow still 0 flies once more, since the save comes only at the end of a
        // pass.
        if (!(m_UseFishItem.m_Value > 0 && m_CrowFlyItem.m_Value != 0))
            CrowFly();
    }

    public override void Close()
    {
        base.Close();
        m_CrowFlySeq?.Kill();
    }

    public void CrowFly()
    {
        var crow = m_CrowFlyImage.Node;
        crow.AnchoredPosition = new Vector2(360, World.Random.Next(0, 150));
        m_CrowFlySeq?.Kill();
        // Three seconds' wait and six of flight, so the call at 6 comes halfway through the
        // flight.
        m_CrowFlySeq = new Sequence()
            .For(this)
            .Wait(3)
            .Append(crow.TweenLocalX(-360, 6))
            .CallAt(6, () => PlayEffect("Crow"));
        m_CrowFlySeq.Then(CrowFlyOver);
    }

    public void CrowFlyOver()
    {
        if (m_UseFishItem.m_Value == 1 && m_CrowFlyItem.m_Value == 0)
            m_CrowFlyItem.OnPointerClickSave(true);
        else
            CrowFly();
    }

    public void OnClickCrow() => ShowTop(IsDo("TouchC3L3Book") ? "3_111" : "3_133");
}
