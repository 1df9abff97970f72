namespace Skyvantor.Game.Vehicles;

/// <summary>The sounds of a car's door, played by its swing as it opens and as it shuts.</summary>
public sealed class CarDoor : Component
{
    public required SoundClip doorOpenSound;
    public required SoundClip doorCloseSound;

    private SoundSource source = null!;

    public void PlayOpenDoorSound() => source.PlayOnce(doorOpenSound);

    public void PlayCloseDoorSound() => source.PlayOnce(doorCloseSound);

    protected override void OnWake() => source = Owner.Get<SoundSource>();
}
