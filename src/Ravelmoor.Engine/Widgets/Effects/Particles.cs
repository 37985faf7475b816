namespace Ravelmoor.Engine.Widgets;

/// <summary>
/// Sends small pictures, or dots, out from its node's rectangle. Where each one is follows from the time alone, so
/// nothing is worked out unless it is drawn.
/// </summary>
public sealed class Particles : Graphic
{
    double? startedAt;
    double emitsFor;
    int seed;

    /// <summary>The time that the particles show, and the block of steps in which it was taken.</summary>
    (double Elapsed, long Block)? held;

    public Picture? Picture { get; set; }
    public Material? Material { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been playing for a lifetime already, so that a steady stream is full at once.</summary>
    public bool Prewarm { get; set; }

    /// <summary>How many leave at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many leave each second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which they keep leaving; 0 for ever.</summary>
    public float Duration { get; set; }

    public float Lifetime { get; set; } = 1;
    public float Speed { get; set; } = 100;

    /// <summary>Degrees anticlockwise from the right, and the width of the fan about that.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;
    public Vector2 Gravity { get; set; }

    /// <summary>A particle's width at its start, and the factor on that at its end.</summary>
    public float Size { get; set; } = 12;

    public float Growth { get; set; } = 1;

    /// <summary>The most degrees a second that one turns, either way.</summary>
    public float Spin { get; set; }

    /// <summary>The share by which one may be slower, smaller and shorter-lived.</summary>
    public float Variation { get; set; } = 0.5f;

    /// <summary>How many steps the particles hold each place: see <see cref="ClipPlayer.StepsPerPose"/>.</summary>
    public int StepsPerPose { get; set; } = 1;

    public bool IsPlaying => startedAt != null && Elapsed < (Rate > 0 ? emitsFor : 0) + Lifetime;

    double Elapsed => World.Clock.Time - startedAt ?? 0;

    /// <summary>Starts afresh.</summary>
    public void Play() =>
        (startedAt, emitsFor, seed, held) = (
            World.Clock.Time - (Prewarm ? Lifetime : 0),
            Duration > 0 ? Duration : double.PositiveInfinity,
            (int)World.Clock.Frame * 1000,
            null
        );

    /// <summary>No more leave; those under way live out their time.</summary>
    public void Stop() => emitsFor = Math.Min(emitsFor, Elapsed);

    public void Clear() => (startedAt, held) = (null, null);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Clear();

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (!IsPlaying)
            return;
        bool isClipped = Material?.OpenClip(list) == true;
        double elapsed = Shown();
        for (int i = 0; i < Burst; i++)
            DrawOne(list, tint, seed - 1 - i, (float)elapsed);
        for (int i = (int)(Math.Max(elapsed - Lifetime, 0) * Rate); i < Math.Min(elapsed, emitsFor) * Rate; i++)
            DrawOne(list, tint, seed + i, (float)(elapsed - i / (double)Rate));
        if (isClipped)
            list.Add(new ScopeEnd());
    }

    double Shown()
    {
        if (StepsPerPose <= 1)
            return Elapsed;
        long block = World.Clock.Frame / StepsPerPose;
        if (held?.Block != block)
            held = (Elapsed, block);
        return held.Value.Elapsed;
    }

    void DrawOne(DrawList list, Color tint, int id, float age)
    {
        float life = age / Varied(Lifetime, 0);
        if (life >= 1)
            return;
        var heading = Angles.Direction(Direction + (Noise.At(id, 1) - 0.5f) * Spread);
        var start = Node.Rect.At(new Vector2(Noise.At(id, 2), Noise.At(id, 3)));
        var position = start + heading * Varied(Speed, 4) * age + Gravity * age * age / 2;
        float size = Varied(Size, 5) * float.Lerp(1, Growth, life);
        var faded = tint.WithAlpha(tint.A * Math.Min(1, Math.Min(life * 12, (1 - life) * 2.5f)));
        if (Picture == null)
        {
            list.Add(new DotDrawing(list.Transform, position, size / 2, faded));
            return;
        }
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * (Noise.At(id, 6) * 2 - 1) * (age + 1)));
        var transform = turn * Matrix3x2.CreateTranslation(position) * list.Transform;
        list.Add(
            new PictureDrawing(transform, Rect.Around(default, Picture.Size * size / Picture.Size.X), Picture, faded)
        );

        float Varied(float value, int channel) => value * (1 - Variation * Noise.At(id, channel));
    }
}
