namespace Ravelmoor.Engine.Assets;

/// <summary>
/// Builds templates and synthesises sounds on worker threads before they are wanted. Only a world that keeps time with
/// the wall clock has one, and the game plays the same without.
/// </summary>
public sealed class Preloader(World world)
{
    string? passingFolder;

    /// <summary>For folders of the content that are needed all through the run.</summary>
    /// <returns>The building of their templates.</returns>
    public Task Prepare(params string[] folders)
    {
        var sounds =
            world.Find<Mixer>() != null
                ? Task.Run(() => ForEach<Sound>(folders, sound => sound.PrepareAsync().Wait()))
                : Task.CompletedTask;
        var templates = Task.Run(() => ForEach<Template>(folders, template => _ = template.Built));
        Prepared = Prepared.IsCompleted ? Task.WhenAll(sounds, templates) : Task.WhenAll(Prepared, sounds, templates);
        return templates;
    }

    /// <summary>
    /// All that was asked for so far, sounds too. They go on being made on workers after the templates are built and
    /// the black has lifted.
    /// </summary>
    public Task Prepared { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// For a folder that is needed only until the next such one, when its sounds are let go and all that was read and
    /// built of it is forgotten. Going back to the same one builds nothing again.
    /// </summary>
    /// <returns>The building of its templates.</returns>
    public Task PrepareInstead(string folder)
    {
        if (passingFolder is { } last && last != folder)
        {
            // A sound still fading out keeps its samples until it ends. The pictures on the screen are left alone: the
            // window lets go of their pixels when it needs the room.
            foreach (var sound in world.Content.Forget(last).OfType<Sound>())
                sound.Release();
        }
        passingFolder = folder;
        return Prepare(folder);
    }

    void ForEach<T>(string[] folders, Action<T> work)
        where T : IAsset
    {
        var content = world.Content;
        var files =
            from folder in folders
            from root in content.Roots
            from file in content.Everything.FilesOf<T>()
            where file.StartsWith(Path.Combine(root, folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            select file;
        foreach (string file in files)
        {
            try
            {
                work((T)content.Load(file));
            }
            catch (ContentException)
            {
                // Whoever comes to use the asset gets the same error.
            }
        }
    }
}
