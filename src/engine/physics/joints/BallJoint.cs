namespace Skyvantor.Engine.Physics;

/// <summary>Holds two points together and leaves all turning free: a link of a chain.</summary>
public sealed class BallJoint : Joint
{
    private protected override void Constrain() => Pin();
}
