namespace Skyvantor.Game.Vehicles;

/// <summary>A lamp on a mast or a tower that flashes for as long as it lives.</summary>
public sealed class LightClignotement : Strobe
{
    public required Flare myLens;

    protected override void OnStart() => StartFlashing();

    protected override void SetStrobes(float brightness) => myLens.Brightness = brightness;
}
