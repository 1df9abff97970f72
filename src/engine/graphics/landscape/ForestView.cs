namespace Skyvantor.Engine.Graphics;

/// <summary>A kind of tree, bush or boulder, standing on the origin.</summary>
/// <param name="Near">Up to some 60 triangles.</param>
/// <param name="Far">Up to some 12 triangles. Farther still, an outline is drawn that is made from this.</param>
public sealed record Species(Mesh Near, Mesh Far);

/// <param name="Position">In the world.</param>
/// <param name="Shade">Multiplies its colours.</param>
public readonly record struct Plant(Species Species, Vector3 Position, float Scale, float Yaw, float Shade = 1f);

/// <summary>Draws any number of plants, merged by area. It ignores its object's pose.</summary>
public sealed class ForestView : View
{
    /// <summary>Called once, when the forest is first drawn.</summary>
    public required Func<IReadOnlyList<Plant>> Plants { get; init; }

    public float DrawDistance { get; set; } = 2700f;

    public override void Show(DrawList list) { } // PENDING
}
