using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Stones on the church's terraces, each pressed once, in an order drawn at every load and shown by pictures. The order
/// is judged once every stone has been pressed; a wrong one puts them all out.
/// </summary>
public sealed class C7CStonTerracesLock : LockBase
{
    const float FadeSeconds = 1;
    public const int MostStones = 10;

    /// <summary>The stones' numbers in the order to press them, a digit a stone.</summary>
    [NotAuthored]
    public string m_Key = "";

    [NotAuthored]
    public string m_MyKey = "";

    /// <summary>One for each place in the order.</summary>
    public Image[] m_TipsImage = [];

    /// <summary>One for each stone.</summary>
    public Picture[] m_TipsSprite = [];

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_Key = string.Concat(Tools.RandomSort([.. Enumerable.Range(0, m_Triggers.Length)]));
        foreach (var (image, stone) in m_TipsImage.Zip(m_Key))
            image.Picture = m_TipsSprite[stone - '0'];
    }

    /// <summary>The stone lights, and counts once its light is full: so presses count in the order they were made.</summary>
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        var stone = m_Triggers[index];
        stone.TakesHits = false;
        // A stone pressed while a wrong order puts it out lights from where it stands, not against the dark.
        stone.KillTweens();
        Own(stone.TweenAlpha(1, FadeSeconds))
            .Then(() =>
            {
                m_MyKey += index;
                if (m_MyKey.Length < m_Key.Length)
                    return;
                if (m_MyKey == m_Key)
                    LockOpen();
                else
                {
                    PlayEffect("Error");
                    CancelTouch();
                }
            });
    }

    public void CancelTouch()
    {
        m_MyKey = "";
        foreach (var stone in m_Triggers)
        {
            Own(stone.TweenAlpha(0, FadeSeconds));
            stone.TakesHits = true;
        }
    }

    public override void LockReset()
    {
        base.LockReset();
        CancelTouch();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Triggers.Length is > 0 and <= MostStones, "from one to ten stones");
        yield return Expect.Count(m_TipsImage, m_Triggers.Length);
        yield return Expect.Count(m_TipsSprite, m_Triggers.Length);
    }
}
