namespace Ravelmoor.Game.Tests;

/// <summary>The answers of the prologue's and chapter 1's negotiations, open and locked, in every language.</summary>
public sealed class AnswerWrapTests
{
    // A locked answer shares its slot with the padlock and the price.
    static readonly float[] Widths = [520, 330];

    public static TheoryData<string> Languages => [.. RunOptions.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoLineOfAWrappedAnswerIsOneShortWordAlone(string language)
    {
        using var run = new GameRun(new RunOptions { Language = language });
        run.Player.WaitUntil(() => run.World.Find<UIRoot>() != null);
        var title = AssetBundleManager
            .GetPrefabs("Window_Negotiate")!
            .Instantiate(UIRoot.Instance.m_MissionPanel)
            .SelfAndDescendants()
            .First(node => node.Name == "Answer0")
            .FindChild("Title")!
            .Get<Label>();
        List<string> alone = [];
        var ids = AnswerIds().ToList();
        Assert.Equal(22, ids.Count);
        foreach (string id in ids)
        {
            foreach (float width in Widths)
            {
                title.Node.Size = title.Node.Size with { X = width };
                title.Text = LanguageManager.GetText(id);
                if (title.LineCount > 1)
                    alone.AddRange(
                        title.ShownLines.Where(IsShortAndAlone).Select(line => $"{id} at {width}: \"{line}\"")
                    );
            }
        }
        Assert.Empty(alone);
    }

    static IEnumerable<string> AnswerIds() =>
        GameDataManager
            .ConfigChatData.chatData.Where(row => row.NegotiateInSection is 100 or 1)
            .SelectMany(row => row.OverChoose)
            .Select(choice => choice.Split(':')[0])
            .Distinct();

    /// <summary>A word of a few letters with no other on its line, or two or three characters of a text with no spaces.</summary>
    static bool IsShortAndAlone(string line)
    {
        string shown = line.Trim();
        bool spaced = shown.Any(char.IsAsciiLetter);
        return spaced ? !shown.Contains(' ') && shown.Length <= 6 : shown.Length <= 3;
    }
}
