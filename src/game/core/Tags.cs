namespace Skyvantor.Game.Core;

/// <summary>The tags by which the rules tell objects apart.</summary>
public static class Tags
{
    /// <summary>The magnet.</summary>
    public const string Aimant = "Aimant";

    public const string Body = "Body";
    public const string DeadZone = "DeadZone";
    public const string Demolition = "Demolition";
    public const string DontAllege = "DontAllege";
    public const string Fire = "Fire";

    /// <summary>The triggers around something that the character can board.</summary>
    public const string Interractiv = "Interractiv";

    public const string Landing = "Landing";
    public const string Moving = "Moving";
    public const string NoDamage = "NoDamage";

    /// <summary>A rotor blade.</summary>
    public const string Pale = "Pale";

    public const string Player = "Player";
    /// <summary>Held still until a vehicle runs into it: the vehicle keeps its speed, as it would against a thing so light.</summary>
    public const string RigidKine = "RigidKine";
    public const string Rocket = "Rocket";
    public const string Terrain = "Terrain";
    public const string TrafficCar = "TrafficCar";
    public const string Vehicule = "Vehicule";
}
