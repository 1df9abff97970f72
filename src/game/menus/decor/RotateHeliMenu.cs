/*
 * Advances an angle for each of three rotors by the frame's time and writes it back as a local
 * Euler angle. The first and third turn about Y at one shared rate, the second about X in the
 * negative sense. OnStart must run before the first frame, because it records the resting angles
 * whose other axes OnFrame keeps.
 */
namespace Skyvantor.Game.Menus;

/// <summary>Turns the rotors of the helicopter that the menu shows.</summary>
public sealed class RotateHeliMenu : Component
{
    private const float FullTurn = 360f;

    public required Transform transform1;
    public required Transform transform2;
    public Transform? transform3;
    public float CoefPale1 = 1f;
    public float CoefPale2 = 1f;

    /// <summary>Degrees a second.</summary>
    private readonly float RotarSpeed1 = 200f;
    private readonly float RotarSpeed2 = 300f;

    private float rotateDegree1;
    private float rotateDegree2;
    private float rotateDegree3;
    private Vector3 OriginalRotate1;
    private Vector3 OriginalRotate2;

    protected override void OnStart()
    {
        OriginalRotate1 = transform1.LocalEulerAngles;
        OriginalRotate2 = transform2.LocalEulerAngles;
        rotateDegree1 = OriginalRotate1.Y;
        rotateDegree3 = 0f;
    }

    protected override void OnFrame()
    {
        rotateDegree1 = Wrap(rotateDegree1 + RotarSpeed1 * Clock.FrameTime * CoefPale1);
        rotateDegree2 = Wrap(rotateDegree2 + RotarSpeed2 * Clock.FrameTime * CoefPale2);
        rotateDegree3 = Wrap(rotateDegree3 + RotarSpeed1 * Clock.FrameTime * CoefPale1);
        transform1.LocalEulerAngles = OriginalRotate1 with { Y = rotateDegree1 };
        transform2.LocalEulerAngles = OriginalRotate2 with { X = -rotateDegree2 };
        transform3?.LocalEulerAngles = new Vector3(0f, rotateDegree3, 0f);
    }

    /// <summary>
    /// Takes off a single turn, which is enough while one frame adds less than 360 degrees: 359 + 4
    /// gives 363 and comes back as 3. Exactly 360 is left as it is.
    /// </summary>
    private static float Wrap(float degrees) => degrees > FullTurn ? degrees - FullTurn : degrees;
}
