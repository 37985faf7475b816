namespace Ravelmoor.Engine.Animation;

/// <summary>The clips of one component, by name.</summary>
[Authored]
public sealed class ClipSet : ISelfReading
{
    bool knowsRest;

    public List<Clip> All { get; set; } = [];

    internal string FirstName => All.FirstOrDefault()?.Name ?? "";

    public bool Has(string name) => All.Exists(clip => clip.Name == name);

    void ISelfReading.Read(Datum source, ValueReader reader) =>
        All = [.. source.Entries.Select(entry => new ClipReader(reader).Read(entry.Key, entry.Value))];

    /// <summary>A clip that is ready to be shown; or null, and a fault in the log.</summary>
    internal Clip? Take(string name, Component user)
    {
        RememberRest();
        var clip = All.Find(clip => clip.Name == name);
        if (clip == null)
            user.World.Log.Missing($"{user} has nothing named '{name}'.");
        return clip;
    }

    /// <summary>The nodes rest as they stand before the first clip touches them.</summary>
    internal void RememberRest()
    {
        if (!knowsRest)
            All.ForEach(clip => clip.Tracks.ForEach(track => track.RememberRest()));
        knowsRest = true;
    }

    /// <summary>A problem for each name that is given but is no clip's.</summary>
    internal IEnumerable<string> FindMissing(params IEnumerable<string> names) =>
        names.Where(name => name != "" && !Has(name)).Select(name => $"there is nothing named '{name}'");
}
