namespace Skyvantor.Game.Actors;

/// <summary>Colours a fixed plume for the day or for the night, each time that it is shown.</summary>
public sealed class CloudNuclearPlant : Component
{
    public Colour baseColorMax = Colour.Grey.Shaded(1.2f);
    public Colour baseColorMin = Colour.Grey;
    public Colour baseColorMaxNight = Colour.Grey.Shaded(0.4f);
    public Colour baseColorMinNight = Colour.Grey.Shaded(0.2f);
    public required Skyweave myskyweave;
    public required WeatherChange myWeather;

    protected override void OnEnabled()
    {
        Emitter plume = Owner.Get<Emitter>();
        bool isDark = CloudManager.IsNightOrDull(myskyweave, myWeather);
        plume.StartColor(isDark ? baseColorMinNight : baseColorMin, isDark ? baseColorMaxNight : baseColorMax);
    }
}
