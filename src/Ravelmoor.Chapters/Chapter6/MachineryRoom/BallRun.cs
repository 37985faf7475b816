namespace Ravelmoor.Chapters.Chapter6;

using Kind = C6GBallLock.BallLockType;

/// <summary>
/// The rolling ball's rules, worked out ahead of the animation: from a stage's pieces, where the ball goes after its
/// launch, what it picks up on the way and how it ends.
/// </summary>
public static class BallRun
{
    public const int Up = 0;
    public const int Down = 1;
    public const int Left = 2;
    public const int Right = 3;

    /// <summary>A run that goes on longer than this is going round in circles; the ball is taken to stop there.</summary>
    const int LongestRun = 1000;

    /// <summary>A piece as the rules see it.</summary>
    public record struct Piece(Kind Kind, int Cell, int Rotate, int Direction);

    public enum StepKind
    {
        /// <summary>The ball rolls to a cell's centre.</summary>
        Roll,

        /// <summary>The ball is put at once on a teleport pad's partner.</summary>
        Jump,

        /// <summary>The key on the cell is taken; <see cref="Step.Piece"/> is its place in the list.</summary>
        Key,

        /// <summary>The ball rolls short of a cell it cannot enter, and stays.</summary>
        Crash,

        /// <summary>The ball is in the goal: the stage is cleared.</summary>
        Clear,
    }

    public record struct Step(StepKind Kind, int Cell, int Direction = 0, int Piece = -1);

    /// <summary>
    /// The ball as it comes onto a cell heading one way, with the keys it has taken and whether it has just been carried
    /// onto a teleport pad.
    /// </summary>
    public record struct Ball(int Cell, int Direction, int Keys = 0, bool IsEntrance = false);

    public static int Opposite(int direction) => direction ^ 1;

    /// <summary>The way the ball leaves a piece it has come onto moving one way, or -1 when it cannot pass.</summary>
    public static int PassOf(Kind kind, int rotate, int d, bool hasPartner) =>
        kind switch
        {
            Kind.BallTypeBounce => (d, rotate) switch
            {
                (Down, 0) => Left,
                (Down, 1) => Right,
                (Up, 2) => Right,
                (Up, 3) => Left,
                (Left, 1) => Up,
                (Left, 2) => Down,
                (Right, 0) => Up,
                (Right, 3) => Down,
                _ => -1,
            },
            Kind.BallTypeBounce2 when rotate == 0 => d switch
            {
                Up => Left,
                Down => Right,
                Left => Up,
                _ => Down,
            },
            Kind.BallTypeBounce2 => d switch
            {
                Up => Right,
                Down => Left,
                Left => Down,
                _ => Up,
            },
            Kind.BallTypeTransfer => hasPartner ? d : -1,
            Kind.BallTypeObstacle2 => (rotate == 0) == (d is Left or Right) ? d : -1,
            Kind.BallTypeKey => d,
            _ => -1,
        };

    /// <summary>Whether the ball, moving one way, crashes short of a piece it cannot pass rather than rolling onto it.</summary>
    public static bool IsBarrier(Kind kind, int rotate, int d, int open, bool hasAllKeys) =>
        kind switch
        {
            Kind.BallTypeDestination => !(hasAllKeys && open == Opposite(d)),
            Kind.BallTypeObstacle => true,
            Kind.BallTypeBounce => PassOf(kind, rotate, d, false) < 0,
            Kind.BallTypeObstacle2 => PassOf(kind, rotate, d, false) < 0,
            _ => false,
        };

    /// <summary>The neighbour of a cell one way, or null at the board's edge.</summary>
    public static int? Neighbour(int cell, int d, int width, int height)
    {
        var (row, column) = (cell / width, cell % width);
        return d switch
        {
            Up when row > 0 => cell - width,
            Down when row < height - 1 => cell + width,
            Left when column > 0 => cell - 1,
            Right when column < width - 1 => cell + 1,
            _ => null,
        };
    }

    /// <summary>The ball's run from its launch, step by step: onto its start cell, and on from there.</summary>
    public static List<Step> Plan(IReadOnlyList<Piece> stage, int width, int height, int keysNeeded)
    {
        var start = stage.First(piece => piece.Kind == Kind.BallTypeOrigin);
        return
        [
            new(StepKind.Roll, start.Cell),
            .. RollOn(stage, width, height, keysNeeded, new(start.Cell, start.Direction)),
        ];
    }

    /// <summary>The rest of the ball's run, step by step, from where it has just come onto a cell.</summary>
    public static List<Step> RollOn(IReadOnlyList<Piece> stage, int width, int height, int keysNeeded, Ball ball)
    {
        var pieces = stage.ToArray();
        var steps = new List<Step>();
        int goal = Array.FindIndex(pieces, piece => piece.Kind == Kind.BallTypeDestination);
        int goalCell = goal >= 0 ? pieces[goal].Cell : -1;
        var (cell, d, keys, isEntrance) = ball;
        while (steps.Count < LongestRun)
        {
            if (cell == goalCell && keys >= keysNeeded)
                return steps;
            int? next = Neighbour(cell, d, width, height);
            int n = next ?? cell;
            bool canGo = next != null;
            int outward = Pass(n, d);
            int here = At(cell);
            if (here >= 0 && pieces[here].Kind == Kind.BallTypeTransfer && Partner(cell) is int partner)
            {
                bool arriving = !isEntrance;
                isEntrance = !isEntrance;
                if (arriving)
                {
                    steps.Add(new(StepKind.Jump, pieces[partner].Cell));
                    (n, outward, canGo) = (pieces[partner].Cell, d, true);
                }
            }
            if (here >= 0 && pieces[here].Kind == Kind.BallTypeKey)
            {
                pieces[here] = pieces[here] with { Kind = Kind.BallTypeNull };
                keys++;
                steps.Add(new(StepKind.Key, cell, Piece: here));
            }
            if (!canGo)
                return steps;
            if (outward >= 0)
            {
                steps.Add(new(StepKind.Roll, n));
                (cell, d) = (n, outward);
                continue;
            }
            int blocking = At(n);
            if (
                blocking >= 0
                && IsBarrier(
                    pieces[blocking].Kind,
                    pieces[blocking].Rotate,
                    d,
                    pieces[blocking].Direction,
                    keys >= keysNeeded
                )
            )
            {
                steps.Add(new(StepKind.Crash, n, d, blocking));
                return steps;
            }
            steps.Add(new(StepKind.Roll, n));
            if (n == goalCell && keys >= keysNeeded)
                steps.Add(new(StepKind.Clear, n));
            return steps;
        }
        return steps;

        int At(int place) => Array.FindIndex(pieces, piece => piece.Cell == place);

        int? Partner(int place)
        {
            int other = Array.FindIndex(pieces, piece => piece.Kind == Kind.BallTypeTransfer && piece.Cell != place);
            return other >= 0 ? other : null;
        }

        int Pass(int place, int way) =>
            At(place) is var piece and >= 0
                ? PassOf(pieces[piece].Kind, pieces[piece].Rotate, way, Partner(place) != null)
                : way;
    }

    public static bool Clears(List<Step> run) => run is [.., { Kind: StepKind.Clear }];
}
