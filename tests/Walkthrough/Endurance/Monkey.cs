namespace Ravelmoor.Walkthrough;

/// <summary>Taps, double-taps, drags and presses back at random, mostly on things that do something.</summary>
sealed class Monkey(Player player, Random random)
{
    public void Romp(float seconds)
    {
        int steps = 0;
        void Count() => steps++;
        player.Run.Stepped += Count;
        while (steps < seconds * Clock.StepsPerSecond)
        {
            Move();
            // Mostly at once, to land in the middle of whatever the last move began.
            player.Wait(MathF.Pow(random.NextSingle(), 3));
            if (player.Run.Device.HasQuit)
                player.Run.Restart();
        }
        player.Run.Stepped -= Count;
    }

    void Move()
    {
        // Left to chance, most of the time would go on the menus.
        if (random.Next(4) == 0 && player.TryDismiss())
            return;
        var point = random.Next(8) == 0 ? Anywhere() : OnSomething();
        switch (random.Next(100))
        {
            case < 1:
                player.Back();
                break;
            case < 16:
                player.TapAt(point);
                player.TapAt(point);
                break;
            case < 28:
                var end =
                    random.Next(2) == 0 ? OnSomething() : point + Angles.Direction(random.Next(360)) * random.Next(300);
                player.DragAlong([point, end], unitsPerStep: random.Next(8, 60));
                break;
            default:
                player.TapAt(point);
                break;
        }
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    Vector2 OnSomething()
    {
        Node[] controls = [.. player.World.Root.ActiveNodes().Where(node => node.Find<IPointerHandler>() != null)];
        random.Shuffle(controls);
        return controls.Select(Aim.At).FirstOrDefault(point => point != null) ?? Anywhere();
    }
}
