/*
 * Turns the billboards of a draw list into quads measured from the eye and sends them in one draw
 * call. Draw orders them by distance, AddCorners sizes and fades each one, and Axes gives the
 * half-edges that turn it to the camera, lay it level or stretch it. One texture, one shader and
 * one blend state serve the whole batch, so what differs between billboards travels in their
 * corners. The two lists are refilled by each Draw, so calls must not overlap.
 */
namespace Skyvantor.Desktop.Rendering;

/// <summary>Draws all billboards at once, the farthest first.</summary>
internal sealed class BillboardPass(Gpu gpu)
{
    /// <summary>One that would fill the screen fades out first: it blinds the player and is dear to draw.</summary>
    private const float GoneAtSizes = 0.35f;

    /// <summary>
    /// Compared with distance divided by size: 0.35 gives nought, 0.625 a half and 0.9 the whole
    /// opacity. Level billboards do not fade this way.
    /// </summary>
    private const float WholeAtSizes = 0.9f;

    /// <summary>A thinner one is widened and faded instead, so that it does not flicker between pixels.</summary>
    private const float LeastPixels = 1.6f;

    /// <summary>
    /// The fields follow the order of Corner; the four floats cover both Uv and AdditiveAndUnlit.
    /// </summary>
    private readonly Buffers<Corner> buffers = new(gpu, Field.Floats(3), Field.Floats(4), Field.PackedColour);
    private readonly Texture shapes = BillboardShapes.Paint();
    private readonly List<Corner> corners = [];
    private readonly List<(float Nearness, int Index)> order = [];

    public void Draw(DrawList list)
    {
        corners.Clear();
        order.Clear();
        for (int i = 0; i < list.Billboards.Count; i++)
        {
            // Negated so that an ascending sort puts the farthest first: 5 and 20 become -20, -5.
            // Equal distances fall back on the index and keep the list's order.
            order.Add((-Vector3.Distance(list.Billboards[i].Position, list.Eye), i));
        }

        order.Sort();
        foreach ((float nearness, int index) in order)
        {
            AddCorners(list.Billboards[index], -nearness, list);
        }

        if (corners.Count > 0)
        {
            gpu.BlendOver();
            gpu.Gl.Disable(EnableCap.CullFace);
            gpu.Gl.PolygonOffset(-1f, -16f);
            gpu.CopyOf(shapes).Bind(Slot.Picture);
            gpu.Shaders.Use("billboard");
            buffers.FillQuads(corners);
            buffers.Draw();
        }
    }

    /// <summary>From the middle to the right edge, and to the top edge.</summary>
    private static (Vector3 Across, Vector3 Along) Axes(in Billboard billboard, float size, DrawList list)
    {
        if (billboard.Stretch != Vector3.Zero)
        {
            Vector3 normal = billboard.IsLevel ? Vector3.Up : billboard.Position - list.Eye;
            // A band ends where its stretch ends, other shapes half a size beyond: a stretch of 4
            // at size 1 gives a half-length of 2.5, for a band 2.
            float ends = billboard.Shape == BillboardShape.Band ? 0f : size;
            return (
                Vector3.Cross(billboard.Stretch, normal).Normalized * size / 2f,
                (billboard.Stretch + billboard.Stretch.Normalized * ends) / 2f);
        }

        (Vector3 right, Vector3 up) = billboard.IsLevel
            ? (Vector3.Right, Vector3.Forward)
            : (list.Facing * Vector3.Right, list.Facing * Vector3.Up);
        (float sin, float cos) = MathF.SinCos(billboard.Roll * Scalar.DegreesToRadians);
        return ((right * cos + up * sin) * size / 2f, (up * cos - right * sin) * size / 2f);
    }

    private void AddCorners(in Billboard billboard, float distance, DrawList list)
    {
        // Widening is paid for in opacity: a size of 0.01 where a pixel measures 0.02 grows to
        // 0.032, and the opacity is multiplied by 0.01 / 0.032, about 0.31.
        float size = MathF.Max(billboard.Size, LeastPixels * list.PixelSizeAt(distance));
        float opacity = billboard.Colour.A * billboard.Size / size
            * (billboard.IsLevel ? 1f : Scalar.InverseLerp(GoneAtSizes, WholeAtSizes, distance / size));
        if (opacity > 0f)
        {
            (Vector3 across, Vector3 along) = Axes(billboard, size, list);
            Vector3 middle = billboard.Position - list.Eye;
            uint colour = billboard.Colour.WithAlpha(opacity).Packed;
            var look = new Vector2(billboard.Additive, billboard.IsUnlit ? 1f : 0f);
            // A hundredth of the cell is cut off each side, about one of its 96 pixels, so that
            // filtering does not draw in the neighbouring shape.
            float left = ((int)billboard.Shape + 0.01f) / BillboardShapes.Count;
            float right = ((int)billboard.Shape + 0.99f) / BillboardShapes.Count;
            corners.Add(new Corner(middle - across - along, new Vector2(left, 0f), look, colour));
            corners.Add(new Corner(middle - across + along, new Vector2(left, 1f), look, colour));
            corners.Add(new Corner(middle + across + along, new Vector2(right, 1f), look, colour));
            corners.Add(new Corner(middle + across - along, new Vector2(right, 0f), look, colour));
        }
    }

    private readonly record struct Corner(Vector3 Place, Vector2 Uv, Vector2 AdditiveAndUnlit, uint Colour);
}
