/*
 * Finds a template or sheet by name or path and saves one picture of it. A sheet is drawn
 * directly, but a template needs a running game: Render starts one, hides its stage, clones the
 * template under a plain backdrop and switches nodes on and off, then Settle steps the world and
 * captures it. Problems in the template and exceptions from the game are printed, and the picture
 * is made regardless.
 */
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>Renders one template or one sheet to a PNG file.</summary>
static class ShowCommand
{
    public static int Run(Arguments arguments)
    {
        string name = arguments.Name ?? throw new UsageException("Show what? Name a template or a sheet.");
        string file = arguments.Required("out");
        var content = Libraries.With(arguments.RunOptions.Fixtures);
        // The pattern also catches null from Find, so an unknown name ends as a usage error.
        using var snapshot = Find(content, name) switch
        {
            Template template => Render(template, arguments),
            Sheet sheet => Snapshot.Of(
                sheet,
                arguments.Number("scale", 1f),
                hiddenToo: arguments.List("on") is ["all"]
            ),
            _ => throw new UsageException($"There is no template or sheet named '{name}'."),
        };
        snapshot.SavePng(file);
        return 0;
    }

    /// <summary>
    /// An ending of .svg or .yaml is tried as a path to a file first. If there is no such file,
    /// "map.svg" is looked up in the content as the sheet "map". A bare name means a template
    /// before it means a sheet.
    /// </summary>
    static IAsset? Find(ContentLibrary content, string name) =>
        name.EndsWith(".svg")
            ? File.Exists(name)
                ? Sheet.Load(name)
                : content.Everything.Find<Sheet>(name[..^4])
            : name.EndsWith(".yaml") && File.Exists(name)
                ? content.Load(Path.GetFullPath(name))
                : content.Everything.Find<Template>(name) ?? (IAsset?)content.Everything.Find<Sheet>(name);

    /// <summary>A scene that refers to the rest of its chapter has problems on its own, and is shown all the same.</summary>
    static Snapshot Render(Template template, Arguments arguments)
    {
        if (template.Built.Problems.Count > 0)
            Console.Error.WriteLine(
                $"Seen on its own, {template.Name} has these problems; ./dev check sees it in place."
            );
        foreach (var problem in template.Built.Problems)
            Console.Error.WriteLine(problem);
        // Disposed on return, so the picture has to be captured before that, inside Settle.
        using var run = new GameRun(arguments.RunOptions);
        // The game is started for its texts and managers, and then hidden.
        run.Player.Wait(0.5f);
        run.World.Stage.Add<FadeGroup>().Alpha = 0;
        var table = run.World.Root.AddChild("Table");
        table.Stretch();
        table.Add(new Image { Solid = true, Color = Color.FromBytes(0x26, 0x34, 0x3c) });
        var shown = template.Built.Root.Clone(table);
        // The order matters, as later switches override earlier ones: first the root, then what
        // the game hides at first, then the caller's choices. A node named in both lists ends up
        // off.
        Switch([shown], on: true);
        Switch(NotSeenAtFirst(shown), on: false);
        // A node shows only if its ancestors are active, so they are switched on as well. This is
        // how a node inside a hidden close-up can be shown by its own name.
        Switch(Named(shown, arguments.List("on")).SelectMany(node => node.SelfAndAncestors()), on: true);
        Switch(Named(shown, arguments.List("off")), on: false);
        return Settle(run, arguments);
    }

    static Snapshot Settle(GameRun run, Arguments arguments)
    {
        // At least two steps are run, even for 0 seconds, so that the new nodes are updated before
        // the capture.
        for (int i = 0; i < Math.Max(2, arguments.Number("seconds", 0f) * Clock.StepsPerSecond); i++)
            run.World.Step();
        if (run.TakeException() is { } exception)
            Console.Error.WriteLine(exception);
        using var renderer = new Renderer();
        return renderer.Capture(run.World, arguments.Number("scale", 1f));
    }

    /// <summary>The close-ups, and every scene but the first, which the game puts away as it enters a chapter.</summary>
    static IEnumerable<Node> NotSeenAtFirst(Node root) =>
        root.FindAll<PopBase>()
            .Concat<Component>(root.FindAll<PanelBase>().Skip(1))
            .Select(part => part.Node)
            .Where(node => node != root);

    /// <summary>
    /// Evaluated lazily, so an unknown path throws only when Switch reaches it. One path may match
    /// several nodes, and all of them are taken.
    /// </summary>
    static IEnumerable<Node> Named(Node root, string[] paths) =>
        paths.SelectMany(path =>
            TreePath.Within(root, path) is { Count: > 0 } found
                ? found
                : throw new UsageException($"There is no node '{path}'.")
        );

    static void Switch(IEnumerable<Node> nodes, bool on)
    {
        foreach (var node in nodes)
        {
            node.SetActive(on);
            // An active node can still be invisible through an alpha of 0, as at the start of a
            // fade, so it is raised to 1. Partial values stay, and switching off leaves alpha
            // alone.
            if (on && node.Find<FadeGroup>() is { Alpha: 0 } group)
                group.Alpha = 1;
            // An image without a picture, or on a node with a mask, keeps its 0: filling it in
            // would paint over the scene.
            if (on && node.Find<Image>() is { Alpha: 0, Picture: not null } image && node.Find<PictureMask>() == null)
                image.Alpha = 1;
        }
    }
}
