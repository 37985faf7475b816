namespace Ravelmoor.Handset;

/// <summary>A card with a turning ring, shown while the game waits for a server.</summary>
public sealed class ProgressDialog : Component
{
    const float DegreesPerSecond = 300;

    public Label Title = null!;
    public Label Message = null!;
    public Node Ring = null!;

    public void Fill(string title, string message)
    {
        (Title.Text, Message.Text) = (title, message);
        Title.Node.SetActive(title != "");
    }

    // The phone does not stop when the game's time does.
    protected override void OnUpdate() => Ring.Angle -= DegreesPerSecond * Clock.StepSeconds;
}
