namespace Skyvantor.Game.Vehicles;

/// <summary>A dry volume under the water, such as a tunnel. It knows whether a vehicle is inside.</summary>
public sealed class WaterExcept : Component
{
    public bool exceptWater;

    private int nbCol;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer == Layers.Vehicle)
        {
            nbCol++;
            exceptWater = true;
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Layer == Layers.Vehicle && --nbCol == 0)
        {
            exceptWater = false;
        }
    }
}

/// <summary>Marks the water above a tunnel.</summary>
public sealed class WaterTop : Component
{
    public WaterExcept? myTunnel;

    protected override void OnWake() => myTunnel = Owner.FindInChildren<WaterExcept>();
}
