namespace Skyvantor.Game.Actors;

/// <summary>Keeps the sky's object, and the weather that it carries, where the chase camera looks.</summary>
public sealed class SkyweaveFollowCamera : Component
{
    /// <summary>Not read: the camera's point of interest is followed instead.</summary>
    public Transform? Target;

    protected override void OnFrame()
    {
        if (Config.MyCamera.Exists())
        {
            Transform.Position = Config.MyCamera.targetPosition;
        }
    }
}
