namespace Skyvantor.Content.Vehicles;

/// <summary>One helicopter as data. Metres, from the ground under its mast, with z forward.</summary>
public sealed record HelicopterDesign
{
    public required Config.HeliEnum Id { get; init; }

    public required string Name { get; init; }

    public required Colour Paint { get; init; }

    public required Colour Trim { get; init; }

    /// <summary>From the tail boom's root to the nose.</summary>
    public required Section[] Cabin { get; init; }

    /// <summary>The outlines of the glazing, seen from the side as (z, y).</summary>
    public required Vector2[][] Windows { get; init; }

    public required Vector3 Hub { get; init; }

    public required float RotorRadius { get; init; }

    public required int Blades { get; init; }

    /// <summary>The end of the tail boom.</summary>
    public required Vector3 Tail { get; init; }

    /// <summary>The pilot's cushion.</summary>
    public required Vector3 Seat { get; init; }

    public required float SkidHalfTrack { get; init; }

    /// <summary>Metres a second.</summary>
    public required float TopSpeed { get; init; }

    public static IReadOnlyList<HelicopterDesign> All { get; } =
    [
        new()
        {
            Id = Config.HeliEnum.Ecureuil,
            Name = "Marten",
            Paint = Palette.Red,
            Trim = Palette.White,
            Cabin = Section.Smoothed(
                2,
                new Section(Z: -2.3f, Width: 0.6f, Bottom: 1.4f, Top: 2f),
                new Section(Z: -1.2f, Width: 1.55f, Bottom: 0.7f, Top: 2.2f, Squareness: 2.8f),
                new Section(Z: 0.3f, Width: 1.85f, Bottom: 0.55f, Top: 2.25f, Squareness: 3.2f),
                new Section(Z: 1.5f, Width: 1.75f, Bottom: 0.55f, Top: 2.15f, Squareness: 3f),
                new Section(Z: 2.4f, Width: 1.25f, Bottom: 0.62f, Top: 1.6f, Squareness: 2.4f),
                new Section(Z: 2.95f, Width: 0.25f, Bottom: 0.88f, Top: 1.08f)),
            Windows =
            [
                [new(1.5f, 1.25f), new(3f, 1.2f), new(3f, 2.4f), new(1.3f, 2.4f)],
                [new(0.45f, 1.3f), new(1.4f, 1.25f), new(1.27f, 1.98f), new(0.45f, 1.98f)],
                [new(-0.5f, 1.4f), new(0.33f, 1.31f), new(0.33f, 1.98f), new(-0.35f, 1.98f)],
            ],
            Hub = new Vector3(0f, 3.1f, 0f),
            RotorRadius = 5f,
            Blades = 3,
            Tail = new Vector3(0f, 1.85f, -6.2f),
            Seat = new Vector3(-0.38f, 0.98f, 0.9f),
            SkidHalfTrack = 1.05f,
            TopSpeed = 60f,
        },
    ];
}
