namespace Skyvantor.Game.Vehicles;

/// <summary>Spins one rotor, or its shadow, at the speed that the helicopter hands it.</summary>
public sealed class HeliRotorController : Component
{
    private const float FastestSpin = 3000f;
    private const float FullTurn = 360f;

    /// <summary>This rotor's factor on the speed.</summary>
    public float CoefPale4 = 1f;

    public Axis RotateAxis = Axis.X;

    /// <summary>Its crash stops the spin.</summary>
    public HelicopterPhysics myHeli = null!;

    private float _rotarSpeed;
    private float rotateDegree;
    private Vector3 OriginalRotate;

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    /// <summary>Degrees a second.</summary>
    public float RotarSpeed
    {
        get => _rotarSpeed;
        set => _rotarSpeed = Scalar.Clamp(value, 0f, FastestSpin);
    }

    protected override void OnStart()
    {
        OriginalRotate = Transform.LocalEulerAngles;
        rotateDegree = RotateAxis == Axis.Y ? OriginalRotate.Y : 0f;
    }

    protected override void OnFrame()
    {
        if (!myHeli.IsCrashed)
        {
            rotateDegree = Scalar.Wrap(rotateDegree + RotarSpeed * Clock.FrameTime * CoefPale4, FullTurn);
            Transform.LocalEulerAngles = OriginalRotate.WithElement((int)RotateAxis, rotateDegree);
        }
    }
}
