namespace Skyvantor.Game.Actors;

/// <summary>Sizes the sky's sphere so that it fits within the camera's far distance.</summary>
public sealed class SphereSkySize : Component
{
    /// <summary>The sphere is flattened a little, as the sky looks lower than it is wide.</summary>
    private const float HeightShare = 0.85f;

    public float CameraFar = 800f;

    protected override void OnStart()
    {
        float across = MathF.Sqrt(CameraFar * CameraFar / 2f);
        Transform.LocalScale = new Vector3(across, HeightShare * across, across);
    }
}
