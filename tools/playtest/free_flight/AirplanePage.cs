namespace Skyvantor.Playtest;

/// <summary>The light airplane on its stand, climbing out with its gear going up, and from each of its views.</summary>
internal sealed class AirplanePage : GalleryPage
{
    public override string Name => "airplane";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        AircraftPhysics parked = Rides.Nearest<AircraftPhysics>(game, static airplane => !airplane.hasWaterLanding);
        Vector3 nose = parked.Transform.Position + parked.Transform.Forward * 9f + parked.Transform.Right * 7f;
        game.WalkTo(nose);
        game.Pass(2f, () => game.Hold(Key.A, OnFoot.Facing(parked.Transform.Position) < -10f));
        game.Release(Key.A);
        game.Pass(1.5f);
        game.Picture("airplane-on-the-ground");

        AircraftPhysics airplane = Rides.Board(game, parked);
        var pilot = new AirplanePilot(game, airplane);
        pilot.StartEngine();
        Array.ForEach([KeyBindings.PositionLights, KeyBindings.LandingLights, KeyBindings.CollisionLights], game.Tap);
        game.Pass(2f);
        game.Picture("airplane-engine-running-lights-on");
        ShootAtNight(game);
        pilot.TakeOff(metres: 30f, Airports.City);
        game.Tap(KeyBindings.Gear);
        game.Pass(1.2f, () => pilot.Climb(Airports.City.Heading));
        game.Picture("airplane-gear-going-up");
        AirplaneViews.Shoot(game, pilot, "airplane", Airports.City.Heading + 30f);

        AirplaneViews.DiveIn(game, pilot, airplane, "airplane-crash", "airplane-wreck");
    }

    /// <summary>The same, staged at night for a moment, when the lights are what one sees.</summary>
    private static void ShootAtNight(Playthrough game)
    {
        const float Night = 0.98f;
        const float Morning = 0.42f;
        WeatherChange sky = Stage.Find<WeatherChange>()!;
        sky.StartStopTimeAuto(false);
        sky.SetSpecificTime(Night);
        game.Pass(1f);
        game.Picture("airplane-lights-at-night");
        sky.SetSpecificTime(Morning);
        sky.StartStopTimeAuto(true);
        game.Pass(1f);
    }
}

/// <summary>The seaplane at the City's jetty, on the water, in the air and from each of its views.</summary>
internal sealed class SeaplanePage : GalleryPage
{
    public override string Name => "seaplane";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        AircraftPhysics parked = Rides.Nearest<AircraftPhysics>(game, static airplane => airplane.hasWaterLanding);
        SeaplaneScenario.WalkOntoTheJetty(game, Waters.CityJetty);
        game.Pass(1f);
        game.Picture("seaplane-at-the-jetty");

        AircraftPhysics seaplane = Rides.Board(game, parked);
        var pilot = new AirplanePilot(game, seaplane);
        pilot.StartEngine();
        Spot lane = Waters.CityJetty.Root.At(0f, 250f);
        pilot.TaxiTo(lane.Position, throttle: 0.4f, withinMetres: 15f);
        pilot.LineUp(lane.Heading);
        game.Pass(3f, () => pilot.SetThrottle(1f));
        game.Picture("seaplane-spray");
        pilot.TakeOff(lane.Heading, metres: 30f);
        AirplaneViews.Shoot(game, pilot, "seaplane", lane.Heading - 40f);
        AirplaneViews.DiveIn(game, pilot, seaplane, "seaplane-ditching", "seaplane-sinking");
    }
}

/// <summary>The pictures that every airplane's page ends with: in a turn, then from the cockpit and the fin.</summary>
internal static class AirplaneViews
{
    public static void Shoot(Playthrough game, AirplanePilot pilot, string name, float heading)
    {
        game.Pass(4f, () => pilot.Climb(heading));
        game.Picture($"{name}-in-flight");
        game.Tap(KeyBindings.View);
        game.Pass(1.5f, () => pilot.Climb(heading));
        game.Picture($"{name}-cockpit");
        game.Tap(KeyBindings.View);
        game.Pass(1.5f, () => pilot.Climb(heading));
        game.Picture($"{name}-from-the-wing");
    }

    /// <summary>Back to the chase view, and the stick forward until the airplane hits what lies below.</summary>
    public static void DiveIn(Playthrough game, AirplanePilot pilot, AircraftPhysics airplane, string hit, string after)
    {
        game.Tap(KeyBindings.View);
        pilot.LetGo();
        game.Until("dives in", () => airplane.IsCrashed, 30f, () => game.Hold(Key.Up));
        game.Release(Key.Up);
        game.Pass(0.6f);
        game.Picture(hit);
        game.Pass(1.6f);
        game.Picture(after);
    }
}
