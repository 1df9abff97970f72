/*
 * Plays a random clip when InputJump takes off or Land touches down, both through the one
 * SoundSource on its owner.
 */
namespace Skyvantor.Game.Actors;

public sealed class JumpAudio : Component
{
    public required SoundClip[] audioJumpStart;
    public required SoundClip[] audioJumpEnd;
    public SoundSource myAudio = null!;

    public void PlayJumpStart() => myAudio.PlayAnyOf(audioJumpStart);

    public void PlayJumpEnd() => myAudio.PlayAnyOf(audioJumpEnd);

    protected override void OnWake() => myAudio = Owner.Get<SoundSource>();
}
