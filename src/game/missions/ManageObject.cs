namespace Skyvantor.Game.Missions;

/// <summary>The clock by which spawn points and runway objects look at their distance from the camera.</summary>
public sealed class ManageObject : Component
{
    /// <summary>Seconds between refreshes.</summary>
    public float refreshObjectQualityHZ = 2f;

    public Transform player = null!;
    public DistanceRunway[] allRunway = [];

    protected override void OnStart()
    {
        player = Config.MyCamera.Transform;
        allRunway = [.. Stage.FindAll<DistanceRunway>()];
    }

    protected override void OnFrame()
    {
        Config.refreshObjectQualityCount -= Clock.FrameTime;
        Config.refreshObjectQuality = Config.refreshObjectQualityCount <= 0f;
        if (!Config.refreshObjectQuality)
        {
            return;
        }

        Config.refreshObjectQualityCount = refreshObjectQualityHZ;
        foreach (DistanceRunway runway in allRunway)
        {
            float distance = Utils.DistanceFast(runway.Transform.Position, player.Position);
            runway.Owner.SetActive(distance <= Config.RunwayDistance);
        }
    }
}

/// <summary>Marks an object that is switched off beyond <see cref="Config.RunwayDistance"/>.</summary>
public sealed class DistanceRunway : Component;

public sealed class DistanceObject : Component;

public sealed class DistanceObjectMini : Component;

public sealed class DistanceObjectMission : Component;

public sealed class DistanceObjectTrack : Component
{
    public float DistanceMax = 800f;
}
