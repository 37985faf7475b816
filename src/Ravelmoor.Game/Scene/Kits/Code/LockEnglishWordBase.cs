namespace Ravelmoor.Game.Scene;

/// <summary>A word that is drawn anew at every visit to the chapter, and shown as one picture for each letter.</summary>
public class LockEnglishWordBase : PasswordTextLock
{
    public string[] m_KeyStr = ["a", "e", "i", "l", "m", "n", "o", "r", "v"];
    public Image[] m_TipsImage = [];

    /// <summary>One for each letter of <see cref="m_KeyStr"/>.</summary>
    public Picture[] m_TipsSprite = [];

    public string[] m_RandomKeyStr { get; private set; } = [];

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_RandomKeyStr = Q_SDK.Tools.RandomSort(m_KeyStr);
        foreach (var (tip, letter) in m_TipsImage.Zip(m_RandomKeyStr))
        {
            tip.Picture = m_TipsSprite[GetStringForIndex(letter)];
            m_Key += letter;
        }
    }

    public int GetStringForIndex(string str) => Math.Max(0, Array.IndexOf(m_KeyStr, str));

    public override void Btn_TriggerClick(string key)
    {
        m_TouchNumber.m_TouchCount++;
        base.Btn_TriggerClick(key);
    }

    protected override bool AcceptCorrection() => AcceptTap();

    /// <summary>The wrong word stays in sight until the next letter.</summary>
    protected override void Reject()
    {
        m_CorrectKeys = "";
        PlayEffect(m_FailFlickerSoundName);
    }

    protected override IEnumerable<string?> Check() =>
        [
            Expect.Count(m_TipsSprite, m_KeyStr.Length),
            Expect.That(m_TipsImage.Length <= m_maxKey, "the word is longer than what can be entered"),
        ];
}
