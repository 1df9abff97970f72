namespace Skyvantor.Game.Missions;

/// <summary>A column of rings that slide down to a goal and start again at the top.</summary>
public sealed class Beacon : Component
{
    public float minY;
    public float maxY;
    public float Speed = 200f;

    private List<BeaconRing> allRing = [];

    protected override void OnStart() => allRing = Owner.FindAllInChildren<BeaconRing>();

    protected override void OnFrame()
    {
        foreach (BeaconRing ring in allRing)
        {
            Vector3 pos = ring.Transform.LocalPosition;
            float y = pos.Y - Clock.FrameTime * Speed;
            ring.Transform.LocalPosition = pos.WithY(y < minY ? y + maxY : y);
        }
    }
}

/// <summary>Marks one ring of a <see cref="Beacon"/>.</summary>
public sealed class BeaconRing : Component;
