namespace Skyvantor.Game.Vehicles;

/// <summary>Sets a car that has lain on its roof or its side for too long back on its wheels, a little higher up.</summary>
public sealed class FlipHelper : Component
{
    private const float LiftMetres = 2f;

    /// <summary>Seconds on its roof or side, while the game is played, before the car is righted.</summary>
    public float MaxFlippedTime = 5f;

    public float m_LastTimeUp;

    protected override void OnFrame()
    {
        if (Config.Step != Config.stepInGame)
        {
            return;
        }

        if (Transform.Up.Y > 0f)
        {
            m_LastTimeUp = Clock.Now;
        }
        else if (Clock.Now - m_LastTimeUp > MaxFlippedTime)
        {
            Transform.SetPose(Transform.Position + Vector3.Up * LiftMetres,
                Rotations.Yaw(Transform.EulerAngles.Y));
        }
    }
}
