namespace Skyvantor.Game.Vehicles;

// PENDING
public class Engine : Component
{
    public bool EngineOn;
    public float maxTimeToStart = 2f, seuilRatioToStart = 0.7f;
    public void OnClickStartEngine(bool on) { }
    public void OnClickStopEngine(bool on) { }
}
