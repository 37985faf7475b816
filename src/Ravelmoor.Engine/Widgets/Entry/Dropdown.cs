namespace Ravelmoor.Engine.Widgets;

/// <summary>Shows one of some options, and on a tap a list of them all to choose from.</summary>
public sealed class Dropdown : Component, IClickHandler
{
    readonly List<Node> rows = [];
    Node? cover;
    Node? home;

    public Label Caption { get; set; } = null!;

    /// <summary>An inactive node that holds the rows. While open it lies over everything else.</summary>
    public Node List { get; set; } = null!;

    /// <summary>An inactive row with a label, copied beside itself for each option: give its parent a layout.</summary>
    public Node ItemTemplate { get; set; } = null!;

    public List<string> Options { get; set; } = [];
    public Signal<int> OnValueChanged { get; set; } = new();

    /// <summary>The index of the chosen option.</summary>
    [NotAuthored]
    public int Value
    {
        get => Math.Clamp(field, 0, Math.Max(Options.Count - 1, 0));
        set
        {
            int before = Value;
            field = value;
            if (Value != before)
                OnValueChanged.Invoke(Value);
        }
    }

    /// <summary>The chosen option; empty when there are none.</summary>
    public string Text => Options.ElementAtOrDefault(Value) ?? "";

    public void OnPointerClick(PointerEventData eventData) => Open();

    public void Open()
    {
        if (cover != null || Options.Count == 0)
            return;
        cover = World.Stage.AddChild("DropdownCover");
        cover.Stretch();
        OnTap(cover, Close);
        home = List.Parent;
        List.SetParent(cover, keepWorldPlacement: true);
        rows.AddRange(Options.Select(AddRow));
        List.SetActive(true);
    }

    public void Close()
    {
        if (cover == null)
            return;
        rows.ForEach(row => row.DestroyNow());
        rows.Clear();
        List.SetActive(false);
        List.SetParent(home!, keepWorldPlacement: true);
        cover.DestroyNow();
        cover = null;
    }

    protected override void OnLateUpdate() => Caption.Text = Text;

    protected override void OnDisabled() => Close();

    static void OnTap(Node node, Action action)
    {
        (node.Find<Graphic>() ?? node.Add<Image>()).TakesHits = true;
        node.GetOrAdd<Button>().OnClick.AddListener(action);
    }

    Node AddRow(string option, int index)
    {
        var row = ItemTemplate.Clone(ItemTemplate.Parent!);
        var label = row.FindAll<Label>().First();
        (row.Name, label.Text, label.Bold) = ($"Option{index}", option, index == Value);
        row.SetActive(true);
        OnTap(
            row,
            () =>
            {
                Close();
                Value = index;
            }
        );
        return row;
    }
}
