using System.Text;
using Newtonsoft.Json;

namespace Ravelmoor.Walkthrough;

/// <summary>The save files of a player who is partway through a chapter, to start a run from.</summary>
public sealed record SavedGame
{
    public int Chapter { get; init; } = 1;
    public int Gold { get; init; }
    public bool TutorialsDone { get; init; } = true;

    /// <summary>The chapter's keys. Here and below, "Key" is a key that is done, and "Key=value" sets a value.</summary>
    public IReadOnlyList<string> Keys { get; init; } = [];

    public IReadOnlyList<string> GameKeys { get; init; } = [];
    public IReadOnlyList<string> Settings { get; init; } = [];
    public IReadOnlyList<string> Bag { get; init; } = [];
    public IReadOnlyList<string> BoughtHints { get; init; } = [];

    /// <summary>This save with the chapter's memory left in another room, and more keys done.</summary>
    public SavedGame In(string room, params string[] keys) =>
        this with
        {
            Keys =
            [
                .. Keys.Where(key => !key.StartsWith($"ExitPanelName{Chapter}=")),
                $"ExitPanelName{Chapter}={room}",
                .. keys,
            ],
        };

    /// <summary>A game that is inside the chapter, with the black lifted. It has not seen the logo or the clinic.</summary>
    public GameRun Enter(RunOptions options) => Start(options).EnterChapter();

    public GameRun Enter(params string[] fixtures) => Enter(new RunOptions { Fixtures = fixtures });

    /// <summary>A game that starts from these files as it would for the player: at the logo.</summary>
    public GameRun Start(RunOptions? options = null) => new(options, WriteTo);

    public void WriteTo(string folder)
    {
        string[] tutorials = TutorialsDone ? [GameDataManager.NoviceGuide, GameDataManager.NoviceGuide2] : [];
        string[] standing = [$"LastMission={Chapter}", $"LastMaxMission={Chapter}", $"NowChapter={Chapter}"];
        Write(GameDataManager.m_SettingName, Store(["SaveInstallTime", $"Gold={Gold}", .. standing, .. Settings]));
        Write(GameDataManager.m_GameName, Store([.. tutorials, .. GameKeys]));
        Write(GameDataManager.m_InitMissionFileName + Chapter, Store(Keys));
        Write(GameDataManager.m_InitBagFileName + Chapter, new { data = Bag });
        Write(GameDataManager.m_TipName, BoughtHints.Select(id => new AlreadyBuyTip { ID = id }));

        void Write(string name, object content) =>
            File.WriteAllText(
                Path.Join(folder, name),
                Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(content)))
            );
    }

    static TemplateData Store(IEnumerable<string> entries)
    {
        var store = new TemplateData();
        foreach (string[] entry in entries.Select(entry => entry.Split('=', 2)))
            store.data[entry[0]] = new() { Value = entry.ElementAtOrDefault(1) ?? "1" };
        return store;
    }
}
