namespace Skyvantor.Playtest;

/// <summary>
/// A busy lit crossing of the City in the world, from above and from the kerb, the lit junction where the highway
/// comes into the City, the car that waits in a street to pull away ahead of the player, and the road works.
/// </summary>
internal sealed class TrafficPage : GalleryPage
{
    private const float SettleSeconds = 60f;

    /// <summary>Staged: the traffic kept round the crossing, as thick as its pool allows.</summary>
    private const int BusyAmount = 22;

    public override string Name => "traffic";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.IsInWorld);
        Junction crossing = Land.Roads.Junctions.First(static junction => junction.Name == "City3.2");
        VQTrafficSpawner spawner = Stage.FindAll<VQTrafficSpawner>().Single();
        spawner.followsPlayer = false;
        spawner.Transform.Position = crossing.Position;
        spawner.Amount = BusyAmount;
        game.Pass(SettleSeconds);
        Stage.Find<CameraMove>()!.Enabled = false;
        Camera camera = Camera.Main!;
        Take(game, camera, "junction-above", crossing.Position + new Vector3(0f, 22f, -42f), crossing.Position);
        game.Pass(20f);
        Take(game, camera, "junction-kerb", crossing.Position + new Vector3(9f, 1.7f, -14f), crossing.Position);

        Junction highwayEnd = Land.Roads.Junctions.First(static junction => junction.Name == "City6.4");
        spawner.Transform.Position = highwayEnd.Position;
        game.Pass(SettleSeconds);
        Take(game, camera, "highway-end", highwayEnd.Position + new Vector3(45f, 20f, -30f), highwayEnd.Position);

        // Where the player comes up behind the waiting car, with the traffic going by it on the other side.
        VQEventTriggerFollowPath pullAway = Stage.FindAll<VQEventTriggerFollowPath>().Single();
        Transform waiting = pullAway.tAI!.Transform;
        spawner.Transform.Position = waiting.Position;
        game.Pass(SettleSeconds);
        Take(game, camera, "pull-away", waiting.Position - waiting.Forward * 14f + waiting.Right + Vector3.Up * 3f,
            waiting.Position + waiting.Forward * 10f);

        // The cars coming up to the works from behind, on the street that they close a lane of.
        Transform works = Stage.FindAll<VQRoadBlock>().Single().Transform;
        spawner.Transform.Position = works.Position;
        game.Pass(SettleSeconds);
        Vector3 behind = works.Position - works.Forward * 30f + works.Right * 7f + Vector3.Up * 6f;
        Take(game, camera, "road-works", behind, works.Position + works.Forward * 6f);
    }

    private static void Take(Playthrough game, Camera camera, string name, Vector3 from, Vector3 toward)
    {
        camera.Transform.SetPose(from, Rotations.Facing(toward - from));
        game.Pass(0.2f);
        game.Picture(name);
    }
}
