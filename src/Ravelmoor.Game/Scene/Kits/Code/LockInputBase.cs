namespace Ravelmoor.Game.Scene;

/// <summary>A keypad. Triggers 0 to 9 are its digits; then come delete, clear and confirm, if it has them.</summary>
public class LockInputBase : KitLock
{
    public const int DeleteKey = 10;
    public const int ClearKey = 11;
    public const int ConfirmKey = 12;

    public Label? displayText;
    public string needString = "";

    /// <summary>Whether the right entry opens the lock without being confirmed.</summary>
    public bool autoComplete = true;

    /// <summary>One for each place of the entry.</summary>
    public Label[] displayTexts = [];

    public List<string> stringList { get; private set; } = [];
    public int length { get; private set; }
    public Color textDefaultColor { get; private set; }

    public override void CloseInit()
    {
        length = needString.Length;
        textDefaultColor = displayText?.Color ?? textDefaultColor;
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        displayText?.Visiable();
        if (index == ConfirmKey)
            Complete();
        else if (index == ClearKey)
            stringList.Clear();
        else if (index == DeleteKey)
            stringList = [.. stringList.SkipLast(1)];
        else
            stringList.Add($"{index}");
        if (length > 0 && stringList.Count >= length && !IsComplete())
            Reject();
        UpdataShow();
        if (autoComplete)
            Complete();
    }

    public void Complete() => OpenIf(IsComplete());

    public bool IsComplete() => string.Concat(stringList).Equals(needString, StringComparison.OrdinalIgnoreCase);

    public void UpdataShow()
    {
        displayText?.Text = string.Concat(stringList);
        foreach (var (place, text) in displayTexts.Index())
            text.Text = stringList.ElementAtOrDefault(place) ?? "";
    }

    protected override void ShowAnswer()
    {
        displayText?.CompleteTweens();
        stringList = [.. needString.Select(char.ToString)];
        UpdataShow();
    }

    protected override IEnumerable<string?> Check() =>
        [
            Expect.Taps(needString, m_Triggers.Length),
            Expect.That(autoComplete || m_Triggers.Length > ConfirmKey, "there is no key to confirm with"),
        ];

    // The blink is not one of the lock's moves: a reset leaves the entry alone, so the blink must live to clear it.
    void Reject()
    {
        SetKeysOn(false);
        if (displayText == null)
        {
            StartOver();
            return;
        }
        displayText.Color = new Color(1, 0, 0);
        displayText.TweenAlpha(0.5f, 0.2f).Looped(3).Then(StartOver);
    }

    void StartOver()
    {
        stringList.Clear();
        UpdataShow();
        SetKeysOn(true);
        displayText?.Color = textDefaultColor;
    }

    void SetKeysOn(bool areOn)
    {
        foreach (var key in m_Triggers)
            key.Node.Find<Button>()?.Interactable = areOn;
    }
}
