namespace Skyvantor.Game.Actors;

/// <summary>A trigger at a car's corner, from which the walk to the door goes on.</summary>
public sealed class InterractiveCheck : Component
{
    public required Collider nextCheck;
}
