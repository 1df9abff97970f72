/*
 * Begin copies the poses that the targets have now, and Blend mixes those copies with whatever
 * pose each target holds when it is called. Blend must therefore run after the motion has posed
 * them anew in that frame, or it would blend its own last result.
 */
namespace Skyvantor.Engine.Animation;

/// <summary>Eases transforms from the poses they had into those that a motion gives them.</summary>
internal sealed class Fade
{
    private readonly List<(Transform Target, Vector3 Position, Quaternion Rotation, Vector3 Scale)> starts = [];
    private float length;
    private float elapsed;

    public bool IsOver => elapsed >= length;

    public void Begin(List<Transform> targets, float seconds)
    {
        (length, elapsed) = (seconds, 0f);
        starts.Clear();
        foreach (Transform target in targets)
        {
            starts.Add((target, target.LocalPosition, target.LocalRotation, target.LocalScale));
        }
    }

    public void Blend(float seconds)
    {
        elapsed += seconds;
        // A fade of 0 seconds is over at once, which leaves the motion's own pose untouched.
        if (IsOver)
        {
            return;
        }

        float share = Scalar.Ease(0f, length, elapsed);
        foreach ((Transform target, Vector3 position, Quaternion rotation, Vector3 scale) in starts)
        {
            target.LocalPosition = Vectors.Lerp(position, target.LocalPosition, share);
            target.LocalRotation = Rotations.Lerp(rotation, target.LocalRotation, share);
            target.LocalScale = Vectors.Lerp(scale, target.LocalScale, share);
        }
    }
}
