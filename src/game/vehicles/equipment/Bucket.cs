namespace Skyvantor.Game.Vehicles;

/// <summary>The bucket on a rope under the helicopter, which fills while it is dipped.</summary>
public sealed class Bucket : WaterLoad
{
    public required Transform firstJoin;
    public required SoundSource audioGetWaterStart;

    private bool firstUpdate;
    private float newY;
    private float lastY;

    protected override CtrlButton Button => Config.MyControl.goActionHeliWaterBT;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.Water)
        {
            return;
        }

        isInWater = true;
        KeepPlaying(audioGetWaterStart);
        if (FillwaterCL < 1f)
        {
            KeepPlaying(audioGetWaterIdle);
        }
    }

    // Sinking through the bottom of the water's volume is not leaving it.
    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Layer == Layers.Water && newY > lastY)
        {
            isInWater = false;
            FadeFillingSound();
        }
    }

    protected override void OnFrame()
    {
        if (isInWater && FillwaterCL < 1f)
        {
            Fill(1f);
        }

        Dump();
    }

    protected override void OnStep()
    {
        (lastY, newY) = (newY, Transform.Position.Y);
        Sling.Hang(Transform, firstJoin, ref firstUpdate);
    }
}
