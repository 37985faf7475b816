using System.Globalization;

namespace Ravelmoor.Engine.Widgets;

/// <summary>One line of text that a tap lets the keyboard edit, until Enter or a press elsewhere.</summary>
public sealed class InputField : Component, IClickHandler, ITextTarget
{
    const float BlinkSeconds = 0.55f;

    EditedLine line = new("", "");
    string composition = "";
    int firstShown;
    Image? caret;
    double lastEdit;

    public Label Label { get; set; } = null!;

    /// <summary>Seen while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int Limit { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>With <see cref="DigitsOnly"/>, the other characters that may be typed, such as the colon of a time.</summary>
    public string AlsoAccepted { get; set; } = "";
    public Signal<string> OnValueChanged { get; set; } = new();
    public Signal OnBeginEdit { get; set; } = new();
    public Signal<string> OnEndEdit { get; set; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> OnSubmit { get; set; } = new();

    public string Text
    {
        get => line.Text;
        set => Edit(new EditedLine(value, ""));
    }

    public bool IsFocused => caret != null;

    Rect ITextTarget.Area => Node.WorldBounds;

    /// <summary>Where the shown text starts, in the label's space.</summary>
    float Left => Label.Node.Rect.Min.X + (Label.Node.Size.X - Label.PreferredWidth) * Label.Align.Shares().X;

    public void Focus()
    {
        if (!IsFocused)
            OnBeginEdit.Invoke();
        World.Keyboard.Focus = this;
        caret ??= Label.Node.AddChild("Caret").Add(new Image { Solid = true, Color = Label.Color });
        Edit(line);
    }

    public void Blur()
    {
        if (caret == null)
            return;
        caret.Node.DestroyNow();
        (caret, composition) = (null, "");
        if (World.Keyboard.Focus == this)
            World.Keyboard.Focus = null;
        Show();
        OnEndEdit.Invoke(Text);
    }

    /// <summary>Types as the keyboard would, for keys drawn on the screen: what the field does not take is left out.</summary>
    public void Type(string text) => Insert(text);

    /// <summary>Takes back the character before the caret, as Backspace does.</summary>
    public void Erase() => Edit(line.Press(Key.Backspace));

    public void OnPointerClick(PointerEventData eventData)
    {
        if (composition != "")
            return;
        Show();
        float x = Label.Node.ScreenToLocal(eventData.Position).X - Left;
        int nearest = StringInfo
            .ParseCombiningCharacters(Label.Text)
            .Append(Label.Text.Length)
            .MinBy(index => Math.Abs(Label.WidthOf(Label.Text[..index]) - x));
        line = line.CaretAt(firstShown + nearest);
        Focus();
    }

    void ITextTarget.Insert(string text) => Insert(text);

    void ITextTarget.Compose(string text)
    {
        composition = text;
        Edit(line);
    }

    void ITextTarget.Press(Key key)
    {
        // While an input method is at work, the keys are its own.
        if (composition != "")
            return;
        if (key == Key.Paste)
            Insert(World.Device.Clipboard);
        else if (key != Key.Enter)
            Edit(line.Press(key));
        else
        {
            Blur();
            OnSubmit.Invoke(Text);
        }
    }

    protected override void OnEnabled()
    {
        (Label.Wrap, Label.Rich) = (false, false);
        Show();
    }

    protected override void OnDisabled() => Blur();

    protected override void OnUpdate()
    {
        if (caret == null)
            return;
        caret.Enabled = (int)((World.Clock.RealTime - lastEdit) / BlinkSeconds) % 2 == 0;
        var pointer = World.Pointer;
        if (World.Keyboard.Focus != this || (pointer.WasPressed && !Node.Contains(Screen.ToWorld(pointer.Position))))
            Blur();
    }

    void Insert(string text)
    {
        composition = "";
        Edit(
            line.Insert(
                string.Concat(
                    text.Where(c => DigitsOnly ? char.IsAsciiDigit(c) || AlsoAccepted.Contains(c) : !char.IsControl(c))
                ),
                Limit
            )
        );
    }

    void Edit(EditedLine edited)
    {
        bool changed = edited.Text != Text;
        line = edited;
        if (Node?.World == null)
            return;
        lastEdit = World.Clock.RealTime;
        if (IsRunning)
            Show();
        if (changed)
            OnValueChanged.Invoke(Text);
    }

    /// <summary>Shows as much of the text as fits, with the caret in view.</summary>
    void Show()
    {
        string whole = line.Before + composition + line.After;
        int caretIndex = IsFocused ? whole.Length - line.After.Length : 0;
        int[] stops = [.. StringInfo.ParseCombiningCharacters(whole), whole.Length];
        firstShown = stops.First(start => start >= caretIndex || Fits(whole[start..caretIndex]));
        Label.Text = whole[
            firstShown..stops.TakeWhile(end => end <= firstShown || Fits(whole[firstShown..end])).Last()
        ];
        Placeholder?.Enabled = whole == "";
        if (caret == null)
            return;
        caret.Node.Size = new Vector2(2, Label.FontSize * 1.1f);
        float x = Left + Label.WidthOf(whole[Math.Min(firstShown, caretIndex)..caretIndex]);
        float y = (Label.Node.Size.Y - caret.Node.Size.Y) * (0.5f - Label.Align.Shares().Y);
        caret.Node.LocalPosition = new Vector2(x + 1, Label.Node.Rect.Center.Y + y);
    }

    bool Fits(string text) => Label.WidthOf(text) <= Label.Node.Size.X;
}
