namespace Ravelmoor.Game.Scene;

/// <summary>A rotary dial. Each digit is judged when the dial has run back, and a wrong one starts the number over.</summary>
public class LockPhoneBase : KitLock
{
    const float WindDegreesPerSecond = -200;
    const float ReturnDegreesPerSecond = -300;
    const float RestSeconds = 0.5f;

    public string m_Key = "";

    /// <summary>The digit of each hole.</summary>
    public string[] m_buttonKey = [];

    /// <summary>How far the dial turns for each hole; clockwise is negative.</summary>
    public int[] m_rotation = [];
    public Image m_keyImage = null!;

    /// <summary>A factor on how long the turns take.</summary>
    public float m_Dir = 1;

    public string m_MyKey { get; private set; } = "";
    public bool isMove { get; private set; }

    /// <summary>How many digits have been accepted.</summary>
    public int ClickNumber { get; private set; }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (isMove)
            return;
        PlayEffect(m_TriggersSound);
        isMove = true;
        m_MyKey += m_buttonKey[index];
        // Not through the text table, where a number may happen to be an id.
        UIRoot.Instance.ShowTopText(m_MyKey);
        float angle = m_rotation[index];
        Own(new Sequence().For(this))
            .Append(Turn(angle, angle / WindDegreesPerSecond))
            .Wait(RestSeconds)
            .Append(Turn(-angle, angle / ReturnDegreesPerSecond))
            .Then(JudgeDigit);
    }

    public override void LockReset()
    {
        ShowTopTip("TopTips_1129");
        HangUp();
    }

    public override void Close()
    {
        HangUp();
        base.Close();
    }

    protected override IEnumerable<string?> Check() =>
        [
            Expect.Count(m_buttonKey, m_Triggers.Length),
            Expect.Count(m_rotation, m_Triggers.Length),
            Expect.That(
                m_Key != "" && m_Key.All(digit => m_buttonKey.Contains(digit.ToString())),
                "the answer cannot be dialled"
            ),
        ];

    Tween Turn(float angle, float seconds) =>
        m_keyImage.Node.TweenRotation(angle, m_Dir * seconds, RotationMode.AddLocal);

    void JudgeDigit()
    {
        isMove = false;
        if (!m_Key.StartsWith(m_MyKey, StringComparison.OrdinalIgnoreCase))
            LockReset();
        else if (m_MyKey.Length < m_Key.Length)
            ClickNumber++;
        else
            LockOpen();
    }

    void HangUp()
    {
        CancelMoves();
        (m_MyKey, ClickNumber, isMove) = ("", 0, false);
    }
}
