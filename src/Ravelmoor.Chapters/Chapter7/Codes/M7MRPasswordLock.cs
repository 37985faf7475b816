namespace Ravelmoor.Chapters.Chapter7;

/// <summary>Four digit strips whose code is drawn at every load. The glowing paper in the bag shows it.</summary>
public sealed class M7MRPasswordLock : LockSliderText
{
    public const int Digits = 4;

    public override void Init(string[] itemName)
    {
        RandomKey();
        base.Init(itemName);
    }

    public void RandomKey() => m_Key = [.. Enumerable.Range(0, Digits).Select(_ => World.Random.Next(0, 10))];

    protected override IEnumerable<string?> Check() => base.Check().Prepend(Expect.Count(m_ContentTrans, Digits));
}
