namespace Skyvantor.Playtest;

/// <summary>
/// The car missions played through, each pictured at its telling moments: an arch ahead between its cones in the
/// town, the chequered banner over the highway's finish, the grid counting down on the circuit, the lead taken,
/// and each win.
/// </summary>
internal sealed class CarMissionsPage : GalleryPage
{
    private static readonly Scenario[] missions = [new CheckpointCarScenario(), new RaceMainScenario()];

    public override string Name => "missions-car";

    public override void Shoot(Playthrough game) => Array.ForEach(missions, mission => mission.Play(game));
}
