namespace Skyvantor.Playtest;

/// <summary>
/// The airplane missions played through, each pictured at its telling moments: the tank filled on the lake and the
/// fire put out pass by pass, the banner towed over the bay, the engine's smoke on the glide, the canyon under the
/// radar, the storm's last ring at dusk, the airplane without its gear on the way to the sea, and each win.
/// </summary>
internal sealed class AirplaneMissionsPage : GalleryPage
{
    private static readonly Scenario[] missions =
    [
        new CanadairAircraftScenario(), new PubMainScenario(), new EmergencyEngineScenario(), new RazmotteScenario(),
        new TempestMainScenario(), new EmergencyLandingScenario(),
    ];

    public override string Name => "missions-airplane";

    public override void Shoot(Playthrough game) => Array.ForEach(missions, mission => mission.Play(game));
}
