namespace Skyvantor.Game.Actors;

// PENDING
public class WeatherChange : Component
{
    public required SceneObject CloudsContainer;
    public void SetSpecificTime(float time) { }
    public void SetSpecificWeather(Config.WeatherEnum weather) { }
    public void StartStopWeatherAuto(bool on) { }
    public void StartStopTimeAuto(bool on) { }
}
