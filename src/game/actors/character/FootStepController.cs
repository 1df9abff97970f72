/*
 * Compares the walk's FootstepCurve with its value in the frame before, and plays a random clip
 * from dirtSounds when the sign has changed and the stride is long enough to hear.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Sounds a step each time that the walk puts a foot down.</summary>
public sealed class FootStepController : Component
{
    private const float LeastAudibleStride = 0.1f;

    public required SoundClip[] dirtSounds;
    public required MotionPlayer animator;
    public required Character character;
    public SoundSource legs = null!;
    public float currentFootstepCurve;
    public float previousFootstepCurve;

    public void PlayFootStepAudio() => legs.PlayOnce(dirtSounds[Utils.nbRandom(dirtSounds.Length)]);

    protected override void OnWake() => legs = Owner.Get<SoundSource>();

    protected override void OnFrame()
    {
        // The ragdoll destroys the animator at death; the curve then keeps its last value, and a
        // value times itself is never below zero.
        if (animator.Exists())
        {
            currentFootstepCurve = animator.Number(CharacterCues.FootstepCurve);
        }

        // From 0.2 to -0.3 the product is -0.06, so a step sounds.
        if (currentFootstepCurve * previousFootstepCurve < 0f && character.directionMagnitude > LeastAudibleStride)
        {
            PlayFootStepAudio();
        }

        previousFootstepCurve = currentFootstepCurve;
    }
}
