using System.Text;
using Newtonsoft.Json.Linq;

namespace Ravelmoor.Desktop.Tests;

public sealed class KillTests
{
    const int Kills = 3;
    const int OldKeys = 20_000;

    /// <summary>Where the story is killed, each the first time that it comes there: the part, and what goes on.</summary>
    static readonly string[] Moments =
    [
        "first start-up",
        .. ((string[])["prologue", "hub", "chapter1"]).Select(part => $"{part} start-up"),
        .. ((string[])["prologue", "hub", "chapter1"]).Select(part => $"{part} entry"),
        "prologue dialogue",
        "prologue negotiation",
        "hub film",
        "hub call",
        "hub sleep",
        "chapter1 film",
        "chapter1 dialogue",
        "chapter1 negotiation",
    ];

    static string StoryTool => Path.Combine(AppContext.BaseDirectory, "Ravelmoor.Dev.dll");

    [LinuxFact]
    public void Killed_while_it_saves_the_game_leaves_every_file_readable()
    {
        // With no time of installation a start writes the settings several times, and with so many keys that takes a while.
        var saved = new SavedGame
        {
            Settings = ["SaveInstallTime=", .. Enumerable.Range(0, OldKeys).Select(i => $"Old{i}")],
        };
        using var desktop = new VirtualDesktop();
        string folder = Directory.CreateDirectory(desktop.DataFolder).FullName;

        for (int kill = 0; kill < Kills; kill++)
        {
            saved.WriteTo(folder);
            KillAtChange(desktop, count: 1 + kill % 12);

            using var run = new GameRun(new() { Adjust = options => options with { DataFolder = folder } }).SkipLogo();
            GameDataManager.GetMissionDatas();
            Assert.Empty(run.Errors);
            Assert.True(DataMgr.IsDoSetting($"Old{OldKeys - 1}"));
        }
    }

    [LinuxFact]
    public void KilledAnywhereInTheStoryTheGameLosesNothingThatWasOnDisk()
    {
        string folder = Directory.CreateTempSubdirectory("ravelmoor-kills-").FullName;
        var random = new Random(1);
        HashSet<string> left = [.. Moments];
        string part = "first";
        try
        {
            while (left.Count > 0)
            {
                using var story = new ChildProcess("dotnet", [StoryTool, "story", "--data", folder]);
                string moment = NextMomentOf(story, left, ref part);
                Assert.True(moment != "end", $"The story ended before it came to {string.Join(", ", left)}.");
                Thread.Sleep(random.Next(50));
                story.Kill();
                AssertNothingLost(folder, moment);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Reads the story's moments up to the first that is still to be killed in, or to its end.</summary>
    static string NextMomentOf(ChildProcess story, HashSet<string> left, ref string part)
    {
        while (story.ReadLine() is var line && line != "end")
        {
            string moment = line == "start-up" ? $"{part} start-up" : line;
            if (line != "start-up")
                part = line.Split(' ')[0];
            if (left.Remove(moment))
                return moment;
        }
        return "end";
    }

    /// <summary>A game started on what a kill left has every store as it was on disk, the journal's news included.</summary>
    static void AssertNothingLost(string folder, string moment)
    {
        var onDisk = SavesIn(folder);
        using var run = new GameRun(new() { Adjust = options => options with { DataFolder = folder } }).SkipLogo();

        Assert.DoesNotContain(run.Errors, error => error.Contains("cannot be read"));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        foreach (var (name, saved) in onDisk)
            Assert.True(
                Keeps(Reopened(name), saved, name != GameDataManager.m_SettingName),
                $"Killed in {moment}, {name} lost some of {saved}"
            );
    }

    /// <summary>Each save file's JSON, as the last journal, if one is left, makes it.</summary>
    static Dictionary<string, JToken> SavesIn(string folder)
    {
        var saves = Directory
            .GetFiles(folder, GameDataManager.m_gameMame + "_*")
            .Where(path => !Path.HasExtension(path) && Path.GetFileName(path) != SaveJournal.FileName)
            .ToDictionary(path => Path.GetFileName(path), path => JToken.Parse(Decoded(path)));
        string journal = Path.Combine(folder, SaveJournal.FileName);
        if (File.Exists(journal))
        {
            foreach (var entry in JArray.Parse(Decoded(journal)))
            {
                string name = (string)entry["Name"]!;
                if (entry["Json"]?.Type is JTokenType.String)
                    saves[name] = JToken.Parse((string)entry["Json"]!);
                else
                    saves.Remove(name);
            }
        }
        return saves;
    }

    static string Decoded(string path) => Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(path)));

    /// <summary>A store as the game has it once started, in the form of its file.</summary>
    static JToken Reopened(string name)
    {
        object store = name switch
        {
            GameDataManager.m_SettingName => GameDataManager.SettingData!,
            GameDataManager.m_GameName => GameDataManager.GameData!,
            GameDataManager.m_AnalysisName => GameDataManager.AnalysisData!,
            GameDataManager.m_NegotiateName => GameDataManager.NegotiateData!,
            GameDataManager.m_TipName => TipManager.Instance.m_GameTips,
            _ when name.StartsWith(GameDataManager.m_InitBagFileName, StringComparison.Ordinal) => Save_BagData.Create(
                name
            ),
            _ => TemplateData.Create<Save_MissionData>(name),
        };
        return JToken.Parse(Q_SDK.JsonUtil.ToJson(store));
    }

    /// <summary>Whether every key of a store is still there, with its value if asked; a list must be the same.</summary>
    static bool Keeps(JToken now, JToken saved, bool valuesToo) =>
        saved is JArray list
            ? list.All(item => now.Children().Any(other => JToken.DeepEquals(item, other)))
            : (saved["data"], now["data"]) switch
            {
                (JObject keys, JObject kept) => keys.Properties()
                    .All(key => kept[key.Name] is { } value && (!valuesToo || JToken.DeepEquals(value, key.Value))),
                (JArray items, var kept) => JToken.DeepEquals(items, kept),
                (var nothing, _) => nothing == null,
            };

    /// <summary>Starts the game, and kills it as soon as it has been seen to touch its settings so many times.</summary>
    static void KillAtChange(VirtualDesktop desktop, int count)
    {
        var changes = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(desktop.DataFolder, GameDataManager.m_SettingName + "*");
        watcher.Created += (_, _) => changes.Release();
        watcher.Changed += (_, _) => changes.Release();
        watcher.EnableRaisingEvents = true;
        var game = desktop.StartGame(["--no-gl"]);
        for (int i = 0; i < count; i++)
            Assert.True(changes.Wait(ChildProcess.Patience), "The game did not save.");
        game.Kill();
    }
}
