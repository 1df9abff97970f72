namespace Skyvantor.Game.Actors;

/// <summary>Marks a small trigger at a door, from within which boarding needs no walk.</summary>
public sealed class InterractiveStart : Component;
