namespace Skyvantor.Game.Vehicles;

// PENDING
public class Engine : Component
{
    public bool EngineOn;
}
