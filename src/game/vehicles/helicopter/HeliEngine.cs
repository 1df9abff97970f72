namespace Skyvantor.Game.Vehicles;

/// <summary>Passes the on-screen engine switch to the helicopter being flown.</summary>
public sealed class HeliEngine : Component
{
    public void OnClickStartEngine(bool on) => Config.MyControl.MyHeli?.StartEngine(on);
}
