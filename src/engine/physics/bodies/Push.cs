namespace Skyvantor.Engine.Physics;

/// <summary>How the vector given to a body is meant.</summary>
public enum Push
{
    /// <summary>Newtons, or newton metres, during the next step.</summary>
    Force,

    /// <summary>During the next step, whatever the mass or inertia.</summary>
    Acceleration,

    /// <summary>Newton seconds, at the start of the next step.</summary>
    Impulse,

    /// <summary>At the start of the next step, whatever the mass or inertia.</summary>
    VelocityChange,
}
