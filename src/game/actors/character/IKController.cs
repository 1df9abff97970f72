namespace Skyvantor.Game.Actors;

/// <summary>The place for turning the head toward things. The character does not do that.</summary>
public sealed class IKController : Component
{
    public required Character character;

    public void SetLookAtWeight(float goal) { }
}
