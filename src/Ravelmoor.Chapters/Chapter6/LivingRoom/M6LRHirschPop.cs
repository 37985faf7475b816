namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The deer's head, whose pictures show which terminal each of the dynamo's wires belongs on.</summary>
public sealed class M6LRHirschPop : BagPopBase, IChecked
{
    public C6GDynamoLineLock m_Lock = null!;
    public Image[] m_Image = [];

    /// <summary>A picture for each of the dynamo's terminals.</summary>
    public Picture[] m_Sprite = [];

    public override void Open()
    {
        foreach (var (wire, image) in m_Image.Index())
            image.Picture = m_Sprite[m_Lock.m_Key[wire]];
        base.Open();
    }

    IEnumerable<string> IChecked.FindProblems() =>
        new[]
        {
            Expect.That(m_Lock != null, "m_Lock must name the dynamo"),
            m_Lock == null ? null : Expect.Count(m_Image, m_Lock.m_Items.Length),
            m_Lock == null ? null : Expect.Count(m_Sprite, m_Lock.m_ConnectTrans.Length),
        }.OfType<string>();
}
