namespace Skyvantor.Game.Vehicles;

/// <summary>Keeps the top link of a rope under the player's helicopter, and lets it go when the mission ends.</summary>
internal static class Sling
{
    private const float TopLinkLiftMetres = 0.5f;

    /// <param name="load">What hangs at the rope's end; its parent holds the whole rig.</param>
    /// <param name="topLink">The kinematic link that the rope hangs from.</param>
    /// <param name="isRigged">Whether the rig has been brought to the helicopter yet.</param>
    public static void Hang(Transform load, Transform topLink, ref bool isRigged)
    {
        if (Config.Step is Config.stepWinMission or Config.stepFinFailed)
        {
            topLink.Owner.Get<Body>().IsKinematic = false;
        }
        else if (Config.MyControl.MyHeli is { IsDestroyed: false, LadderPos: var anchor })
        {
            if (!isRigged)
            {
                isRigged = true;
                load.Parent!.Position = anchor.Position;
            }

            topLink.SetPose(anchor.Position + Vector3.Up * TopLinkLiftMetres, anchor.Rotation);
        }
    }
}
