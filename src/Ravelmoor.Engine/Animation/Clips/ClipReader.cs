/*
 * Turns a clip's authored map into a Clip, whose tracks each join one node to one curve. Read
 * keeps ease, loop, length and events for itself and takes any other key as a path to nodes, with
 * a map of their properties beneath it. A property has either a lone value or a map from times to
 * values. Read may replace the usual ease for good, so each clip needs a reader of its own, as
 * ClipSet gives it.
 */
namespace Ravelmoor.Engine.Animation;

/// <summary>Reads one clip: by node and property, a map from times to values. See docs/content.md.</summary>
sealed class ClipReader(ValueReader reader)
{
    const string Hold = "Hold";

    Ease? usualEase = Ease.InOutSine;

    public Clip Read(string name, Datum source)
    {
        // This comes before the tracks are read, because ReadKeys gives the usual ease to keys
        // that name none.
        if (source["ease"] is { } ease)
            usualEase = ReadEase(ease);
        var clip = new Clip
        {
            Name = name,
            Loops = source["loop"]?.Flag ?? false,
            Tracks =
            [
                .. source
                    .Without("ease", "loop", "length", "events")
                    .Entries.SelectMany(entry => ReadTracks(entry.Key, entry.Value)),
            ],
            Events = source["events"] is { } events ? [.. ReadEvents(events).OrderBy(call => call.Time)] : [],
        };
        // ReadKeys sorts its keys and refuses an empty set, so the last key is the latest. With no
        // tracks and no events this is 0.
        float last = clip
            .Tracks.Select(track => track.Curve.Keys[^1].Time)
            .Concat(clip.Events.Select(call => call.Time))
            .DefaultIfEmpty()
            .Max();
        clip.Length = source["length"]?.Number ?? last;
        // Only a length that was given can fall short: keys up to 1.5 with a length of 1 throw.
        return clip.Length >= last ? clip : throw source["length"]!.Error($"the clip {name} goes on to {last} s");
    }

    IEnumerable<ClipTrack> ReadTracks(string path, Datum properties) =>
        from node in FindNodes(path, properties)
        from entry in properties.Entries
        let property = NodeProperty.Named(entry.Key, node, entry.Value)
        select new ClipTrack
        {
            Node = node,
            Curve = new Curve(entry.Key, property, ReadKeys(property.Type, entry.Value)),
        };

    List<Node> FindNodes(string path, Datum source) =>
        path.Contains('*') && TreePath.Near(reader.Node, path) is [_, ..] nodes
            ? nodes
            : [reader.FindNode(path, source)];

    Keyframe[] ReadKeys(Type type, Datum source)
    {
        // A lone value becomes one key at 0, which holds for the whole clip.
        if (!source.IsMap)
            return [new Keyframe(0, reader.Read(type, source), null)];
        Keyframe[] keys =
        [
            .. source
                .Entries.SelectMany(entry => ReadKeys(entry.Key, reader.Read(type, entry.Value), entry.Value.Place))
                .OrderBy(key => key.Time),
        ];
        // Curve.ValueAt divides by the gap between neighbouring keys and needs at least one key.
        return keys.Length > 0 && keys.DistinctBy(key => key.Time).Count() == keys.Length
            ? keys
            : throw source.Error("expected values, each at a time of its own");
    }

    /// <summary>One or more times, and perhaps an ease after them.</summary>
    IEnumerable<Keyframe> ReadKeys(string when, object? value, Place place)
    {
        // "0 0.4 Hold" gives two keys of the same value, at 0 and 0.4, both without an ease. A
        // word on its own is read as a time.
        var words = Words(when, place);
        var (times, ease) =
            words is [_, .., var last] && char.IsLetter(last.Text[0])
                ? (words[..^1], ReadEase(last))
                : (words, usualEase);
        return times.Select(time => new Keyframe(ReadTime(time), value, ease));
    }

    IEnumerable<ClipEvent> ReadEvents(Datum source) =>
        from entry in source.Entries
        from time in Words(entry.Key, entry.Value.Place)
        select new ClipEvent { Time = ReadTime(time), Calls = reader.Read<Signal>(entry.Value) };

    Ease? ReadEase(Datum name) => name.Text == Hold ? null : reader.Read<Ease>(name);

    static float ReadTime(Datum time) => time.Number >= 0 ? time.Number : throw time.Error("a clip starts at time 0");

    static Datum[] Words(string text, Place place) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => new Datum(place, word))];
}
