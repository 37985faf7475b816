/*
 * Enforces the project's structure by inspecting it from outside: project files for the direction
 * of references, source text for the use of libraries, and loaded assemblies for static state.
 * Each check gathers the offenders or the actual list and compares it with what is allowed, so a
 * failure names what broke the rule.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ravelmoor.Game.Tests;

/// <summary>Holds the rules of docs/architecture.md.</summary>
public sealed class ArchitectureTests
{
    static string Source => Path.GetFullPath(Path.Combine(Libraries.ShippedRoot, "..", "src"));

    [Theory]
    [InlineData("Engine", "")]
    [InlineData("Game", "Engine")]
    [InlineData("Chapters", "Game")]
    [InlineData("Handset", "Engine")]
    [InlineData("Desktop", "Chapters Handset")]
    public void ReferencesPointOneWay(string project, string allowed)
    {
        // The path ends in "Ravelmoor.Engine.csproj", so the second part from the end when split
        // at the dots is "Engine". The names are sorted, so the allowed list must be in
        // alphabetical order too.
        var references = XDocument
            .Load(Path.Combine(Source, $"Ravelmoor.{project}", $"Ravelmoor.{project}.csproj"))
            .Descendants("ProjectReference")
            .Select(reference => reference.Attribute("Include")!.Value.Split('.')[^2]);
        Assert.Equal(allowed, string.Join(' ', references.Order()));
    }

    [Theory]
    [InlineData(@"\bSDL\b", "Ravelmoor.Desktop/")]
    [InlineData(@"\bSkiaSharp\b|\bSK[A-Z][a-z]", "Ravelmoor.Engine/(Rendering|Text|Assets)/")]
    [InlineData(@"\bAether\b", "Ravelmoor.Engine/Physics/")]
    public void ALibraryStaysInItsFolders(string mention, string folders) =>
        Assert.Empty(
            from file in Directory.EnumerateFiles(Source, "*.cs", SearchOption.AllDirectories)
            where !Regex.IsMatch(file.Replace('\\', '/'), folders) && Regex.IsMatch(File.ReadAllText(file), mention)
            select Path.GetRelativePath(Source, file)
        );

    [Fact]
    public void NothingStaticCanChangeButTheCurrentWorld()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Constants are skipped. A readonly field passes only if its type is immutable too, since
        // a readonly list could still be filled.
        var mutable =
            from project in (string[])["Engine", "Game", "Chapters", "Handset"]
            from type in Assembly.Load($"Ravelmoor.{project}").GetTypes()
            where !IsGenerated(type)
            from field in type.GetFields(Statics)
            where !field.IsLiteral && !(field.IsInitOnly && IsImmutable(field.FieldType))
            select $"{type.Name}.{field.Name}";
        Assert.True(mutable.SequenceEqual(["World.current"]), string.Join(", ", mutable));
    }

    static bool IsGenerated(Type type) =>
        type.FullName!.Contains('<') || type.IsDefined(typeof(CompilerGeneratedAttribute));

    static bool IsImmutable(Type type)
    {
        // These are accepted by their generic definition alone; their type arguments are not
        // examined.
        Type[] readOnly =
        [
            typeof(Memo<,>),
            typeof(ImmutableArray<>),
            typeof(IReadOnlyList<>),
            typeof(IReadOnlyDictionary<,>),
            typeof(IReadOnlySet<>),
            typeof(FrozenSet<>),
            typeof(FrozenDictionary<,>),
        ];
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Regex) || type == typeof(Type))
            return true;
        if (type.IsAssignableTo(typeof(Delegate)))
            return true;
        if (type.IsGenericType && readOnly.Contains(type.GetGenericTypeDefinition()))
            return true;
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // Every instance field has to be immutable in turn. Fields of a struct need not be
        // readonly, because the readonly field that holds the struct protects them. A field of the
        // type itself is accepted without a further call, which would otherwise never end.
        return !type.IsArray
            && !type.IsAbstract
            && fields.All(field =>
                (field.IsInitOnly || type.IsValueType) && (field.FieldType == type || IsImmutable(field.FieldType))
            );
    }
}
