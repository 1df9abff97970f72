/*
 * Times the flashes with two repeating delays and leaves it to the subclass, through SetStrobes,
 * which lamps they light.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>The anti-collision rhythm: a double flash every two seconds.</summary>
public abstract class Strobe : Component
{
    private const float PeriodSeconds = 2f;
    private const float SecondFlashSeconds = 0.3f;
    private const float FlashSeconds = 0.1f;

    protected void StartFlashing()
    {
        DelayRepeating(EnableCollisionLight, 0f, PeriodSeconds);
        // Sharing one period keeps the gap constant: the lamps are lit from 0 to 0.1 and from 0.3
        // to 0.4 seconds of each round.
        DelayRepeating(EnableCollisionLight2, SecondFlashSeconds, PeriodSeconds);
    }

    protected abstract void SetStrobes(float brightness);

    private void EnableCollisionLight()
    {
        SetStrobes(1f);
        Delay(DisableCollisionLight, FlashSeconds);
    }

    private void EnableCollisionLight2() => EnableCollisionLight();

    private void DisableCollisionLight() => SetStrobes(0f);
}
