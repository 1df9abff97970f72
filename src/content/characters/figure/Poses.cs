/*
 * Computes poses from a phase or progress alone and keeps no state, so the same input gives the
 * same pose. Cyclic poses get their movement from Wave, which is back at its start after each
 * whole cycle, while Leaping and ClimbingIn blend between poses with Toward. Some build on others:
 * Driving shifts Seated to the car's seat, and ClimbingIn ends in Driving.
 */
namespace Skyvantor.Content.Characters;

/// <summary>What a figure can do. A cycle runs from 0 to 1 and begins again.</summary>
public static class Poses
{
    private const float HipsAboveCushion = 0.07f;
    private const float StandingHips = Figure.ThighLength + Figure.ShinLength + Figure.HeightBesidesLegs;

    public static Pose Standing(float cycle)
    {
        float breath = Wave(cycle);
        return new Pose(Vector3.Up * StandingHips, arms: new(-3f, 14f + 2f * breath, 7f), legs: new(1f, 2f, 3f))
        {
            ChestTurn = new Vector3(breath, 0f, 0f),
            HeadTurn = new Vector3(-breath, 0f, 0f),
        };
    }

    /// <param name="effort">0 is a stroll, 1 a run.</param>
    public static Pose Striding(float cycle, float effort)
    {
        (Limb left, Limb right) = (StridingLeg(cycle, effort), StridingLeg(cycle + 0.5f, effort));
        // Squared below, this peaks twice a cycle, at 0.25 and 0.75, giving one leap per step of
        // up to 0.13 at full effort.
        float swing = Wave(cycle);
        float leap = 0.13f * effort * swing * swing;
        // The leg that reaches lower carries the body, so the hips rise and sink with the stride
        // and that foot stays on the ground, apart from the leap.
        float height = Figure.HeightBesidesLegs + MathF.Max(Reach(left), Reach(right)) + leap;
        // Each arm swings against the leg on its own side. The sideways turns cancel out at the
        // head: at full effort and swing 1, hips 6, chest -16 and head 10 add up to 0.
        return new Pose(Vector3.Up * height, StridingArm(-swing, effort), StridingArm(swing, effort), left, right)
        {
            HipsTurn = new Vector3(4f * effort, 6f * swing, 0f),
            ChestTurn = new Vector3(2f + 8f * effort, -(10f + 6f * effort) * swing, 0f),
            HeadTurn = new Vector3(-9f * effort, (4f + 6f * effort) * swing, 0f),
        };
    }

    public static Pose Leaping(float progress)
    {
        var rising =
            new Pose(Vector3.Up * StandingHips, new(-35f, 40f, 20f), new(75f, 60f, 15f), new(70f, 95f), new(-15f, 35f))
            {
                ChestTurn = new Vector3(10f, 0f, 0f),
            };
        // Ends on Dropping(0), so a fall started at cycle 0 follows without a jerk.
        return rising.Toward(Dropping(0f), Scalar.Ease(0.35f, 1f, progress));
    }

    public static Pose Dropping(float cycle)
    {
        float flail = 12f * Wave(cycle);
        return new Pose(
            Vector3.Up * StandingHips,
            LeftArm: new(15f + flail, 35f, 60f),
            RightArm: new(15f - flail, 35f, 60f),
            LeftLeg: new(32f - flail, 45f, 5f),
            RightLeg: new(10f + flail, 35f, 5f));
    }

    public static Pose Skydiving(float cycle)
    {
        float flutter = 4f * Wave(cycle);
        // The hips pitch the body 78 degrees forward, and chest and head together bend back 47,
        // which leaves the face looking 31 degrees below straight ahead.
        return new Pose(
            Vector3.Up * StandingHips,
            LeftArm: new(170f, 30f + flutter, 55f),
            RightArm: new(170f, 30f - flutter, 55f),
            LeftLeg: new(-8f, 50f - flutter, 18f),
            RightLeg: new(-8f, 50f + flutter, 18f))
        {
            HipsTurn = new Vector3(78f, flutter / 2f, 0f),
            ChestTurn = new Vector3(-12f, 0f, 0f),
            HeadTurn = new Vector3(-35f, 0f, 0f),
        };
    }

    public static Pose Hanging(float cycle)
    {
        // Swing and bend add up to 185, which points the forearms almost straight up.
        var arm = new Limb(Swing: 105f, Bend: 80f, Spread: 32f);
        float dangle = 7f * Wave(cycle);
        return new Pose(Vector3.Up * StandingHips, arm, arm, new(55f, 55f + dangle, 6f), new(55f, 55f - dangle, 6f))
        {
            HipsTurn = new Vector3(-6f, 0f, 0f),
        };
    }

    /// <summary>On a cushion at the origin.</summary>
    /// <param name="steering">-1 to 1, positive to the right.</param>
    public static Pose Seated(Posture posture, float steering = 0f)
    {
        (Limb arm, Limb leg, float lean) = posture switch
        {
            Posture.Pilot => (new Limb(18f, 62f, -6f), new Limb(88f, 52f, 9f), -4f),
            Posture.Helm => (new Limb(45f, 48f, -3f), new Limb(85f, 75f, 8f), 2f),
            Posture.Saddle => (new Limb(75f, 25f, 14f), new Limb(62f, 85f, 26f), 24f),
            _ => (new Limb(38f, 42f, -4f), new Limb(97f, 28f, 6f), -14f),
        };
        // Steering to the right pushes the left hand forward and draws the right one back, as on a
        // wheel.
        float reach = 16f * steering;
        (Limb left, Limb right) = (arm with { Swing = arm.Swing + reach }, arm with { Swing = arm.Swing - reach });
        return new Pose(Vector3.Up * HipsAboveCushion, left, right, leg, leg)
        {
            ChestTurn = new Vector3(lean, 5f * steering, -5f * steering),
            HeadTurn = new Vector3(-0.8f * lean, 14f * steering, 0f),
        };
    }

    /// <summary>In a car's seat, with the origin at the point beside its door.</summary>
    public static Pose Driving(float steering)
    {
        Pose seated = Seated(Posture.Car, steering);
        return seated with { Hips = seated.Hips + new Vector3(Boarding.CarDoorToSeat, Boarding.CarSeatHeight, 0f) };
    }

    /// <summary>From standing beside a car, by way of its door and its sill, to <see cref="Driving"/>.</summary>
    public static Pose ClimbingIn(float progress)
    {
        Pose atDoor = Standing(0f) with
        {
            Hips = new Vector3(0.1f, StandingHips, -0.15f),
            HipsTurn = new Vector3(0f, 35f, 0f),
            LeftArm = new Limb(60f, 25f, 10f),
        };
        var onSill = new Pose(
            new(0.55f, 0.72f, -0.05f), new(55f, 30f, 25f), new(50f, 40f), new(45f, 80f, 18f), new(85f, 70f, 20f))
        {
            ChestTurn = new Vector3(38f, 0f, -10f),
        };
        // Each blend starts from the result of the one before. Their spans overlap, from 0.2 to
        // 0.25 and from 0.5 to 0.55, so the moves run into each other, and from 0.85 on only
        // Driving(0) is left.
        return Standing(0f)
            .Toward(atDoor, Scalar.Ease(0f, 0.25f, progress))
            .Toward(onSill, Scalar.Ease(0.2f, 0.55f, progress))
            .Toward(Driving(0f), Scalar.Ease(0.5f, 0.85f, progress));
    }

    /// <summary>
    /// Gives 0 at 0, 1 at 0.25 and -1 at 0.75. Cycles past 1 simply repeat, which lets callers add
    /// an offset such as 0.5 for the other leg.
    /// </summary>
    private static float Wave(float cycle) => float.SinPi(2f * cycle);

    private static Limb StridingArm(float swing, float effort) =>
        new(Swing: float.Lerp(20f, 42f, effort) * swing - 8f * effort, float.Lerp(18f, 85f, effort) + 10f * swing, 8f);

    /// <summary>The knee folds most just after the foot has left the ground behind.</summary>
    private static Limb StridingLeg(float cycle, float effort)
    {
        // Peaks at cycle 0.93, after the thigh is furthest back at 0.75. Squaring keeps the knee
        // nearly straight for longer; at the peak it bends 56 degrees at a stroll and 108 at a
        // run.
        float fold = (1f + Wave(cycle + 0.32f)) / 2f;
        return new Limb(
            Swing: float.Lerp(25f, 42f, effort) * Wave(cycle) + float.Lerp(7f, 17f, effort),
            Bend: float.Lerp(4f, 16f, effort) + float.Lerp(52f, 92f, effort) * fold * fold);
    }

    /// <summary>How far below the top of the thigh the ankle is.</summary>
    private static float Reach(Limb leg) => Figure.ThighLength * MathF.Cos(leg.Swing * Scalar.DegreesToRadians)
        + Figure.ShinLength * MathF.Cos((leg.Swing - leg.Bend) * Scalar.DegreesToRadians);
}
