namespace Ravelmoor.Game.Core;

/// <summary>What a host calls to run the game in a new world.</summary>
public static class GameStart
{
    const string StartScene = "StartRes/Start";

    /// <summary>Creates the start scene. The game manager in it does the rest as the world is stepped.</summary>
    public static void Boot(World world)
    {
        world.MakeCurrent();
        VosSdkRegister.OnBeforeSceneLoadRuntimeMethod();
        BuiltinTemplates.Get(StartScene).Instantiate(world.Stage);
    }
}
