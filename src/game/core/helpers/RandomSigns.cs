namespace Skyvantor.Game.Core;

public static class RandomSigns
{
    /// <summary>-1 or +1 on each axis.</summary>
    public static Vector3 Vector() => new(Utils.nbRandomSens(), Utils.nbRandomSens(), Utils.nbRandomSens());
}
