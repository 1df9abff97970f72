namespace Skyvantor.Game.Actors;

/// <summary>A zone, given by a trigger on its object, that takes no more than so many traffic cars.</summary>
public sealed class VQTrafficVolume : Component
{
    public int maxAllowedCars = 10;
    public List<VQTrafficAI> carsOnThisSection = [];

    public bool Contains(Vector3 point) =>
        Owner.FindAllInChildren<Collider>().Any(collider => collider.Bounds.Contains(point));

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Tag == Tags.TrafficCar && other.Body?.Owner.Find<VQTrafficAI>() is { } car)
        {
            carsOnThisSection.Remove(car);
        }
    }
}
