/*
 * Draws quads in list order, later ones over earlier ones, with the depth test off. Draw packs all
 * corners into one buffer, then walks the list and issues one draw for each run of neighbours that
 * share texture and clip, after Use has set these for the run. Quads are not regrouped, as that
 * would change what covers what.
 */
namespace Skyvantor.Desktop.Rendering;

/// <summary>Draws flat quads in their order, as few draws as their textures and clips allow.</summary>
internal sealed class OverlayPass(Gpu gpu)
{
    private readonly Buffers<Corner> buffers = new(gpu, Field.Floats(2), Field.Floats(2), Field.PackedColour);
    private readonly List<Corner> corners = [];

    /// <summary>Paints lazy textures beforehand, as one may be a portrait, whose taking would disturb a frame.</summary>
    public static void Prepare(List<Quad> quads)
    {
        foreach (ref readonly Quad quad in CollectionsMarshal.AsSpan(quads))
        {
            _ = quad.Texture?.Pixels;
        }
    }

    public void Draw(List<Quad> quads, Canvas canvas)
    {
        corners.Clear();
        foreach (ref readonly Quad quad in CollectionsMarshal.AsSpan(quads))
        {
            corners.Add(Pack(quad.A));
            corners.Add(Pack(quad.B));
            corners.Add(Pack(quad.C));
            corners.Add(Pack(quad.D));
        }

        buffers.FillQuads(corners);
        gpu.BlendOver();
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        // With textures A, A, B and equal clips, the run from 0 is drawn when next is 2, as 12
        // indices, and the run from 2 when next reaches the count, as 6. An empty list draws
        // nothing.
        for (int first = 0, next = 1; first < quads.Count; next++)
        {
            if (next == quads.Count || quads[next].Texture != quads[first].Texture || quads[next].Clip != quads[first].Clip)
            {
                Use(quads[first], canvas);
                buffers.Draw(first * 6, (next - first) * 6);
                first = next;
            }
        }

        // The last run may have had a clip, which would otherwise cut off whatever is drawn next.
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private static Corner Pack(QuadCorner corner) => new(corner.Position, corner.Uv, corner.Colour.Packed);

    private void Use(in Quad quad, Canvas canvas)
    {
        if (quad.Texture is not null)
        {
            gpu.CopyOf(quad.Texture).Bind(Slot.Picture);
        }

        gpu.Shaders.Use("overlay", quad.Texture is null ? Features.None : Features.Textured);
        gpu.Shaders.Set("screen", new Vector4(canvas.Width, canvas.Height, 0f, 0f));
        gpu.Switch(EnableCap.ScissorTest, quad.Clip is not null);
        if (quad.Clip is { } clip)
        {
            // A negative size becomes an empty clip, as it could not be cast to an unsigned number
            // meaningfully.
            Vector2 size = Vector2.Max(Vector2.Round(clip.Size), Vector2.Zero);
            gpu.Gl.Scissor(Scalar.RoundToInt(clip.X), Scalar.RoundToInt(clip.Y), (uint)size.X, (uint)size.Y);
        }
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Colour);
}
