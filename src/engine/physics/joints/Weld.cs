/*
 * Pins the anchors and fixes the relative angle, both without softness, whenever the base ties
 * bodies.
 */
using Jitter2.Dynamics.Constraints;

namespace Skyvantor.Engine.Physics;

/// <summary>Makes two bodies move as one.</summary>
public sealed class Weld : Joint
{
    private protected override void Constrain()
    {
        Pin();
        FixedAngle angle = Add<FixedAngle>();
        angle.Initialize();
        angle.Softness = 0f;
    }
}
