/*
 * Lets a brush colour be picked from a wheel and a light slider. Build lays out the widgets and
 * wires both inputs to one chooser: the picker calls Pick, which stores the point, and the slider
 * calls Apply. Apply combines point and light and hands the colour to the swatch and the painter.
 */
namespace Skyvantor.Content.Garage;

/// <summary>The painter's colours: hue round a wheel, saturation outward, and a slider for light.</summary>
internal sealed class ColourWheel : Component
{
    private const int WheelPixels = 128;
    private const float MarkerSize = 20f;

    public required TexturePainter Painter;
    public required ImageWidget Swatch;
    public required Slider Light;
    public required Widget Marker;

    private Vector2 picked = Vector2.Zero;

    public static ColourWheel Build(Widget panel, Place at, TexturePainter painter)
    {
        ImageWidget wheel = panel.Picture("Colour wheel", at, new Sprite(new Vector2(WheelPixels), Paint));
        Vector2 beside = new(at.Offset.X + at.Size.X + 16f, -at.Offset.Y);
        ImageWidget swatch = panel.Image("Colour", Place.TopLeft(beside.X, beside.Y, 122f, 70f), Theme.Rounded);
        // Gets no handler yet, since the chooser it must call needs this slider first; Changed is
        // set below.
        Slider light = panel.Slider("Light", Place.TopLeft(beside.X - 6f, beside.Y + 84f, 134f, 36f), null);
        ImageWidget marker = wheel.Image("Marker", Place.Centre(MarkerSize, MarkerSize), Theme.Ring);
        ColourWheel chooser = wheel.Owner.Add(
            new ColourWheel { Painter = painter, Swatch = swatch, Light = light, Marker = marker });
        wheel.Owner.Add(new ColorPicker { pickerObj = marker.Owner, Picked = chooser.Pick });
        light.Changed = _ => chooser.Apply();
        return chooser;
    }

    /// <summary>From the wheel's middle, as a share of its radius.</summary>
    public void Pick(Vector2 share)
    {
        picked = share;
        Apply();
    }

    protected override void OnStart()
    {
        Light.Value = 1f;
        (float hue, float saturation) = (0.6f, 0.7f);
        (float sin, float cos) = MathF.SinCos(hue * 2f * MathF.PI);
        // Hue 0.6 is 216 degrees, so the point is about (-0.57, -0.41), and the marker sits at
        // that share of half the wheel's size.
        picked = new Vector2(cos, sin) * saturation;
        Marker.Offset = picked * Owner.Get<Widget>().Size / 2f;
        Apply();
    }

    private static Colour At(Vector2 point, float light)
    {
        // Atan2 runs from -pi to pi, so 216 degrees comes back as -0.4 of a turn and wraps to 0.6.
        // A point beyond the rim counts as full saturation.
        float hue = Scalar.Wrap(MathF.Atan2(point.Y, point.X) / (2f * MathF.PI), 1f);
        return Colour.FromHsv(hue, Scalar.Clamp01(point.Length()), light);
    }

    private static Texture Paint()
    {
        var texture = new Texture(WheelPixels, WheelPixels);
        texture.Fill(static (u, v) =>
        {
            Vector2 point = new Vector2(u, v) * 2f - Vector2.One;
            // The corners stay clear to make the square texture look round, and the wheel is
            // painted at full light whatever the slider says.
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
