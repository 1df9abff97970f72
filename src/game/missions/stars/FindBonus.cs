namespace Skyvantor.Game.Missions;

/// <summary>The popup that tells of a hidden star found; it goes by itself.</summary>
public sealed class FindBonus : Component
{
    private const float ShownSeconds = 8f;

    public required TextWidget txtText;
    public required TextWidget txtText2;

    protected override void OnStart() => Owner.Destroy(ShownSeconds);
}
