/*
 * Redraws the screen rectangle through a runtime shader that reads the frame already painted.
 * Paint takes that frame from the caller or snapshots the canvas, blurs a small copy when glow is
 * on, picks the compiled variant for the active filters and binds its uniforms and child shaders.
 * The result replaces the canvas pixels, drawn in one call on a graphics context and in parallel
 * bands on a plain raster surface. The frame must be an image apart from the canvas, because the
 * shader samples pixels away from the one it writes.
 */
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Paints the frame over itself through one shader, which holds only the filters that are on.</summary>
static class LensPass
{
    /// <summary>
    /// The upper-case names are not shader variables: Variants replaces them with true or false
    /// before compiling, so a new switch needs a Replace there and a place in the key. Replace is
    /// case-sensitive, which leaves the vignette uniform alone. The parts of strength are x drunk,
    /// y artefacts, z chromatic and w glow, in the order in which Paint fills them.
    /// </summary>
    const string Source = """
        uniform shader frame;
        uniform shader halo;
        uniform float4 strength;
        uniform float time;
        uniform float4 bounds;
        uniform half4 vignette;
        uniform float2 size;

        half3 look(float2 at) { return frame.eval(clamp(at, bounds.xy, bounds.zw)).rgb; }

        float chance(float2 seed) { return fract(sin(dot(seed, float2(12.9898, 78.233))) * 43758.5453); }

        half4 main(float2 point) {
            float2 at = point;
            float2 split = float2(0);
            float light = 1;
            if (DRUNK) {
                at *= 1 - strength.x * (0.05 + 0.015 * sin(time * 1.7));
                at += strength.x * float2(16, 10) * sin(point.yx / float2(95, 150) + time * float2(2.6, 2.1));
            }
            if (ARTEFACTS) {
                float tick = mod(floor(time * 12), 97);
                float band = floor(point.y / 22 + 2 * sin(point.y / 57 + tick));
                float torn = step(1 - 0.22 * strength.y, chance(float2(band, tick)));
                at.x += torn * (chance(float2(tick, band)) - 0.5) * 70 * strength.y;
                split.x += strength.y * (1.5 + 6 * torn);
                light += strength.y * (0.08 * torn + 0.07 * sin(point.y * 1.57) + 0.05 * sin(point.y / 90 - time * 4));
            }
            if (CHROMATIC)
                split += point * length(point) * strength.z / 50000;
            half3 color = look(at);
            if (ARTEFACTS || CHROMATIC)
                color.rb = half2(look(at + split).r, look(at - split).b);
            if (DRUNK) {
                float2 ghost = strength.x * float2(22 * sin(time * 1.3), 9 * cos(time * 1.9));
                color = mix(color, look(at + ghost), 0.38);
            }
            if (GLOW) {
                half3 bleed = halo.eval(at).rgb;
                color += (1 - color) * saturate(0.55 * bleed * (0.3 + bleed) * strength.w);
            }
            color = saturate(color * light);
            if (VIGNETTE) {
                // Dark from halfway out to the corners, as the vignette laid over a still frame is, and as finely.
                float reach = 6 * saturate(length(point / size) * 1.41421356);
                half depth = 0.08 * saturate(reach - 2) + 0.22 * saturate(reach - 3) + 0.35 * saturate(reach - 4)
                    + 0.35 * saturate(reach - 5);
                color = mix(color, vignette.rgb, vignette.a * depth) + (chance(point) - 0.5) / 255;
            }
            return half4(color, 1);
        }
        """;

    /// <summary>
    /// Keyed by which filters are on, not by how strong they are, so a changing strength or time
    /// needs no new program; five switches give at most 32 variants.
    /// </summary>
    static readonly Memo<
        (bool Drunk, bool Artefacts, bool Chromatic, bool Glow, bool Vignette),
        SKRuntimeEffect
    > Variants = new(on =>
        ShaderPrograms.Compile(
            Source
                .Replace("DRUNK", Literal(on.Drunk))
                .Replace("ARTEFACTS", Literal(on.Artefacts))
                .Replace("CHROMATIC", Literal(on.Chromatic))
                .Replace("GLOW", Literal(on.Glow))
                .Replace("VIGNETTE", Literal(on.Vignette))
        )
    );

    /// <summary>The vignette too is laid on in the same pass, which spares the window a second one over all of it.</summary>
    /// <param name="below">What the canvas shows, if the caller has it: then nothing is copied from the canvas.</param>
    public static void Paint(SKCanvas canvas, SKRect box, FilterDrawing filters, SKImage? below)
    {
        // Snapshot counts in device pixels while box is in canvas units, so the box is mapped
        // first.
        var area = SKRectI.Round(canvas.TotalMatrix.MapRect(box));
        // Stays null when the caller gave an image, so that disposing it never touches the
        // caller's.
        using var copy = below == null ? canvas.Surface!.Snapshot(area) : null;
        var frame = below ?? copy;
        if (frame == null || !canvas.TotalMatrix.TryInvert(out var fromPixels))
            return;
        // A snapshot is already cropped to the area and is used whole; the caller's image is in
        // canvas pixels, so the area is cut out of it.
        using var halo = filters.Glow > 0 ? Blur(frame, below == null ? frame.Info.Rect : area, canvas) : null;
        // The shader works in the units of box. A cropped copy is stretched over the box, whereas
        // the caller's image needs the inverse matrix to bring its pixels into those units.
        using var frameShader =
            below == null
                ? Shading.LayOver(frame, box)
                : frame.ToShader(
                    SKShaderTileMode.Clamp,
                    SKShaderTileMode.Clamp,
                    new SKSamplingOptions(SKFilterMode.Linear),
                    fromPixels
                );
        // Each variant declares halo, so it gets a shader even without glow; the frame then fills
        // the place and its branch is off.
        using var haloShader = Shading.LayOver(halo ?? frame, box);

        var effect = Variants[
            (filters.Drunk > 0, filters.Artefacts > 0, filters.Chromatic > 0, filters.Glow > 0, filters.Vignette.A > 0)
        ];
        using var uniforms = new SKRuntimeEffectUniforms(effect)
        {
            ["strength"] = new[] { filters.Drunk, filters.Artefacts, filters.Chromatic, filters.Glow },
            ["time"] = filters.Time,
            // Half a pixel in, so that no sample takes in what lies beyond the screen.
            ["bounds"] = ShrunkByHalfAPixel(box, fromPixels),
            ["vignette"] = new[] { filters.Vignette.R, filters.Vignette.G, filters.Vignette.B, filters.Vignette.A },
            ["size"] = new[] { box.Width, box.Height },
        };
        using var children = new SKRuntimeEffectChildren(effect) { ["frame"] = frameShader, ["halo"] = haloShader };
        using var shader = effect.ToShader(uniforms, children);
        // The shader returns full alpha and has already mixed in the old pixels, so Src overwrites
        // them without blending again.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        if (canvas.Context == null)
            PaintInBands(canvas, box, paint);
        else
            canvas.DrawRect(box, paint);
    }

    /// <summary>With no graphics card the shader is slow, so every core takes some rows.</summary>
    static void PaintInBands(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        const int BandHeight = 32;
        // Each band's surface is made over this same pixel memory, so the bands write straight
        // into the canvas, and pixels must outlive the loop.
        using var pixels = canvas.Surface!.PeekPixels();
        var (area, matrix) = (canvas.DeviceClipBounds, canvas.TotalMatrix);
        // The extra band takes the rows left by the division: 1080 rows give 33 + 1 bands, the
        // last with 24 rows. With 64 rows the third band is empty and its clip lets nothing
        // through.
        Parallel.For(
            0,
            area.Height / BandHeight + 1,
            index =>
            {
                using var band = SKSurface.Create(pixels);
                int top = area.Top + index * BandHeight;
                // Clipped before the matrix is set, since the band is in device pixels; the rows
                // of different bands do not overlap, so the threads never write the same pixel.
                band.Canvas.ClipRect(area with { Top = top, Bottom = Math.Min(top + BandHeight, area.Bottom) });
                band.Canvas.SetMatrix(matrix);
                band.Canvas.DrawRect(box, paint);
            }
        );
    }

    /// <summary>
    /// Works in the units of box: at two pixels to a unit, half a pixel is 0.25, and each side
    /// moves in by that much. Abs keeps the inset inward if the matrix mirrors an axis.
    /// </summary>
    static float[] ShrunkByHalfAPixel(SKRect box, SKMatrix fromPixels)
    {
        var half = fromPixels.MapVector(0.5f, 0.5f);
        var (x, y) = (Math.Abs(half.X), Math.Abs(half.Y));
        return [box.Left + x, box.Top + y, box.Right - x, box.Bottom - y];
    }

    /// <summary>
    /// bool.ToString would give True and False, which the shader language does not know.
    /// </summary>
    static string Literal(bool value) => value ? "true" : "false";

    /// <summary>Blurs a small copy, which costs next to nothing.</summary>
    static SKImage Blur(SKImage frame, SKRect source, SKCanvas canvas)
    {
        // At an eighth of the size, a blur of 2.5 pixels spreads like one of about 20 at full
        // size.
        var info = new SKImageInfo(Screen.Width / 8, Screen.Height / 8);
        using var small = Blank.Like(canvas, info.Width, info.Height);
        using var blur = SKImageFilter.CreateBlur(2.5f, 2.5f);
        using var paint = new SKPaint { ImageFilter = blur };
        // Opaque black lies under the blur, so where it thins out at the edges the halo darkens
        // instead of turning transparent.
        small.Canvas.Clear(SKColors.Black);
        small.Canvas.DrawImage(frame, source, info.Rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        // The snapshot stays valid after the small surface is disposed; the caller must dispose
        // it.
        return small.Snapshot();
    }
}
