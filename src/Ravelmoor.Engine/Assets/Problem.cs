namespace Ravelmoor.Engine.Assets;

/// <summary>Something wrong with the content, and where to mend it.</summary>
public sealed record Problem(Place Place, string Text)
{
    /// <summary>For a problem inside a template that others use: the uses that brought it in, from the nearest out.</summary>
    public IReadOnlyList<Place> Via { get; init; } = [];

    /// <summary>The same problem, met in a template that the one at <paramref name="use"/> brought in.</summary>
    /// <param name="usedFile">The template that was used. Problems that lie elsewhere, as in the user's own values, are left as they are.</param>
    public Problem UsedAt(Place use, string usedFile) =>
        (Via is [.., var outer] ? outer : Place).File == usedFile ? this with { Via = [.. Via, use] } : this;

    /// <summary>
    /// The uses that brought in what lies at <paramref name="place"/>, for a value set on the component named at
    /// <paramref name="origin"/>: those of the component's own file, or, for a value given by a file that uses it, of that file.
    /// </summary>
    public static IReadOnlyList<Place> UsesReaching(Place place, Problem origin)
    {
        Place[] chain = [origin.Place, .. origin.Via];
        int file = Array.FindIndex(chain, link => link.File == place.File);
        return file < 0 ? [] : [.. origin.Via.Skip(file)];
    }

    /// <summary>This problem, named with the uses that brought in the component named at <paramref name="origin"/>.</summary>
    public Problem SetOn(Problem origin) => this with { Via = [.. Via.Union(UsesReaching(Place, origin))] };

    public bool Equals(Problem? other) =>
        other != null && Place == other.Place && Text == other.Text && Via.SequenceEqual(other.Via);

    public override int GetHashCode() => HashCode.Combine(Place, Text, Via.Count);

    public override string ToString() =>
        Via is [] ? $"{Place}: {Text}" : $"{Place}: {Text} (used at {string.Join(", ", Via)})";
}
