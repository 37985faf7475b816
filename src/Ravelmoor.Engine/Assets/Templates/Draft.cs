namespace Ravelmoor.Engine.Assets;

/// <summary>A node as its templates describe it, with every use, repeat and edit already applied.</summary>
sealed class Draft(Place place)
{
    /// <summary>Where the node is first written.</summary>
    public Place Place => place;

    /// <summary>The template that this node is the root of, if any.</summary>
    public string? Template { get; set; }

    public Dictionary<string, Setting> Keys { get; } = [];

    /// <summary>By component, the members that are set.</summary>
    public OrderedDictionary<string, (Place Place, OrderedDictionary<string, Setting> Members)> Components { get; } =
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

    public OrderedDictionary<string, Setting> Members(string component, Place named)
    {
        Components.TryAdd(component, (named, []));
        return Components[component].Members;
    }
}
