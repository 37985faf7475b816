/*
 * Checks that effects change the frame when they are on, leave no trace in the draw list when they
 * are off, and keep their geometry and shared state right. WorldOf turns each string of components
 * into a template T0, T1 and so on, all showing the same disc. Frame draws one of them alone and
 * returns both its draw list and its pixels, so that variants can be compared within one world.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class EffectTests
{
    /// <summary>
    /// The disc has a radius of 90 in a picture of 200, so the corners stay transparent and show
    /// the black behind.
    /// </summary>
    const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200">
          <svg id="Disc" x="0" y="0" width="200" height="200"><circle cx="100" cy="100" r="90" fill="#c84"/></svg>
        </svg>
        """;

    [Theory]
    [InlineData("Dissolve: {}", "Dissolve: { Factor: 0.5 }")]
    [InlineData("Shine: {}", "Shine: { Progress: 0.5 }")]
    [InlineData("Image: { Material: HeatHaze }", "Image: { Material: { Shader: HeatHaze, _DistortionPower: 0.1 } }")]
    [InlineData("Image: { Material: Clip }", "Image: { Material: { Shader: Clip, _MaxX: 50, _MaxY: 50 } }")]
    [InlineData("Image: { Material: Painted }", "Image: { Material: Snow }")]
    [InlineData("DrunkFilter: { Strength: 0 }", "DrunkFilter: {}")]
    [InlineData("GrainFilter: { Enabled: false }", "GrainFilter: {}")]
    [InlineData("VignetteFilter: { Color: '#f000' }", "VignetteFilter: { Color: red }")]
    [InlineData("ArtefactFilter: { Strength: 0 }", "ArtefactFilter: {}, GlowFilter: {}, ChromaticFilter: {}")]
    public void AnEffectShowsWhenOnAndAddsNothingToTheFrameWhenOff(string off, string on)
    {
        using var test = WorldOf("", off, on);
        var (plain, neutral, active) = (Frame(test, "T0"), Frame(test, "T1"), Frame(test, "T2"));

        // The switched-off effect is judged by its draw list, so even an extra drawing without
        // visible result fails here. The active one is judged by its pixels.
        Assert.True(neutral.List.LooksLike(plain.List));
        Assert.NotEqual(plain.Pixels, active.Pixels);
    }

    /// <summary>With a lens, the vignette is laid on in the lens's own pass; it must look as it does alone.</summary>
    [Fact]
    public void AVignetteOverALensDarkensTheFrameAsItDoesOverAStillOne()
    {
        const string Vignette = "VignetteFilter: { Color: '#c02040d0' }";
        // The strength is nearly zero, so the lens hardly shifts a pixel but still brings in its
        // own pass.
        using var test = WorldOf(Vignette, $"{Vignette}, ChromaticFilter: {{ Strength: 0.0001 }}");
        var (alone, withLens) = (Frame(test, "T0").Pixels, Frame(test, "T1").Pixels);

        // For each pixel this takes the largest difference among the three colour channels; up to
        // 2.5 of 255 levels is allowed.
        var farthest = alone.Zip(
            withLens,
            (a, b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)))
        );
        Assert.True(farthest.Max() <= 2.5f / 255, $"A pixel is {farthest.Max() * 255:0.#} levels off.");
        // Guards against two frames that agree because neither has a vignette. With an even
        // height, the index Length / 2 is the left end of the middle row, not the centre of the
        // frame.
        Assert.NotEqual(alone[0], alone[alone.Length / 2]);
    }

    [Fact]
    public void SharedMaterialsMoveTogetherAndACopyDoesNot()
    {
        using var test = WorldOf("Image: { Material: { Shader: Hole, Shared: Lamp, _Silder: 5, _Center: [0, 50] } }");
        var (first, second) = (test.Instantiate("T0").Get<Image>(), test.Instantiate("T0").Get<Image>());
        // The copy is taken before the change, so it keeps 5 while the two instances that share
        // "Lamp" both read 20.
        var copy = second.Material!.Copy();
        first.Material!.SetFloat("_Silder", 20);

        Assert.Equal((20, 5), (second.Material.GetFloat("_Silder"), copy.GetFloat("_Silder")));
        // The point is 18 above the centre at (0, 50), within 20 but beyond 5, and well inside the
        // disc, so the black comes from the changed material.
        Assert.Equal(Color.Black, test.ColorAt(0, 68));
        Assert.NotEqual(Color.Black, test.ColorAt(0, -50));
    }

    [Fact]
    public void APaintedPixelCountsFromTheBottomLeftAndShowsInTheNextFrame()
    {
        using var test = WorldOf("Image: { Material: Painted }");
        var image = test.Instantiate("T0").Get<Image>();
        var texture = PaintTexture.Of(image.Picture!);
        image.Material!.SetTexture("_RendTex", texture);
        var (before, alpha) = (DrawList.Of(test.World), texture.TotalAlpha());
        Assert.Equal(Color.Black, test.ColorAt(-98, -95));

        texture.SetPixel(2, 4, Color.White);
        // Columns run from 0 to 199, so this write must be ignored; the total alpha grows by one
        // pixel, not two.
        texture.SetPixel(200, 4, Color.White);

        Assert.False(DrawList.Of(test.World).LooksLike(before));
        // The image spans -100 to 100. Column 2 starts at -100 + 2 = -98, and row 4 has its upper
        // edge at -100 + 5 = -95.
        Assert.Equal(Color.White, test.ColorAt(-98, -95));
        Assert.Equal(alpha + 1, texture.TotalAlpha(), 0.01f);
    }

    [Fact]
    public void StoppedParticlesLiveOutTheirTime()
    {
        using var test = new TestWorld();
        var particles = test.World.Stage.Add(
            new Particles
            {
                Rate = 20,
                Variation = 0,
                Speed = 0,
            }
        );
        test.Run(5.02f);
        // At 20 a second, 20 alive means that each lives for one second. Half a second after the
        // stop 10 remain, and after 1.1 seconds none.
        Assert.Equal(20, DrawList.Of(test.World).Drawings.Count);

        particles.Stop();
        test.Run(0.5f);
        Assert.Equal(10, DrawList.Of(test.World).Drawings.Count);
        test.Run(0.6f);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void ALineRendererDrawsBetweenWorldPointsWhereverItsNodeIs()
    {
        using var test = new TestWorld();
        var holder = test.World.Stage.AddChild("Holder");
        (holder.AnchoredPosition, holder.Scale, holder.Angle) = (new Vector2(300, 200), new Vector2(3, 3), 40);
        var line = holder.Add(new LineRenderer { StartWidth = 0.1f });
        line.SetPosition(0, new Vector2(-200, -100));
        line.SetPosition(1, new Vector2(200, -100));

        // Ten canvas units wide, and neither moved, scaled nor turned by its node.
        Assert.Equal(Color.White, test.ColorAt(0, -100));
        // This point is 4 above the line, inside its half width of 5; the next is 8 below it, and
        // the last is 40 past its end.
        Assert.Equal(Color.White, test.ColorAt(150, -96));
        Assert.Equal(Color.Black, test.ColorAt(0, -108));
        Assert.Equal(Color.Black, test.ColorAt(240, -100));

        var before = DrawList.Of(test.World);
        line.SetPosition(1, new Vector2(200, 100));
        Assert.False(DrawList.Of(test.World).LooksLike(before));
        Assert.Equal(Color.White, test.ColorAt(200, 100));
    }

    static TestWorld WorldOf(params string[] components) =>
        new([
            ("art.svg", Art),
            .. components.Select((with, i) => ($"T{i}.yaml", $"picture: art.Disc\nwith: {{ {with} }}")),
        ]);

    static (DrawList List, Color[] Pixels) Frame(TestWorld test, string template)
    {
        var node = test.Instantiate(template);
        using var renderer = new Renderer();
        using var frame = renderer.Capture(test.World, 0.25f);
        var list = DrawList.Of(test.World);
        // The node goes at once, so the next template is drawn without it.
        node.DestroyNow();
        // This query is lazy and reads the frame, so it has to be spread into an array before the
        // frame is disposed on return.
        var pixels = Enumerable
            .Range(0, frame.Width * frame.Height)
            .Select(i => frame[i % frame.Width, i / frame.Width]);
        return (list, [.. pixels]);
    }
}
