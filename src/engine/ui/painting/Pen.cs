using SkiaSharp;

namespace Skyvantor.Engine.Ui;

/// <summary>How a shape is inked: filled, or with a line width outlined. A plain colour converts to a fill.</summary>
public readonly record struct Ink(Colour Colour, float LineWidth = 0f)
{
    /// <summary>The colour that it fades to at the shape's bottom.</summary>
    public Colour? Lower { get; init; }

    public float Blur { get; init; }

    /// <summary>Cuts the shape out of what has been drawn.</summary>
    public bool Erases { get; init; }

    public static implicit operator Ink(Colour colour) => new(colour);
}

/// <summary>
/// Draws a sprite, in its units from the top left corner with y down. Angles run clockwise from the top.
/// </summary>
public sealed class Pen(SKCanvas canvas)
{
    public void Clear(Colour colour) => canvas.Clear(Convert(colour));

    /// <summary>A shape in SVG path notation.</summary>
    public void Path(string data, Ink ink)
    {
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        using SKPaint paint = PaintFor(ink, path.Bounds.Top, path.Bounds.Bottom);
        canvas.DrawPath(path, paint);
    }

    public void Box(float x, float y, float width, float height, float radius, Ink ink)
    {
        using SKPaint paint = PaintFor(ink, y, y + height);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public void Circle(float x, float y, float radius, Ink ink) =>
        Box(x - radius, y - radius, 2f * radius, 2f * radius, radius, ink);

    public void Arc(float x, float y, float radius, float fromDegrees, float sweepDegrees, Ink ink)
    {
        using SKPaint paint = PaintFor(ink, y - radius, y + radius);
        var oval = new SKRect(x - radius, y - radius, x + radius, y + radius);
        canvas.DrawArc(oval, fromDegrees - 90f, sweepDegrees, useCenter: false, paint);
    }

    public void Line(float x0, float y0, float x1, float y1, Ink ink)
    {
        using SKPaint paint = PaintFor(ink, y0, y1);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>One line of bold text, centred on the point.</summary>
    public void Text(string text, float x, float y, float size, Ink ink)
    {
        using SKPaint paint = PaintFor(ink, y - size / 2f, y + size / 2f);
        using SKFont font = Fonts.Open(Fonts.Main(isBold: true), size, isBold: true);
        canvas.DrawText(text, x, y + size * Fonts.MiddleAboveBaseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>Draws something moved to a point, then scaled and turned about it.</summary>
    public void At(float x, float y, Action<Pen> draw, float scale = 1f, float degrees = 0f)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        canvas.Restore();
    }

    /// <summary>
    /// Draws something on a sheet of its own, so that it erases only itself, and lays that on in a tint.
    /// </summary>
    public void Layer(Colour tint, Action<Pen> draw)
    {
        using SKColorFilter filter = SKColorFilter.CreateBlendMode(Convert(tint), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        draw(this);
        canvas.Restore();
    }

    private static SKColor Convert(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    private static SKPaint PaintFor(Ink ink, float top, float bottom) => new()
    {
        IsAntialias = true,
        Color = ink.Lower is null ? Convert(ink.Colour) : SKColors.White,
        IsStroke = ink.LineWidth > 0f,
        StrokeWidth = ink.LineWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        BlendMode = ink.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        MaskFilter = ink.Blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Blur) : null,
        Shader = ink.Lower is { } lower
            ? SKShader.CreateLinearGradient(
                new SKPoint(0f, top), new SKPoint(0f, bottom), [Convert(ink.Colour), Convert(lower)],
                    SKShaderTileMode.Clamp)
            : null,
    };
}
