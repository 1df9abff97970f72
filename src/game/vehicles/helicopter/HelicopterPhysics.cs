namespace Skyvantor.Game.Vehicles;

// PENDING
public class HelicopterPhysics : VehiclePhysics
{
    public float forceForward, forceRight, tempestForward, tempestRight;
    public bool IsOnGround;
    public void InputChangeControl(bool yes) { }
    public void InputThrust(float v) { }
    public void InputStrafe(float v) { }
    public void InputAction(bool on) { }
    public void JumpOut() { }
    public required LightsManager thisLights;
}
