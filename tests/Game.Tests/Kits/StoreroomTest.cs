namespace Ravelmoor.Game.Tests;

/// <summary>Tests that are played on the boards of the fixture storeroom.</summary>
public abstract class StoreroomTest : IDisposable
{
    protected GameRun Run { get; private set; } = null!;
    protected Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    protected void Enter(SavedGame? saved = null)
    {
        Run?.Dispose();
        Run = (saved ?? KitsTour.Arrival).Enter("kits");
    }

    /// <summary>Enters the storeroom first, unless the test is there already.</summary>
    protected T Open<T>(string board)
        where T : LockBase
    {
        if (Run == null)
            Enter();
        return Player.OpenCloseUp<T>("Open" + board);
    }

    protected T Reopen<T>(T board)
        where T : LockBase
    {
        string name = board.Name;
        Run.RestartInChapter();
        return Open<T>(name);
    }

    /// <summary>Moves on the open board: "Key1" is a tap, "Bar0:-56,0" a drag, and "Moon>Socket0" a tap with an item.</summary>
    protected void Play(string moves)
    {
        string board = Player.CloseUp!.Name + "/";
        foreach (string move in moves.Split(' '))
        {
            if (move.Split(':', ',') is [var piece, var x, var y])
                Player.DragBy(board + piece, new Vector2(Number(x), Number(y)));
            else if (move.Split('>') is [var item, var place])
                Player.Use("RVL_Kit_" + item, board + place);
            else
                Player.Tap(board + move);
        }

        static float Number(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
    }

    protected int CountInBag(string item) =>
        Player.Bag.Node.FindAll<BagItem>().Count(row => row.m_Info?.m_ItemName == "RVL_Kit_" + item);
}
