namespace Skyvantor.Game.Vehicles;

// PENDING
public class CarPhysics : VehiclePhysics
{
    public float currentSteer;
    public bool isDoorLeftDestroyed() => false;
    public void InputChangeControl(bool yes) { }
    public void InputReset() { }
    public void StartAfterLoadingMission() { }
    public void InputMotor(float v) { }
    public void InputSteer(float v) { }
    public void InputBreak(float v) { }
    public void InputNos(bool on) { }
}
