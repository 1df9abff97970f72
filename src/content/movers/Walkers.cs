namespace Skyvantor.Content.Movers;

/// <summary>People whom the computer walks: the player's figures, dressed as travellers, moved along waypoints.</summary>
public static class Walkers
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";

    /// <summary>Pairs of steps a second at the walking speed, for which the stroll's stride is about right.</summary>
    private const float StepPairsPerSecond = 0.95f;

    private const float BreathsPerSecond = 0.25f;
    private const float ShadowWidth = 0.8f;

    public static ManBrain Person(SceneObject parent, Look look)
    {
        SceneObject person = parent.AddChild(look.Name);
        SceneObject model = person.AddChild("Model");
        var figure = new Figure(model, look);
        person.Add(new MotionPlayer
        {
            Motions =
            [
                figure.Acts(new Motion(Idle, 1f / BreathsPerSecond) { Loops = true }, Poses.Standing),
                figure.Acts(new Motion(Walk, 1f / StepPairsPerSecond) { Loops = true }, cycle => Poses.Striding(cycle, 0f)),
            ],
        });
        AircraftEffects.AddBlob(model, new Vector2(ShadowWidth, ShadowWidth)).Transform.LocalPosition = Vector3.Up * 0.03f;
        return person.Add(new ManBrain { CharModel = model });
    }
}
