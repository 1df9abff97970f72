/*
 * Puts cars on the shared race. Rivals stay switched off from OnWake until StartMission, which
 * activates them and starts their engines before base.StartMission calls LetRacersGo(false) to
 * hold the grid. The boost button is hidden for the race and returns on a win.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The car race on the circuit, without boost.</summary>
public sealed class RaceMain : Race
{
    public required KDV_AICarController[] AllIA;

    protected override IReadOnlyList<IRacer> Rivals => AllIA;

    protected override void OnWake() => Array.ForEach(AllIA, static rival => rival.Owner.SetActive(false));

    protected override void StartMission()
    {
        Controls.goNosButton.SetActive(false);
        foreach (KDV_AICarController rival in AllIA)
        {
            rival.Owner.SetActive(true);
            rival.Owner.Get<KDV_CarController>().StartEngine();
        }

        base.StartMission();
    }

    protected override void LetRacersGo(bool go)
    {
        Array.ForEach(AllIA, rival => rival.Owner.Get<KDV_CarController>().canControl = go);
        Vehicle.Owner.Get<KDV_CarController>().canControl = go;
        if (go)
        {
            // Releases the brake input as the player gets control.
            Controls.MyCar!.InputBreak(0f);
        }
    }

    protected override void OnWon() => Controls.goNosButton.SetActive(true);
}
