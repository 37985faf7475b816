namespace Ravelmoor.Chapters.Chapter7;

/// <summary>Five switches on a ceiling, each turned through its pictures to a target drawn at every load and shown by clues.</summary>
public sealed class M7PCeilingSwitchLock : LockSpriteBase
{
    public const int Switches = 5;
    const float Raised = 10;

    public Image[] m_TipsImage = [];

    /// <summary>The clue for each state; the target is drawn from as many states.</summary>
    public Picture[] m_TipsSprite = [];

    public override void Init(string[] itemName)
    {
        RandomKey();
        base.Init(itemName);
    }

    /// <summary>The middle three switches are never drawn in their first state.</summary>
    public void RandomKey()
    {
        m_Key =
        [
            .. Enumerable
                .Range(0, Switches)
                .Select(place => World.Random.Next(place is 0 or 4 ? 0 : 1, m_TipsSprite.Length)),
        ];
        foreach (var (clue, state) in m_TipsImage.Zip(m_Key))
        {
            clue.Picture = m_TipsSprite[state];
            clue.SetNativeSize();
            if (state is 0 or 2)
                clue.Node.SetY(state == 0 ? Raised : -Raised);
        }
    }

    protected override IEnumerable<string?> Check() =>
        [
            .. base.Check(),
            Expect.Count(m_TipsImage, Switches),
            Expect.That(
                m_TipsSprite.Length >= 2 && m_TipsSprite.Length <= m_Sprites.Length,
                "a clue for each state drawn, and two at least"
            ),
        ];
}
