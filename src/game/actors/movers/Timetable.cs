namespace Skyvantor.Game.Actors;

/// <summary>Sends a computer mover off again and again, with a rest after each arrival.</summary>
public sealed class Timetable : Component
{
    public required Action Depart;
    public required Func<bool> HasArrived;

    /// <summary>Runs once the mover has arrived, before its rest.</summary>
    public Action? Arrive;

    public float FirstSeconds = 1f;
    public float RestSeconds = 20f;

    private bool isUnderWay;

    protected override void OnStart() => Delay(SetOff, FirstSeconds);

    protected override void OnFrame()
    {
        if (isUnderWay && HasArrived())
        {
            isUnderWay = false;
            Arrive?.Invoke();
            Delay(SetOff, RestSeconds);
        }
    }

    private void SetOff()
    {
        Depart();
        isUnderWay = true;
    }
}
