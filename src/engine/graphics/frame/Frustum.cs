namespace Skyvantor.Engine.Graphics;

/// <summary>The space that a camera sees.</summary>
public sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns.GetRow(axis);
            planes[axis * 2 + 1] = columns.W - columns.GetRow(axis);
        }
    }

    /// <summary>May be true of a box that only comes near a corner.</summary>
    public bool Touches(Bounds bounds)
    {
        var centre = new Vector4(bounds.Centre, 1f);
        var extents = new Vector4(bounds.Extents, 0f);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
            {
                return false;
            }
        }

        return true;
    }
}
