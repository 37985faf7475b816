/*
 * Converts template values by the type of the member that is to hold them. Set finds the member
 * and hands its type to Read, which picks a branch and comes back to itself for list items and,
 * through Set, for the members of records. References are looked up from Node, and bare picture
 * names in the art sheet, so a reader serves one node and one setting's sheet. A bad value throws
 * a ContentException for the caller to collect, except inside a record written as a map, where
 * each entry's problems go straight into the findings. FillBlanks belongs after the reading, as it
 * only touches what is still null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Ravelmoor.Engine.Assets;

/// <summary>Turns the values written at one node of a template into what its members hold.</summary>
public sealed class ValueReader
{
    readonly ContentLibrary library;
    /// <summary>
    /// Shared with the TemplateBuilder that made this reader, which afterwards adds the uses to
    /// whatever problems and mentions a step has appended.
    /// </summary>
    readonly Findings findings;
    /// <summary>
    /// Null when no sheet applies; a picture name without a dot is then an error.
    /// </summary>
    readonly Sheet? art;

    internal ValueReader(ContentLibrary library, Findings findings, Node node, Sheet? art) =>
        (this.library, this.findings, Node, this.art) = (library, findings, node, art);

    /// <summary>The node that references are looked up from.</summary>
    public Node Node { get; }

    /// <summary>
    /// An empty value gives null for an asset, which is why TemplateBuilder.PictureOf asks for a
    /// Picture that may be null.
    /// </summary>
    public T Read<T>(Datum value) => (T)Read(typeof(T), value)!;

    /// <summary>Sets a member of a component or a record by name.</summary>
    public void Set(object target, string name, Datum value)
    {
        // If several members share the name, the last one listed is set.
        var member =
            AuthoredMember.Of(target.GetType()).LastOrDefault(member => member.Name == name)
            ?? throw NoField(target, name, value);
        // The value is read in full before the member is touched, so a failure leaves the member
        // as it was. The attribute travels down to texts in lists, while members of a record bring
        // their own.
        member.Set(target, Read(member.Type, value, member.Info.GetCustomAttribute<RefersToAttribute>()));
    }

    /// <summary>Named at the field's own line; a value that a parameter gives also names where it was given.</summary>
    static ContentException NoField(object target, string name, Datum value) =>
        new([
            new Problem(value.Written, $"{target.GetType().Name} has no field '{name}'")
            {
                Via = value.Written == value.Place ? [] : [value.Place],
            },
        ]);

    /// <param name="refersTo">What the texts in the value are ids of, if anything.</param>
    public object? Read(Type type, Datum value, RefersToAttribute? refersTo = null)
    {
        if (AuthoredMember.ElementOf(type) is { } element)
            return ReadList(type, element, value, refersTo);
        if (type == typeof(string))
            return ReadText(value, refersTo);
        if (type.IsAssignableTo(typeof(SignalBase)))
            return ReadSignal(type, value);
        // Must be tested before references: ReadElements shows that Picture counts as a reference
        // too, and its name would otherwise be searched for as a node path.
        if (type.IsAssignableTo(typeof(IAsset)))
            return value.IsEmpty ? null : ReadAsset(type, value);
        // Null is not an error yet. For a component's own member, TemplateBuilder.Complete reports
        // it later unless the code declares the member optional.
        if (AuthoredMember.IsReference(type))
            return value.IsEmpty ? null : Pick(type, FindNode(value.Text, value), value);
        if (AuthoredMember.IsRecord(type))
            return ReadRecord(type, value);
        return ReadPlain(Nullable.GetUnderlyingType(type) ?? type, value);
    }

    /// <summary>The one node nearest to this one that a path names.</summary>
    public Node FindNode(string path, Datum source) =>
        TreePath.Near(Node, path) switch
        {
            [var only] => only,
            [] => throw source.Error($"there is no node '{path}'"),
            var rivals => throw source.Error($"'{path}' could mean {rivals[0].Path} or {rivals[1].Path}"),
        };

    /// <summary>Makes the texts, lists, signals and records that were left unset empty.</summary>
    // The published game keeps of the runtime's libraries only what its code names, and lists are made here by type.
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(List<>))]
    internal static void FillBlanks(object target)
    {
        foreach (var member in AuthoredMember.Of(target.GetType()))
        {
            var type = member.Type;
            // References stay null on purpose, so that a missing one can still be noticed.
            if (type.IsValueType || AuthoredMember.IsReference(type) || member.Get(target) != null)
                continue;
            // A record that the engine declares optional, such as a material, means something by being absent.
            if (AuthoredMember.IsRecord(type) && member.Info.DeclaringType!.Assembly == typeof(Node).Assembly)
                continue;
            // Strings and arrays have no parameterless constructor, so they need cases of their
            // own.
            object blank =
                type == typeof(string) ? ""
                : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
                : Activator.CreateInstance(type)!;
            if (AuthoredMember.IsRecord(type))
                FillBlanks(blank);
            member.Set(target, blank);
        }
    }

    /// <summary>
    /// An empty text names nothing and leaves no mention. The unfilled check comes first, so a text
    /// that fails it is not recorded as an id.
    /// </summary>
    string ReadText(Datum value, RefersToAttribute? refersTo)
    {
        value.ThrowIfUnfilled();
        if (refersTo != null && value.Text != "")
            findings.Mentions.Add(new Mention(value.Place, refersTo.Kind, value.Text));
        return value.Text;
    }

    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(List<>))]
    IList ReadList(Type type, Type element, Datum value, RefersToAttribute? refersTo)
    {
        // One item may yield several: "Lamp*" with three matches followed by "Door" makes four. An
        // item that fails throws, and the whole list is then left unset.
        object?[] items = [.. value.Items.SelectMany(item => ReadElements(element, item, refersTo))];
        // The typed array is needed because the constructor of a List<T> takes a sequence of T,
        // not of objects; copying also unboxes the items.
        var array = Array.CreateInstance(element, items.Length);
        items.CopyTo(array, 0);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, array)!;
    }

    /// <summary>In a list, a name with a star stands for all the nodes or pieces that it matches.</summary>
    IEnumerable<object?> ReadElements(Type type, Datum item, RefersToAttribute? refersTo)
    {
        // In lists of texts or numbers a star is just a character.
        if (!AuthoredMember.IsReference(type) || !item.Text.Contains('*'))
            return [Read(type, item, refersTo)];
        // Nodes that match by name but lack the component are dropped, whereas a path without a
        // star throws for them in Pick. The scope is chosen by name alone, so no wider one is
        // tried if all its matches are dropped.
        List<object?> found =
            type == typeof(Picture)
                ? [.. MatchPieces(item)]
                : [.. TreePath.Near(Node, item.Text).Select(node => TryPick(type, node)).Where(match => match != null)];
        return found.Count > 0 ? found : throw item.Error($"no {type.Name} matches '{item.Text}'");
    }

    /// <summary>
    /// "Ui.Lamp*" searches the sheet Ui, and "Lamp*" the art sheet. A missing sheet gives no
    /// matches, which ReadElements reports as an error.
    /// </summary>
    IEnumerable<Picture> MatchPieces(Datum pattern)
    {
        string[] parts = pattern.Text.Split('.');
        var sheet = parts.Length == 2 ? library.Everything.Find<Sheet>(parts[0]) : art;
        return sheet?.Pieces.Where(piece => TreePath.Fits(parts[^1], piece.Name)) ?? [];
    }

    static object Pick(Type type, Node node, Datum source) =>
        TryPick(type, node) ?? throw source.Error($"{node.Name} has no {type.Name}");

    /// <summary>
    /// Of several components that fit the type, the first on the node is taken.
    /// </summary>
    static object? TryPick(Type type, Node node) =>
        type == typeof(Node) ? node : node.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>
    /// A picture name without a dot is a piece of the art sheet; one with a dot goes to the library
    /// whole, like the name of any other asset.
    /// </summary>
    IAsset ReadAsset(Type type, Datum name)
    {
        if (type == typeof(Picture) && !name.Text.Contains('.'))
        {
            return (art ?? throw name.Error($"'{name.Text}' needs an art key above it, or the form sheet.Piece")).Find(
                    name.Text
                ) ?? throw name.Error($"the sheet {art.Name} has no piece '{name.Text}'");
        }
        return library.Everything.Find(type, name.Text)
            ?? throw name.Error($"there is no {type.Name} named '{name.Text}'");
    }

    SignalBase ReadSignal(Type type, Datum value)
    {
        var signal = (SignalBase)Activator.CreateInstance(type)!;
        // The second argument is the signal's first type argument, or null for a signal type that
        // has none.
        var binder = new CallBinder(this, type.GenericTypeArguments.FirstOrDefault());
        signal.Calls = [.. value.Items.Select(binder.Bind)];
        return signal;
    }

    /// <summary>A value that is not a map goes to the record's first member.</summary>
    object ReadRecord(Type type, Datum value)
    {
        // A record's own notation takes precedence over both the short form and the map.
        object record = Activator.CreateInstance(type)!;
        if (record is ISelfReading custom)
            custom.Read(value, this);
        else if (!value.IsMap)
            Set(record, AuthoredMember.Of(type)[0].Name, value);
        else
        {
            // Each entry is tried on its own, so one bad key neither hides problems in the others
            // nor stops the record from being returned.
            foreach (var (name, member) in value.Entries)
                findings.Try(member.Place, () => Set(record, name, member));
        }
        FillBlanks(record);
        return record;
    }

    static object ReadPlain(Type type, Datum value)
    {
        if (type == typeof(bool))
            return value.Flag;
        if (type == typeof(float))
            return value.Number;
        if (type == typeof(Color))
            return value.Color;
        if (type == typeof(Vector2))
            return value.Vector;
        // Two numbers are enough: [3, 4] becomes (3, 4, 0).
        if (type == typeof(Vector3))
            return value.Items.Count == 2 ? new Vector3(value.Vector, 0) : new Vector3(value.Numbers(3));
        if (type == typeof(Vector4))
            return new Vector4(value.Numbers(4));
        if (type.IsEnum)
        {
            // TryParse also accepts bare numbers, so "7" would pass for an enum whose values end
            // at 2; IsDefined turns it away. Names are case-sensitive.
            return Enum.TryParse(type, value.Text, out object? member) && Enum.IsDefined(type, member)
                ? member
                : throw value.Error($"'{value.Text}' is none of {string.Join(", ", Enum.GetNames(type))}");
        }
        try
        {
            // The invariant culture makes "1.5" read alike whatever the machine's language. Text
            // of the wrong form, such as "1.5" for an int, or out of range, such as "300" for a
            // byte, becomes an error at the value's place.
            return Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            throw value.Error($"'{value.Text}' is not a valid {type.Name}");
        }
    }
}
