namespace Skyvantor.Playtest;

/// <summary>
/// The passenger flights played through, each pictured at its telling moments: passengers walking aboard and away,
/// the wreck by the mountain strip, the escort ahead, the carrier's deck on the final, the canyon's rings, the hold
/// over the busy airport, and each win.
/// </summary>
internal sealed class PassengerMissionsPage : GalleryPage
{
    private static readonly Scenario[] missions =
    [
        new TransportTrafficScenario(), new FollowMeScenario(), new TimeleftMainScenario(), new StarMissionScenario(),
        new CheckMainScenario(), new BusyAirportScenario(),
    ];

    public override string Name => "missions-passenger";

    public override void Shoot(Playthrough game) => Array.ForEach(missions, mission => mission.Play(game));
}
