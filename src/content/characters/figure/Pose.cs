namespace Skyvantor.Content.Characters;

/// <summary>An arm or a leg, in degrees from hanging straight down.</summary>
/// <param name="Swing">Forward.</param>
/// <param name="Bend">At the elbow or the knee.</param>
/// <param name="Spread">Away from the body.</param>
public readonly record struct Limb(float Swing, float Bend, float Spread = 0f)
{
    public Limb Toward(Limb other, float share) => new(
        float.Lerp(Swing, other.Swing, share),
        float.Lerp(Bend, other.Bend, share),
        float.Lerp(Spread, other.Spread, share));
}

/// <summary>A whole figure's attitude. Turns are Euler degrees.</summary>
public readonly record struct Pose(Vector3 Hips, Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg)
{
    public Pose(Vector3 hips, Limb arms, Limb legs)
        : this(hips, arms, arms, legs, legs)
    {
    }

    public Vector3 HipsTurn { get; init; }

    public Vector3 ChestTurn { get; init; }

    public Vector3 HeadTurn { get; init; }

    public Pose Toward(Pose other, float share) => new(
        Vectors.Lerp(Hips, other.Hips, share),
        LeftArm.Toward(other.LeftArm, share),
        RightArm.Toward(other.RightArm, share),
        LeftLeg.Toward(other.LeftLeg, share),
        RightLeg.Toward(other.RightLeg, share))
    {
        HipsTurn = Vectors.Lerp(HipsTurn, other.HipsTurn, share),
        ChestTurn = Vectors.Lerp(ChestTurn, other.ChestTurn, share),
        HeadTurn = Vectors.Lerp(HeadTurn, other.HeadTurn, share),
    };
}
