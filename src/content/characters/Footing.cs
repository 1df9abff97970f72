namespace Skyvantor.Content.Characters;

/// <summary>Lets the character slip along walls while it moves, and hold on a slope while it stands.</summary>
internal sealed class Footing(Character character, Collider solid) : Component
{
    private static readonly Surface planted = new("Soles", Friction: 1f);

    protected override void OnStep()
    {
        if (character.Exists())
        {
            bool isStanding = character is { Status: Character.StatusEnum.Ground, directionMagnitude: < 0.05f };
            solid.Surface = isStanding ? planted : Surface.Slippery;
        }
    }
}
