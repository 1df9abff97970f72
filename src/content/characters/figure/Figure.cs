/*
 * Builds a person as a tree of jointed models and bends it into poses. The hips hang from the
 * owner's transform, the chest and thighs from the hips, and the head and arms from the chest, so
 * turning one joint carries all below it. The constructor builds the tree from a look and ends by
 * standing it up; after that, Take writes poses onto the joints, directly or through a motion set
 * up by Acts.
 */
namespace Skyvantor.Content.Characters;

/// <summary>A jointed person, 1.8 m tall, standing on its object's origin: the player, a passenger, a walker.</summary>
public sealed class Figure
{
    public const float ThighLength = 0.43f;
    public const float ShinLength = 0.41f;
    public const float UpperArmLength = 0.28f;
    public const float ForearmLength = 0.25f;

    /// <summary>From the sole to the ankle, and from the top of the thigh to the middle of the hips.</summary>
    public const float HeightBesidesLegs = 0.11f;

    private const float MostAnkleBendDegrees = 25f;

    private readonly Look look;

    public Figure(SceneObject owner, Look look)
    {
        this.look = look;
        // Parents come first: Chest needs Hips, Head needs Chest, and BuildSide reads both Chest
        // and Hips.
        Hips = Bone(owner.Transform, "Hips", Vector3.Zero, BodyShapes.Hips);
        Chest = Bone(Hips, "Chest", new Vector3(0f, 0.08f, 0f), BodyShapes.Chest);
        Head = Bone(Chest, "Head", new Vector3(0f, 0.48f, 0f), HeadShapes.Head);
        (Left, Right) = (BuildSide(-1f), BuildSide(1f));
        Bones = [Hips, Chest, Head, .. Left.Bones, .. Right.Bones];
        Take(Poses.Standing(0f));
    }

    public Transform Hips { get; }

    public Transform Chest { get; }

    public Transform Head { get; }

    public Side Left { get; }

    public Side Right { get; }

    public IReadOnlyList<Transform> Bones { get; }

    /// <summary>
    /// Overwrites the turns of the last pose, so nothing of it remains. Only the hips are moved;
    /// the other joints keep the offsets they were built with, which keeps limb lengths fixed.
    /// </summary>
    public void Take(Pose pose)
    {
        Hips.LocalPosition = pose.Hips;
        Hips.LocalEulerAngles = pose.HipsTurn;
        Chest.LocalEulerAngles = pose.ChestTurn;
        Head.LocalEulerAngles = pose.HeadTurn;
        Left.Take(pose.LeftArm, pose.LeftLeg);
        Right.Take(pose.RightArm, pose.RightLeg);
    }

    /// <summary>Makes a motion pose this figure by its progress.</summary>
    public Motion Acts(Motion motion, Func<float, Pose> poseAt) => motion.Drives(at => Take(poseAt(at)), Bones);

    private Side BuildSide(float sign)
    {
        var shoulder = new Vector3(sign * (look.IsFemale ? 0.178f : 0.205f) * BodyShapes.Limb(look), 0.365f, 0f);
        Transform upperArm = Bone(Chest, "Upper arm", shoulder, BodyShapes.UpperArm);
        Transform forearm = Bone(upperArm, "Forearm", Vector3.Down * UpperArmLength, BodyShapes.Forearm);
        var hip = new Vector3(sign * 0.09f * BodyShapes.Limb(look), -0.04f, 0f);
        Transform thigh = Bone(Hips, "Thigh", hip, BodyShapes.Thigh);
        Transform shin = Bone(thigh, "Shin", Vector3.Down * ThighLength, BodyShapes.Shin);
        Transform foot = Bone(shin, "Foot", Vector3.Down * ShinLength, BodyShapes.Foot);
        return new Side(sign, upperArm, forearm, thigh, shin, foot);
    }

    private Transform Bone(Transform parent, string name, Vector3 joint, Action<MeshBuilder, Look> shape) =>
        parent.Owner.AddModel(name, look, model => shape(model, look), joint).Transform;

    /// <param name="Sign">-1 on the left, 1 on the right.</param>
    public sealed record Side(
        float Sign, Transform UpperArm, Transform Forearm, Transform Thigh, Transform Shin, Transform Foot)
    {
        public Transform[] Bones => [UpperArm, Forearm, Thigh, Shin, Foot];

        internal void Take(Limb arm, Limb leg)
        {
            // Multiplying by Sign makes the same positive spread open either side outward. Elbows
            // fold forward and knees backward, hence the opposite signs of the two bends.
            UpperArm.LocalRotation = Rotations.Euler(-arm.Swing, 0f, Sign * arm.Spread);
            Forearm.LocalRotation = Rotations.Euler(-arm.Bend, 0f, 0f);
            Thigh.LocalRotation = Rotations.Euler(-leg.Swing, 0f, Sign * leg.Spread);
            Shin.LocalRotation = Rotations.Euler(leg.Bend, 0f, 0f);
            // Undoes the turns of thigh and shin to keep the sole level, as far as the ankle
            // allows: swing 1 and bend 2 give -1 and a flat foot, but swing 97 and bend 28 ask for
            // 69 and get 25.
            float toLevel = Scalar.Clamp(leg.Swing - leg.Bend, -MostAnkleBendDegrees, MostAnkleBendDegrees);
            Foot.LocalRotation = Rotations.Euler(toLevel, 0f, 0f);
        }
    }
}
