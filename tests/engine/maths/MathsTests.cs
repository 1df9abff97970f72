/*
 * Checks the rules of the rotation, vector, scalar and curve helpers, with fixed cases for the
 * awkward values and random samples where a rule must hold over a range.
 */
using CsCheck;

namespace Skyvantor.Tests.Maths;

public sealed class MathsTests
{
    private static readonly Gen<Vector3> anyAngles = Gen.Float[-720f, 720f].Array[3].Select(each => new Vector3(each));

    /// <summary>
    /// Roll turns about the forward way and so leaves it alone. In the last case a pitch of 30
    /// takes forward to (0, -0.5, 0.866), and a yaw of 90 then swings that to (0.866, -0.5, 0).
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    public void Euler_angles_roll_then_pitch_down_then_yaw_right(
        float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Rotations.Euler(pitch, yaw, roll) * Vector3.Forward);

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation_within_their_ranges() => anyAngles.Sample(angles =>
    {
        Quaternion rotation = Rotations.Euler(angles);
        Vector3 read = rotation.EulerAngles;
        // Rotations are compared, not angles, as one rotation has many readings: a pitch of 100
        // reads back as pitch 80 with yaw and roll of 180.
        Assert.True(Rotations.Angle(rotation, Rotations.Euler(read)) < 0.3f);
        Assert.All([read.X, read.Y, read.Z], angle => Assert.True(angle is >= 0f and < 360f));
        Assert.True(read.X is <= 90.001f or >= 269.999f);
    });

    [Fact]
    public void Facing_and_turning_reach_their_direction_even_when_it_is_opposite_or_upright()
    {
        foreach (Vector3 goal in new[] { Vector3.Back, Vector3.Up, Vector3.Down, new Vector3(1f, 2f, -3f).Normalized })
        {
            AssertNear(goal, Rotations.Facing(goal) * Vector3.Forward);
            AssertNear(goal, Rotations.FromTo(Vector3.Forward, goal) * Vector3.Forward);
        }

        // The direction goes halfway round and the length halfway from 1 to 3, which is 2.
        AssertNear(new Vector3(1f, 0f, 1f).Normalized * 2f, Vectors.Slerp(Vector3.Forward, Vector3.Right * 3f, 0.5f));
    }

    [Fact]
    public void Awkward_values_give_the_answers_that_the_rules_rely_on()
    {
        Assert.Equal(1f, Scalar.Sign(0f));
        // With the bounds crossed, the lower one wins.
        Assert.Equal(5f, Scalar.Clamp(0f, 5f, 1f));
        Assert.Equal(180f, Scalar.AngleDiff(0f, -180f));
        // Adding 360 to so small a negative rounds to 360 itself, which lies outside the range and
        // must come out as 0.
        Assert.Equal(0f, Scalar.Wrap(-1e-9f, 360f));
        // A half goes to the even neighbour.
        Assert.Equal(2, Scalar.RoundToInt(2.5f));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal("0.0", (-0.01f).ToText("0.0"));
    }

    [Fact]
    public void A_smooth_curve_passes_its_keys_never_overshoots_and_holds_its_ends()
    {
        Curve curve = Curve.Smooth((0f, 0f), (0.1f, 0.9f), (1f, 1f));
        Assert.Equal([0f, 0.9f, 1f], new[] { -5f, 0.1f, 5f }.Select(curve.At));
        // A curve that never falls and holds its end values cannot overshoot them.
        Gen.Float[0f, 1f].Sample(x => curve.At(x) <= curve.At(x + 0.01f) + 1e-6f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
