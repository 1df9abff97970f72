/*
 * Fits the figure's bones with capsules, bodies and joints for the moment it falls limp. Rig works
 * outwards from the hips, since a joint needs the body of its parent: chest and thighs hang on the
 * hips, head and arms on the chest, forearms and shins on the limb above them. Until something
 * releases them, the bones are kinematic triggers that follow the animation.
 */
namespace Skyvantor.Content.Characters;

/// <summary>Gives a figure's bones the bodies and joints on which it falls limp.</summary>
internal static class Ragdoll
{
    private const float BoneAngularDrag = 3f;

    public static void Rig(Figure figure)
    {
        Body hips = Bone(figure.Hips, mass: 14f, length: 0f, radius: 0.12f);
        Body chest = Join(Bone(figure.Chest, mass: 22f, length: 0.45f, radius: 0.13f), hips, swingDegrees: 25f);
        Join(Bone(figure.Head, mass: 5f, length: 0.3f, radius: 0.11f), chest, swingDegrees: 35f);
        foreach (Figure.Side side in (Figure.Side[])[figure.Left, figure.Right])
        {
            // The length is negated because limbs hang down from their joints, while chest and
            // head rise from theirs.
            Body arm = Join(Bone(side.UpperArm, mass: 3f, -Figure.UpperArmLength, radius: 0.05f), chest, 100f);
            Body thigh = Join(Bone(side.Thigh, mass: 8f, -Figure.ThighLength, radius: 0.075f), hips, 70f);
            Join(Bone(side.Forearm, mass: 2f, -Figure.ForearmLength, radius: 0.045f), arm, swingDegrees: 70f);
            Join(Bone(side.Shin, mass: 5f, -Figure.ShinLength, radius: 0.06f), thigh, swingDegrees: 50f);
        }
    }

    /// <param name="length">Upward from the joint; negative for a bone that hangs.</param>
    private static Body Bone(Transform bone, float mass, float length, float radius)
    {
        bone.Owner.Add(new BloodPart());
        // The capsule starts at the joint and covers the bone, so its centre is half a length
        // away. The height is at least twice the radius: the hips, with length 0, get 0.24 m,
        // which is a ball.
        bone.Owner.Add(new CapsuleSolid
        {
            Centre = Vector3.Up * length / 2f,
            Height = MathF.Max(MathF.Abs(length), 2f * radius),
            Radius = radius,
            IsTrigger = true,
        });
        // Kinematic, so that gravity and the joints do not pull the bones out of the animated
        // pose.
        return bone.Owner.Add(new Body { Mass = mass, AngularDrag = BoneAngularDrag, IsKinematic = true });
    }

    private static Body Join(Body bone, Body parent, float swingDegrees)
    {
        bone.Owner.Add(new LimbJoint { ConnectedBody = parent, SwingDegrees = swingDegrees });
        return bone;
    }
}
