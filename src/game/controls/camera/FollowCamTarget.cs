namespace Skyvantor.Game.Controls;

/// <summary>Keeps its object in the middle of the view, on the near clip plane.</summary>
public sealed class FollowCamTarget : Component
{
    protected override void OnFrame()
    {
        if (Config.MyCamera.Exists())
        {
            Camera camera = Config.MyCamera.thisCam;
            var middle = new Vector2((int)Display.Size.X / 2, (int)Display.Size.Y / 2);
            Transform.Position = camera.ScreenToWorld(middle, camera.NearClip);
        }
    }
}
