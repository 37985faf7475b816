/*
 * Puts off building the scene until a poll of IsDown, a frame or more after construction, first
 * reads the request's result.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The load of a scene, which is a built-in template, onto the stage.</summary>
public sealed class LoadLevelOperation(string sceneName, LoadSceneMode mode, Action? loaded) : LoadOperationBase
{
    const string SceneTag = "LoadedScene";

    readonly LoadRequest<Node> request = new(() => Load(sceneName, mode));

    public override bool IsDown()
    {
        // IsDone must be asked first, since reading Result runs Load, which destroys the earlier
        // scenes in Single mode. The request keeps its result, so later polls build nothing,
        // though each invokes the callback again.
        if (!request.IsDone || request.Result == null)
            return false;
        loaded?.Invoke();
        return true;
    }

    public override float GetPrograss() => request.Progress;

    static Node Load(string sceneName, LoadSceneMode mode)
    {
        var stage = World.Current.Stage;
        foreach (var earlier in stage.Children.Where(node => mode == LoadSceneMode.Single && node.Tag == SceneTag))
            earlier.Destroy();
        var scene = BuiltinTemplates.Get(sceneName).Instantiate(stage);
        scene.Tag = SceneTag;
        return scene;
    }
}
