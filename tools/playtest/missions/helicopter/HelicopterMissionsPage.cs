namespace Skyvantor.Playtest;

/// <summary>
/// The helicopter missions played through, each pictured at its telling moments: the bucket filled at the pond and
/// pouring on the church, a container on the magnet and let go on the platform, the wreck lifted off the highway and
/// dropped in the scrapyard, a rocket on its way to each getaway car and the car blown off the road, the helicopter
/// smoking as its engine fails and its pilot gliding down to the platform, the roadblocks by the church blown off
/// their road, the hijacked airplane followed, smoking and burning, and its wreck falling, and each win.
/// </summary>
internal sealed class HelicopterMissionsPage : GalleryPage
{
    private static readonly Scenario[] missions =
    [
        new CanadairMainScenario(), new DockerMainScenario(), new DockerAccidentScenario(),
        new DemolitionHeliCarsScenario(), new EmergencyCopterScenario(), new DemolitionHeliObjectScenario(),
        new DemolitionHeliScenario(),
    ];

    public override string Name => "missions-helicopter";

    public override void Shoot(Playthrough game) => Array.ForEach(missions, mission => mission.Play(game));
}
