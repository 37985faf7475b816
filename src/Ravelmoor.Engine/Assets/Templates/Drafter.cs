/*
 * Read fills a template's parameters and passes the root to ReadNode, which starts from the draft
 * of the template it uses, if any, or from a blank one. Apply then lays the node's own keys over
 * that draft, so what is written nearest the user wins, and calls ReadNode again for children.
 * Recursion is therefore both down the tree and from template to template. The two stacks follow
 * the second kind and must be pushed and popped in step with it.
 */
using System.Globalization;

namespace Ravelmoor.Engine.Assets;

/// <summary>The first pass over a template: works out use, set, each, grid and edit, and leaves a plain tree.</summary>
sealed class Drafter(ContentLibrary library, Findings findings)
{
    /// <summary>
    /// Templates being read now. ReadNode looks here before it follows a use, so a circle of
    /// templates ends in an error instead of endless recursion.
    /// </summary>
    readonly Stack<Template> open = [];

    /// <summary>The uses under way, the nearest on top, and the files that they bring in.</summary>
    readonly Stack<(Place Use, string File)> uses = [];

    public Draft Read(Template template, Datum? arguments = null)
    {
        // A copy of the defaults, because arguments are written over them and the template's own
        // source must stay as it is for its next use.
        Dictionary<string, Datum> values = new(template.Source["params"]?.Entries ?? new Dictionary<string, Datum>());
        Dictionary<string, Datum> others = [];
        foreach (var (name, value) in arguments?.Entries ?? new Dictionary<string, Datum>())
        {
            // With a use at the root, an unknown name may belong to the template below, so it is
            // only refused there if that one has no use either.
            if (!values.ContainsKey(name) && template.Source["use"] == null)
                throw value.Error($"{template.Name} has no parameter '{name}'");
            (values.ContainsKey(name) ? values : others)[name] = value;
        }

        open.Push(template);
        try
        {
            // Arguments are handed on after the filling, so this template's parameters are not
            // filled into them. The sheet is null: a used template does not take over its user's
            // art.
            var draft = ReadNode(HandOn(others, template.Source.Without("params").Fill(values)), null);
            draft.Template = template.Name;
            return draft;
        }
        finally
        {
            open.Pop();
        }
    }

    /// <summary>Arguments that a template has no parameter for are meant for the template that it uses.</summary>
    static Datum HandOn(Dictionary<string, Datum> arguments, Datum root)
    {
        if (arguments.Count == 0)
            return root;
        // A name may stand only once in a map, so the template's own value goes before the
        // argument is added: set {a: 1, b: 2} with argument b: 5 becomes {a: 1, b: 5}.
        var own = root["set"]?.Without([.. arguments.Keys]).Entries ?? new Dictionary<string, Datum>();
        var set = new Datum(root.Place, own.Concat(arguments));
        return new Datum(root.Place, root.Without("set").Entries.Append(KeyValuePair.Create("set", set)));
    }

    Draft ReadNode(Datum source, Sheet? art)
    {
        Draft draft;
        if (source["use"] is { } name)
        {
            var used = Find<Template>(name);
            if (open.Contains(used))
                throw name.Error($"{used.Name} uses itself");
            findings.Used.Add(used);
            draft = ReadUsed(used, name.Place, source["set"]);
            source = source.Without("use", "set");
            // An area is nothing but a rectangle, so the template's own size gives way to it.
            if (source["area"] != null)
                draft.Keys.Remove("size");
        }
        else
            draft = new Draft(Origin(source.Place));
        Apply(source, draft, art);
        return draft;
    }

    /// <summary>Reads a template that another uses, and has what is wrong inside it name the use as well.</summary>
    Draft ReadUsed(Template used, Place use, Datum? arguments)
    {
        int before = findings.Problems.Count;
        uses.Push((use, used.File));
        try
        {
            return Read(used, arguments);
        }
        finally
        {
            uses.Pop();
            // Only problems added since the count was taken are touched. With nested uses each
            // level adds its own place on the way out, the nearest first.
            for (int i = before; i < findings.Problems.Count; i++)
                findings.Problems[i] = findings.Problems[i].UsedAt(use, used.File);
        }
    }

    /// <summary>Where a component is named: there, and by way of the uses that brought that file in.</summary>
    Problem Origin(Place place) =>
        uses.Aggregate(new Problem(place, ""), (origin, use) => origin.UsedAt(use.Use, use.File));

    void Apply(Datum source, Draft draft, Sheet? art)
    {
        // The sheet is settled before the other keys, so it holds for them wherever art is
        // written, and for the children until one names its own.
        if (source["art"] is { } sheet)
            art = Find<Sheet>(sheet);
        foreach (var (key, value) in source.Without("art").Entries)
            findings.Try(value.Place, () => Apply(new Setting(key, value, art), draft));
    }

    void Apply(Setting setting, Draft draft)
    {
        var (key, value, art) = setting;
        switch (key)
        {
            case "with":
                // Members gives back the list already there, so naming a component again replaces
                // single members and keeps the rest.
                foreach (var (component, members) in value.Entries)
                    SetMembers(draft.Members(component, Origin(members.Place)), members, art);
                break;
            case "children":
                foreach (var child in value.Items)
                    findings.Try(
                        child.Place,
                        () => draft.Children.AddRange(Repeat(child).Select(one => ReadNode(one, art)))
                    );
                break;
            case "edit":
                // Keys are applied in the order written, so an edit finds the nodes of a used
                // template and those children listed above it.
                foreach (var (path, changes) in value.Entries)
                    Edit(draft, path, changes, art);
                break;
            default:
                draft.Keys[key] = NodeShaper.Knows(key) ? setting : throw value.Error($"a node has no key '{key}'");
                break;
        }
    }

    static void SetMembers(OrderedDictionary<string, Setting> members, Datum values, Sheet? art)
    {
        foreach (var (name, value) in values.Entries)
            members[name] = new Setting(name, value, art);
    }

    void Edit(Draft root, string path, Datum changes, Sheet? art)
    {
        var targets = TreePath.Below(root, path, draft => draft.Name, draft => draft.Children);
        if (targets.Count == 0)
            throw changes.Error($"there is no node '{path}' to edit");
        foreach (var target in targets)
            Apply(changes, target, art);
    }

    /// <summary>A child, once for each entry of its "each" or cell of its "grid".</summary>
    static IEnumerable<Datum> Repeat(Datum child)
    {
        var (each, grid) = (child["each"], child["grid"]);
        if (each == null && grid == null)
            return [child];
        // Without columns all entries stand in one row. With each, the entries alone decide the
        // count and rows is not read; an empty each gives no copies, so nothing is divided by its
        // 0 columns.
        int columns = grid?["columns"]?.Count ?? (each?.Items.Count ?? 1);
        int count = each?.Items.Count ?? columns * (grid?["rows"]?.Count ?? 1);
        if (grid?.Without("columns", "rows", "step").Entries.Keys.FirstOrDefault() is { } unknown)
            throw grid.Error($"a grid has no key '{unknown}'");
        var body = child.Without("each", "grid");
        return Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var one = body.Fill(Variables(child.Place, i, columns, each?.Items[i]));
                return grid == null ? one : InCell(one, grid, i, columns, count);
            });
    }

    static Dictionary<string, Datum> Variables(Place place, int index, int columns, Datum? entry)
    {
        Dictionary<string, Datum> values = new()
        {
            ["i"] = Number(place, index),
            ["n"] = Number(place, index + 1),
            ["column"] = Number(place, index % columns),
            ["row"] = Number(place, index / columns),
        };
        if (entry is { IsMap: false })
            values["it"] = entry;
        // Written last, so an entry's own n or row replaces the counted one.
        foreach (var (name, value) in entry is { IsMap: true } ? entry.Entries : new Dictionary<string, Datum>())
            values[name] = value;
        return values;
    }

    /// <summary>Cells run from the top left, row by row; "at" is the middle of the whole grid.</summary>
    static Datum InCell(Datum child, Datum grid, int index, int columns, int count)
    {
        var step = (grid["step"] ?? throw grid.Error("a grid needs a step")).Vector;
        int rows = (count + columns - 1) / columns;
        // With 3 columns and 2 rows, index 0 gives (-1, 0.5) and index 5 gives (1, -0.5), in steps
        // from the middle. A last row that is not full still starts at the left.
        var cell = new Vector2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns);
        var at = (child["at"]?.Vector ?? Vector2.Zero) + cell * step;
        var position = new Datum(grid.Place, [Number(grid.Place, at.X), Number(grid.Place, at.Y)]);
        return new Datum(child.Place, child.Without("at").Entries.Append(KeyValuePair.Create("at", position)));
    }

    /// <summary>
    /// Invariant, as Datum.Number reads it back that way; a whole number gets no decimal point, so
    /// $i in a name gives Lamp4.
    /// </summary>
    static Datum Number(Place place, float value) => new(place, value.ToString(CultureInfo.InvariantCulture));

    T Find<T>(Datum name)
        where T : class, IAsset =>
        library.Everything.Find<T>(name.Text) ?? throw name.Error($"there is no {typeof(T).Name} named '{name.Text}'");
}
