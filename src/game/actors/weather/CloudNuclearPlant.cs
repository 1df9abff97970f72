namespace Skyvantor.Game.Actors;

/// <summary>
/// Colours a fixed plume for the day or for the night each time that it is shown, and again when night falls or the
/// weather dulls while it is shown, so that the steam it puffs from then on is of the sky's hour.
/// </summary>
public sealed class CloudNuclearPlant : Component
{
    public Colour baseColorMax = Colour.Grey.Shaded(1.2f);
    public Colour baseColorMin = Colour.Grey;
    public Colour baseColorMaxNight = Colour.Grey.Shaded(0.4f);
    public Colour baseColorMinNight = Colour.Grey.Shaded(0.2f);
    public required Skyweave myskyweave;
    public required WeatherChange myWeather;

    private bool wasDark;

    protected override void OnEnabled() => Shade(CloudManager.IsNightOrDull(myskyweave, myWeather));

    protected override void OnFrame()
    {
        bool isDark = CloudManager.IsNightOrDull(myskyweave, myWeather);
        if (isDark != wasDark)
        {
            Shade(isDark);
        }
    }

    private void Shade(bool isDark)
    {
        wasDark = isDark;
        Emitter plume = Owner.Get<Emitter>();
        plume.StartColor(isDark ? baseColorMinNight : baseColorMin, isDark ? baseColorMaxNight : baseColorMax);
    }
}
