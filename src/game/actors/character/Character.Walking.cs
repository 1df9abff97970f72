namespace Skyvantor.Game.Actors;

// On the ground and in a jump: steered by the pad relative to the camera, or walking to a door by itself.
public sealed partial class Character
{
    public const float FullStride = 0.75f;
    public const float BoardingStride = 0.4f;

    private const float SideInputShare = 0.8f;
    private const float DeadZone = 0.01f;
    private const float WidestTurnDegrees = 160f;
    private const float TurnShare = 0.8f;
    private const float TurnDegreesPerSecond = 500f;
    private const float TurnShareInAir = 0.4f;

    /// <summary>Metres a second at a stride of 1.</summary>
    public float CharacterSpeed = 1f;

    public float speedAngleLerp = 6f;

    /// <summary>The stride: how hard it walks.</summary>
    public float directionMagnitude;

    public Vector3 directionFromPad;
    public Vector3 goalHorizontalForward;
    public Vector3 horizontalForward;
    public Vector3 moveTarget;
    public bool isMove;
    public float currentAngle;
    public float goalAngle;

    /// <summary>Only the level part counts, or the body would go on leaning after a flight or a tilted seat.</summary>
    public void FaceAlong(Vector3 direction) => goalHorizontalForward = horizontalForward = direction.Flat;

    private void Walk(float dt)
    {
        if (canControl)
        {
            SteerByPad(dt);
        }
        else if (followPhysics)
        {
            SteerToTarget(dt);
        }

        if (followPhysics)
        {
            DriveForward(directionMagnitude * CharacterSpeed);
        }
    }

    private void SteerByPad(float dt)
    {
        isMove = true;
        directionFromPad = new Vector3(inputAxeY, 0f, SideInputShare * inputAxeX);
        goalAngle = 0f;
        if (directionFromPad.Length() > DeadZone)
        {
            float asked = MathF.Min(Vectors.Angle(Vector3.Right, directionFromPad), WidestTurnDegrees);
            goalAngle = asked * Scalar.Sign(inputAxeX);
            goalHorizontalForward = Rotations.Yaw(currentAngle * TurnShare) * Config.MyCamera.Transform.Forward.Flat;
        }

        currentAngle = Scalar.StepToward(currentAngle, goalAngle, TurnDegreesPerSecond * dt);
        float turnRate = Status == StatusEnum.Jumping ? speedAngleLerp * TurnShareInAir : speedAngleLerp;
        horizontalForward = Vectors.Lerp(horizontalForward, goalHorizontalForward, turnRate * dt);
        float strideInTurn = Config.MyControlSetting.SPEED_ATTENUATION_TURN.At(MathF.Abs(currentAngle));
        directionMagnitude = MathF.Min(MathF.Min(directionFromPad.Length(), FullStride), strideInTurn);
    }

    private void SteerToTarget(float dt)
    {
        (isMove, directionMagnitude) = (true, BoardingStride);
        goalHorizontalForward = (moveTarget - Transform.Position).Flat;
        horizontalForward = interaction.haveToSmoothRotate == 0f
            ? goalHorizontalForward
            : Vectors.Lerp(horizontalForward, goalHorizontalForward, interaction.haveToSmoothRotate * dt);
    }
}
