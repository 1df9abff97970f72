namespace Skyvantor.Game.Actors;

/// <summary>The triggers and values that the rules and the character's motions share.</summary>
public static class CharacterCues
{
    public const string GetGround = "GetGround";
    public const string GetFallLight = "GetFallLight";
    public const string GetFalling = "GetFalling";
    public const string GetParagliding = "GetParagliding";
    public const string GetJump = "GetJump";
    public const string GetFlying = "GetFlying";
    public const string IsMove = "IsMove";

    /// <summary>How hard the character walks, 0 to 0.75.</summary>
    public const string Vertical = "Vertical";

    public const string Steering = "Steering";

    /// <summary>Changes its sign at each step.</summary>
    public const string FootstepCurve = "FootstepCurve";
}
