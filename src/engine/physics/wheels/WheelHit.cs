namespace Skyvantor.Engine.Physics;

/// <summary>Where and how a wheel meets the ground.</summary>
/// <param name="Load">Newtons that press the tyre down.</param>
/// <param name="ForwardSlip">About -1..1; positive when the tyre turns forward faster than the ground passes.</param>
/// <param name="SidewaysSlip">About -1..1; positive when the patch slides to the right.</param>
public readonly record struct WheelHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 Forward,
    Vector3 Sideways,
    float Load,
    float ForwardSlip,
    float SidewaysSlip);
