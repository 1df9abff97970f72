namespace Skyvantor.Content.Garage;

/// <summary>
/// Dresses parts of a model in one texture that can be painted. Each face is laid flat on the texture as seen
/// straight from the side that it faces most, at one scale for all, so that a round dab stays round on the model.
/// </summary>
internal static class Paintable
{
    public const int TextureSize = 1024;

    /// <summary>The texture holds the six views in three columns and two rows.</summary>
    private const int Columns = 3;

    private const int Rows = 2;

    /// <summary>The share of a view's cell left clear round it, so that neighbours never bleed together.</summary>
    private const float CellMargin = 0.04f;

    /// <summary>How far past a face's edge its colour is laid, in pixels, so that no seam shows the ground.</summary>
    private const float EdgeBleedPixels = 2f;

    /// <summary>
    /// Metres by which a face's colour laid past its edge counts as farther off than the face itself, so that it
    /// never covers a neighbour.
    /// </summary>
    private const float BleedSetBack = 0.05f;

    /// <summary>Gives the parts texture points, a texture painted with their own colours, and solids to hit.</summary>
    /// <param name="model">The space in which the views are taken.</param>
    /// <param name="saved">What was painted before, to wear in place of the parts' own colours.</param>
    public static PaintCanvas Dress(Transform model, IReadOnlyList<SceneObject> parts, int layer, Texture? saved)
    {
        Matrix4x4.Invert(model.Matrix, out Matrix4x4 fromWorld);
        Matrix4x4 toModel(SceneObject part) => part.Transform.Matrix * fromWorld;
        Bounds all = parts.Select(part => part.Get<MeshView>().Mesh.Bounds.Transformed(toModel(part)))
            .Aggregate(static (sum, next) => sum.Including(next));
        var projection = new Projection(all);
        var start = new Texture(TextureSize, TextureSize);
        Array.Fill(start.Pixels, MeanColour(parts).Packed);
        // Where faces overlap in a view, as in a wheel's arch, the texture shows the one nearest that side.
        float[] nearest = new float[TextureSize * TextureSize];
        Array.Fill(nearest, float.NegativeInfinity);
        var laid = new List<(MeshView View, Vertex[] Corners)>();
        foreach (SceneObject part in parts)
        {
            MeshView view = part.Get<MeshView>();
            Vertex[] corners = [.. view.Mesh.Indices.Select(index => view.Mesh.Vertices[index])];
            Matrix4x4 matrix = toModel(part);
            for (int first = 0; first < corners.Length; first += 3)
            {
                Vector3 heights = projection.Lay(corners.AsSpan(first, 3), matrix);
                Rasterise(start, nearest, corners.AsSpan(first, 3), heights);
            }

            laid.Add((view, corners));
        }

        var canvas = new PaintCanvas(saved ?? start);
        foreach ((MeshView view, Vertex[] corners) in laid)
        {
            Wear(view, corners, canvas.Shown, layer);
        }

        return canvas;
    }

    private static Colour MeanColour(IEnumerable<SceneObject> parts)
    {
        Vertex[] all = [.. parts.SelectMany(part => part.Get<MeshView>().Mesh.Vertices)];
        Vector3 sum = all.Aggregate(Vector3.Zero, static (total, vertex) => total + vertex.Colour.Rgb);
        return new Colour(sum.X / all.Length, sum.Y / all.Length, sum.Z / all.Length);
    }

    /// <summary>White corners that take their colour from the texture, and a solid to tell where rays fall.</summary>
    private static void Wear(MeshView view, Vertex[] corners, Texture texture, int layer)
    {
        Vertex[] white = [.. corners.Select(static corner => corner with { PackedColour = Colour.White.Packed })];
        int[] order = [.. Enumerable.Range(0, white.Length)];
        view.Mesh = new Mesh(white, order);
        view.OwnMaterial.Texture = texture;
        view.Owner.Layer = layer;
        view.Owner.Add(new MeshSolid
        {
            Points = [.. white.Select(static corner => corner.Position)],
            Indices = order,
            TexturePoints = [.. white.Select(static corner => corner.Uv)],
        });
    }

    /// <summary>Lays a face's colours on the texture, a little past its edges, where nothing nearer lies.</summary>
    /// <param name="nearest">For each pixel, how far out toward its side what was laid there stands.</param>
    /// <param name="heights">How far out toward the side that it faces each corner stands.</param>
    private static void Rasterise(Texture texture, float[] nearest, ReadOnlySpan<Vertex> face, Vector3 heights)
    {
        Vector2 size = new(texture.Width, texture.Height);
        (Vector2 a, Vector2 b, Vector2 c) = (face[0].Uv * size, face[1].Uv * size, face[2].Uv * size);
        float area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }

        Vector2 bleed = new(EdgeBleedPixels);
        Vector2 low = Vector2.Max(Vector2.Min(Vector2.Min(a, b), c) - bleed, Vector2.Zero);
        Vector2 high = Vector2.Min(Vector2.Max(Vector2.Max(a, b), c) + bleed, size - Vector2.One);
        // The distance from each edge, per unit of the weight of the corner across from it.
        var spans = new Vector3(
            MathF.Abs(area) / Vector2.Distance(b, c),
            MathF.Abs(area) / Vector2.Distance(c, a),
            MathF.Abs(area) / Vector2.Distance(a, b));
        for (int y = (int)low.Y; y <= (int)high.Y; y++)
        {
            for (int x = (int)low.X; x <= (int)high.X; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var weights = new Vector3(Cross(b - p, c - p), Cross(c - p, a - p), Cross(a - p, b - p)) / area;
                Vector3 distances = weights * spans;
                float inside = MathF.Min(distances.X, MathF.Min(distances.Y, distances.Z));
                Vector3 w = Vector3.Clamp(weights, Vector3.Zero, Vector3.One);
                w /= MathF.Max(w.X + w.Y + w.Z, 1e-6f);
                float height = Vector3.Dot(w, heights) - (inside < 0f ? BleedSetBack : 0f);
                int pixel = y * texture.Width + x;
                if (inside > -EdgeBleedPixels && height > nearest[pixel])
                {
                    nearest[pixel] = height;
                    Vector3 rgb = face[0].Colour.Rgb * w.X + face[1].Colour.Rgb * w.Y + face[2].Colour.Rgb * w.Z;
                    texture.Pixels[pixel] = new Colour(rgb.X, rgb.Y, rgb.Z).Packed;
                }
            }
        }

        texture.MarkChanged();
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The six views of a box round the model, each to its cell of the texture.</summary>
    private sealed class Projection
    {
        private readonly Bounds box;
        private readonly float scale;

        public Projection(Bounds box)
        {
            this.box = box;
            Vector3 size = box.Size;
            float cellWidth = (1f / Columns) * (1f - 2f * CellMargin);
            float cellHeight = (1f / Rows) * (1f - 2f * CellMargin);
            float widest = MathF.Max(size.Z, size.X);
            float tallest = MathF.Max(size.Y, size.Z);
            scale = MathF.Min(cellWidth / widest, cellHeight / tallest);
        }

        /// <summary>Gives the face's corners their texture points, all in the cell of the side it faces most.</summary>
        /// <returns>How far out toward that side each corner stands, in metres.</returns>
        public Vector3 Lay(Span<Vertex> face, Matrix4x4 toModel)
        {
            int cell = CellFacing(Vector3.TransformNormal(face[0].Normal + face[1].Normal + face[2].Normal, toModel));
            Span<float> heights = stackalloc float[3];
            for (int i = 0; i < 3; i++)
            {
                Vector3 point = Vector3.Transform(face[i].Position, toModel) - box.Min;
                face[i].Uv = Origin(cell) + Flat(cell, point) * scale;
                heights[i] = Height(cell, point);
            }

            return new Vector3(heights[0], heights[1], heights[2]);
        }

        /// <summary>Right, left, top, bottom, front, back.</summary>
        private static int CellFacing(Vector3 normal)
        {
            Vector3 size = Vector3.Abs(normal);
            return size.X >= size.Y && size.X >= size.Z ? (normal.X > 0f ? 0 : 1)
                : size.Y >= size.Z ? (normal.Y > 0f ? 2 : 3)
                : normal.Z > 0f ? 4 : 5;
        }

        private static Vector2 Origin(int cell) => new(
            (cell % Columns + CellMargin) / Columns,
            (cell / Columns + CellMargin) / Rows);

        private float Height(int cell, Vector3 point) => cell switch
        {
            0 => point.X,
            1 => box.Size.X - point.X,
            2 => point.Y,
            3 => box.Size.Y - point.Y,
            4 => point.Z,
            _ => box.Size.Z - point.Z,
        };

        /// <summary>The point as seen from that side, upright and not mirrored.</summary>
        private Vector2 Flat(int cell, Vector3 point)
        {
            Vector3 size = box.Size;
            return cell switch
            {
                0 => new Vector2(point.Z, point.Y),
                1 => new Vector2(size.Z - point.Z, point.Y),
                2 => new Vector2(point.X, point.Z),
                3 => new Vector2(point.X, size.Z - point.Z),
                4 => new Vector2(size.X - point.X, point.Y),
                _ => new Vector2(point.X, point.Y),
            };
        }
    }
}
