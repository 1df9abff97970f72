namespace Skyvantor.Content.Movers;

/// <summary>The computer's own flights at the City airport, which come and go while the player is about.</summary>
public static class AirportTraffic
{
    public const string AirplaneName = "Club trainer";
    public const string HelicopterName = "Club helicopter";

    private const float AirplaneRestSeconds = 30f;
    private const float HelicopterRestSeconds = 45f;

    /// <summary>The fleet's trainer in the flying club's colours, told apart from the player's at a glance.</summary>
    private static readonly AirplaneDesign trainer =
        AirplaneDesigns.Cesna with { Name = AirplaneName, Paint = Palette.Cream, Trim = Palette.Teal };

    private static readonly HelicopterDesign helicopter =
        HelicopterDesign.All[0] with { Name = HelicopterName, Paint = Palette.Navy, Trim = Palette.Cream };

    public static void Build(SceneObject root)
    {
        SceneObject traffic = root.AddChild("Airport traffic");
        Airport airport = Airports.City;
        Fly(traffic, ComputerAircraft.Airplane(traffic, trainer), AirportCircuits.Airplane(traffic, airport), 90f,
            AirplaneRestSeconds);
        Fly(traffic, ComputerAircraft.Helicopter(traffic, helicopter), AirportCircuits.Helicopter(traffic, airport),
            20f, HelicopterRestSeconds);
    }

    private static void Fly(SceneObject traffic, AircraftAI pilot, CheckPoint start, float firstSeconds, float rest)
    {
        pilot.SetPosition(start.Transform);
        pilot.Enabled = false;
        traffic.Add(new Timetable
        {
            Depart = () =>
            {
                pilot.StartMission();
                pilot.SetGoalAndGo(start);
            },
            HasArrived = () => pilot.CurrentGoal is null,
            Arrive = () => pilot.audioEngine?.Stop(),
            FirstSeconds = firstSeconds,
            RestSeconds = rest,
        });
    }
}
