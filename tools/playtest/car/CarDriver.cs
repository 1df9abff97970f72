/*
 * Plays driving manoeuvres by holding a key until the car's speed meets a condition or a time
 * limit runs out, then releases it and notes what was measured. Speed is read afresh from the car
 * at each test, and its sign tells forward from reverse.
 */
namespace Skyvantor.Playtest;

/// <summary>Drives a car by its keys, and measures how it answers.</summary>
internal sealed class CarDriver(Playthrough game, CarPhysics car)
{
    private const float KmhForEachMetreASecond = 3.6f;

    /// <summary>
    /// Negative while the car rolls backward; a speed of 10 m/s reads as 36.
    /// </summary>
    public float Kmh => car.Speed * KmhForEachMetreASecond;

    public void WaitForEngine() =>
        game.Until("hears the engine start", () => car.KDVController.engineRunning, seconds: 5f);

    /// <summary>Full throttle from rest; notes the time to 50 and to 100 km/h.</summary>
    public void PullAway()
    {
        float start = Clock.Now;
        game.Hold(Key.W);
        game.Until("reaches 50 km/h", () => Kmh >= 50f, seconds: 15f);
        float to50 = Clock.Now - start;
        game.Until("reaches 100 km/h", () => Kmh >= 100f, seconds: 30f);
        // Counted from the same start as the first time, so it includes the run to 50.
        float to100 = Clock.Now - start;
        game.Release(Key.W);
        game.Note($"0-50 km/h in {to50:0.0} s, 0-100 in {to100:0.0} s");
        game.Check(to50 < 6f, $"it took {to50:0.0} s to reach 50 km/h");
    }

    public void Stop()
    {
        float from = Kmh;
        Vector3 start = car.Transform.Position;
        game.Hold(Key.S);
        // S also drives the car backward, so holding it past this point would start a reverse.
        game.Until("stops", () => Kmh < 1f, seconds: 20f);
        game.Release(Key.S);
        float metres = Vector3.Distance(start, car.Transform.Position);
        game.Note($"stops from {from:0} km/h in {metres:0} m");
        game.Pass(1f);
    }

    public void Reverse()
    {
        Vector3 start = car.Transform.Position;
        game.Hold(Key.S);
        game.Until("reverses at 10 km/h", () => Kmh <= -10f, seconds: 10f);
        game.Release(Key.S);
        // The car is still moving at about -10 here, so without the absolute value this would pass
        // at once.
        game.Until("rolls to a stop", () => MathF.Abs(Kmh) < 1f, seconds: 10f);
        game.Note($"reversed {Vector3.Distance(start, car.Transform.Position):0.0} m");
        game.Pass(1f);
    }
}
