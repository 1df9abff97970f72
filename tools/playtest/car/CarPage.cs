/*
 * Takes the car's gallery pictures in one continuous drive, each stage starting from the speed and
 * pose that the last one left. Keys stay held across several pictures until they are released, so
 * the order of the steps matters. The wall is added only once the car is fast enough, straight
 * ahead of wherever it then is.
 */
namespace Skyvantor.Playtest;

/// <summary>The car parked, driven, sliding and knocked about, sparks flying. The wall that it is driven into is staged.</summary>
internal sealed class CarPage : GalleryPage
{
    private const float WallAhead = 35f;
    private const float DamagingKmh = 118f;

    public override string Name => "car";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        CarPhysics parked = Rides.Nearest<CarPhysics>(game);
        game.Pass(2f);
        game.Picture("car-parked");

        CarPhysics car = Rides.Board(game, parked);
        var driver = new CarPilot(game, car);
        driver.WaitForEngine();
        game.Picture("car-at-the-wheel");
        game.Hold(Key.W);
        game.Pass(2f);
        game.Picture("car-pulling-away");
        game.Until("reaches 60 km/h", () => driver.Kmh > 60f, seconds: 15f);
        game.Hold(Key.D);
        game.Pass(1.2f);
        game.Picture("car-sliding");
        game.Release(Key.D);
        game.Release(Key.W);
        game.Until("slows", () => driver.Kmh < 30f, seconds: 15f);
        game.Pass(1f);
        game.Picture("car-skid-marks");

        game.Hold(Key.W);
        game.Hold(KeyBindings.Boost);
        game.Pass(1.5f);
        game.Picture("car-boost");
        // Throttle and boost stay held from here through the impact, so the sharp drop below 40
        // marks the hit. At 118 km/h, about 33 m/s, the 35 m to the wall take roughly a second.
        game.Until("is fast enough to break", () => driver.Kmh > DamagingKmh, seconds: 30f);
        StageWall(car);
        game.Until("hits the wall", () => driver.Kmh < 40f, seconds: 5f);
        game.Pass(0.15f);
        game.Picture("car-striking-the-wall");
        game.Release(KeyBindings.Boost);
        game.Release(Key.W);
        game.Pass(1f);
        int broken = car.destructLeft.Concat(car.destructRight).Count(static part => part.isDestroyed);
        game.Note($"{broken} parts broke off; dented {car.KDVController.localVector.Length():0.00} m");

        game.Picture("car-against-the-wall");
        // The absolute value also covers a car rolling backward from the wall.
        game.Until("stands", () => MathF.Abs(driver.Kmh) < 1f, seconds: 20f);
        game.Tap(KeyBindings.GetInOrOut);
        game.Pass(1f);
        game.Picture("car-door-open");
    }

    private static void StageWall(CarPhysics car)
    {
        var size = new Vector3(12f, 4f, 1f);
        var wall = new SceneObject("Staged wall") { Layer = Layers.LargeScenery };
        // Flattening the heading before normalizing keeps the wall 35 m away horizontally and
        // upright, even if the car is pitched.
        wall.Transform.SetPose(car.Transform.Position + car.Transform.Forward.Flat.Normalized * WallAhead,
            Rotations.Yaw(car.Transform.Forward.Heading));
        wall.Show(Models.Lazy(mesh => mesh.Box(Palette.Brick, Vector3.Zero, size)));
        // Shares its size with the visible box, so the two must change together.
        wall.Add(new BoxSolid { Size = size });
        Stage.Add(wall);
    }
}
