namespace Skyvantor.Playtest;

/// <summary>
/// The boat lesson and the base jump played through, each pictured at its telling moments: the lesson's rings at
/// the lake's far end, the jumper on the board, under the wing and among the rings over the valley, and each win.
/// </summary>
internal sealed class WaterMissionsPage : GalleryPage
{
    private static readonly Scenario[] missions = [new TutorialBoatScenario(), new BasejumpChekpointScenario()];

    public override string Name => "missions-water";

    public override void Shoot(Playthrough game) => Array.ForEach(missions, mission => mission.Play(game));
}
