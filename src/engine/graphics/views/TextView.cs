using SkiaSharp;

namespace Skyvantor.Engine.Graphics;

/// <summary>Lines of outlined text in the world, centred on its object and read from the side of negative z.</summary>
public sealed class TextView : View
{
    private const float LetterPixels = 48f;
    private const float LinePixels = LetterPixels * 1.25f;
    private const float BaselinePixels = LetterPixels * 0.98f;
    private const float OutlinePixels = 6f;
    private const float BackingMarginPixels = 16f;

    /// <summary>Widths are rounded up to this, so that a changing number is painted again into the same picture.</summary>
    private const int WidthStepPixels = 32;

    private static readonly Mesh Card = Mesh.Rectangle(1f, 1f);
    private static readonly SKColor OutlineColour = new(10, 14, 22, 200);
    private static readonly Lazy<SKFont> Font = new(() => Fonts.Open(Fonts.Main(isBold: true), LetterPixels, isBold: true));

    private readonly Material material = new() { Blend = Blend.Transparent, IsLit = false, IsFogged = false };
    private string painted = "";
    private string measured = "";
    private Vector2 measuredPixels;

    /// <summary>Its tags are left out: the whole text takes <see cref="Colour"/>.</summary>
    public string Text { get; set; } = "";

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The height of a letter, in the units of its object.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>
    /// A rounded card of this colour behind the lines, for small letters that their outline alone does not carry over
    /// bright sky and busy scenery; none when clear.
    /// </summary>
    public Colour Backing { get; init; } = Colour.Clear;

    private float Margin => Backing.A > 0f ? BackingMarginPixels : 0f;

    /// <summary>The width and height of its lines, in the units of its object.</summary>
    public Vector2 Extent
    {
        get
        {
            if (measured != Text)
            {
                string[] lines = RichText.Plain(Text).Split('\n');
                measuredPixels = Text.Length == 0 ? Vector2.Zero : new Vector2(Width(lines), Height(lines));
                measured = Text;
            }

            return measuredPixels * (Size / LetterPixels);
        }
    }

    public override void Show(DrawList list)
    {
        Matrix4x4 pose = Transform.DrawnMatrix;
        if (Text.Length == 0 || !list.Sees(Bounds.Around(default, new Vector3(Size * Text.Length)).Transformed(pose)))
        {
            return;
        }

        if (painted != Text)
        {
            (painted, material.Texture) = (Text, Paint(RichText.Plain(Text).Split('\n'), material.Texture));
        }

        material.Tint = Colour;
        Vector3 scale = new Vector3(material.Texture!.Width, material.Texture.Height, 1f) * (Size / LetterPixels);
        list.Add(Card, material, Matrix4x4.CreateScale(scale) * pose);
    }

    private float Width(string[] lines)
    {
        int width = (int)(lines.Max(line => Font.Value.MeasureText(line)) + 2f * (OutlinePixels + Margin));
        return (width + WidthStepPixels - 1) / WidthStepPixels * WidthStepPixels;
    }

    private float Height(string[] lines) => lines.Length * LinePixels + 2f * Margin;

    /// <summary>Paints the lines into the last picture if they fit it as well, or else into a new one.</summary>
    private Texture Paint(string[] lines, Texture? last)
    {
        int width = (int)Width(lines);
        using var bitmap = new SKBitmap(width, (int)Height(lines));
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = new SKPaint { Color = OutlineColour, IsAntialias = true, IsStroke = true };
        (outline.StrokeWidth, outline.StrokeJoin) = (OutlinePixels, SKStrokeJoin.Round);
        canvas.Clear();
        if (Backing.A > 0f)
        {
            using var card = new SKPaint
            {
                Color = (SKColor)new SKColorF(Backing.R, Backing.G, Backing.B, Backing.A),
                IsAntialias = true,
            };
            canvas.DrawRoundRect(0f, 0f, width, bitmap.Height, Margin, Margin, card);
        }

        for (int i = 0; i < lines.Length; i++)
        {
            float baseline = Margin + i * LinePixels + BaselinePixels;
            canvas.DrawText(lines[i], width / 2f, baseline, SKTextAlign.Center, Font.Value, outline);
            canvas.DrawText(lines[i], width / 2f, baseline, SKTextAlign.Center, Font.Value, fill);
        }

        if (last is null || last.Width != bitmap.Width || last.Height != bitmap.Height)
        {
            return Texture.FromBitmap(bitmap);
        }

        last.Paste(bitmap, 0, 0);
        return last;
    }
}
