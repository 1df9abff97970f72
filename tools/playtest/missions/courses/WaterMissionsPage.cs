namespace Skyvantor.Playtest;

/// <summary>
/// The boat race, the base jump and the boat lesson played through, each pictured at its telling moments: the
/// boats on the line and round the buoys, the jumper on the board, under the wing and among the rings over the
/// valley, the lesson's rings at the lake's far end, and each win.
/// </summary>
internal sealed class WaterMissionsPage : GalleryPage
{
    private static readonly Scenario[] missions =
        [new RaceBoatScenario(), new BasejumpChekpointScenario(), new TutorialBoatScenario()];

    public override string Name => "missions-water";

    public override void Shoot(Playthrough game) => Array.ForEach(missions, mission => mission.Play(game));
}
