using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Plays the fish tank with its joystick, from what is on show: every fish and piece of rubbish swims or sinks in a
/// straight line, so where each is now and where it was a moment ago say where it will be. Every tenth of a second
/// the swimmer weighs plans of a few seconds, ways to lean the stick one after another, by following its own fish
/// through each: the plan it chose last time, moved on a step, changes of it, and fresh ones. It leans the first way
/// of the plan that meets no marked fish and no rubbish, keeps clear of the sides where fish come in unseen, and
/// brings it soonest to a fish to eat.
/// </summary>
public sealed class Chapter7StallsSwimmer
{
    const string Tank = "TankLock/Window/Tank";

    /// <summary>Seconds a plan's step lasts, and between two choices.</summary>
    const float Step = 0.1f;

    /// <summary>How far ahead a plan goes, in steps: the first levels' fish are slow, and seen coming from afar.</summary>
    const int Horizon = 35;

    /// <summary>Seconds past the plan in which the swimmer, stopped where the plan leaves it, must not be caught.</summary>
    const float Afterwards = 2;

    /// <summary>Plans weighed at each choice besides the last one and its changes.</summary>
    const int Fresh = 40;

    const int Changes = 40;

    /// <summary>Screen units to keep between the swimmer and a marked fish, and over which its wariness falls to a third.</summary>
    const float Spare = 4,
        Wary = 40;

    /// <summary>Seconds over which the wariness of a marked fish swimming level at the swimmer falls to a third.</summary>
    const float Warning = 2.5f;

    /// <summary>How far the finger leans from where it went down; the stick reads only the way.</summary>
    const float Reach = 40;

    /// <summary>
    /// The swimming fish's pull in screen units a second each second, at the first level and more at each next, and
    /// its drag: its top pace is pull over drag, a hundred units a second at first.
    /// </summary>
    const float PullAtFirst = 400,
        PullPerLevel = 200,
        Drag = 4;

    /// <summary>The tank's own size, from which its sides, where fish come in, and its fish's sizes count.</summary>
    static readonly Vector2 TankSize = new(1136, 640);

    /// <summary>Where fish come in, at either side, from the tank's middle in its own units.</summary>
    const float Entry = 800;

    /// <summary>Half the width of the biggest fish that can come in, in the tank's own units.</summary>
    const float WidestHalf = 98;

    /// <summary>A fish's greatest pace, in screen units a second, for one that may come in at either side unseen.</summary>
    const float FishPace = 200;

    /// <summary>The eight ways of the stick, and keeping it still.</summary>
    static readonly Vector2[] Ways =
    [
        Vector2.Zero,
        .. Enumerable
            .Range(0, 8)
            .Select(way => new Vector2(MathF.Cos(way * MathF.PI / 4), MathF.Sin(way * MathF.PI / 4))),
    ];

    readonly Player player;
    readonly M7FishEatFishLock game;
    readonly Vector2 centre;
    readonly Rect water;
    readonly Vector2 share;
    readonly Dictionary<Node, Vector2> seen = [];

    /// <summary>The swimmer's own dice for fresh plans, apart from the game's.</summary>
    readonly Random dice = new(7);
    Vector2[] plan = new Vector2[Horizon];
    Vector2 leaning;
    Vector2? lastFrame;

    public Chapter7StallsSwimmer(Player player, M7FishEatFishLock game)
    {
        this.player = player;
        this.game = game;
        water = player.Find(Tank).WorldBounds;
        centre = water.Center;
        share = water.Size / TankSize;
    }

    /// <summary>Swims until it has eaten the big fish or been eaten itself, or has had enough.</summary>
    /// <returns>Whether the big fish was eaten.</returns>
    public bool Swim(Func<bool>? enough = null)
    {
        player.WaitUntil(() => player.IsInputFree && !game.m_IsGameOver, what: "the tank's game runs");
        player.Press(Screen.FromWorld(centre));
        leaning = Vector2.Zero;
        seen.Clear();
        lastFrame = null;
        int frames = (int)MathF.Round(Step * Clock.StepsPerSecond);
        while (!game.m_Fish.m_IsDie && !game.m_KeyObject.ActiveSelf && enough?.Invoke() != true)
        {
            var way = Lean(frames);
            if (way != leaning)
                player.MoveTo(Screen.FromWorld(centre + way * Reach), unitsPerStep: 2 * Reach);
            else
                player.Wait(1f / Clock.StepsPerSecond);
            leaning = way;
            player.Wait((frames - 2f) / Clock.StepsPerSecond);
            lastFrame = game.m_Fish.Node.WorldBounds.Center;
            player.Wait(1f / Clock.StepsPerSecond);
        }
        player.Release();
        if (!game.m_KeyObject.ActiveSelf)
            return false;
        player.WaitUntil(() => game.IsSolved, what: "the key opens the tank");
        return true;
    }

    /// <summary>Swims straight at the old pike, which eats it, and waits for the game-over panel.</summary>
    public void BeEaten()
    {
        player.WaitUntil(() => player.IsInputFree && !game.m_IsGameOver, what: "the tank's game runs");
        player.Press(Screen.FromWorld(centre));
        while (!game.m_Fish.m_IsDie)
        {
            var way = game.m_MaxFish.Node.WorldBounds.Center - game.m_Fish.Node.WorldBounds.Center;
            player.MoveTo(Screen.FromWorld(centre + Vector2.Normalize(way) * Reach), unitsPerStep: 2 * Reach);
            player.Wait(Step);
        }
        player.Release();
        player.WaitUntil(() => game.m_GameOver.IsShown && player.IsInputFree, what: "the game-over panel");
    }

    /// <summary>A thing in the water as seen now: where it is, how big, and how it has moved since last seen.</summary>
    readonly record struct Seen(Vector2 At, Vector2 Half, Vector2 Pace)
    {
        /// <summary>How far apart the two are along the axis where they are furthest apart; below nought they touch.</summary>
        public float Gap(Vector2 at, Vector2 half, float time)
        {
            var gap = Vector2.Abs(At + Pace * time - at) - Half - half;
            return Math.Max(gap.X, gap.Y);
        }

        /// <summary>
        /// Seconds until it reaches a swimmer that stays where it is, when it swims at it level with it; otherwise
        /// far off.
        /// </summary>
        public float Reaches(Vector2 at, Vector2 half, float time)
        {
            var now = At + Pace * time;
            var gap = Vector2.Abs(now - at) - Half - half;
            float closing = Math.Sign(at.X - now.X) * Pace.X;
            if (gap.Y >= 0 || closing <= 1)
                return float.MaxValue;
            return Math.Max(gap.X, 0) / closing;
        }
    }

    Seen Look(Node node, int frames)
    {
        var bounds = node.WorldBounds;
        var at = bounds.Center;
        var pace = seen.TryGetValue(node, out var before)
            ? (at - before) * Clock.StepsPerSecond / frames
            : Vector2.Zero;
        seen[node] = at;
        return new Seen(at, bounds.Size / 2, pace);
    }

    /// <summary>What the swimmer sees at a choice: itself, and the fish and rubbish about it.</summary>
    sealed record Water(Seen Me, Vector2 Half, float Pull, List<Seen> Threats, List<Seen> Rubbish, Seen? Meal);

    /// <summary>The way to lean now: the first of the best plan.</summary>
    Vector2 Lean(int frames)
    {
        var fish = game.m_Fish;
        var me = Look(fish.Node, frames);
        // Its own pace changes as it is pulled, so it is read from the last frame alone.
        if (lastFrame is { } before)
            me = me with { Pace = (me.At - before) * Clock.StepsPerSecond };
        var threats = new List<Seen>();
        var meals = new List<Seen>();
        var rubbish = new List<Seen>();
        foreach (var other in game.m_FishList.Append(game.m_MaxFish))
            if (!other.m_IsDie && other.Node.IsActive)
                (other.m_TipsImage.Node.ActiveSelf ? threats : meals).Add(Look(other.Node, frames));
        foreach (var piece in game.m_RubbishList)
            if (!piece.m_IsDie && piece.Node.IsActive)
                rubbish.Add(Look(piece.Node, frames));
        // Its next meal may make it grow, and then it keeps clear as if it had.
        bool grows = fish.m_Level < game.FishScore.Length && fish.m_EatCount + 1 >= game.FishScore[fish.m_Level];
        var half = grows ? me.Half * (fish.fishScale + 0.1f) / fish.fishScale : me.Half;
        float pull = PullAtFirst + PullPerLevel * (fish.m_Level - 1);
        var water = new Water(me, half, pull, threats, rubbish, Nearest(me, meals));
        var best = (Cost: float.MaxValue, Plan: plan);
        foreach (var candidate in Plans())
        {
            float cost = Cost(water, candidate);
            if (cost < best.Cost)
                best = (cost, candidate);
        }
        plan = best.Plan;
        return fish.m_IsDizziness ? leaning : plan[0];
    }

    /// <summary>The last plan a step on, changes of it, every pair of ways, and plans of five ways drawn at random.</summary>
    IEnumerable<Vector2[]> Plans()
    {
        var last = plan[1..].Append(plan[^1]).ToArray();
        yield return last;
        for (int change = 0; change < Changes; change++)
        {
            var changed = (Vector2[])last.Clone();
            int from = dice.Next(Horizon);
            int length = dice.Next(1, Horizon - from + 1);
            Array.Fill(changed, Ways[dice.Next(Ways.Length)], from, length);
            yield return changed;
        }
        foreach (var pair in Pairs)
            yield return pair;
        var five = new Vector2[5];
        for (int fresh = 0; fresh < Fresh; fresh++)
        {
            for (int way = 0; way < five.Length; way++)
                five[way] = Ways[dice.Next(Ways.Length)];
            var drawn = new Vector2[Horizon];
            for (int step = 0; step < Horizon; step++)
                drawn[step] = five[step * 5 / Horizon];
            yield return drawn;
        }
    }

    /// <summary>Every plan of one way for its first steps and another after: the same at every choice.</summary>
    static readonly Vector2[][] Pairs =
    [
        .. Ways.SelectMany(first =>
            Ways.Select(then => (Vector2[])[.. Enumerable.Repeat(first, 4), .. Enumerable.Repeat(then, Horizon - 4)])
        ),
    ];

    static Seen? Nearest(Seen me, List<Seen> meals) =>
        meals.Count == 0 ? null : meals.MinBy(meal => Vector2.Distance(meal.At + meal.Pace * 0.5f, me.At));

    /// <summary>
    /// What a plan risks and gains: being eaten or stunned, the sooner the worse, above all; then coming near a marked
    /// fish or a side; and against those, a meal, the sooner the better, or else coming near one.
    /// </summary>
    float Cost(Water water, Vector2[] ways)
    {
        var (at, pace, half) = (water.Me.At, water.Me.Pace, water.Half);
        float cost = 0;
        float closest = float.MaxValue;
        for (int step = 1; step <= Horizon; step++)
        {
            (at, pace) = Swim(at, pace, ways[step - 1], step == 1 ? leaning : ways[step - 1], water.Pull);
            float time = step * Step;
            float soon = Horizon - step + 1;
            // The further ahead, the less sure the swimmer is of its own way, and the more it keeps apart.
            float spare = Spare + step * 0.5f;
            cost += Walls(at, half) * 1e3f;
            foreach (var threat in water.Threats)
            {
                float gap = threat.Gap(at, half, time);
                if (gap < 0)
                    return 1e9f * soon;
                cost += (gap < spare ? 1e7f : 1e4f * Exp(-gap / Wary)) * soon;
                cost += 3e4f * Exp(-threat.Reaches(at, half, time) / Warning) * soon;
            }
            // Stunned, it is at the mercy of whatever comes, so rubbish is kept clear of as if it could eat.
            if (Touches(water.Rubbish, at, half, time))
                return 1e9f * soon;
            cost += Sides(at, half) * 1e4f;
            if (water.Meal is { } meal && closest > 0)
            {
                closest = Math.Min(closest, Vector2.Distance(meal.At + meal.Pace * time, at));
                if (meal.Gap(at, water.Me.Half, time) < 0)
                    (cost, closest) = (cost - 1e5f * soon, 0);
            }
        }
        for (float time = Horizon * Step; time < Horizon * Step + Afterwards; time += 2 * Step)
            if (Touches(water.Threats, at, half, time))
                return cost + 1e8f * (Horizon * Step + Afterwards - time);
        return cost + (water.Meal == null ? Vector2.Distance(at, Home(half)) : closest);
    }

    /// <summary>
    /// As <see cref="MathF.Exp"/>, which rounds anything below this to nought, but only after a slow detour that most
    /// far-off fish send it on.
    /// </summary>
    static float Exp(float power) => power < -104 ? 0 : MathF.Exp(power);

    // A loop rather than a query: it is asked thousands of times at each choice.
    static bool Touches(List<Seen> things, Vector2 at, Vector2 half, float time)
    {
        foreach (var thing in things)
            if (thing.Gap(at, half, time) < 0)
                return true;
        return false;
    }

    /// <summary>
    /// A step of the plan, frame by frame as the tank's body moves: the stick takes the step's way a couple of frames
    /// after the finger moves, and keeps the way before until then.
    /// </summary>
    (Vector2 At, Vector2 Pace) Swim(Vector2 at, Vector2 pace, Vector2 way, Vector2 before, float pull)
    {
        const float Frame = 1f / Clock.StepsPerSecond;
        int frames = (int)MathF.Round(Step * Clock.StepsPerSecond);
        for (int frame = 0; frame < frames; frame++)
        {
            pace = (pace + (frame < 2 ? before : way) * pull * Frame) / (1 + Drag * Frame);
            at = Keep(at + pace * Frame);
        }
        return (at, pace);
    }

    /// <summary>How little room the swimmer leaves itself between its edges and the walls it is kept within.</summary>
    float Walls(Vector2 at, Vector2 half)
    {
        var room = Vector2.Min(at - water.Min, water.Max - at) - half;
        return Math.Max(0, 60 - room.X) + Math.Max(0, 40 - room.Y);
    }

    /// <summary>How far into the reach of a fish coming in unseen at a side the swimmer is.</summary>
    float Sides(Vector2 at, Vector2 half)
    {
        float entry = (Entry - WidestHalf) * share.X - FishPace * 0.4f;
        return Math.Max(0, Math.Abs(at.X - centre.X) + half.X - entry);
    }

    Vector2 Home(Vector2 half) => new(centre.X, water.Min.Y + half.Y + water.Height * 0.15f);

    /// <summary>Where the tank keeps its fish: a little inside its sides and bottom, and further below its top.</summary>
    Vector2 Keep(Vector2 at) =>
        new(
            Math.Clamp(at.X, water.Min.X + 25 * share.X, water.Max.X - 25 * share.X),
            Math.Clamp(at.Y, water.Min.Y + 25 * share.Y, water.Max.Y - 100 * share.Y)
        );
}
