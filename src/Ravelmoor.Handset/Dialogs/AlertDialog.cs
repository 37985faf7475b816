namespace Ravelmoor.Handset;

/// <summary>A title, a message, any links, and one or two buttons.</summary>
public sealed class AlertDialog : Component
{
    public Label Title = null!;
    public Label Message = null!;
    public Button First = null!;
    public Button Second = null!;

    /// <summary>Switched off; every link is a copy of it.</summary>
    public Button Link = null!;

    public void Fill(string title, string message, Choice first, Choice? second)
    {
        (Title.Text, Message.Text) = (title, message);
        Title.Node.Parent!.SetActive(title != "");
        Offer(First, first);
        Offer(Second, second);
    }

    /// <summary>A link leaves the dialog open.</summary>
    public void AddLink(Choice choice)
    {
        var row = Link.Node.Parent!;
        var link = Link.Node.Clone(row);
        link.Name = $"Link{row.Children.Count - 1}";
        Bind(link.Get<Button>(), choice);
        row.SetActive(true);
    }

    static void Bind(Button button, Choice choice)
    {
        button.Node.FindAll<Label>().First().Text = choice.Text;
        button.OnClick.AddListener(() => choice.Action?.Invoke());
        button.Node.SetActive(true);
    }

    void Offer(Button button, Choice? choice)
    {
        button.Node.SetActive(false);
        if (choice == null)
            return;
        button.OnClick.AddListener(Node.Destroy);
        Bind(button, choice);
    }
}
