namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// The hook on its line. It swings under the rod's tip; a cast shoots it out the way it points until it catches
/// something or leaves the water, and then it winds back to where the cast began, with whatever it caught.
/// </summary>
public sealed class FishhookPlayer : GameBase, IContactHandler
{
    /// <summary>Where the swing stops and turns back, in degrees from the screen's right.</summary>
    const float SwingLimit = 20;
    const float WindSpeed = 2;
    const float HomeRadius = 0.1f;
    const float LineWidth = 0.02f;

    /// <summary>The rod's tip: the swing's pivot and the line's first point.</summary>
    public Node startTrans = null!;

    /// <summary>The hook, which points along its negative up direction.</summary>
    public Node m_fishhookTrans = null!;
    public RotaDir nowDir;

    /// <summary>Degrees a second; below zero, the swing stays under the rod's tip.</summary>
    public float angleSpeed = -45;

    /// <summary>World units a second while the hook flies out.</summary>
    public float moveSpeed = 5;

    [NotAuthored]
    public float startSpeed;
    public LineRenderer lineRenderer = null!;

    [NotAuthored]
    public bool isFire;

    [NotAuthored]
    public bool isBack;

    [NotAuthored]
    public Vector2 playStartPoint;

    [NotAuthored]
    public PropScript? chidrenObj;

    [NotAuthored]
    public QXGoFishingLock? m_lock;

    /// <summary>Kept for the templates; the game does not use them.</summary>
    public Node? boomObj;
    public Picture? m_fishhookSprite;

    [NotAuthored]
    public int m_count;

    /// <summary>The hook's angle from the screen's right, 0 to 180 degrees, from the way it points.</summary>
    public static float Pointing(Vector2 down) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Normalize(down).X, -1, 1)));

    /// <summary>
    /// One frame of the swing: the way it goes next and the turn it makes, anticlockwise positive. The frame that turns
    /// it back makes no turn.
    /// </summary>
    public static (RotaDir Dir, float Turn) Swing(RotaDir dir, float pointing, float angleSpeed, float seconds) =>
        dir switch
        {
            RotaDir.right when pointing < SwingLimit => (RotaDir.left, 0),
            RotaDir.right => (dir, -angleSpeed * seconds),
            _ when pointing > 180 - SwingLimit => (RotaDir.right, 0),
            _ => (dir, angleSpeed * seconds),
        };

    /// <summary>
    /// Where the hook is after winding back a step from one point towards another. A step longer than what is left
    /// stops on the point, so however long a frame is the hook comes home.
    /// </summary>
    public static Vector2 WoundBack(Vector2 hook, Vector2 home, Vector2 up, float distance) =>
        Vector2.Distance(hook, home) <= distance ? home : hook + up * distance;

    /// <summary>Whether a point has left the water: under the bottom or past either side, but not over the top.</summary>
    public static bool IsOutside(Vector2 anchored, Vector2 screen, Vector2 scale) =>
        anchored.Y < -screen.Y * scale.Y / 2
        || anchored.X > screen.X * scale.X / 2
        || anchored.X < -screen.X * scale.X / 2;

    Vector2 Down => -m_fishhookTrans.Up;

    /// <summary>Casts the hook, unless it is out already. Taps wait until it is back.</summary>
    public void StartGame()
    {
        if (isFire)
            return;
        CanUITouch = false;
        isFire = true;
        playStartPoint = m_fishhookTrans.WorldPosition;
    }

    /// <summary>
    /// Back to the swing: the hook at its cast's start, nothing hanging on it, and taps free again.
    /// </summary>
    public void PlayStateRest()
    {
        if (isFire)
            m_fishhookTrans.WorldPosition = playStartPoint;
        // Clearing the catch too, or the hook would catch nothing ever after, and freeing taps, or none would reach.
        DropCatch();
        isFire = false;
        isBack = false;
        RestMoveSpeed();
        CanUITouch = true;
    }

    public void RestMoveSpeed() => moveSpeed = startSpeed;

    public void PlayMoveForward() =>
        m_fishhookTrans.WorldPosition += Down * moveSpeed * World.Clock.DeltaTime * Screen.WorldUnit;

    public void CheckExceed()
    {
        var root = UIRoot.Instance;
        if (IsOutside(m_fishhookTrans.AnchoredPosition, root.m_FullScreenSize, root.m_FullScreenScale))
            isBack = true;
    }

    public void PlayBackMove() =>
        m_fishhookTrans.WorldPosition = WoundBack(
            m_fishhookTrans.WorldPosition,
            playStartPoint,
            m_fishhookTrans.Up,
            WindSpeed * World.Clock.DeltaTime * Screen.WorldUnit
        );

    public void CheckMoveToStart()
    {
        if (Vector2.Distance(m_fishhookTrans.WorldPosition, playStartPoint) >= HomeRadius * Screen.WorldUnit)
            return;
        var game = m_lock!;
        game.m_FishingCount--;
        game.UpdateCount();
        m_fishhookTrans.WorldPosition = playStartPoint;
        if (chidrenObj is { } caught)
        {
            caught.UseProp();
            if (caught.nowType == PropType.PropTypeIronIngot)
            {
                game.LockOpen();
                (isFire, isBack) = (false, false);
                CanUITouch = true;
                return;
            }
            DropCatch();
        }
        RestMoveSpeed();
        (isFire, isBack) = (false, false);
        CanUITouch = true;
        if (game.m_FishingCount <= 0)
            game.ShowGameOver();
    }

    public void PlayRotate()
    {
        (nowDir, float turn) = Swing(nowDir, Pointing(Down), angleSpeed, World.Clock.DeltaTime);
        if (turn != 0)
            m_fishhookTrans.RotateAround(startTrans.WorldPosition, turn);
    }

    public void UpdataLine()
    {
        lineRenderer.SetPosition(0, startTrans.WorldPosition);
        lineRenderer.SetPosition(1, m_fishhookTrans.WorldPosition);
    }

    /// <summary>Nothing goes off with a bang in this game.</summary>
    public void BoomFire() { }

    public void ComputeSpeed(int scaleLevel) { }

    public void OnContactBegin(Collider other)
    {
        World.Log.Info(other.Node.Name);
        // Only a cast catches: a fish swimming into the swinging hook would hang there, and the next cast would come
        // straight home with it, a try spent and the hook never in the water.
        if (chidrenObj != null || !isFire)
            return;
        if (other.Node.Find<PropScript>() is not { } prop || isBack)
        {
            World.Log.Info("没有脚本");
            return;
        }
        chidrenObj = Hang(prop);
        prop.Node.SetActive(false);
        isBack = true;
    }

    protected override void OnStarted()
    {
        (isFire, isBack) = (false, false);
        lineRenderer.StartWidth = LineWidth;
        startSpeed = moveSpeed;
        UpdataLine();
    }

    protected override void OnUpdate()
    {
        if (isFire)
        {
            if (isBack)
            {
                PlayBackMove();
                CheckMoveToStart();
            }
            else
            {
                PlayMoveForward();
                CheckExceed();
            }
        }
        if (!isFire)
            PlayRotate();
        UpdataLine();
    }

    /// <summary>A copy of what was caught, hanging still from the hook; the one in the water goes on unseen.</summary>
    PropScript Hang(PropScript prop)
    {
        var copy = prop.Node.Clone(m_fishhookTrans);
        copy.SetActive(true);
        (copy.LocalPosition, copy.Scale, copy.Angle) = (Vector2.Zero, Vector2.One, prop.Node.Angle);
        copy.Find<Collider>()?.Enabled = false;
        var hanging = copy.Find<PropScript>()!;
        hanging.m_IsCrossing = false;
        return hanging;
    }

    void DropCatch()
    {
        chidrenObj?.Node.Destroy();
        chidrenObj = null;
    }
}
