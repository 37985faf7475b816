using Ravelmoor.Chapters.Chapter3;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The lighthouse door's wheel as the player sees it: which tile lies on which side or rail, read from where each is
/// drawn, and the wheel's turn, read from its angle. The tiles are named by side and row, and their kind is told by
/// the number on their left half.
/// </summary>
sealed class SeaboardWheel(Player player, M3SeaboardDoorLock door)
{
    const string Door = "SeaboardDoorLock";
    const int Sides = 6;

    IEnumerable<Node> Tiles =>
        player.FindAll($"{Door}/Wheel/Side*/Piece*").Concat(player.FindAll($"{Door}/*Rail/Piece*"));

    /// <summary>The side that faces the left rail: a side turned round to the level is the one there.</summary>
    int FacingLeft
    {
        get
        {
            int steps = (int)MathF.Round(player.Find($"{Door}/Wheel").Angle / 60);
            return ((-steps % Sides) + Sides) % Sides;
        }
    }

    static int Row(Node tile) => tile.Name[^1] - '0';

    static int Kind(Node tile) => tile.FindChild("leftNumber")!.Find<Image>()!.Picture!.Name[^1] - '0';

    Node On(string place, int row) => Tiles.Single(tile => tile.Parent!.Name == place && Row(tile) == row);

    public int KindAt(int side, int row) => Kind(On($"Side{side}", row));

    /// <summary>
    /// Swaps the top <paramref name="rows"/> tiles of two sides: the first side's go to the left rail and the second's
    /// to the right, then each rail gives them back, the lowest first, to the other side.
    /// </summary>
    public void SwapTops(int first, int second, int rows)
    {
        for (int row = 0; row < rows; row++)
            ToRail(first, "LeftRail", row);
        for (int row = 0; row < rows; row++)
            ToRail(second, "RightRail", row);
        for (int row = rows - 1; row >= 0; row--)
        {
            ToSide("LeftRail", second, row);
            ToSide("RightRail", first, row);
        }
    }

    void ToRail(int side, string rail, int row)
    {
        Face(side, rail);
        Tap(On($"Side{side}", row));
    }

    void ToSide(string rail, int side, int row)
    {
        Face(side, rail);
        Tap(On(rail, row));
    }

    /// <summary>Turns the wheel the shorter way until the side faces the rail; the right rail faces the side opposite.</summary>
    void Face(int side, string rail)
    {
        int wanted = rail == "LeftRail" ? side : (side + Sides / 2) % Sides;
        int right = ((wanted - FacingLeft) % Sides + Sides) % Sides;
        string knob = right <= Sides / 2 ? "TurnRight" : "TurnLeft";
        for (int turn = 0; turn < Math.Min(right, Sides - right); turn++)
            Tap(player.Find($"{Door}/{knob}"));
    }

    void Tap(Node node)
    {
        if (door.IsSolved)
            return;
        player.Tap(node);
        player.WaitUntil(() => !door.IsMoving, what: "the wheel is still");
    }
}
