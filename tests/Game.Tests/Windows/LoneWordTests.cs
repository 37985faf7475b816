namespace Ravelmoor.Game.Tests;

/// <summary>Texts that wrap over a few lines leave no short word alone on one, in any language.</summary>
public sealed class LoneWordTests
{
    // A locked answer shares its slot with the padlock and the price.
    static readonly float[] AnswerWidths = [520, 330];

    public static TheoryData<string> Languages => [.. RunOptions.Languages];

    /// <summary>The patient's lines in their bubble, and the answers in their slots, open and locked.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void InTheFirstTwoNegotiations(string language)
    {
        using var run = Boot(language);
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

    /// <summary>What the case file says of each patient.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void InTheCaseFile(string language)
    {
        using var run = Boot(language);
        var window = AssetBundleManager.GetPrefabs("Window_Dossier")!.Instantiate(UIRoot.Instance.m_MissionPanel);
        var info = Label(window, "Contents/PatientInfo");
        var patients = Enumerable
            .Range(0, 9)
            .Select(GameDataManager.ConfigRoleData.GetRoleByChapter)
            .OfType<Config_RoleData.RoleInfo>()
            .ToList();
        Assert.NotEmpty(patients);
        Assert.Empty(patients.SelectMany(patient => Alone(info, patient.Info.ToLanguage(), patient.ID)));
    }

    static GameRun Boot(string language)
    {
        var run = new GameRun(new RunOptions { Language = language });
        run.Player.WaitUntil(() => run.World.Find<UIRoot>() != null);
        return run;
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
