namespace Ravelmoor.Walkthrough;

/// <summary>Solves a board of every kit, in the fixture storeroom, and plays the real-time parts.</summary>
public sealed class KitsTour : Tour
{
    static string[] Things => ["Moon", "Drop", "Eye", "Star", "Key", "Marble"];

    /// <summary>With all that the boards need in the bag.</summary>
    public static SavedGame Arrival =>
        new()
        {
            Chapter = 2,
            Bag =
            [
                .. Things.Concat(Enumerable.Range(1, 6).Select(n => $"Piece{n}")).Select(thing => "RVL_Kit_" + thing),
            ],
        };

    public override string Name => "kits";

    protected override IReadOnlyList<string> Fixtures => ["kits"];

    /// <summary>With gold to go on once and to skip.</summary>
    public override GameRun Start(RunOptions options) => (Arrival with { Gold = 5 }).Enter(options);

    protected override void Play(Player player)
    {
        foreach (var casket in player.FindAll("Storeroom/Open*"))
        {
            var board = player.OpenCloseUp<LockBase>(casket.Name);
            player.Solve(board);
            player.Look(board.Name + "-solved");
            player.CloseCloseUp();
        }
        PlayArcade(player);
        TraceGrid(player);
    }

    /// <summary>Draws through the colour-line cells, row by row and back.</summary>
    static void TraceGrid(Player player)
    {
        var board = player.OpenCloseUp<GridTraceLock>("Trace");
        int[] snake = [0, 1, 2, 5, 4, 3, 6, 7, 8];
        player.DragAlong([.. snake.Select(cell => player.Reach(board.m_Triggers[cell].Node))]);
        player.WatchItOpen(board);
        player.Look("GridTraceLock-solved");
        player.CloseCloseUp();
    }

    /// <summary>Watches the crate land and the reticle find the duck, then gives up, goes on once, and skips.</summary>
    static void PlayArcade(Player player)
    {
        var arcade = player.OpenCloseUp<LockBase>("Arcade");
        var crate = player.Find("ArcadeLock/Crate");
        player.WaitUntil(() => crate.AnchoredPosition.Y < 0);
        player.WaitUntil(() => player.Sees("ArcadeLock/Reticle/Spark"));
        player.Look("ArcadeLock-on-target");
        player.Tap("ArcadeLock/GiveUp");
        player.Look("ArcadeLock-game-over");
        player.Tap("ArcadeLock/GameOverPanel/Continue");
        player.WaitUntil(() => !player.Sees("ArcadeLock/GameOverPanel"));
        player.Tap("ArcadeLock/GiveUp");
        player.Tap("ArcadeLock/GameOverPanel/Skip");
        player.WatchItOpen(arcade);
        player.Look("ArcadeLock-solved");
        player.CloseCloseUp();
    }
}
