using Jitter2.Dynamics.Constraints;

namespace Skyvantor.Engine.Physics;

/// <summary>
/// Keeps the two anchors at most a length apart. Beside a chain of light links, it is what carries a heavy load.
/// </summary>
public sealed class Rope : Joint
{
    public required float Length
    {
        get;
        set
        {
            field = value;
            Untie();
        }
    }

    private protected override void Constrain()
    {
        float slack = Length - Vector3.Distance(OwnPoint, OtherPoint);
        DistanceLimit limit = Add<DistanceLimit>();
        limit.Initialize(OwnPoint, OtherPoint, new LinearLimit(float.NegativeInfinity, slack));
        limit.Softness = 0f;
    }
}
