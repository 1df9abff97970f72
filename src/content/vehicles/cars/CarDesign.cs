namespace Skyvantor.Content.Vehicles;

/// <summary>One car as data. Metres, from the ground under its middle, with z forward.</summary>
public sealed record CarDesign
{
    public required Config.CarEnum Id { get; init; }

    public required string Name { get; init; }

    public required Colour Paint { get; init; }

    /// <summary>From the rear bumper to the front.</summary>
    public required Section[] Hull { get; init; }

    /// <summary>The glasshouse above the waist.</summary>
    public required Section[] Cabin { get; init; }

    /// <summary>The outlines of the side glass, seen from the side as (z, y).</summary>
    public required Vector2[][] Windows { get; init; }

    public required float WheelRadius { get; init; }

    public required float HalfTrack { get; init; }

    public required float FrontAxle { get; init; }

    public required float RearAxle { get; init; }

    /// <summary>The driver's cushion, on the left.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The front of the driver's door, where it hangs.</summary>
    public required Vector3 DoorHinge { get; init; }

    public required float DoorLength { get; init; }

    public required float Mass { get; init; }

    /// <summary>Newton metres at each rear wheel in top gear.</summary>
    public required float EngineTorque { get; init; }

    /// <summary>Km/h without the boost.</summary>
    public required float TopSpeed { get; init; }

    public float Length => Hull[^1].Z - Hull[0].Z;

    public float Width => Hull.Max(static section => section.Width);

    public float Height => Cabin.Max(static section => section.Top);

    public static IReadOnlyList<CarDesign> All { get; } =
    [
        new()
        {
            Id = Config.CarEnum.Zubra,
            Name = "Zubra",
            Paint = Palette.Orange,
            Hull = Section.Smoothed(
                2,
                new Section(Z: -2.1f, Width: 1.6f, Bottom: 0.3f, Top: 0.85f, Squareness: 5f),
                new Section(Z: -1.7f, Width: 1.78f, Bottom: 0.22f, Top: 0.95f, Squareness: 7f),
                new Section(Z: 1.2f, Width: 1.78f, Bottom: 0.22f, Top: 0.88f, Squareness: 7f),
                new Section(Z: 1.9f, Width: 1.72f, Bottom: 0.25f, Top: 0.74f, Squareness: 6f),
                new Section(Z: 2.15f, Width: 1.5f, Bottom: 0.32f, Top: 0.62f, Squareness: 4f)),
            Cabin = Section.Smoothed(
                2,
                new Section(Z: -1.75f, Width: 1.5f, Bottom: 0.8f, Top: 1.05f, Squareness: 5f) { TopTaper = 0.8f },
                new Section(Z: -1.2f, Width: 1.58f, Bottom: 0.8f, Top: 1.4f, Squareness: 6f) { TopTaper = 0.8f },
                new Section(Z: 0.3f, Width: 1.6f, Bottom: 0.8f, Top: 1.43f, Squareness: 6f) { TopTaper = 0.8f },
                new Section(Z: 1.2f, Width: 1.64f, Bottom: 0.8f, Top: 0.9f, Squareness: 6f) { TopTaper = 0.85f }),
            Windows =
            [
                [new(0.05f, 0.95f), new(1.0f, 0.95f), new(0.5f, 1.33f), new(0.05f, 1.36f)],
                [new(-1.35f, 0.95f), new(-0.05f, 0.95f), new(-0.05f, 1.36f), new(-1.1f, 1.34f)],
            ],
            WheelRadius = 0.33f,
            HalfTrack = 0.76f,
            FrontAxle = 1.35f,
            RearAxle = -1.3f,
            Seat = new Vector3(-0.38f, 0.5f, -0.1f),
            DoorHinge = new Vector3(-0.9f, 0.25f, 1f),
            DoorLength = 1.05f,
            Mass = 1300f,
            EngineTorque = 800f,
            TopSpeed = 150f,
        },
    ];
}
