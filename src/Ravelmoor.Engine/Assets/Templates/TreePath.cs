using System.IO.Enumeration;

namespace Ravelmoor.Engine.Assets;

/// <summary>
/// Names for nodes. "Lid" is a node of that name at any depth, "Box/Lid" one anywhere below a "Box", and a star stands
/// for any run of characters.
/// </summary>
public static class TreePath
{
    /// <summary>The matches among a node and all below it, in tree order.</summary>
    public static List<Node> Within(Node root, string path) =>
        Match([root], path, node => node.Name, node => node.Children);

    /// <summary>The same among the active nodes.</summary>
    public static List<Node> ActiveWithin(Node root, string path) =>
        Match([root], path, node => node.Name, node => node.IsActive ? node.Children : [])
            .FindAll(node => node.IsActive);

    /// <summary>
    /// The matches nearest to a node: below it, or else within the closest ancestor that has any. "." is the node
    /// itself and ".." its parent.
    /// </summary>
    public static List<Node> Near(Node from, string path) =>
        path.Split('/', 2) switch
        {
            ["."] => [from],
            [".."] => from.Parent == null ? [] : [from.Parent],
            [".", var rest] => Below(from, rest, node => node.Name, node => node.Children),
            ["..", var rest] => from.Parent == null ? [] : Near(from.Parent, rest.StartsWith('.') ? rest : "./" + rest),
            _ => from.SelfAndAncestors().Select(scope => Within(scope, path)).FirstOrDefault(found => found.Count > 0)
                ?? [],
        };

    internal static List<T> Below<T>(T root, string path, Func<T, string> name, Func<T, IEnumerable<T>> children) =>
        Match(children(root), path, name, children);

    static List<T> Match<T>(IEnumerable<T> roots, string path, Func<T, string> name, Func<T, IEnumerable<T>> children)
    {
        string[] steps = path.Split('/');
        List<T> found = [];
        foreach (var root in roots)
            Visit(root, 0);
        return found;

        void Visit(T node, int step)
        {
            if (Fits(steps[step], name(node)))
            {
                if (step == steps.Length - 1)
                    found.Add(node);
                else
                    step++;
            }
            foreach (var child in children(node))
                Visit(child, step);
        }
    }

    internal static bool Fits(string pattern, string name) =>
        pattern.Contains('*')
            ? FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false)
            : pattern == name;
}
