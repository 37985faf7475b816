/*
 * Drives an input field and a dropdown through the pointer and keyboard of a TestWorld, as a
 * player would. The constructor builds the form and finds both widgets. Touch takes its own steps,
 * but key presses are followed by a step before the result is read.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class EntryTests : IDisposable
{
    const string Form = """
        children:
          - name: Field
            size: [100, 40]
            with: { InputField: { Label: Typed, Placeholder: Hint } }
            children:
              - { name: Typed, with: { Label: { Align: Left, FontSize: 20 } } }
              - { name: Hint, with: { Label: { Text: "?" } } }
          - name: Choice
            at: [300, 0]
            size: [100, 40]
            with: { Label: {}, Dropdown: { Caption: ., List: List, ItemTemplate: Row, Options: [a, b, c] } }
            children:
              - name: List
                active: false
                anchor: bottom
                pivot: top
                with: { ColumnLayout: { Fit: true } }
                children: [{ name: Row, active: false, with: { Label: {} } }]
          - { name: LaterSibling, at: [300, -100], size: 100, hit: true }
        """;

    readonly TestWorld test = new(("Form.yaml", Form));
    readonly InputField input;
    readonly Dropdown dropdown;

    public EntryTests()
    {
        var form = test.Instantiate("Form");
        (input, dropdown) = (form.FindAll<InputField>().First(), form.FindAll<Dropdown>().First());
    }

    Keyboard Keyboard => test.World.Keyboard;

    public void Dispose() => test.Dispose();

    [Fact]
    public void TypingEditsAtTheCaretAndKeepsToTheLimit()
    {
        (input.Text, input.Limit, test.World.Device.Clipboard) = ("一二", 5, "x\nyz!");
        test.Touch(new Vector2(-28, 0));
        Keyboard.Type("𠮷a");
        // Left and Backspace remove 𠮷 whole, leaving "一a二". The paste drops the line break and
        // stops at five characters, giving "一a二xy". At the start Backspace does nothing and Delete
        // takes 一.
        foreach (var key in (Key[])[Key.Left, Key.Backspace, Key.End, Key.Paste, Key.Home, Key.Backspace, Key.Delete])
            Keyboard.Press(key);
        test.Step();

        Assert.Equal("a二xy", input.Text);
    }

    [Fact]
    public void ACompositionIsShownButIsNotYetText()
    {
        test.Touch(Vector2.Zero);
        Keyboard.Compose("かん");
        // Enter during a composition must not end the edit, or the typing below would go nowhere.
        Keyboard.Press(Key.Enter);
        test.Step();
        Assert.Equal(("", "かん", false), (input.Text, input.Label.Text, input.Placeholder!.Enabled));

        Keyboard.Type("一二三四五六七");
        test.Step();
        // The text keeps all seven characters, but the field is 100 wide and shows the last five
        // at size 20.
        Assert.Equal(("一二三四五六七", "三四五六七"), (input.Text, input.Label.Text));
    }

    [Fact]
    public void EnterAPressElsewhereAndHidingEachEndTheEdit()
    {
        int ends = 0;
        input.OnEndEdit.AddListener(_ => ends++);
        // Hiding comes last because a hidden field could not be touched again.
        Action[] ways =
        [
            () => Keyboard.Press(Key.Enter),
            () => test.Touch(new Vector2(-300, 0)),
            () => input.Node.SetActive(false),
        ];
        foreach (var leave in ways)
        {
            test.Touch(Vector2.Zero);
            Assert.Same(input, Keyboard.Focus);
            leave();
            test.Step();
            Assert.Null(Keyboard.Focus);
        }
        Assert.Equal(3, ends);
    }

    [Fact]
    public void ADropdownOpensOverEverythingAndATapBesideItChoosesNothing()
    {
        List<int> chosen = [];
        dropdown.OnValueChanged.AddListener(chosen.Add);
        // The first point is on the input field, which must not gain focus from the closing tap.
        // The second is on the third row and also on LaterSibling, so the open list has to win.
        foreach (var second in (Vector2[])[Vector2.Zero, new(300, -120)])
        {
            test.Touch(new Vector2(300, 0));
            test.Touch(second);
            Assert.False(dropdown.List.IsActive);
        }

        Assert.Equal([2], chosen);
        Assert.Equal("c", dropdown.Caption.Text);
        Assert.False(input.IsFocused);
    }
}
