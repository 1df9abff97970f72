/*
 * Renders the shadow casters into a square depth texture and leaves it bound for later sampling.
 * Projection lays a box of fixed size ahead of the eye, turned to the light. Draw makes the
 * texture and its canvas on first use and refills them at each call.
 */
namespace Skyvantor.Desktop.Rendering;

/// <summary>Draws the depths that the sun sees of the ground ahead of the camera.</summary>
internal sealed class ShadowPass(Gpu gpu)
{
    private const int Texels = 2048;
    private const float HalfWidthMetres = DrawList.ShadowReach * 0.58f;
    private const float HalfDepthMetres = 900f;
    /// <summary>
    /// The centre lies 0.42 of ShadowReach ahead and the box reaches 0.58 further, so it ends at
    /// ShadowReach and keeps 0.16 behind the eye.
    /// </summary>
    private const float AheadMetres = DrawList.ShadowReach - HalfWidthMetres;

    private DeviceTexture? depths;
    private Canvas? canvas;

    /// <summary>From a place measured from the eye to the sun's picture. It moves by whole texels, or edges would crawl.</summary>
    public static Matrix4x4 Projection(DrawList list)
    {
        const float texel = 2f * HalfWidthMetres / Texels;
        Quaternion toSunSpace = Rotations.Facing(-list.Atmosphere.LightDirection, Vector3.Forward).Inverted;
        Vector3 centre = toSunSpace * (list.Eye + list.Facing * Vector3.Forward * AheadMetres);
        // A centre at 10.4 texels is rounded to 10, so small camera moves leave the picture's grid
        // where it was.
        return Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(toSunSpace * list.Eye - Vector3.Round(centre / texel) * texel)
            * Matrix4x4.CreateScale(1f / HalfWidthMetres, 1f / HalfWidthMetres, 1f / HalfDepthMetres);
    }

    public void Draw(DrawList list)
    {
        depths ??= CreateDepths();
        (canvas ??= Canvas.OfDepths(gpu.Gl, depths, Texels)).Bind();
        gpu.Overwrite();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.PolygonOffset(1.5f, 400f);
        gpu.Shaders.Use("depth");
        foreach (MeshDraw draw in list.ShadowCasters)
        {
            gpu.Shaders.Set("model", MeshPass.FromEye(draw, list));
            gpu.CopyOf(draw.Mesh).Draw();
        }

        depths.Bind(Slot.ShadowMap);
    }

    private DeviceTexture CreateDepths()
    {
        var texture = new DeviceTexture(gpu.Gl, Texels, Texels, InternalFormat.DepthComponent24);
        // Sampling then gives the outcome of a depth comparison, not the depth itself.
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }
}
