namespace Skyvantor.Game.Vehicles;

// PENDING
public class LightsManager : Component
{
    public bool blightPosition, blightCollision, blightLanding;
    public void SetLightPosition(bool on) { }
    public void SetLightLanding(bool on) { }
    public void SetLightCollision(bool on) { }
}
