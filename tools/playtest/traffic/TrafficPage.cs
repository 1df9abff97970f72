namespace Skyvantor.Playtest;

/// <summary>A lit crossing of the city with its traffic, from above and from the kerb.</summary>
internal sealed class TrafficPage : GalleryPage
{
    private const float SettleSeconds = 60f;

    public override string Name => "traffic";

    public override void Shoot(Playthrough game)
    {
        var camera = new Camera();
        VQTrafficSpawner? spawner = null;
        game.Launch(new SceneRecipe("Traffic", root =>
        {
            Island.Build(root);
            spawner = TrafficLanes.AddSpawner(root, TrafficLanes.Build(root));
            root.AddChild("Camera").Add(camera);
        }));
        Junction crossing = Land.Roads.Junctions.First(static junction => junction.Name == "City3.2");
        spawner!.Transform.Position = crossing.Position;
        game.Pass(SettleSeconds);
        Take(game, camera, "junction-above", crossing.Position + new Vector3(0f, 22f, -42f), crossing.Position);
        game.Pass(20f);
        Take(game, camera, "junction-kerb", crossing.Position + new Vector3(9f, 1.7f, -14f), crossing.Position);
    }

    private static void Take(Playthrough game, Camera camera, string name, Vector3 from, Vector3 toward)
    {
        camera.Transform.SetPose(from, Rotations.Facing(toward - from));
        game.Pass(0.2f);
        game.Picture(name);
    }
}
