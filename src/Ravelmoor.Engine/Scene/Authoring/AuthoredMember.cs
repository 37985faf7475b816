using System.Reflection;

namespace Ravelmoor.Engine.Scene;

/// <summary>
/// A member that templates set and cloning copies: a public field of a type that content can hold, or such a property
/// when it is the engine's own or marked <see cref="AuthoredAttribute"/>.
/// </summary>
public sealed record AuthoredMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    static readonly Memo<Type, AuthoredMember[]> ByType = new(Discover);

    public string Name => Info.Name;

    /// <summary>A type's members, those of its bases first, in declaration order.</summary>
    public static IReadOnlyList<AuthoredMember> Of(Type type) => ByType[type];

    /// <summary>Whether values of this type point at something that exists apart from them.</summary>
    public static bool IsReference(Type type) =>
        type == typeof(Node) || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(IAsset));

    /// <summary>The element type of an array or a list; null for anything else.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    public static bool IsRecord(Type type) => type.IsDefined(typeof(AuthoredAttribute));

    static bool CanHold(Type type) =>
        type.IsValueType
        || type == typeof(string)
        || type.IsAssignableTo(typeof(SignalBase))
        || IsReference(type)
        || IsRecord(type)
        || (ElementOf(type) is { } element && CanHold(element));

    static AuthoredMember[] Discover(Type type)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        bool isEngine = type.Assembly == typeof(Node).Assembly;
        var fields = type.GetFields(Own)
            .Where(field => !field.IsInitOnly)
            .Select(field => new AuthoredMember(field, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Own)
            .Where(property => property.SetMethod?.IsPublic == true && property.GetIndexParameters() is [])
            .Where(property => isEngine || property.IsDefined(typeof(AuthoredAttribute)))
            .Select(property => new AuthoredMember(
                property,
                property.PropertyType,
                property.GetValue,
                property.SetValue
            ));
        var own = fields
            .Concat(properties)
            .Where(member => CanHold(member.Type) && !member.Info.IsDefined(typeof(NotAuthoredAttribute)));
        return type.BaseType == null ? [] : [.. Of(type.BaseType), .. own];
    }
}
