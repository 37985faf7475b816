/*
 * Keeps the entry as digits, each of which ShowEntry turns into the picture of that trigger. A
 * full wrong entry goes through Reject to LightAction, which blocks taps, blinks and ends in
 * StartOver. Without m_IsFlicker it stays until it is corrected.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>A password of pictures, each of which appears in a slot.</summary>
public class LockSpritePassWordBase : FlickeringPasswordLock
{
    const float BlinkSeconds = 0.2f;

    public Image[] m_ShowKeyImage = [];

    /// <summary>One for each trigger.</summary>
    public Picture[] m_Sprite = [];
    public Image? m_FlickerImage;

    [ChatId]
    public string m_FailChatId = "";

    int shown;

    public void LightAction()
    {
        if (!m_IsFlicker)
            return;
        PlayEffect(m_FailFlickerSoundName);
        CanTouch = false;
        var blinks = Own(new Sequence().For(this).Then(StartOver));
        foreach (bool isLit in (bool[])[true, false, true])
            blinks.Call(() => SetTextActive(isLit)).Wait(BlinkSeconds);
    }

    public void SetTextActive(bool isActive) => m_FlickerImage?.Node.SetActive(isActive);

    protected override void Reject() => LightAction();

    protected override void ShowEntry()
    {
        // Places before shown already have their picture: going from "25" to "253" sets place 2
        // alone, and deleting the 3 sets none but hides the slots from 2 on.
        foreach (var (place, sign) in m_CorrectKeys.Digits().Index().Skip(shown))
        {
            m_ShowKeyImage[place].Picture = m_Sprite[sign];
            m_ShowKeyImage[place].Show();
        }
        shown = m_CorrectKeys.Length;
        InVisiable(m_ShowKeyImage[shown..]);
    }

    protected override void ShowAnswer()
    {
        // Emptying first brings shown back to 0, so that the answer is drawn from the first slot
        // and no wrong picture stays.
        SetEntry("");
        base.ShowAnswer();
        Visiable(m_ShowKeyImage[..shown]);
        SetTextActive(true);
    }

    /// <summary>
    /// A trigger's number must be a single digit, since 10 would be read back as 1 and 0.
    /// </summary>
    protected override IEnumerable<string?> Check() =>
        [
            .. base.Check(),
            Expect.Below([m_Triggers.Length - 1], 10, "the last trigger's number"),
            Expect.Count(m_Sprite, m_Triggers.Length),
            Expect.Count(m_ShowKeyImage, m_MaxKey),
        ];

    void StartOver()
    {
        SetEntry("");
        if (m_FailChatId != "")
            ShowChatNoSave(m_FailChatId);
        CanTouch = true;
    }
}
