namespace Skyvantor.Content.Screens;

/// <summary>
/// Keeps its object at the point of the sky that shows at a given place of the screen, far enough ahead of the camera
/// for a firework to burst there whole.
/// </summary>
internal sealed class SkyAhead : Component
{
    private const float AheadMetres = 70f;

    /// <summary>From the middle of the screen: −1 is its left edge, 1 its right.</summary>
    public float Across { get; init; }

    /// <summary>From the middle of the screen: −1 is its bottom edge, 1 its top.</summary>
    public float Up { get; init; }

    protected override void OnEnabled() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        float halfHeight = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        float halfWidth = halfHeight * Display.Size.X / Display.Size.Y;
        Transform eye = camera.Transform;
        Vector3 way = eye.Forward + eye.Right * (Across * halfWidth) + eye.Up * (Up * halfHeight);
        Transform.Position = eye.Position + AheadMetres * way.Normalized;
        Transform.Rotation = Quaternion.Identity;
    }
}
