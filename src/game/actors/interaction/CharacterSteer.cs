/*
 * Feeds the steering input of whatever the player controls to the animator each frame, damped by
 * speedSteerLerp. When SteeringOf gives null, as on foot or in a boat whose MoveHandWheel is off,
 * nothing is sent.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Makes the seated model's hands follow the steering of the vehicle.</summary>
public sealed class CharacterSteer : Component
{
    public float speedSteerLerp = 0.1f;
    public MotionPlayer animator = null!;

    protected override void OnFrame()
    {
        if (SteeringOf(Config.MyControl) is { } steering)
        {
            animator.DampNumber(CharacterCues.Steering, steering, speedSteerLerp, Clock.FrameTime);
        }
    }

    private static float? SteeringOf(ControlManager controls) => Config.PlayerControl switch
    {
        Config.PlayerControlEnum.Car => controls.MyCar?.currentSteer,
        Config.PlayerControlEnum.Airplane when controls.MyAircraft is { } plane => Halved(plane.Roll + plane.Pitch),
        Config.PlayerControlEnum.Helicopter when controls.MyHeli is { } heli =>
            Halved(heli.forceRight + heli.forceForward),
        Config.PlayerControlEnum.Boat when controls.MyBoat is { MoveHandWheel: true } boat => Halved(boat.steer),
        _ => null,
    };

    /// <summary>
    /// Two summed inputs can pass 1: 0.8 and 0.6 make 1.4, which is clamped to 1 and halved to 0.5.
    /// </summary>
    private static float Halved(float input) => Scalar.Clamp(input, -1f, 1f) / 2f;
}
