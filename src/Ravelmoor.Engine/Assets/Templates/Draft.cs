namespace Ravelmoor.Engine.Assets;

/// <summary>A node as its templates describe it, with every use, repeat and edit already applied.</summary>
/// <param name="origin">A blank problem where the node is first written, with the uses that brought that file in.</param>
sealed class Draft(Problem origin)
{
    /// <summary>Where the node is first written.</summary>
    public Place Place => origin.Place;

    /// <inheritdoc cref="Draft(Problem)" path="/param[@name='origin']"/>
    public Problem Origin => origin;

    /// <summary>The template that this node is the root of, if any.</summary>
    public string? Template { get; set; }

    public Dictionary<string, Setting> Keys { get; } = [];

    /// <summary>
    /// By component, the members that are set, and where it is last named: in the outermost of the templates that
    /// name it, which is the one that an author of this node has in hand. A problem of its own is given there.
    /// </summary>
    public OrderedDictionary<string, (Problem Origin, OrderedDictionary<string, Setting> Members)> Components { get; } =
    [];

    public List<Draft> Children { get; } = [];

    /// <summary>The setting that gives the node its rectangle on a sheet, if any.</summary>
    public Setting? Piece => Keys.GetValueOrDefault("area") ?? Keys.GetValueOrDefault("piece");

    public string Name =>
        this["name"]?.Text
        ?? (Piece ?? Keys.GetValueOrDefault("picture"))?.Value.Text.Split('.')[^1]
        ?? Template
        ?? "Node";

    public Datum? this[string key] => Keys.GetValueOrDefault(key)?.Value;

    /// <param name="named">A blank problem at the place where it is named.</param>
    public OrderedDictionary<string, Setting> Members(string component, Problem named)
    {
        var members = Components.TryGetValue(component, out var known) ? known.Members : [];
        Components[component] = (named, members);
        return members;
    }
}
