namespace Ravelmoor.Walkthrough;

/// <summary>
/// Where something is done: a scene one way up, and perhaps a close-up in it. Its goals go there from anywhere in the
/// chapter, and are done when their key is saved.
/// </summary>
public sealed record Spot(ChapterMap Map, string Scene)
{
    /// <summary>Which way up the scene must be: upright unless said otherwise, and either way when null.</summary>
    public bool? IsUpsideDown { get; init; } = false;

    /// <summary>What more it takes to bring the spot into view, once its close-up is open.</summary>
    public Action<Player>? Approach { get; init; }

    (string Thing, string Name)? CloseUp { get; init; }

    /// <summary>The close-up that a thing of this scene opens.</summary>
    public Spot At(string thing, string closeUp) => this with { CloseUp = (thing, closeUp) };

    public Goal Tap(string key, string thing) => Until(key, player => player.Do(thing));

    public Goal Take(string item, string thing) => Tap("Take" + item, thing);

    public Goal Use(string key, string item, string thing) => Until(key, player => player.UseOn(item, thing));

    public Goal Drag(string key, string thing, Vector2 by) => Until(key, player => player.DragBy(thing, by));

    public Goal Catch(string key, string thing) => Until(key, player => player.Catch(thing));

    /// <summary>For a key that is saved by getting here.</summary>
    public Goal See(string key) => Until(key, _ => { });

    /// <summary>For a lock that is one of the kits.</summary>
    public Goal Solve(string key) => Solve<LockBase>(key, (player, kit) => player.Solve(kit));

    public Goal Solve<T>(string key, Action<Player, T> solve)
        where T : LockBase =>
        Unlock(key, solve) with
        {
            PayingToSkip = Unlock<T>(key, (player, _) => player.PaySkip()),
        };

    public Goal Until(string key, Action<Player> act) =>
        new(
            key,
            () => DataMgr.IsDo(key),
            player =>
            {
                Visit(player);
                if (!DataMgr.IsDo(key))
                    act(player);
                player.SettleThroughFilms();
            }
        );

    public void Visit(Player player)
    {
        Map.Travel(player, Scene);
        // A fail sheet shown as a close-up has no way out but its choices, which the game's own steps take.
        while (player.CloseUp is { } open && open.Name != CloseUp?.Name && !player.CanReach("Sheet/Choices/Restart"))
            player.CloseCloseUp();
        if (player.CloseUp == null && PanelMgr.Instance.GetCurrentPanel() is MPanelBase scene)
        {
            // A game in the scene that was lost while nobody played waits on its panel; a player starts it again.
            if (player.FindAll($"{Scene}/GameOver*/Sheet/Choices/Restart").FirstOrDefault(player.CanReach) is { } again)
            {
                player.Tap(again);
                player.WaitForInput();
            }
            if (IsUpsideDown is { } wanted && scene.IsHandstand != wanted)
                player.TurnOver();
            // A tour takes its picture at the next move.
            player.WaitUntil(() => UIRoot.Instance is { m_Drunk.Enabled: false, isShowAchievement: false });
            if (CloseUp is var (thing, _))
                player.OpenCloseUp($"{Scene}/{thing}");
        }
        Approach?.Invoke(player);
    }

    Goal Unlock<T>(string key, Action<Player, T> open)
        where T : LockBase =>
        Until(
            key,
            player =>
            {
                var puzzle = player.CloseUp!.Node.FindAll<T>().Single(one => one.m_OpreationName == key);
                open(player, puzzle);
                player.WatchItOpen(puzzle);
            }
        );
}
