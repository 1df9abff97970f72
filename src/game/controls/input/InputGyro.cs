namespace Skyvantor.Game.Controls;

/// <summary>Turns the tilt of the device into two inputs, named for the device's axes and not the aircraft's.</summary>
public sealed class InputGyro : Component
{
    private const float DegreesPerGravity = 90f;

    /// <summary>The holding angle that counts as level.</summary>
    public float defaultRoll;

    /// <summary>Sideways, -1..1.</summary>
    public float pitch;

    /// <summary>Forward and back, -1..1.</summary>
    public float roll;

    public float pitchReal;
    public float rollReal;
    public float maxPitch = 35f;
    public float maxRoll = 20f;

    public void StartMe() { }

    public void UpdateMe()
    {
        Vector3 tilt = Tilt.Acceleration * DegreesPerGravity;
        bool facesDown = tilt.Z > 0f && tilt.Y != 0f;
        pitchReal = tilt.X;
        rollReal = facesDown ? tilt.Y - Scalar.Sign(tilt.Y) * 180f : -tilt.Y;
        pitch = Scalar.Clamp(pitchReal / maxPitch, -1f, 1f);
        roll = -Scalar.Clamp(Utils.Angle180(rollReal - defaultRoll) / maxRoll, -1f, 1f);
    }

    public void ResetRoll()
    {
        Tilt.Level();
        UpdateMe();
        defaultRoll = rollReal;
    }
}
