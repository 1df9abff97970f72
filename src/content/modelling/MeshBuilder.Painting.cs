using System.Runtime.InteropServices;

namespace Skyvantor.Content.Modelling;

// Changes to the shape that was added last. Regions and points count in the present scope.
public sealed partial class MeshBuilder
{
    private const float OnWallMetres = 1e-5f;

    /// <summary>
    /// Gives what lies in the region another coat. Faces are cut along its border, so the edge is crisp.
    /// </summary>
    public MeshBuilder Paint(Region region, Coat coat) =>
        Divide(region, inside => inside with { Colour = coat.Colour, Finish = coat.Finish }, keepsOutside: true);

    /// <summary>Removes what lies in the region: a wheel arch, an open cockpit.</summary>
    public MeshBuilder Cut(Region region) => Divide(region, changeInside: null, keepsOutside: true);

    /// <summary>Removes all but what lies in the region: a door to fit the hole that the same region cut.</summary>
    public MeshBuilder Keep(Region region) => Divide(region, inside => inside, keepsOutside: false);

    /// <summary>Gives the shape an inner side, to be seen through its holes or from a seat in it.</summary>
    public MeshBuilder Lined(Coat coat)
    {
        for (int i = corners.Count - 1; i >= lastShapeStart; i--)
        {
            corners.Add(Corner(coat, corners[i].Position, -corners[i].Normal));
        }

        return this;
    }

    /// <summary>
    /// Changes the colour of each corner by its place, for gradients such as the shade at a wall's foot.
    /// </summary>
    public MeshBuilder Recolour(Func<Vector3, Colour, Colour> colourAt)
    {
        Matrix4x4 toScope = Matrix4x4.Transpose(setting.ForNormals);
        foreach (ref Vertex corner in CollectionsMarshal.AsSpan(corners)[lastShapeStart..])
        {
            corner.Colour = colourAt(Vector3.Transform(corner.Position, toScope), corner.Colour);
        }

        return this;
    }

    /// <summary>Moves each corner and shades the faces flat: a rock or a tree's crown from a sphere.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        Matrix4x4 toScope = Matrix4x4.Transpose(setting.ForNormals);
        Span<Vertex> shape = CollectionsMarshal.AsSpan(corners)[lastShapeStart..];
        foreach (ref Vertex corner in shape)
        {
            corner.Position = Vector3.Transform(move(Vector3.Transform(corner.Position, toScope)), setting.Matrix);
        }

        for (int i = 0; i < shape.Length; i += 3)
        {
            Vector3 normal = Unit(AreaOf([shape[i].Position, shape[i + 1].Position, shape[i + 2].Position]));
            shape[i].Normal = shape[i + 1].Normal = shape[i + 2].Normal = normal;
        }

        return this;
    }

    private MeshBuilder Divide(Region region, Func<Vertex, Vertex>? changeInside, bool keepsOutside)
    {
        Plane[] walls = Array.ConvertAll(region.Walls, wall => Plane.Normalize(Plane.Transform(wall, setting.Matrix)));
        Vertex[] shape = [.. CollectionsMarshal.AsSpan(corners)[lastShapeStart..]];
        corners.RemoveRange(lastShapeStart, shape.Length);
        List<Vertex[]> outside = [];
        foreach (Vertex[] triangle in shape.Chunk(3))
        {
            Vertex[] inside = Split(triangle, walls, outside);
            if (changeInside is not null)
            {
                AddFan([.. inside.Select(changeInside)]);
            }

            if (keepsOutside)
            {
                outside.ForEach(AddFan);
            }
        }

        return this;
    }

    /// <summary>
    /// The part of a triangle within all walls, and the pieces left over. One that is missed stays whole.
    /// </summary>
    private static Vertex[] Split(Vertex[] triangle, Plane[] walls, List<Vertex[]> outside)
    {
        outside.Clear();
        Vertex[] inside = triangle;
        foreach (Plane wall in walls)
        {
            if (Array.TrueForAll(inside, corner => Plane.DotCoordinate(wall, corner.Position) <= OnWallMetres))
            {
                continue;
            }

            outside.Add(Trim(inside, new Plane(-wall.Normal, -wall.D)));
            inside = Trim(inside, wall);
            if (inside.Length < 3)
            {
                outside.Clear();
                outside.Add(triangle);
                return [];
            }
        }

        return inside;
    }

    private static Vertex[] Trim(Vertex[] polygon, Plane wall)
    {
        List<Vertex> kept = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            (Vertex from, Vertex to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            (float start, float end) =
                (Plane.DotCoordinate(wall, from.Position), Plane.DotCoordinate(wall, to.Position));
            if (start <= OnWallMetres)
            {
                kept.Add(from);
            }

            if (MathF.Min(start, end) < -OnWallMetres && MathF.Max(start, end) > OnWallMetres)
            {
                kept.Add(Between(from, to, start / (start - end)));
            }
        }

        return [.. kept];
    }

    private static Vertex Between(Vertex from, Vertex to, float share) => new(
        Vectors.Lerp(from.Position, to.Position, share),
        Unit(Vectors.Lerp(from.Normal, to.Normal, share)),
        Colour.Lerp(from.Colour, to.Colour, share),
        from.Finish,
        Vectors.Lerp(from.Uv, to.Uv, share));

    private void AddFan(Vertex[] polygon)
    {
        for (int i = 2; i < polygon.Length; i++)
        {
            if (!IsSliver(polygon[0].Position, polygon[i - 1].Position, polygon[i].Position))
            {
                corners.AddRange(polygon[0], polygon[i - 1], polygon[i]);
            }
        }
    }
}
