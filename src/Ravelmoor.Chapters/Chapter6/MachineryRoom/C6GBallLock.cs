namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A ball maze in three stages. The player turns and slides the pieces, then taps the ball, which rolls on through
/// deflectors, mirrors and teleport pads, taking the keys it passes, until it stops, crashes or rolls into the goal
/// from its open side with every key. Each goal reached brings the next stage; the third opens the lock.
/// </summary>
public sealed class C6GBallLock : LockBase
{
    public const int Stages = 3;
    const float SlideSeconds = 0.3f;
    const float KeyFadeSeconds = 0.5f;
    const float StageFadeSeconds = 1;

    public enum BallLockType
    {
        BallTypeNull = 0,
        BallTypeOrigin = 1,
        BallTypeDestination = 2,
        BallTypeBounce = 3,
        BallTypeBounce2 = 4,
        BallTypeTransfer = 5,
        BallTypeObstacle = 6,
        BallTypeObstacle2 = 7,
        BallTypeKey = 8,
    }

    public enum BallMoveType
    {
        BallMoveTypeNull = 0,
        BallMoveTypeMove = 1,
        BallMoveTypeRotate = 2,
    }

    /// <summary>Cells in a row.</summary>
    public int m_Row;

    /// <summary>Rows.</summary>
    public int m_Column;
    public C6GBallInfo[] m_BallInfo1 = [];
    public C6GBallInfo[] m_BallInfo2 = [];
    public C6GBallInfo[] m_BallInfo3 = [];
    public Node[] m_BallTrans = [];
    public Image[] m_LockImage = [];
    public int[] m_LockCount = [];
    public Image[] m_Customs = [];

    /// <summary>Seconds for the ball to roll a cell, and for a piece to turn.</summary>
    public float m_Speed = 0.3f;
    public int m_LockIndex;

    [NotAuthored]
    public int m_BallIndex;

    [NotAuthored]
    public int m_DestinationIndex;

    [NotAuthored]
    public int m_UseLockCount;

    [NotAuthored]
    public bool m_IsEntrance;

    [NotAuthored]
    public bool m_IsMove;

    public override void CloseInit()
    {
        base.CloseInit();
        InitLock();
    }

    /// <summary>Lays out the stage in play.</summary>
    public void InitLock()
    {
        m_IsEntrance = m_IsMove = false;
        m_UseLockCount = 0;
        foreach (var piece in GetC6GBallInfo())
        {
            piece.Init();
            piece.Node.AnchoredPosition = Centre(piece.m_Index);
            if (piece.m_BallType == BallLockType.BallTypeDestination)
                m_DestinationIndex = piece.m_Index;
            if (piece.m_BallType == BallLockType.BallTypeOrigin)
                m_BallIndex = piece.m_Index;
        }
        Ball.AnchoredPosition = Centre(m_BallIndex);
    }

    public C6GBallInfo[] GetC6GBallInfo() =>
        m_LockIndex switch
        {
            0 => m_BallInfo1,
            1 => m_BallInfo2,
            _ => m_BallInfo3,
        };

    public C6GBallInfo? GetGBallInfoForIndex(int cell) =>
        GetC6GBallInfo().FirstOrDefault(piece => piece.m_Index == cell);

    public int GetOtherTransferIndex(int cell) =>
        GetC6GBallInfo()
            .FirstOrDefault(piece => piece.m_BallType == BallLockType.BallTypeTransfer && piece.m_Index != cell)
            ?.m_Index
        ?? -1;

    public int GetPassIndex(int direction, int cell) =>
        GetGBallInfoForIndex(cell) is { } piece
            ? BallRun.PassOf(piece.m_BallType, piece.m_Rotate, direction, GetOtherTransferIndex(cell) >= 0)
            : direction;

    public bool IsBarrier(int cell, int direction) =>
        GetGBallInfoForIndex(cell) is { } piece
        && BallRun.IsBarrier(piece.m_BallType, piece.m_Rotate, direction, piece.m_Direction, HasAllKeys);

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove || GetGBallInfoForIndex(index) is not { } piece)
            return;
        base.Btn_TriggerClick(index);
        if (index == m_BallIndex)
        {
            m_IsMove = true;
            Launch();
        }
        else if (piece.m_MoveType == BallMoveType.BallMoveTypeRotate)
        {
            m_IsMove = true;
            piece.m_Rotate = (piece.m_Rotate + 1) % piece.m_MaxRotate;
            Own(piece.Node.TweenRotation(-90, m_Speed, RotationMode.AddLocal)).Then(() => m_IsMove = false);
        }
        else if (piece.m_MoveType == BallMoveType.BallMoveTypeMove)
            foreach (int cell in piece.m_MoveIndex.Where(cell => cell != piece.m_Index).Take(1))
            {
                m_IsMove = true;
                Own(piece.Node.TweenAnchoredPosition(Centre(cell), SlideSeconds))
                    .Then(() =>
                    {
                        m_IsMove = false;
                        piece.m_Index = cell;
                    });
            }
    }

    /// <summary>Sends the ball off and plays its run. It stays where the run ends until a reset or the next stage.</summary>
    public void Launch()
    {
        var start = GetC6GBallInfo().First(piece => piece.m_BallType == BallLockType.BallTypeOrigin);
        EnterPoint(start.m_Index, start.m_Direction);
    }

    /// <summary>The ball rolls onto a cell heading one way, and on from there unless it is home in the goal.</summary>
    public void EnterPoint(int cell, int direction)
    {
        PlayEffect("Bo");
        Own(Ball.TweenAnchoredPosition(Centre(cell), m_Speed).Linear())
            .Then(() =>
            {
                if (!(cell == m_DestinationIndex && HasAllKeys))
                    AutonMove(cell, direction);
            });
    }

    /// <summary>The ball, come onto a cell heading one way, rolls on by the pieces as they now lie, and plays that run.</summary>
    public void AutonMove(int cell, int direction)
    {
        var pieces = GetC6GBallInfo();
        var ball = new BallRun.Ball(cell, direction, m_UseLockCount, m_IsEntrance);
        var run = BallRun.RollOn(Board(pieces), m_Row, m_Column, m_LockCount[m_LockIndex], ball);
        var roll = new Sequence().For(this);
        foreach (var step in run)
            Play(roll, step, pieces);
        Own(roll);
    }

    /// <summary>The ball crashes short of a cell it cannot enter, farther short of the goal, and stays there.</summary>
    public void PxMove(int cell, int direction, bool isDestination) =>
        Own(Ball.TweenAnchoredPosition(CrashPoint(cell, direction, isDestination), m_Speed).Linear());

    /// <summary>The ball in the goal: the stage's board fades, and the next stage comes, or the lock opens.</summary>
    public void CustomsClearance()
    {
        CanTouch = false;
        // A stage with no key to take has nothing to put its keyhole out; clearing it does.
        m_LockImage[m_LockIndex].Hide(KeyFadeSeconds);
        Own(m_Customs[m_LockIndex].Hide(StageFadeSeconds)).Then(NextStage);
    }

    void NextStage()
    {
        if (++m_LockIndex >= Stages)
        {
            CanTouch = true;
            LockOpen();
            return;
        }
        InitLock();
        Own(m_Customs[m_LockIndex].Show(StageFadeSeconds)).Then(() => CanTouch = true);
    }

    /// <summary>The stage in play starts again; the stages before stay done.</summary>
    public override void LockReset()
    {
        base.LockReset();
        Ball.CompleteTweens();
        m_IsEntrance = m_IsMove = false;
        m_UseLockCount = 0;
        foreach (var piece in GetC6GBallInfo())
        {
            piece.ResetInfo();
            piece.Node.AnchoredPosition = Centre(piece.m_Index);
        }
        m_LockImage[m_LockIndex].Show(KeyFadeSeconds);
        Ball.AnchoredPosition = Centre(m_BallIndex);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, m_Row * m_Column);
        yield return Expect.InRows([.. m_Triggers.Select(trigger => trigger.Node)], m_Row);
        foreach (var list in (Array[])[m_BallTrans, m_LockImage, m_LockCount, m_Customs])
            yield return Expect.That(list.Length == Stages, "each stage needs its ball, lock, key count and board");
        foreach (var (stage, pieces) in ((C6GBallInfo[][])[m_BallInfo1, m_BallInfo2, m_BallInfo3]).Index())
        {
            yield return Expect.That(
                pieces.Count(piece => piece.m_BallType == BallLockType.BallTypeOrigin) == 1
                    && pieces.Count(piece => piece.m_BallType == BallLockType.BallTypeDestination) == 1,
                $"stage {stage + 1} needs one start and one goal"
            );
            yield return Expect.Below(pieces.Select(piece => piece.m_Index), m_Row * m_Column, "the pieces' cells");
            yield return Expect.That(
                pieces.All(piece => piece.m_MaxRotate > 0 && piece.m_Rotate < piece.m_MaxRotate),
                "a piece is turned past its turns"
            );
            yield return Expect.That(
                pieces.Count(piece => piece.m_BallType == BallLockType.BallTypeKey) >= m_LockCount[stage],
                $"stage {stage + 1} has fewer keys than it needs"
            );
            yield return Expect.Solvable(Solve(pieces, m_LockCount[stage]));
        }
    }

    /// <summary>The turns and slides, by piece, after which the launch clears the stage; null if there are none.</summary>
    List<int>? Solve(C6GBallInfo[] pieces, int keys) =>
        BoardSearch.Solve(
            Board(pieces),
            board =>
                pieces
                    .Index()
                    .Where(piece => piece.Item.m_MoveType != BallMoveType.BallMoveTypeNull)
                    .Select(piece => (piece.Index, Moved(board, piece.Index, piece.Item))),
            board => BallRun.Clears(BallRun.Plan(board, m_Row, m_Column, keys)),
            board => string.Join(';', board)
        );

    static BallRun.Piece[] Moved(BallRun.Piece[] board, int index, C6GBallInfo piece)
    {
        var after = board.ToArray();
        var now = after[index];
        after[index] =
            piece.m_MoveType == BallMoveType.BallMoveTypeRotate
                ? now with
                {
                    Rotate = (now.Rotate + 1) % piece.m_MaxRotate,
                }
                : now with
                {
                    Cell = piece.m_MoveIndex.FirstOrDefault(cell => cell != now.Cell, now.Cell),
                };
        return after;
    }

    void Play(Sequence roll, BallRun.Step step, C6GBallInfo[] pieces)
    {
        switch (step.Kind)
        {
            case BallRun.StepKind.Roll:
                roll.Call(() => PlayEffect("Bo"))
                    .Append(Ball.TweenAnchoredPosition(Centre(step.Cell), m_Speed).Linear());
                break;
            case BallRun.StepKind.Jump:
                roll.Call(() =>
                {
                    m_IsEntrance = true;
                    Ball.AnchoredPosition = Centre(step.Cell);
                });
                break;
            case BallRun.StepKind.Key:
                roll.Call(() => TakeKey(pieces[step.Piece]));
                break;
            case BallRun.StepKind.Crash:
                bool isDestination = pieces[step.Piece].m_BallType == BallLockType.BallTypeDestination;
                roll.Call(() => PxMove(step.Cell, step.Direction, isDestination));
                break;
            case BallRun.StepKind.Clear:
                roll.Call(CustomsClearance);
                break;
        }
    }

    static BallRun.Piece[] Board(C6GBallInfo[] pieces) =>
        [
            .. pieces.Select(piece => new BallRun.Piece(
                piece.m_BallType,
                piece.m_Index,
                piece.m_Rotate,
                piece.m_Direction
            )),
        ];

    /// <summary>Where the ball stops short of a cell, back toward the side it came from.</summary>
    Vector2 CrashPoint(int cell, int direction, bool isDestination)
    {
        float shortBy = isDestination ? 34 : 18;
        var back = direction switch
        {
            BallRun.Up => new Vector2(0, -shortBy),
            BallRun.Down => new Vector2(0, shortBy),
            BallRun.Left => new Vector2(shortBy, 0),
            _ => new Vector2(-shortBy, 0),
        };
        return Centre(cell) + back;
    }

    void TakeKey(C6GBallInfo key)
    {
        key.m_BallType = BallLockType.BallTypeNull;
        if (++m_UseLockCount == m_LockCount[m_LockIndex])
            m_LockImage[m_LockIndex].Hide(KeyFadeSeconds);
        key.Node.Find<Image>()?.Hide(KeyFadeSeconds);
    }

    bool HasAllKeys => m_UseLockCount >= m_LockCount[m_LockIndex];

    Node Ball => m_BallTrans[m_LockIndex];

    Vector2 Centre(int cell) => m_Triggers[cell].Node.AnchoredPosition;
}
