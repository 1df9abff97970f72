/*
 * RefreshMission picks the target and its label, and OnFrame keeps turning the arrow towards that
 * target as the camera moves.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>Names the first mission that has not been won, and points an arrow (flèche) at it.</summary>
public sealed class NextMission : Component
{
    public Transform? currentMission;
    public required TextWidget txtMission;
    public required Widget imgFleche;

    public void RefreshMission()
    {
        int? id = MissionOne.FirstUnplayedId();
        // Ids start at 1 and MissionAt at 0, so mission 1 is asked for as 0.
        currentMission = id is null ? null : Config.MyKestrune.MissionAt(id.Value - 1)?.Transform;
        txtMission.Text = $"任务<color=orange>#{id:00}</color>";
        if (currentMission is null)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (currentMission.Exists())
        {
            Transform eye = Config.MyCamera.Transform;
            // Both directions are flattened, so neither height nor the camera's pitch affects the
            // angle.
            Vector3 toMission = (currentMission.Position - eye.Position).Flat;
            imgFleche.Angle = Vectors.SignedAngle(toMission, eye.Forward.Flat, Vector3.Up);
        }
    }
}
