namespace Skyvantor.Playtest;

/// <summary>A first drive: walk round the car to its door, pull away, brake, reverse, boost, get out and be paid.</summary>
internal sealed class CarScenario : Scenario
{
    public override string Name => "car";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        CarPhysics car = Rides.Board(game, Rides.Nearest<CarPhysics>(game));
        var driver = new CarDriver(game, car);
        driver.WaitForEngine();
        driver.PullAway();
        driver.Stop();
        driver.Reverse();
        Rides.GetOut(game);
    }
}
