namespace Skyvantor.Game.Vehicles;

// PENDING
public class AircraftPhysics : VehiclePhysics
{
    public enum StatusEnum { Ground, Fly, Water }
    public StatusEnum Status;
    public float Pitch, Roll, Thrust;
    public bool hasAnimGear, GearON, AutoHandBrake;
    public required Engine MyEngine;
    public void InputChangeControl(bool yes) { }
    public void GearOnOff(bool on) { }
    public void BreaksOnOff(bool on) { }
    public void InputAction(bool on) { }
    public void JumpOut() { }
    public required LightsManager thisLights;
}
