namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// The matches of the match code laid out loose, to be pushed about, with a mark over each digit naming its place in
/// the code. It is a clue, not a puzzle: nothing in it opens it. Closing or resetting it lays the matches back.
/// </summary>
public sealed class M7PMatchTipsLock : LockBase
{
    public M7PMatchPasswordLock m_Lock = null!;

    /// <summary>For each group of the first table, the matches of its picture that can be moved.</summary>
    public CustomImageArrays[] m_MatchArray = [];

    [NotAuthored]
    public Vector2[] m_InitTrans = [];

    /// <summary>One over each picture place.</summary>
    public Image[] m_ByteImage = [];

    /// <summary>Mark i names place i of the code.</summary>
    public Picture[] m_ByteSprite = [];

    Image[] Matches => m_MatchArray.ElementAtOrDefault(m_Lock.m_RandomGroup1)?.ImageArray ?? [];

    /// <summary>Reads the code's order from its lock, which the chapter sets up first.</summary>
    public override void Init(string[] itemName)
    {
        m_InitTrans = [.. Matches.Select(match => match.Node.AnchoredPosition)];
        for (int place = 0; place < Math.Min(m_ByteSprite.Length, m_Lock.m_Byte.Length); place++)
            m_ByteImage[m_Lock.m_Byte[place]].Picture = m_ByteSprite[place];
        base.Init(itemName);
    }

    public override void Close()
    {
        LayBack();
        base.Close();
    }

    public override void LockReset()
    {
        base.LockReset();
        LayBack();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_MatchArray, M7PMatchPasswordLock.GroupSize);
        yield return Expect.Count(m_ByteImage, 2 * M7PMatchPasswordLock.GroupSize);
        yield return Expect.Count(m_ByteSprite, 2 * M7PMatchPasswordLock.GroupSize);
    }

    void LayBack()
    {
        foreach (var (match, place) in Matches.Zip(m_InitTrans))
        {
            match.Node.KillTweens();
            match.Node.AnchoredPosition = place;
        }
    }
}
