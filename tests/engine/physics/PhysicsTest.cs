/*
 * Gives the physics tests their scenery: a way to put a collider on the stage, with or without a
 * body, ready-made crates and floors, and a comparison of vectors. Floors and crates are all made
 * through Place.
 */
namespace Skyvantor.Tests;

/// <summary>The few things that the tests of physics are built from.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Collider and body are both on the object before it joins the stage, so they enter the
    /// simulation together. The collider is returned, and its Owner and Body lead to the rest.
    /// </summary>
    protected static T Place<T>(T collider, Vector3 position = default, Body? body = null, string name = "thing")
        where T : Collider
    {
        var node = new SceneObject(name);
        node.Transform.Position = position;
        node.Add(collider);
        if (body is not null)
        {
            node.Add(body);
        }

        Stage.Add(node);
        return collider;
    }

    protected static Body Crate(Vector3 position) => Place(new BoxSolid(), position, new Body(), "crate").Body!;

    /// <summary>Level ground at height 0, of any kind.</summary>
    protected static Collider Floor(string kind = "box") => kind switch
    {
        "terrain" => Terrain((_, _) => 0f),
        "mesh" => Place(new MeshSolid
        {
            Points = [new(-99f, 0f, -99f), new(-99f, 0f, 99f), new(99f, 0f, 99f), new(99f, 0f, -99f)],
            Indices = [0, 1, 2, 0, 2, 3],
            TexturePoints = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
        }),
        _ => Place(new BoxSolid { Size = new Vector3(20_000f, 1f, 20_000f) }, Vector3.Down / 2f, name: "floor"),
    };

    /// <summary>
    /// 129 samples 8 m apart span 1024 m, so starting at -512 centres the field on the origin.
    /// </summary>
    protected static TerrainSolid Terrain(Func<float, float, float> height) =>
        Place(new TerrainSolid { Field = HeightField.From(129, 8f, new Vector3(-512f, 0f, -512f), height) });

    /// <summary>
    /// Measures the distance between the two points, not each axis by itself.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
