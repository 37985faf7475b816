namespace Ravelmoor.Chapters.Chapter6;

/// <summary>Gear dials that turn a step a tap, from positions drawn at every load until the dials are solved.</summary>
public sealed class C6GMechanicalLock : LockRotateBase
{
    /// <summary>A start for every dial, drawn again whenever it would be the answer itself.</summary>
    public static int[] DrawStart(int[] answer, int stops, Random random)
    {
        int[] start;
        do start = [.. answer.Select(_ => random.Next(stops))];
        while (start.SequenceEqual(answer));
        return start;
    }

    public override void CloseInit()
    {
        RandomKey();
        base.CloseInit();
    }

    public void RandomKey() => m_initKey = DrawStart(m_Key, m_MaxKey, World.Random);

    protected override IEnumerable<string?> Check() =>
        [.. base.Check(), Expect.That(m_initKey.Length > 0, "m_initKey must say how many dials there are")];
}
