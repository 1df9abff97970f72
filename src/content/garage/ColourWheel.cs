namespace Skyvantor.Content.Garage;

/// <summary>The painter's colours: hue round a wheel, saturation outward, and a slider for light.</summary>
internal sealed class ColourWheel : Component, IPressHandler, IDragHandler
{
    private const int WheelPixels = 128;

    public required TexturePainter Painter;
    public required ImageWidget Swatch;
    public required Slider Light;

    private Vector2 picked = Vector2.Zero;

    public static ColourWheel Build(Widget panel, Place at, TexturePainter painter)
    {
        ImageWidget wheel = panel.Picture("Colour wheel", at, new Sprite(new Vector2(WheelPixels), Paint));
        Vector2 beside = new(at.Offset.X + at.Size.X + 16f, -at.Offset.Y);
        ImageWidget swatch = panel.Image("Colour", Place.TopLeft(beside.X, beside.Y, 122f, 70f), Theme.Rounded);
        Slider light = panel.Slider("Light", Place.TopLeft(beside.X - 6f, beside.Y + 84f, 134f, 36f), null);
        ColourWheel chooser = wheel.Owner.Add(new ColourWheel { Painter = painter, Swatch = swatch, Light = light });
        light.Changed = _ => chooser.Apply();
        return chooser;
    }

    public void OnPointerDown(Vector2 position) => OnDrag(position);

    public void OnDrag(Vector2 position)
    {
        Widget wheel = Owner.Get<Widget>();
        Vector2 local = (wheel.ToLocal(position) - wheel.Area.Centre) / (wheel.Area.Size / 2f);
        picked = local.Length() > 1f ? local.Normalized : local;
        Apply();
    }

    protected override void OnStart()
    {
        Light.Value = 1f;
        (float hue, float saturation) = (0.6f, 0.7f);
        (float sin, float cos) = MathF.SinCos(hue * 2f * MathF.PI);
        picked = new Vector2(cos, sin) * saturation;
        Apply();
    }

    private static Colour At(Vector2 point, float light)
    {
        float hue = Scalar.Wrap(MathF.Atan2(point.Y, point.X) / (2f * MathF.PI), 1f);
        return Colour.FromHsv(hue, Scalar.Clamp01(point.Length()), light);
    }

    private static Texture Paint()
    {
        var texture = new Texture(WheelPixels, WheelPixels);
        texture.Fill(static (u, v) =>
        {
            Vector2 point = new Vector2(u, v) * 2f - Vector2.One;
            return point.Length() > 1f ? Colour.Clear : At(point, 1f);
        });
        return texture;
    }

    private void Apply()
    {
        Colour colour = At(picked, Light.Value);
        Swatch.Colour = colour;
        Painter.SetBrushColor(colour);
    }
}
