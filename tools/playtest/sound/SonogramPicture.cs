/*
 * Paints one picture for each call, from measures that the SoundTake supplies. Save sizes the
 * bitmap at one pixel across for each sonogram column, fills the background, writes the spectrum,
 * then draws the overlays and scales on top and encodes the whole as PNG. Shared mappings keep the
 * layers aligned: XOf turns seconds into a horizontal position, while HertzAt and RowOf turn rows
 * into frequencies and back. Nothing is kept between calls but constants and the tables of ticks
 * and colours.
 */
using SkiaSharp;

namespace Skyvantor.Playtest;

/// <summary>
/// A take's sonogram as a picture: time across, frequency up on a scale of octaves, loudness as colour. Over it
/// lie the gauge's line against its own scale on the right, the engine's fundamental as dots, the loops' joins as
/// ticks along the top, the sharpest steps anywhere as red ticks along the bottom and the named moments; below, the
/// loudest sample of each column against full scale.
/// </summary>
internal static class SonogramPicture
{
    /// <summary>
    /// The scale is logarithmic, so the lower end must stay above zero; 20 to 20000 Hz spans about
    /// 9.97 octaves.
    /// </summary>
    private const float LowestHertz = 20f;
    private const float HighestHertz = 20000f;
    /// <summary>
    /// Must be negative: it serves as the offset and, with its sign turned, as the width of the
    /// colour range.
    /// </summary>
    private const float QuietestDecibels = -100f;
    private const float LevelFloorDecibels = -48f;
    /// <summary>
    /// The layout is in pixels, with the margins holding scales and labels. The height is fixed at
    /// 44 + 480 + 10 + 90 + 40 = 664; only the width grows with the take.
    /// </summary>
    private const int Left = 64;
    private const int Right = 72;
    private const int Top = 44;
    private const int Height = 480;
    private const int LevelHeight = 90;
    private const int Gap = 10;
    private const int Bottom = 40;
    private const float TextSize = 13f;

    /// <summary>How many of the sharpest steps are marked, where a click would show as a stripe.</summary>
    private const int MarkedSteps = 6;

    /// <summary>
    /// Each tick must lie between the lowest and highest frequency, or RowOf puts it outside the
    /// plot.
    /// </summary>
    private static readonly float[] frequencyTicks = [20f, 50f, 100f, 200f, 500f, 1000f, 2000f, 5000f, 10000f, 20000f];

    /// <summary>From quiet to loud: black, deep blue, purple, red, orange, pale yellow.</summary>
    private static readonly SKColor[] heat =
    [
        new(0, 0, 4), new(28, 16, 68), new(79, 18, 123), new(129, 37, 129), new(181, 54, 122),
        new(229, 80, 100), new(251, 135, 97), new(254, 194, 135), new(252, 253, 191),
    ];

    public static void Save(SoundTake take, string path)
    {
        Sonogram sonogram = take.Sonogram;
        int width = Left + sonogram.Columns + Right;
        int height = Top + Height + Gap + LevelHeight + Bottom;
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(24, 24, 28));
        using var font = new SKFont(SKTypeface.Default, TextSize);
        // Sets pixels outright, so it must come after Clear, which would wipe them, and before the
        // layers drawn over it.
        DrawColumns(bitmap, sonogram);
        DrawFrequencyAxis(canvas, font, sonogram.Columns);
        DrawMoments(canvas, font, take);
        DrawJoins(canvas, take);
        DrawTrack(canvas, take);
        DrawGauge(canvas, font, take);
        DrawLevels(canvas, font, take);
        DrawTimeAxis(canvas, font, take);
        DrawTitle(canvas, font, take);
        using SKData file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces a file already there; the folder must exist beforehand, which the scenario sees
        // to.
        File.WriteAllBytes(path, file.ToArray());
    }

    private static void DrawColumns(SKBitmap bitmap, Sonogram sonogram)
    {
        for (int row = 0; row < Height; row++)
        {
            // Works from the row to its frequency rather than from bin to row, so that no row is
            // left unpainted at the low end, where one bin may cover several rows.
            float bin = HertzAt(row) / sonogram.BinHertz;
            int below = (int)bin;
            float share = bin - below;
            for (int column = 0; column < sonogram.Columns; column++)
            {
                // Blends the two bins around the row's frequency: at bin 10.25, three quarters of
                // bin 10 and one quarter of bin 11. Past the last bin, the sonogram's own clamp
                // repeats it.
                float decibels = Scalar.Lerp(
                    sonogram.Decibels(column, below), sonogram.Decibels(column, below + 1), share);
                // Maps -100 dB to 0 and 0 dB to 1, so -50 dB takes the middle colour; Heat clamps
                // what lies beyond.
                bitmap.SetPixel(Left + column, Top + row, Heat((decibels - QuietestDecibels) / -QuietestDecibels));
            }
        }
    }

    private static void DrawFrequencyAxis(SKCanvas canvas, SKFont font, int columns)
    {
        using var paint = new SKPaint { Color = SKColors.LightGray, IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(255, 255, 255, 40) };
        foreach (float hertz in frequencyTicks)
        {
            float y = Top + RowOf(hertz);
            canvas.DrawLine(Left - 5, y, Left, y, paint);
            canvas.DrawLine(Left, y, Left + columns, y, grid);
            string label = hertz >= 1000f ? $"{hertz / 1000f:0}k" : $"{hertz:0}";
            canvas.DrawText(label, Left - 8, y + TextSize / 3f, SKTextAlign.Right, font, paint);
        }

        canvas.DrawText("Hz", Left - 8, Top - 6, SKTextAlign.Right, font, paint);
    }

    private static void DrawMoments(SKCanvas canvas, SKFont font, SoundTake take)
    {
        using var line = new SKPaint { Color = new SKColor(255, 255, 255, 110), PathEffect = SKPathEffect.CreateDash([4f, 4f], 0f) };
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach ((float seconds, string label) in take.Moments)
        {
            float x = XOf(take, seconds);
            canvas.DrawLine(x, Top, x, Top + Height + Gap + LevelHeight, line);
            // The label sits below the join ticks, which take up the first 8 pixels from the same
            // edge.
            canvas.DrawText(label, x + 3, Top + 24, SKTextAlign.Left, font, text);
        }
    }

    private static void DrawJoins(SKCanvas canvas, SoundTake take)
    {
        using var tick = new SKPaint { Color = new SKColor(80, 255, 120), StrokeWidth = 1f };
        foreach ((int frame, _) in take.Heard.Joins)
        {
            // Joins are counted in frames, one left and right pair each, so the sample rate alone
            // turns them into seconds.
            float x = XOf(take, frame / (float)SoundClip.SampleRate);
            canvas.DrawLine(x, Top, x, Top + 8, tick);
        }

        using var sharp = new SKPaint { Color = new SKColor(255, 70, 70), StrokeWidth = 2f };
        foreach ((_, float seconds) in take.Sharpest(MarkedSteps))
        {
            float x = XOf(take, seconds);
            canvas.DrawLine(x, Top + Height - 10, x, Top + Height, sharp);
        }
    }

    private static void DrawTrack(SKCanvas canvas, SoundTake take)
    {
        using var dot = new SKPaint { Color = new SKColor(90, 220, 255), IsAntialias = true };
        foreach ((float seconds, float hertz, _) in take.Track())
        {
            // Shares its row mapping with the frequency axis, so a dot can be read against the
            // same scale.
            canvas.DrawCircle(XOf(take, seconds), Top + RowOf(hertz), 1.5f, dot);
        }
    }

    /// <summary>The gauge from 0 at the bottom to its highest at the top, against the scale at the right.</summary>
    private static void DrawGauge(SKCanvas canvas, SKFont font, SoundTake take)
    {
        // NaN marks frames with nothing to read, so only finite values count; a gauge without any
        // falls back to 1.
        float highest = take.Heard.Gauge.Select(static each => each.Value).Where(float.IsFinite).DefaultIfEmpty(1f).Max();
        // Keeps the divisor above zero when the gauge never rose.
        highest = highest > 0f ? highest : 1f;
        using var line = new SKPaint { Color = SKColors.White, StrokeWidth = 2f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        SKPoint? last = null;
        foreach ((float seconds, float value) in take.Heard.Gauge)
        {
            SKPoint? point = float.IsFinite(value)
                ? new SKPoint(XOf(take, seconds), Top + Height * (1f - value / highest))
                : null;
            // A segment needs both ends, so a NaN leaves a gap: of 10, NaN, 20, 30 only the
            // stretch from 20 to 30 is drawn.
            if (last is { } from && point is { } to)
            {
                canvas.DrawLine(from, to, line);
            }

            last = point;
        }
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        float x = Left + take.Sonogram.Columns + 6;
        for (int step = 0; step <= 4; step++)
        {
            // Five marks at quarters of the highest value: with 400 they read 0.00, 100, 200, 300
            // and 400.
            float value = highest * step / 4f;
            float y = Top + Height * (1f - step / 4f);
            canvas.DrawLine(x - 6, y, x - 1, y, text);
            canvas.DrawText(value >= 100f ? $"{value:0}" : $"{value:0.00}", x, y + TextSize / 3f, SKTextAlign.Left, font, text);
        }

        canvas.DrawText(take.GaugeName, x, Top - 6, SKTextAlign.Left, font, text);
    }

    /// <summary>The loudest sample in each column's hop, in dB below full scale, red where it reached it.</summary>
    private static void DrawLevels(SKCanvas canvas, SKFont font, SoundTake take)
    {
        Sonogram sonogram = take.Sonogram;
        int top = Top + Height + Gap;
        using var bar = new SKPaint { Color = new SKColor(120, 200, 140) };
        using var hot = new SKPaint { Color = SKColors.Red };
        for (int column = 0; column < sonogram.Columns; column++)
        {
            int start = column * sonogram.HopFrames;
            float peak = 0f;
            for (int frame = start; frame < Math.Min(start + sonogram.HopFrames, take.Heard.Frames); frame++)
            {
                // Looks at left and right apart, since their mean could hide one channel reaching
                // full scale.
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(take.Heard[2 * frame]), MathF.Abs(take.Heard[2 * frame + 1])));
            }

            // A peak of -12 dB gives 1 - 12 / 48 = 0.75 of the full bar; at -48 dB or below there
            // is no bar.
            float share = Scalar.Clamp01(1f - SoundTake.Decibels(peak) / LevelFloorDecibels);
            canvas.DrawLine(Left + column, top + LevelHeight, Left + column, top + LevelHeight * (1f - share), peak >= 1f ? hot : bar);
        }

        using var paint = new SKPaint { Color = SKColors.LightGray, IsAntialias = true };
        foreach (float decibels in (ReadOnlySpan<float>)[0f, -12f, -24f, -36f, -48f])
        {
            // Matches the bars' formula: the -12 tick falls 22.5 pixels below the top, just where
            // a -12 dB bar ends.
            float y = top + LevelHeight * decibels / LevelFloorDecibels;
            canvas.DrawLine(Left - 5, y, Left, y, paint);
            canvas.DrawText($"{decibels:0}", Left - 8, y + TextSize / 3f, SKTextAlign.Right, font, paint);
        }

        canvas.DrawText("dBFS", Left - 8, top + LevelHeight + TextSize + 4, SKTextAlign.Right, font, paint);
    }

    private static void DrawTimeAxis(SKCanvas canvas, SKFont font, SoundTake take)
    {
        using var paint = new SKPaint { Color = SKColors.LightGray, IsAntialias = true };
        float y = Top + Height + Gap + LevelHeight;
        float seconds = take.Heard.Seconds;
        // Wider spacing past two minutes keeps the number of labels down: 150 s gets 16 marks
        // instead of 31.
        float every = seconds > 120f ? 10f : 5f;
        for (float at = 0f; at <= seconds; at += every)
        {
            float x = XOf(take, at);
            canvas.DrawLine(x, y, x, y + 5, paint);
            canvas.DrawText($"{at:0}", x, y + 5 + TextSize, SKTextAlign.Center, font, paint);
        }

        canvas.DrawText("s", XOf(take, seconds) + 14, y + 5 + TextSize, SKTextAlign.Left, font, paint);
    }

    private static void DrawTitle(SKCanvas canvas, SKFont font, SoundTake take)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Max throws on an empty series of floats, so a take without joins is given 0.0.
        string joins = take.JoinSteps().Select(static each => each.Ratio).DefaultIfEmpty(0f).Max().ToString("0.0");
        canvas.DrawText(
            $"{take.Name}: peak {take.PeakDecibels:0.0} dBFS, limiter down to {take.Heard.LeastLimiterGain:0.00}, "
            + $"worst join {joins}x the usual step, note against {take.GaugeName} r = {take.Correlation():0.00}   "
            + $"(dots: fundamental {take.LowHertz:0}-{take.HighHertz:0} Hz; green ticks: loop joins; red: sharpest steps)",
            Left, Top - 22, SKTextAlign.Left, font, paint);
    }

    /// <summary>
    /// A column stands for the middle of its window, hence half a window is taken off: the time
    /// that Sonogram.Seconds gives for column 5 lands at Left + 5. Times before the first middle
    /// fall left of the plot.
    /// </summary>
    private static float XOf(SoundTake take, float seconds) =>
        Left + (seconds * SoundClip.SampleRate - take.Sonogram.WindowFrames / 2f) / take.Sonogram.HopFrames;

    private static float Octaves => MathF.Log2(HighestHertz / LowestHertz);

    /// <summary>
    /// Row 0 is 20000 Hz and each row down divides by the same factor: row 320, a third of the way
    /// up, is 200 Hz.
    /// </summary>
    private static float HertzAt(int row) => LowestHertz * MathF.Pow(2f, Octaves * (1f - row / (float)Height));

    /// <summary>
    /// The inverse of HertzAt: 2000 Hz lies two thirds of the way up, so its row is 480 * (1 - 2/3)
    /// = 160.
    /// </summary>
    private static float RowOf(float hertz) => Height * (1f - MathF.Log2(hertz / LowestHertz) / Octaves);

    private static SKColor Heat(float share)
    {
        float at = Scalar.Clamp01(share) * (heat.Length - 1);
        // Stops one short of the last colour so that below + 1 exists: a share of 1 gives at = 8,
        // below = 7 and t = 1, which is the last colour itself.
        int below = Math.Min((int)at, heat.Length - 2);
        float t = at - below;
        (SKColor a, SKColor b) = (heat[below], heat[below + 1]);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t));
    }
}
