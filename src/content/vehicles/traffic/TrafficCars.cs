namespace Skyvantor.Content.Vehicles;

/// <summary>One kind of traffic car: its size, the shape of its cabin and its colours.</summary>
/// <param name="Cabin">Where the glass begins and ends along the car, from its front, in metres.</param>
/// <param name="MaxSpeed">In metres a second.</param>
internal sealed record TrafficKind(
    string Name, float Length, float Width, float Sill, float Roof, (float Front, float Back) Cabin,
    Colour[] Paints, float MaxSpeed);

/// <summary>
/// The road traffic's cars: a painted body and a glass cabin lofted through a few cross-sections, on four wheels.
/// Far off each is one mesh; near the player the wheels turn on their own.
/// </summary>
public static class TrafficCars
{
    private const float WheelRadius = 0.33f;
    private const float WheelWidth = 0.24f;
    private const float WheelTravel = 0.2f;
    private const float Mass = 1200f;
    private const float BodyLift = 0.25f;

    /// <summary>Newton metres on each wheel at full brake: about 7 m/s² on a dry road.</summary>
    private const float BrakeTorque = 700f;

    private const float BrakeOnSeconds = 0.3f;

    /// <summary>
    /// Metres beyond its place on the lane that the driver aims, before its speed adds to it: nearer, a car on its
    /// wheels weaves wider and wider down a straight road.
    /// </summary>
    private const float AimAheadMetres = 4f;

    /// <summary>
    /// The share of gravity that the driver plans its stops with. It measures speed in units of a metre and a
    /// half a second, so this is the real braking over 1.5 squared, with a margin for the brake coming on and for
    /// the fifth of a second between two of the driver's looks, in which a car in town runs two or three metres.
    /// </summary>
    private const float PlannedGrip = 0.2f;

    /// <summary>Each kind's top speed off the highway; on it, half as fast again.</summary>
    private static readonly TrafficKind[] kinds =
    [
        new("Hatchback", 3.9f, 1.72f, 0.95f, 1.45f, (1.35f, 3.75f), [Palette.Red, Palette.Sky, Palette.Lime], 15f),
        new("Saloon", 4.6f, 1.8f, 0.9f, 1.42f, (1.6f, 3.6f), [Palette.Silver, Palette.Navy, Palette.Wine], 16f),
        new("Van", 4.9f, 1.95f, 1.05f, 2.05f, (0.9f, 4.8f), [Palette.White, Palette.Cream], 13f),
        new("Taxi", 4.6f, 1.8f, 0.9f, 1.42f, (1.6f, 3.6f), [Palette.Yellow], 15f),
    ];

    private static readonly Coat glass = Palette.Navy.Shaded(0.7f).In(Finish.Glass);
    private static readonly Coat tyre = Palette.Black.In(Finish.Matte);
    private static readonly Coat hub = Palette.Silver.In(Finish.Metal);
    private static readonly Coat lamps = Palette.Cream.Shaded(1.3f).In(Finish.NightGlow);
    private static readonly Coat tail = Palette.Red.In(Finish.NightGlow);

    /// <summary>Every kind in every paint, each kind's first paint first.</summary>
    public static VQSpawnVehicles[] Templates() =>
    [
        .. from paint in Enumerable.Range(0, kinds.Max(static kind => kind.Paints.Length))
        from kind in kinds
        where paint < kind.Paints.Length
        select new VQSpawnVehicles(new Template(() => Build(kind, kind.Paints[paint]))),
    ];

    private static SceneObject Build(TrafficKind kind, Colour paint)
    {
        var car = new SceneObject($"Traffic {kind.Name}") { Tag = Tags.TrafficCar, Layer = Layers.Default };
        car.Add(new Body { Mass = Mass, AngularDrag = 2f });
        car.AddChild("Solid").Add(new BoxSolid
        {
            Size = new Vector3(kind.Width, kind.Roof - BodyLift, kind.Length),
            Centre = new Vector3(0f, (kind.Roof + BodyLift) / 2f, 0f),
        }).Owner.Tag = Tags.TrafficCar;
        Vector3[] corners = WheelPlaces(kind);
        Wheel[] wheels = [.. corners.Select(corner => AddWheel(car, corner))];
        SceneObject real = car.AddChild("Real");
        real.AddModel("Body", (kind, paint, false), model => Shape(model, kind, paint, withWheels: false));
        var simple = new VQSimpleCar
        {
            RealCar = real,
            ImposterCar = car.AddModel("Imposter", (kind, paint, true), model => Shape(model, kind, paint, true)),
            FrontWheels = [wheels[0], wheels[1]],
            BackWheels = [wheels[2], wheels[3]],
            MaxSpeed = kind.MaxSpeed,
            brakeTorque = BrakeTorque,
            CoM = car.AddChild("CoM", new Vector3(0f, 0.45f, 0f)).Transform,
        };
        for (int i = 0; i < wheels.Length; i++)
        {
            SceneObject shown = real.AddModel("Wheel", kind, WheelShape, corners[i] + Vector3.Up * WheelRadius);
            shown.Add(new VQSimpleCar_Wheel { CorrespondingCollider = wheels[i], mySimpleCar = simple });
        }

        car.Add(new VQTrafficAI
        {
            frontWheels = [wheels[0].Transform, wheels[1].Transform],
            kFriction = new Vector2(1f, PlannedGrip),
            LOOKAHEAD_CONST = AimAheadMetres,
            brakeTime = BrakeOnSeconds,
        });
        car.Add(new VQNavigation());
        car.Add(simple);
        return car;
    }

    /// <summary>Front left, front right, back left, back right, where the tyres touch the road.</summary>
    private static Vector3[] WheelPlaces(TrafficKind kind)
    {
        float axle = kind.Length / 2f - 0.8f;
        float track = kind.Width / 2f - WheelWidth / 2f - 0.04f;
        return [new(-track, 0f, axle), new(track, 0f, axle), new(-track, 0f, -axle), new(track, 0f, -axle)];
    }

    private static Wheel AddWheel(SceneObject car, Vector3 contact) => car.AddChild("Tyre", contact).Add(new Wheel
    {
        Radius = WheelRadius,
        SuspensionDistance = WheelTravel,
        Centre = Vector3.Up * (WheelRadius + WheelTravel / 2f),
        Suspension = new Suspension(Spring: 30000f, Damper: 3500f),
        ForceHeight = 0.3f,
    });

    private static void WheelShape(MeshBuilder model)
    {
        var side = new Vector3(WheelWidth / 2f, 0f, 0f);
        model.Cylinder(tyre, -side, side, WheelRadius, sides: 10);
        model.Cylinder(hub, side, side * 1.05f, WheelRadius * 0.6f, sides: 8);
        model.Cylinder(hub, -side, -side * 1.05f, WheelRadius * 0.6f, sides: 8);
    }

    /// <summary>The painted body below the windows, the glass cabin on it, lamps, and the wheels if asked.</summary>
    private static void Shape(MeshBuilder model, TrafficKind kind, Colour colour, bool withWheels)
    {
        Coat paint = colour.In(Finish.Paint);
        (float half, float w, float sill) = (kind.Length / 2f, kind.Width, kind.Sill);
        model.Loft(paint, 16, Section.Smoothed(3,
            new Section(-half, w * 0.9f, BodyLift + 0.1f, sill - 0.1f, 6f),
            new Section(-half + 0.3f, w, BodyLift, sill, 8f),
            new Section(half - 0.5f, w, BodyLift, sill - 0.05f, 8f),
            new Section(half, w * 0.88f, BodyLift + 0.1f, sill - 0.25f, 6f)));
        float front = half - kind.Cabin.Front;
        float back = half - kind.Cabin.Back;
        float rake = MathF.Min(0.5f, (front - back) * 0.2f);
        model.Loft(glass, 16,
            new Section(back, w * 0.94f, sill - 0.05f, sill + 0.05f, 8f) { TopTaper = 0.85f },
            new Section(back + rake * 0.6f, w * 0.92f, sill - 0.05f, kind.Roof, 6f) { TopTaper = 0.85f },
            new Section(front - rake, w * 0.92f, sill - 0.05f, kind.Roof, 6f) { TopTaper = 0.85f },
            new Section(front, w * 0.94f, sill - 0.05f, sill + 0.05f, 8f) { TopTaper = 0.85f });
        foreach (float x in (float[])[-w * 0.33f, w * 0.33f])
        {
            var lamp = new Vector3(x, sill - 0.25f, half - 0.02f);
            model.Cylinder(lamps, lamp, lamp + Vector3.Forward * 0.05f, 0.1f, sides: 6);
            var rear = new Vector3(x, sill - 0.2f, -half + 0.08f);
            model.Cylinder(tail, rear, rear + Vector3.Back * 0.1f, 0.09f, sides: 6);
        }

        if (withWheels)
        {
            foreach (Vector3 corner in WheelPlaces(kind))
            {
                var side = new Vector3(WheelWidth / 2f, 0f, 0f);
                Vector3 centre = corner + Vector3.Up * WheelRadius;
                model.Cylinder(tyre, centre - side, centre + side, WheelRadius, sides: 8);
            }
        }
    }
}
