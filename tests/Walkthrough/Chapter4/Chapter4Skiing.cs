using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Skis the run to its end by planning the lane a few seconds ahead. Everything that comes down the run sets out from
/// one point at the far end and moves straight away from it, growing as it comes, its distance and its size doubling
/// every second; so where each thing is now says where it will be, and the skier's glides are planned around that.
/// </summary>
public sealed class Chapter4Skiing
{
    const float LaneWidth = 380;

    /// <summary>The fail sheet's buttons. The sheet is a close-up, shown over the whole screen rather than in the run.</summary>
    const string Choices = "Fail/Sheet/Choices";

    /// <summary>A glide to the next lane takes a fifth of a second from the frame after the press is let go, quick at first.</summary>
    const int GlideFrames = 12;

    /// <summary>The frame after a press from which the next press is heard.</summary>
    const int Settled = GlideFrames + 2;

    /// <summary>Three seconds ahead: two waves at the run's fastest.</summary>
    const int Horizon = 180;

    /// <summary>A few units to spare around every box.</summary>
    const float Spare = 12;

    readonly Player player;
    readonly string run;
    readonly Node skier;
    readonly Vector2 left;
    readonly Vector2 right;
    readonly Vector2 skierHalf;
    readonly Dictionary<Node, Vector2> from = [];

    /// <summary>The skier's places that a plan uses: the three lanes, then each glide's frames, lane to lane.</summary>
    readonly float[] places;

    Chapter4Skiing(Player player, string run)
    {
        this.player = player;
        this.run = run;
        skier = player.Find($"{run}/Skier");
        skierHalf = skier.Get<BoxCollider>().Size / 2;
        // Found once: finding a button takes a frame to see it at rest, and a glide is planned to the frame.
        left = player.Reach($"{run}/TurnLeft").Point;
        right = player.Reach($"{run}/TurnRight").Point;
        places = [-LaneWidth, 0, LaneWidth, .. Glides().SelectMany(glide => glide)];
    }

    /// <summary>
    /// Skis the run from its start button to the woods, catching the hat on the way. A hit, which the plan should never
    /// take, is started again for nothing, as a player would.
    /// </summary>
    public static void SkiToTheEnd(Player player)
    {
        const string Run = Chapter4Map.SkiRun;
        for (int tries = 0; ; tries++)
        {
            // A run lost before this began waits on its fail sheet.
            bool isOver = tries > 0 || player.CanReach($"{Choices}/Restart");
            player.Tap(isOver ? $"{Choices}/Restart" : $"{Run}/Begin");
            player.WaitUntil(() => !player.Sees(Choices) && player.IsInputFree, what: "the run to start");
            if (new Chapter4Skiing(player, Run).Ski(Chapter4Map.Woods))
                break;
            if (tries == 2)
                throw player.Stuck("skiing: thrown three times");
            player.WaitUntil(() => player.CanReach($"{Choices}/Restart"), what: "the fail sheet");
        }
        if (!DataMgr.IsDo(C4SF3SkiingLock.Transformation))
            throw player.Stuck("skiing: the hat rode past");
    }

    /// <summary>Lets the first wave hit the skier, and pays to be taken down to the woods.</summary>
    public static void PaySkipTheRun(Player player)
    {
        player.Tap($"{Chapter4Map.SkiRun}/Begin");
        player.WaitUntil(() => player.CanReach($"{Choices}/Skip"), patience: 120, what: "a hit");
        player.Tap($"{Choices}/Skip");
        player.WaitUntil(() => player.Sees(Chapter4Map.Woods), what: "the woods");
    }

    /// <summary>Skis until the woods show, or until the skier is thrown; says which.</summary>
    bool Ski(string woods, float patience = 120)
    {
        for (int frame = 0; frame < patience * Clock.StepsPerSecond; frame++)
        {
            Watch();
            if (player.Sees(woods))
                return true;
            if (player.Sees(Choices))
                return false;
            int lane = (int)MathF.Round(skier.LocalPosition.X / LaneWidth);
            int way = MathF.Abs(skier.LocalPosition.X - lane * LaneWidth) < 0.5f ? Choose(lane + 1) : 0;
            if (way == 0)
            {
                player.Wait(Clock.StepSeconds);
                continue;
            }
            player.Press(way < 0 ? left : right);
            Watch();
            player.Release();
        }
        throw player.Stuck("skiing: the run did not end");
    }

    /// <summary>Notes where each new thing showed: the far end that it moves away from.</summary>
    void Watch()
    {
        foreach (var thing in player.FindAll($"{run}/Lanes/Obstacle(Clone)"))
            from.TryAdd(thing, thing.LocalPosition);
        foreach (var gone in from.Keys.Where(thing => thing.IsDestroyed).ToList())
            from.Remove(gone);
    }

    /// <summary>
    /// Staying put, or a press left or right: whichever keeps the skier clear the longest, staying when all do. Each
    /// lane's future is worked back from the horizon: from a frame settled in a lane, how far the skier can get unhit.
    /// </summary>
    int Choose(int here)
    {
        var hit = Hits();
        var reach = new int[Horizon + Settled + 1, 3];
        for (int frame = Horizon + Settled; frame >= 0; frame--)
        for (int lane = 0; lane < 3; lane++)
            reach[frame, lane] =
                hit[frame, lane] ? frame
                : frame >= Horizon ? Horizon + 1
                : Math.Max(reach[frame + 1, lane], Math.Max(Glide(frame, lane, -1), Glide(frame, lane, 1)));

        int stay = reach[1, here];
        int leftwards = Glide(0, here, -1);
        int rightwards = Glide(0, here, 1);
        if (stay >= Math.Max(leftwards, rightwards))
            return 0;
        return leftwards >= rightwards ? -1 : 1;

        // How far a press at this frame gets: clear at every frame of the glide, and on from the lane it ends in.
        int Glide(int frame, int lane, int way)
        {
            int to = lane + way;
            if (to is < 0 or > 2)
                return -1;
            int place = 3 + GlideIndex(lane, to) * Settled;
            for (int step = 1; step <= Settled; step++)
                if (hit[frame + step, place + step - 1])
                    return frame + step;
            return reach[frame + Settled, to];
        }
    }

    static readonly (int From, int To)[] Ways = [(1, 0), (0, 1), (2, 1), (1, 2)];

    static int GlideIndex(int lane, int to) => Array.IndexOf(Ways, (lane, to));

    /// <summary>The skier's place at each frame after a press, for each of the <see cref="Ways"/>.</summary>
    static IEnumerable<float[]> Glides() =>
        Ways.Select(glide =>
            Enumerable
                .Range(1, Settled)
                .Select(step =>
                {
                    float share = Math.Clamp((step - 2f) / GlideFrames, 0, 1);
                    float eased = 1 - (1 - share) * (1 - share);
                    return (glide.From - 1 + (glide.To - glide.From) * eased) * LaneWidth;
                })
                .ToArray()
        );

    /// <summary>For each frame ahead and each of the skier's places, whether something will be touching the skier there.</summary>
    bool[,] Hits()
    {
        var hit = new bool[Horizon + Settled + 1, places.Length];
        float height = skier.LocalPosition.Y;
        foreach (var (thing, start) in from)
        {
            var box = thing.Get<BoxCollider>().Size / 2;
            var now = thing.LocalPosition - start;
            if (now.Y > -1)
                continue;
            for (int frame = 0; frame <= Horizon + Settled; frame++)
            {
                float growth = MathF.Pow(2, frame * Clock.StepSeconds);
                float scale = thing.Scale.X * growth;
                var at = start + now * growth;
                if (MathF.Abs(at.Y - height) >= box.Y * scale + skierHalf.Y + Spare)
                    continue;
                for (int place = 0; place < places.Length; place++)
                    if (MathF.Abs(at.X - places[place]) < box.X * scale + skierHalf.X + Spare)
                        hit[frame, place] = true;
            }
        }
        return hit;
    }
}
