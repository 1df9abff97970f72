/*
 * Passes the player's presses to the engine of the current airplane and ignores them when there is
 * none or it is destroyed.
 */
namespace Skyvantor.Game.Controls;

/// <summary>The airplane's start and stop buttons. The engine shows one of them, and turns the needle.</summary>
public sealed class ToolEngine : Component
{
    public required Widget rectAiguille;
    public required SceneObject goBTStart;
    public required SceneObject goBTStop;
    public required EngineTuto myEngineTuto;

    public void OnClickStartEngine(bool on)
    {
        if (Config.MyControl.MyAircraft is { IsDestroyed: false, MyEngine: var engine })
        {
            engine.OnClickStartEngine(on);
            // Runs after the click, so it compares the engine's resulting state: asked to start
            // but still off, the TutoStart object shows.
            if (on != engine.EngineOn)
            {
                Config.MyControl.TutoStart.SetActive(on);
            }

            myEngineTuto.Hold(on);
        }
    }

    public void OnClickStopEngine(bool on)
    {
        if (Config.MyControl.MyAircraft is { IsDestroyed: false } airplane)
        {
            airplane.MyEngine.OnClickStopEngine(on);
        }
    }
}
