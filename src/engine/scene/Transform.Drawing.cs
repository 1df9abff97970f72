namespace Skyvantor.Engine.Scene;

// What moves in physics steps is drawn between its last two poses, so that it glides at any frame rate.
public sealed partial class Transform
{
    /// <summary>A longer move within one step is a jump to another place, not a motion.</summary>
    private const float LongestGlideMetres = 30f;

    private const long NoStep = -1;

    private long movedInStep = NoStep;
    private Vector3 earlierPosition;
    private Quaternion earlierRotation;

    /// <summary>From local space to the world, as it is to be drawn in this frame. The rules never read it.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            if (!IsInGlidingTree)
            {
                return Matrix;
            }

            float blend = IsGliding ? Clock.StepBlend : 1f;
            Matrix4x4 local = IsGliding
                ? Compose(
                    Vectors.Lerp(earlierPosition, localPosition, blend),
                    Rotations.Lerp(earlierRotation, localRotation, blend),
                    localScale)
                : Compose(localPosition, localRotation, localScale);
            return Parent is null ? local : local * Parent.DrawnMatrix;
        }
    }

    private bool IsGliding => movedInStep == Clock.StepCount;

    private bool IsInGlidingTree => IsGliding || (Parent?.IsInGlidingTree ?? false);

    /// <summary>Draws the object where it is now, with no glide from where it was.</summary>
    public void SkipInterpolation() => movedInStep = NoStep;

    private void RememberPosition(Vector3 next)
    {
        BeginGlideInStep();
        bool isJump = Vector3.DistanceSquared(next, localPosition) > LongestGlideMetres * LongestGlideMetres;
        if (!Clock.InStep || isJump)
        {
            earlierPosition += next - localPosition;
        }
    }

    private void RememberRotation(Quaternion next)
    {
        BeginGlideInStep();
        if (!Clock.InStep && IsGliding)
        {
            earlierRotation = next * localRotation.Inverted * earlierRotation;
        }
    }

    private void BeginGlideInStep()
    {
        if (Clock.InStep && !IsGliding && Owner.IsActive)
        {
            (earlierPosition, earlierRotation, movedInStep) = (localPosition, localRotation, Clock.StepCount);
        }
    }
}
