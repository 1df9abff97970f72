namespace Skyvantor.Playtest;

/// <summary>
/// What a route asks of whoever flies: the same steps for a helicopter and an airplane, each flown as its kind
/// must be, with the player's keys alone.
/// </summary>
internal interface IPilot
{
    void StartEngine();

    /// <summary>Leaves the ground and climbs so many metres; an airplane first rolls out onto the runway.</summary>
    void TakeOff(float metres, Airport runway);

    /// <summary>Comes near the point, without care for how closely.</summary>
    void FlyTo(Vector3 point);

    /// <summary>Passes through the point, lined up with the way from where it is, as through a ring.</summary>
    void FlyThrough(Vector3 point);

    /// <summary>Sets down on the place and comes to rest: an airplane facing the way of the spot.</summary>
    void LandAt(Spot place);

    /// <summary>Lets go of every key.</summary>
    void LetGo();
}
