namespace Ravelmoor.Handset;

/// <summary>What stands in for a rewarded video: a poster that can be skipped, or watched for a few seconds.</summary>
public sealed class VideoCard : Component
{
    const float Seconds = 5;

    public Label Title = null!;
    public Label Slogan = null!;
    public Label Note = null!;
    public Image Progress = null!;
    public Button Skip = null!;
    public Button Collect = null!;

    /// <param name="ended">Gets whether it was watched to the end.</param>
    public void Play(PhoneDialogs words, Action<bool> ended)
    {
        (Title.Text, Slogan.Text, Note.Text) = (
            words.Text("Video.Title"),
            words.Text("Video.Slogan"),
            words.Text("Video.Note")
        );
        Bind(Skip, "Video.Skip", false);
        Bind(Collect, "Video.Collect", true);

        void Bind(Button button, string caption, bool wasWatched)
        {
            button.Node.FindAll<Label>().First().Text = words.Text(caption);
            button.OnClick.AddListener(Node.Destroy);
            button.OnClick.AddListener(() => ended(wasWatched));
        }
    }

    protected override void OnUpdate()
    {
        Progress.FillAmount = MathF.Min(1, Progress.FillAmount + Clock.StepSeconds / Seconds);
        Skip.Node.SetActive(Progress.FillAmount < 1);
        Collect.Node.SetActive(Progress.FillAmount >= 1);
    }
}
