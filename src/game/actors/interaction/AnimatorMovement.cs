/*
 * Moves the model in one of two ways, chosen by character.followPhysics. While it is true,
 * SetPositionRotation copies the body's pose, after Move at each step; while it is false,
 * FollowMotion adds the travel that the MotionPlayer reports.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Keeps the model on the body or, while boarding, lets its motions carry it.</summary>
public sealed class AnimatorMovement : Component
{
    public Character character = null!;
    public Body physicsRigidbody = null!;
    public Transform physicsTransform = null!;
    public MotionPlayer animator = null!;

    public void SetPositionRotation()
    {
        // The body is turned before its pose is copied, so the model shows the new heading in the
        // same step. A zero vector gives no direction to face, so the old one stays.
        if (character.isMove && character.horizontalForward != Vector3.Zero)
        {
            physicsTransform.Forward = character.horizontalForward;
        }

        if (character.followPhysics)
        {
            Transform.SetPose(physicsTransform.Position, physicsTransform.Rotation);
        }
    }

    protected override void OnWake()
    {
        animator = Owner.Get<MotionPlayer>();
        animator.Travelled = FollowMotion;
    }

    private void FollowMotion(Vector3 move, Quaternion turn)
    {
        if (!character.followPhysics)
        {
            Transform.SetPose(Transform.Position + move, Transform.Rotation * turn);
        }
    }
}
