/*
 * Builds the player that poses the figure on foot, in the air, in a seat and while it climbs into
 * and out of a car. For makes one MotionPlayer and passes it to each helper, which adds motions
 * and then the cues that lead to them by name. It is steered from outside through triggers, flags
 * and numbers, which the pose functions and cues look up on the player. The car's motions also
 * call back through AnimatorEvents, so the timing set here decides when the ride starts and when
 * control returns.
 */
namespace Skyvantor.Content.Characters;

/// <summary>The motions of the player's model, and the cues that lead from one to another.</summary>
internal static class CharacterMotions
{
    private const string OnFoot = "On foot";
    private const string Leap = "Leap";
    private const string Drop = "Drop";
    private const string Skydive = "Skydive";
    private const string Hang = "Hang";
    private const string ClimbIn = "Climb in";
    private const string Drive = "Drive";
    private const string ClimbOut = "Climb out";

    /// <summary>Pairs of steps a second.</summary>
    private const string Cadence = "Cadence";

    private const float StrollCadence = 0.95f;
    private const float RunCadence = 1.55f;
    private const float StrideOfFirstSteps = 0.15f;
    private const float BreathsPerSecond = 0.25f;
    private const float ClimbSeconds = 1.5f;

    public static MotionPlayer For(Figure figure, AnimatorEvents events)
    {
        // Made before the motions, because their pose functions capture it to read its numbers.
        var player = new MotionPlayer();
        player.Motions.Add(Walking(figure, player));
        AddAir(player, figure);
        AddSeats(player, figure);
        AddCar(player, figure, events);
        return player;
    }

    private static Motion Walking(Figure figure, MotionPlayer player)
    {
        // One cycle is a pair of steps and takes 1 s at normal speed, so the speed held in Cadence
        // is also the pairs of steps a second.
        return figure.Acts(new Motion(OnFoot, seconds: 1f) { Loops = true, SpeedNumber = Cadence }, Stride);

        Pose Stride(float cycle)
        {
            float stride = player.Number(CharacterCues.Vertical);
            // Counts from the stride at which the blend below is complete, so the slowest gait is
            // first faded in whole and only then quickened. Halfway to a full stride the cadence
            // is 1.25.
            float effort = Scalar.InverseLerp(StrideOfFirstSteps, Character.FullStride, stride);
            player.SetNumber(Cadence, Scalar.Lerp(StrollCadence, RunCadence, effort));
            // Goes from 1 to -1 and back in a cycle, so it crosses zero at 0.25 and at 0.75, once
            // for each step of the pair.
            player.SetNumber(CharacterCues.FootstepCurve, float.CosPi(2f * cycle));
            // Breathing follows the clock, one breath in 4 s, and not the cycle, whose speed
            // changes with the stride.
            return Poses.Standing(Clock.Now * BreathsPerSecond)
                .Toward(Poses.Striding(cycle, effort), Scalar.Ease(0f, StrideOfFirstSteps, stride));
        }
    }

    private static void AddAir(MotionPlayer player, Figure figure)
    {
        player.Motions.AddRange(
            figure.Acts(new Motion(Leap, seconds: 1.2f), Poses.Leaping),
            figure.Acts(new Motion(Drop, seconds: 0.8f) { Loops = true }, Poses.Dropping),
            figure.Acts(new Motion(Skydive, seconds: 0.5f) { Loops = true }, Poses.Skydiving),
            figure.Acts(new Motion(Hang, seconds: 2.5f) { Loops = true }, Poses.Hanging));
        // A cue without From is not tied to the motion being played. The last two are tied to Hang
        // and Skydive, because IsMove on its own would also cut short other motions, such as a
        // leap.
        player.Cues.AddRange(
            new Cue(OnFoot) { Trigger = CharacterCues.GetGround, FadeSeconds = 0.15f },
            new Cue(OnFoot) { Trigger = Boarding.GetOut },
            new Cue(Leap) { Trigger = CharacterCues.GetJump, FadeSeconds = 0.15f },
            new Cue(Drop) { Trigger = CharacterCues.GetFallLight, FadeSeconds = 0.3f },
            new Cue(Skydive) { Trigger = CharacterCues.GetFalling, FadeSeconds = 0.6f },
            new Cue(Skydive) { Trigger = CharacterCues.GetFlying, FadeSeconds = 0.6f },
            new Cue(Hang) { Trigger = CharacterCues.GetParagliding, FadeSeconds = 0.5f },
            new Cue(OnFoot) { From = Hang, When = IsSteered, FadeSeconds = 0.25f },
            new Cue(OnFoot) { From = Skydive, When = IsSteered, FadeSeconds = 0.25f });

        // A landing under the wing fires no trigger: it shows only in that the pad steers again.
        static bool IsSteered(MotionPlayer player) => player.Flag(CharacterCues.IsMove);
    }

    private static void AddSeats(MotionPlayer player, Figure figure)
    {
        // Car is left out because AddCar gives it motions for climbing in and out. These three go
        // straight to the seated pose and leave it by the GetOut cue above.
        foreach (Posture posture in (Posture[])[Posture.Pilot, Posture.Helm, Posture.Saddle])
        {
            Motion seated = figure.Acts(
                new Motion(posture.ToString(), seconds: 1f),
                _ => Poses.Seated(posture, player.Number(CharacterCues.Steering)));
            player.Motions.Add(seated);
            player.Cues.Add(new Cue(seated.Name) { Trigger = Boarding.GetIn(posture) });
        }
    }

    private static void AddCar(MotionPlayer player, Figure figure, AnimatorEvents events)
    {
        // StartInteraction and RetrieveControlToCharacter are raised at the very end of their
        // climbs, so a change to ClimbSeconds also moves the start of the ride and the return of
        // control. The way out is the way in played backwards: at progress 0.25 it shows the pose
        // of 0.75.
        player.Motions.AddRange(
            figure.Acts(new Motion(ClimbIn, ClimbSeconds), Poses.ClimbingIn)
                .Raises(0.1f, events.PlayInteractionAudio)
                .Raises(1f, events.StartInteraction),
            figure.Acts(new Motion(Drive, seconds: 1f), _ => Poses.Driving(player.Number(CharacterCues.Steering))),
            figure.Acts(new Motion(ClimbOut, ClimbSeconds), progress => Poses.ClimbingIn(1f - progress))
                .Raises(1f, events.RetrieveControlToCharacter));
        player.Cues.AddRange(
            new Cue(ClimbIn) { Trigger = Boarding.GetIn(Posture.Car), FadeSeconds = 0.15f },
            new Cue(ClimbOut) { Trigger = Boarding.GetOutOfCar, FadeSeconds = 0.15f },
            new Cue(Drive) { From = ClimbIn, WaitsForEnd = true, FadeSeconds = 0.1f },
            new Cue(OnFoot) { From = ClimbOut, WaitsForEnd = true, FadeSeconds = 0.1f });
    }
}
