namespace Skyvantor.Game.Vehicles;

/// <summary>A developer's readout of a body's forward speed, at the top left, while its vehicle is driven.</summary>
public sealed class Speed : Component
{
    private const float ShareOfScreen = 0.1f;
    private const int OutlinePixels = 1;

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
            Vector2 size = Display.Size * ShareOfScreen;
            var corner = new Rect(0f, 0f, size.X, size.Y);
            string readout = $"Speed : {speed.ToText("F1")}";
            Utils.drawOutline(readout, corner, Colour.White, Colour.Black, OutlinePixels, lowFps: false);
        }
    }
}
