/*
 * Offsets are given in the spot's own right and forward directions, and each change returns a new
 * spot, so layouts can be chained from one anchor without moving it.
 */
namespace Skyvantor.Content.World;

/// <summary>A place in the world with a compass heading: the frame in which things are laid out.</summary>
public readonly record struct Spot(Vector3 Position, float Heading = 0f)
{
    public Spot(float x, float y, float z, float heading = 0f)
        : this(new Vector3(x, y, z), heading)
    {
    }

    public Vector3 Forward => Vectors.FromHeading(Heading);

    public Vector3 Right => Vectors.FromHeading(Heading + 90f);

    public Quaternion Rotation => Rotations.Yaw(Heading);

    public Vector3 Point(float right, float up, float ahead) =>
        Position + Right * right + Vector3.Up * up + Forward * ahead;

    /// <summary>
    /// The offset follows the heading before the turn: At(0, 1200, 180) lies 1200 m ahead and faces
    /// back. Height is kept, and the heading is not wrapped.
    /// </summary>
    public Spot At(float right, float ahead, float turn = 0f) => new(Point(right, 0f, ahead), Heading + turn);

    public Spot Raised(float metres) => this with { Position = Position + Vector3.Up * metres };

    public Spot AtHeight(float y) => this with { Position = Position.WithY(y) };

    public Spot Turned(float degrees) => this with { Heading = Heading + degrees };

    public Spot Facing(Vector3 point) => this with { Heading = (point - Position).Heading };
}
