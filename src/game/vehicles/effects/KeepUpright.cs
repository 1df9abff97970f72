namespace Skyvantor.Game.Vehicles;

/// <summary>Keeps its object a fixed height straight below another.</summary>
public sealed class KeepUpright : Component
{
    public float normalY;
    public required Transform myCam;

    protected override void OnLateFrame() => Transform.Position = myCam.Position + Vector3.Down * normalY;
}
