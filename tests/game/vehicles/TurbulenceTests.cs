/*
 * Measures what turbulence alone does to a box without gravity, high above everything. The box
 * must first stay still while the component is off; then it is enabled and the peak motion is
 * compared with what the strength should cause.
 */
namespace Skyvantor.Tests;

/// <summary>Rough air on a floating box, with nothing else to move it.</summary>
public sealed class TurbulenceTests : EngineTest
{
    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(1f, true, false)]
    [InlineData(2f, true, true)]
    public void ItShakesOnlyWhenStrongAndTurnsTheHeadingOnlyAboveStrengthOne(float strength, bool shakes, bool yaws)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = Vector3.Up * 3000f;
        Body body = box.Add(new Body { Mass = 1000f, UsesGravity = false });
        box.Add(new BoxSolid { Size = new Vector3(2f, 1f, 6f) });
        Turbulence rough = box.Add(new Turbulence { turbulenceForce = strength });
        Stage.Add(box);
        RunSeconds(1f);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);

        rough.Enabled = true;
        float mostYaw = 0f;
        float mostShake = 0f;
        // Takes sixty samples five frames apart and keeps the peaks, since rough air may be
        // momentarily calm.
        for (int second = 0; second < 60; second++)
        {
            RunFrames(5);
            // Yaw is read about the box's own axis, because the box may have tilted.
            mostYaw = MathF.Max(mostYaw, MathF.Abs(body.Transform.DirectionToLocal(body.AngularVelocity).Y));
            mostShake = MathF.Max(mostShake, body.AngularVelocity.Length() + MathF.Abs(body.Velocity.Y));
        }

        Assert.Equal(shakes, mostShake > 0.001f);
        Assert.Equal(yaws, mostYaw > 0.001f);
    }
}
