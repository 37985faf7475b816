using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Plays the balloon stall's game with the knife, from what is on show: the plates at the top say how many of each
/// kind are still wanted, each balloon is told by its picture, and one going black is a bomb. Balloons fall straight
/// down at a steady pace, so where each is now and where it was a frame ago say when it reaches the blade. Every
/// frame the player keeps the knife out from under every bomb that will reach the blade soon, and otherwise slides
/// it under the wanted balloon it can reach first, never across a bomb's way.
/// </summary>
public sealed class Chapter7StallsBalloons
{
    const string Lock = "BalloonLock";

    /// <summary>Screen units the finger moves in a frame at most: a quick flick, not a jump.</summary>
    const float Flick = 14;

    /// <summary>Seconds ahead in which a bomb coming down on the blade keeps its column clear.</summary>
    const float Warning = 0.7f;

    /// <summary>Screen units kept between the blade and a bomb's side.</summary>
    const float Spare = 12;

    /// <summary>Seconds of one game after which the player gives up: a game won takes about one.</summary>
    const float Patience = 300;

    /// <summary>Seconds into a game at which the player takes a look at it, with balloons in the air.</summary>
    const float Glance = 6;

    readonly Player player;
    readonly M7GFBalloonHitLock game;
    readonly Node knife;
    readonly Rect window;
    readonly Dictionary<string, Label> wanted;
    readonly Dictionary<Node, float> lastHeight = [];

    public Chapter7StallsBalloons(Player player, M7GFBalloonHitLock game)
    {
        this.player = player;
        this.game = game;
        knife = player.Find($"{Lock}/Window/Sky/Knife");
        window = player.Find($"{Lock}/Window").WorldBounds;
        wanted = Enumerable
            .Range(0, 3)
            .ToDictionary(
                kind => player.Find($"{Lock}/Tally{kind}").Get<Image>().Picture!.Name,
                kind => player.Find($"{Lock}/Count{kind}").Get<Label>()
            );
    }

    /// <summary>A balloon as seen now: its middle, half its size, its fall in units a second, and whether it is a bomb.</summary>
    readonly record struct Seen(Vector2 At, Vector2 Half, float Fall, bool IsBomb, bool IsWanted);

    /// <summary>Plays until the stall is won or a bomb is touched.</summary>
    /// <returns>Whether the game was won.</returns>
    public bool Play()
    {
        player.WaitUntil(() => player.IsInputFree && game.m_IsBalloonAnim, what: "the balloon game runs");
        lastHeight.Clear();
        player.Press(Screen.FromWorld(knife.WorldBounds.Center));
        double start = player.World.Clock.Time;
        bool glanced = false;
        while (!game.IsSolved && game.m_IsBalloonAnim)
        {
            double played = player.World.Clock.Time - start;
            if (played > Patience)
                throw player.Stuck("playing the balloons for five minutes without a win");
            if (!glanced && played > Glance)
            {
                player.Look(Lock);
                glanced = true;
            }
            Slide(Aim(Look()));
        }
        player.Release();
        return game.IsSolved;
    }

    /// <summary>Slides the knife under the first bomb that comes, and waits for the game-over panel.</summary>
    public void BeBlownUp()
    {
        player.WaitUntil(() => player.IsInputFree && game.m_IsBalloonAnim, what: "the balloon game runs");
        lastHeight.Clear();
        player.Press(Screen.FromWorld(knife.WorldBounds.Center));
        double start = player.World.Clock.Time;
        while (game.m_IsBalloonAnim && !game.IsSolved)
        {
            if (player.World.Clock.Time - start > Patience)
                throw player.Stuck("chasing bombs for five minutes without meeting one");
            var blade = knife.WorldBounds;
            var bombs = Look().Where(each => each.IsBomb && Leaves(each, blade) > 0).ToList();
            Slide(bombs.Count == 0 ? blade.Center.X : bombs.MinBy(bomb => bomb.At.Y).At.X);
        }
        player.Release();
        if (game.IsSolved)
            throw player.Stuck("chasing a bomb, the knife popped every balloon wanted");
        player.WaitUntil(() => game.m_GameOver.IsShown && player.IsInputFree, what: "the game-over panel");
    }

    /// <summary>One frame of the finger: towards where the knife should be, no further than a flick.</summary>
    void Slide(float aim)
    {
        float move = Math.Clamp(aim - knife.WorldBounds.Center.X, -Flick, Flick);
        var pointer = player.World.Pointer.Position;
        // A move too small to shift the finger would take no step at all.
        if (Math.Abs(move) < 0.5f)
            player.Wait(1f / Clock.StepsPerSecond);
        else
            player.MoveTo(pointer with { X = pointer.X + move }, unitsPerStep: Flick + 1);
    }

    /// <summary>The balloons in sight, but not those that are popping.</summary>
    List<Seen> Look()
    {
        List<Seen> seen = [];
        foreach (var balloon in game.m_BalloonList)
        {
            var node = balloon.Node;
            if (!node.IsActive || node.IsDestroyed)
                continue;
            var image = node.Get<Image>();
            string picture = image.Picture?.Name ?? "";
            if (!wanted.TryGetValue(picture, out var count))
                continue;
            var bounds = node.WorldBounds;
            if (bounds.Max.Y < window.Min.Y || bounds.Min.Y > window.Max.Y)
                continue;
            float fall = lastHeight.TryGetValue(node, out float before)
                ? (before - bounds.Center.Y) * Clock.StepsPerSecond
                : 0;
            lastHeight[node] = bounds.Center.Y;
            bool isBomb = balloon.m_BombImage.Alpha > 0.01f;
            seen.Add(new Seen(bounds.Center, bounds.Size / 2, fall, isBomb, count.Text != "0"));
        }
        return seen;
    }

    /// <summary>Where the knife should be: out of every bomb's way, and under the wanted balloon it reaches first.</summary>
    float Aim(List<Seen> balloons)
    {
        var blade = knife.WorldBounds;
        float x = blade.Center.X;
        var blocked = balloons
            .Where(each => each.IsBomb && Arrives(each, blade) < Warning && Leaves(each, blade) > 0)
            .Select(bomb =>
                (
                    From: bomb.At.X - bomb.Half.X - blade.Width / 2 - Spare,
                    To: bomb.At.X + bomb.Half.X + blade.Width / 2 + Spare
                )
            )
            .ToList();
        var (least, most) = Free(x, blocked);
        if (least > most)
            return Escape(x, blocked);
        float best = x;
        float soonest = float.MaxValue;
        foreach (var balloon in balloons.Where(each => each.IsWanted && !each.IsBomb))
        {
            float arrives = Arrives(balloon, blade);
            if (Leaves(balloon, blade) <= 0 || balloon.At.X < least || balloon.At.X > most)
                continue;
            float travel = Math.Abs(balloon.At.X - x) / (Flick * Clock.StepsPerSecond);
            if (travel <= Math.Max(arrives, 0) + 0.05f && arrives < soonest)
                (best, soonest) = (balloon.At.X, arrives);
        }
        return Math.Clamp(best, Math.Min(Math.Max(least, window.Min.X), x), Math.Max(Math.Min(most, window.Max.X), x));
    }

    /// <summary>The stretch of the rail the knife can reach from where it is without passing under a bomb.</summary>
    static (float Least, float Most) Free(float x, List<(float From, float To)> blocked)
    {
        float least = float.MinValue,
            most = float.MaxValue;
        foreach (var (from, to) in blocked)
        {
            if (from <= x && x <= to)
                return (1, 0);
            if (to < x)
                least = Math.Max(least, to);
            else
                most = Math.Min(most, from);
        }
        return (least, most);
    }

    /// <summary>The nearer side of the bombs' ways that the knife stands in.</summary>
    float Escape(float x, List<(float From, float To)> blocked)
    {
        var left = x;
        var right = x;
        while (blocked.Exists(way => way.From <= left && left <= way.To))
            left = blocked.Where(way => way.From <= left && left <= way.To).Min(way => way.From) - 1;
        while (blocked.Exists(way => way.From <= right && right <= way.To))
            right = blocked.Where(way => way.From <= right && right <= way.To).Max(way => way.To) + 1;
        if (left < window.Min.X)
            return right;
        if (right > window.Max.X)
            return left;
        return x - left < right - x ? left : right;
    }

    /// <summary>Seconds until the balloon's bottom comes down to the blade's tip; below nought it is there already.</summary>
    static float Arrives(Seen balloon, Rect blade) =>
        balloon.Fall <= 0 ? float.MaxValue : (balloon.At.Y - balloon.Half.Y - blade.Max.Y) / balloon.Fall;

    /// <summary>Seconds until its top has sunk below the blade's foot.</summary>
    static float Leaves(Seen balloon, Rect blade) =>
        balloon.Fall <= 0 ? float.MaxValue : (balloon.At.Y + balloon.Half.Y - blade.Min.Y) / balloon.Fall;
}
