namespace Ravelmoor.Walkthrough;

/// <summary>Solves a board of every kit, in the fixture storeroom.</summary>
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

    public override GameRun Start(RunOptions options) => Arrival.Enter(options);

    protected override void Play(Player player)
    {
        foreach (var casket in player.FindAll("Storeroom/Open*"))
        {
            var board = player.OpenCloseUp<LockBase>(casket.Name);
            player.Solve(board);
            player.Look(board.Name + "-solved");
            player.CloseCloseUp();
        }
    }
}
