namespace Skyvantor.Playtest;

/// <summary>Takes the helicopter by the start round all eleven zones of the island, over each one's middle.</summary>
internal sealed class TourScenario : Scenario
{
    /// <summary>Legs are flown in pieces of this length, each within the pilot's patience.</summary>
    private const float PieceMetres = 1500f;

    private const float OverGroundMetres = 140f;
    private const float VisitMetres = 60f;

    /// <summary>A round that crosses no part of the island twice.</summary>
    private static readonly IslandZone[] round =
    [
        Zones.City, Zones.Island, Zones.Port, Zones.Track, Zones.Middle, Zones.Desert, Zones.Nuclear, Zones.Japan,
        Zones.Lake, Zones.Church, Zones.Campaign,
    ];

    public override string Name => "tour";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        HelicopterPhysics helicopter = Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));
        var pilot = new HelicopterPilot(game, helicopter);
        pilot.TakeOff(metres: 30f);
        float flown = 0f;
        foreach (IslandZone zone in round)
        {
            Vector3 from = helicopter.Transform.Position;
            foreach (Vector3 point in Pieces(from, zone.Centre))
            {
                pilot.FlyTo(point, withinMetres: VisitMetres, step: $"flies toward {zone.Id}");
            }

            flown += (zone.Centre - from).Flat.Length();
            game.Check(!helicopter.IsCrashed, $"crashed on the way to {zone.Id}");
            float off = (zone.Centre - helicopter.Transform.Position).Flat.Length();
            game.Until($"is over {zone.Id}", () => off < VisitMetres);
        }

        game.Note($"visited {round.Length} zones, {flown / 1000f:0.0} km");
    }

    /// <summary>Points along the way, each high enough over the highest ground between it and the last.</summary>
    private static IEnumerable<Vector3> Pieces(Vector3 from, Vector3 to)
    {
        int count = Math.Max(1, Scalar.CeilToInt((to - from).Flat.Length() / PieceMetres));
        Vector3 last = from;
        for (int piece = 1; piece <= count; piece++)
        {
            Vector3 next = Vectors.Lerp(from, to, piece / (float)count);
            float height = HighestBetween(last, next) + OverGroundMetres;
            last = next.WithY(height);
            yield return last;
        }
    }

    private static float HighestBetween(Vector3 from, Vector3 to)
    {
        const int Samples = 40;
        return Enumerable.Range(0, Samples + 1)
            .Select(i => Vectors.Lerp(from, to, i / (float)Samples))
            .Max(static at => MathF.Max(Land.Ground.HeightAt(at.X, at.Z), Waters.SeaLevel));
    }
}
