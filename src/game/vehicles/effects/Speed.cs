namespace Skyvantor.Game.Vehicles;

/// <summary>
/// A developer's readout of a body's forward speed while its vehicle is driven, at the top right under the frame
/// counter: the very corner of the top left, asked of it at first, holds the pause button, and the place below that
/// the get-out buttons.
/// </summary>
public sealed class Speed : Component
{
    private const int OutlinePixels = 1;

    /// <summary>Layout units from the top right corner: below the round buttons and the frame counter.</summary>
    private static readonly Rect FromTopRight = new(16f, 108f, 120f, 28f);

    /// <summary>Metres a second along the transform's forward.</summary>
    public float speed;

    public required Body thisRigidbody;
    public required Transform thisTransform;

    private VehiclePhysics? vehicle;

    protected override void OnWake() => vehicle = Owner.Find<VehiclePhysics>();

    protected override void OnFrame()
    {
        speed = Vector3.Dot(thisRigidbody.Velocity, thisTransform.Forward);
        if (vehicle is not { IsDriven: false })
        {
            float scale = Canvas.Scale;
            Vector2 size = FromTopRight.Size * scale;
            float left = Display.Size.X - FromTopRight.X * scale - size.X;
            var area = new Rect(left, FromTopRight.Y * scale, size.X, size.Y);
            string readout = $"Speed : {speed.ToText("F1")}";
            Utils.drawOutline(readout, area, Colour.White, Colour.Black, OutlinePixels, lowFps: false);
        }
    }
}
