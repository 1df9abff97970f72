/*
 * Draws the solid and the see-through meshes of a draw list through one shared loop, which differs
 * only in the sorting and blending set up before it. For each draw, Prepare sets the device's
 * state and tells which shader features the material needs, then the shader is chosen, and
 * Describe fills in its uniforms. That order matters, because Shaders.Set writes to the program
 * last chosen by Use.
 */
namespace Skyvantor.Desktop.Rendering;

internal sealed class MeshPass(Gpu gpu)
{
    private const float DecalSlopePerRank = -0.6f;
    private const float DecalStepsPerRank = -4f;

    /// <summary>Simple shading lights surfaces without mirrored sky and glints, and without mottling.</summary>
    private const Features SimplyLeftOut = Features.Mottled | Features.Glossy;

    /// <summary>The matrix of a draw, with its place measured from the eye.</summary>
    public static Matrix4x4 FromEye(in MeshDraw draw, DrawList list) =>
        draw.Matrix with { Translation = draw.Matrix.Translation - list.Eye };

    /// <summary>Near ones first, so that what they hide is never shaded.</summary>
    public void DrawSolids(DrawList list, Features lighting)
    {
        list.Solids.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // Prepare leaves blending alone for opaque materials, so it must be set before the loop.
        gpu.Overwrite();
        Draw(list.Solids, list, lighting);
    }

    public void DrawSeeThroughs(DrawList list, Features lighting)
    {
        // The distances are swapped between the two sides, so the draw order ascends while
        // distance descends: within one draw order, 20 comes before 5.
        list.SeeThroughs.Sort(static (a, b) =>
            (a.Material.DrawOrder, b.Distance).CompareTo((b.Material.DrawOrder, a.Distance)));
        Draw(list.SeeThroughs, list, lighting);
    }

    private void Draw(List<MeshDraw> draws, DrawList list, Features lighting)
    {
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(draws))
        {
            DeviceMesh mesh = gpu.CopyOf(draw.Mesh);
            Features wanted = mesh.Features | Prepare(draw.Material) | lighting;
            Features leftOut = list.Camera.HasSimpleShading || draw.Material.IsMatte ? SimplyLeftOut : Features.None;
            gpu.Shaders.Use("mesh", wanted & ~leftOut);
            Describe(draw.Material);
            gpu.Shaders.Set("model", FromEye(draw, list));
            // A negative determinant means the matrix mirrors the mesh and reverses its winding;
            // without the switch, culling would remove the wrong side.
            gpu.Gl.FrontFace(draw.Matrix.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            mesh.Draw();
        }

        // Later passes cull without setting the winding themselves, so a mirrored last mesh must
        // not leave it reversed.
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
    }

    private Features Prepare(Material material)
    {
        if (material.Texture is { } texture)
        {
            gpu.CopyOf(texture).Bind(Slot.Picture);
        }

        if (material.Blend != Blend.Opaque)
        {
            gpu.BlendOver(material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.SrcAlpha);
        }

        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        // Set for rank 0 too, which clears the offset of the draw before. Rank 2 gives -1.2 and
        // -8, nearer to the eye than rank 1.
        gpu.Gl.PolygonOffset(DecalSlopePerRank * material.DecalRank, DecalStepsPerRank * material.DecalRank);
        return (material.Texture is null ? Features.None : Features.Textured)
            | (material.Gloss > 0f ? Features.Glossy : Features.None)
            | (material.Blend == Blend.Additive ? Features.Additive : Features.None);
    }

    private void Describe(Material material)
    {
        gpu.Shaders.Set("tint", (material.Blend == Blend.Opaque ? material.Tint.WithAlpha(1f) : material.Tint).Rgba);
        gpu.Shaders.Set("emissionAndGloss", new Vector4(material.Emission.Rgb, material.Gloss));
        gpu.Shaders.Set(
            "offsetLitFogged",
            new Vector4(material.TextureOffset, material.IsLit ? 1f : 0f, material.IsFogged ? 1f : 0f));
    }
}
