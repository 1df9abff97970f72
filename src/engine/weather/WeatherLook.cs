namespace Skyvantor.Engine.Weather;

/// <summary>
/// What a weather does to the sky and the air. Looks are blended number by number, so that one weather can
/// turn into another over some seconds.
/// </summary>
/// <param name="CloudCover">How much of the sky the high clouds hide, 0..1.</param>
/// <param name="Overcast">How far the clouds dull the sunlight and grey the sky, 0..1.</param>
/// <param name="Haze">The factor on the density of the fog.</param>
/// <param name="Rain">How hard it rains, 0..1.</param>
/// <param name="Snow">How hard it snows, 0..1.</param>
/// <param name="WindSpeed">Metres a second.</param>
public readonly record struct WeatherLook(
    float CloudCover, float Overcast, float Haze, float Rain, float Snow, float WindSpeed)
{
    public static WeatherLook Lerp(WeatherLook from, WeatherLook to, float t) => new(
        Scalar.Lerp(from.CloudCover, to.CloudCover, t),
        Scalar.Lerp(from.Overcast, to.Overcast, t),
        Scalar.Lerp(from.Haze, to.Haze, t),
        Scalar.Lerp(from.Rain, to.Rain, t),
        Scalar.Lerp(from.Snow, to.Snow, t),
        Scalar.Lerp(from.WindSpeed, to.WindSpeed, t));
}
