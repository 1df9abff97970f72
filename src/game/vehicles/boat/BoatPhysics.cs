namespace Skyvantor.Game.Vehicles;

// PENDING
public class BoatPhysics : VehiclePhysics
{
    public float steer;
    public float enginePower;
    public float maxVelocity;
    public bool MoveHandWheel;
    public void InputChangeControl(bool yes) { }
    public void InputReset() { }
    public void StartAfterLoadingMission() { }
    public void InputMotor(float v) { }
    public void InputSteer(float v) { }
}
