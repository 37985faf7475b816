using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Six digit strips whose code is made of two groups of three digits shown as pictures of matches, one from each
/// table, in an order drawn at every load. The matchstick close-up marks over each digit its place in the code.
/// </summary>
public sealed class M7PMatchPasswordLock : LockSliderText
{
    public const int GroupSize = 3;

    /// <summary>Three groups of three digits each; they are what the number pictures show.</summary>
    public int[] m_Group1 = [];
    public int[] m_Group2 = [];

    /// <summary>The groups in use: always the third of the first table and the second of the second.</summary>
    [NotAuthored]
    public int m_RandomGroup1 = 2;

    [NotAuthored]
    public int m_RandomGroup2 = 1;

    /// <summary>The number pictures of each group, in the close-up and in the scene.</summary>
    public Node[] m_NumberObject1 = [];
    public Node[] m_MainNumberObject1 = [];
    public Node[] m_NumberObject2 = [];
    public Node[] m_MainNumberObject2 = [];

    /// <summary>Place i of the code takes the digit shown at picture place m_Byte[i].</summary>
    [NotAuthored]
    public int[] m_Byte = [];

    /// <summary>The six digits as the pictures show them: the first table's group, then the second's.</summary>
    public int[] PlaceDigits =>
        [
            .. m_Group1.Skip(GroupSize * m_RandomGroup1).Take(GroupSize),
            .. m_Group2.Skip(GroupSize * m_RandomGroup2).Take(GroupSize),
        ];

    public override void Init(string[] itemName)
    {
        RandomKey();
        base.Init(itemName);
    }

    public void RandomKey()
    {
        m_RandomGroup1 = 2;
        m_RandomGroup2 = 1;
        foreach (var numbers in (Node[][])[m_NumberObject1, m_MainNumberObject1])
            numbers.ElementAtOrDefault(m_RandomGroup1)?.SetActive(true);
        foreach (var numbers in (Node[][])[m_NumberObject2, m_MainNumberObject2])
            numbers.ElementAtOrDefault(m_RandomGroup2)?.SetActive(true);
        int[] digits = PlaceDigits;
        m_Byte = Tools.RandomSort([.. Enumerable.Range(0, digits.Length)]);
        m_Key = [.. m_Byte.Select(place => digits[place])];
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Group1, GroupSize * GroupSize);
        yield return Expect.Count(m_Group2, GroupSize * GroupSize);
        yield return Expect.Below(m_Group1.Concat(m_Group2), m_MaxKey, "the tables' digits");
        yield return Expect.Count(m_NumberObject1, GroupSize);
        yield return Expect.Count(m_NumberObject2, GroupSize);
        yield return Expect.Count(m_ContentTrans, 2 * GroupSize);
        yield return Expect.Count(m_Triggers, 2 * GroupSize);
        yield return Expect.Count(m_Key, 2 * GroupSize);
    }
}
