/*
 * Fills a new ControlSettings with input curves over -1 to 1 and attenuation curves that start
 * from 0. The two static curves are shared by several inputs, so changing one retunes them all.
 */
namespace Skyvantor.Content.Setup;

/// <summary>How the controls feel. Each input curve is gentle near the middle and exactly 0 at 0.</summary>
internal static class ResponseCurves
{
    private static readonly Curve straight = Curve.Linear((-1f, -1f), (1f, 1f));
    /// <summary>
    /// Slope is 0.7 up to half deflection and 1.3 beyond, so half input gives 0.35 yet full input
    /// still gives 1.
    /// </summary>
    private static readonly Curve gentle = Curve.Linear((-1f, -1f), (-0.5f, -0.35f), (0f, 0f), (0.5f, 0.35f), (1f, 1f));

    public static ControlSettings Create() => new()
    {
        TURN_CURVE_STICK = gentle,
        TURN_CURVE_WHEEL = gentle,
        TURN_CURVE_TILT = gentle,
        SPEED_ATTENUATION_TURN = Curve.Linear((0f, 1f), (90f, 0.65f), (160f, 0.5f)),
        TURN_ATTENUATION = Curve.Linear((0f, 0f), (1f, 1f)),
        AIRPLANE_PITCH_INPUT = gentle,
        AIRPLANE_ROLL_INPUT = gentle,
        AIRPLANE_THRUST_INPUT = straight,
        HELICOPTER_FORWARD = gentle,
        HELICOPTER_TURN = gentle,
        HELICOPTER_THRUST = gentle,
        HELICOPTER_STRAFE = gentle,
        HELICOPTER_TURNATMAXSPEED = Curve.Linear((0f, 1f), (1f, 0.7f)),
        HELICOPTER_FORWARDSPEED = Curve.Linear((0f, 0.15f), (1f, 0.5f)),
    };
}
