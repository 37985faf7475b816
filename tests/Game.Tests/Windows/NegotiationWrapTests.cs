namespace Ravelmoor.Game.Tests;

/// <summary>
/// What is said in the prologue's and chapter 1's negotiations, in every language: the patient's lines in their bubble,
/// and the answers in their slots, open and locked.
/// </summary>
public sealed class NegotiationWrapTests
{
    // A locked answer shares its slot with the padlock and the price.
    static readonly float[] AnswerWidths = [520, 330];

    public static TheoryData<string> Languages => [.. RunOptions.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoLineOfAWrappedTextIsOneShortWordAlone(string language)
    {
        using var run = new GameRun(new RunOptions { Language = language });
        run.Player.WaitUntil(() => run.World.Find<UIRoot>() != null);
        var window = AssetBundleManager.GetPrefabs("Window_Negotiate")!.Instantiate(UIRoot.Instance.m_MissionPanel);
        var paragraphs = GameDataManager
            .ConfigChatData.chatData.Where(row => row.NegotiateInSection is 100 or 1)
            .ToList();
        var answers = paragraphs.SelectMany(row => row.OverChoose).Select(choice => choice.Split(':')[0]).Distinct();
        var lines = paragraphs.SelectMany(row => row.ChatIDS).Distinct();
        Assert.Equal((22, 38), (answers.Count(), lines.Count()));

        List<string> alone = [];
        var title = Label(window, "Answer0/Title");
        foreach (float width in AnswerWidths)
        {
            title.Node.Size = title.Node.Size with { X = width };
            alone.AddRange(answers.SelectMany(id => Alone(title, LanguageManager.GetText(id), $"{id} at {width}")));
        }
        var line = Label(window, "Bubble/Line");
        alone.AddRange(
            lines.SelectMany(id => Alone(line, GameDataManager.ConfigChatText.GetChatTextById(id)!.GetText(), id))
        );
        Assert.Empty(alone);
    }

    static Label Label(Node window, string path)
    {
        string[] steps = path.Split('/');
        return window.SelfAndDescendants().First(node => node.Name == steps[0]).FindChild(steps[1])!.Get<Label>();
    }

    static IEnumerable<string> Alone(Label label, string text, string what)
    {
        label.Text = text;
        return label.LineCount > 1
            ? label.ShownLines.Where(IsShortAndAlone).Select(shown => $"{what}: \"{shown}\" of \"{text}\"")
            : [];
    }

    /// <summary>A word of a few letters with no other on its line, or two or three characters of a text with no spaces.</summary>
    static bool IsShortAndAlone(string line)
    {
        string shown = line.Trim();
        bool spaced = shown.Any(char.IsAsciiLetter);
        return spaced ? !shown.Contains(' ') && shown.Length <= 6 : shown.Length <= 3;
    }
}
