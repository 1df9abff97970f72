namespace Skyvantor.Content.Missions;

/// <summary>The parts that mission courses are built of: rings, stars, end zones and landing marks.</summary>
internal static class MissionKit
{
    private const float RingRadius = 10f;
    private const float RingTube = 1.1f;

    /// <summary>The opening that counts: a little inside the tube, and deep enough that no frame skips it.</summary>
    private const float RingOpening = 2f * RingRadius - 2f;

    private const float RingDepth = 4f;

    /// <summary>An arch over a road: a ring sunk into it, whose opening takes a car in any lane.</summary>
    private const float ArchRadius = 7f;

    private const float ArchRise = 2f;
    private const float ArchOpening = 11f;
    private const float ArchHeadroom = 8f;
    private const float StarRadius = 2.2f;
    private const float StarTouchRadius = 6f;
    private const float StarSpinDegreesPerSecond = 90f;
    private const float PadMarkRadius = 11f;

    private static readonly Material ringActive = Material.Unlit with { Tint = Theme.Lime, IsFogged = false };
    private static readonly Material ringWaiting = Material.Unlit with { Tint = Theme.Orange.WithAlpha(0.8f) };
    private static readonly Coat gold = Palette.Yellow.In(Finish.Glow);

    /// <summary>A chain of rings, each facing the way from the one before. Returns the first.</summary>
    public static CheckOne Rings(SceneObject course, MissionScript script, Vector3 from, params Vector3[] centres)
    {
        CheckMat chain = Chain(course, script);
        CheckOne? next = null;
        for (int i = centres.Length - 1; i >= 0; i--)
        {
            Vector3 before = i == 0 ? from : centres[i - 1];
            next = Ring(chain.Owner, $"Ring {i + 1}", centres[i], (centres[i] - before).Flat, next);
        }

        return next!;
    }

    /// <summary>A chain of arches over roads, each standing on its spot and facing along it. Returns the first.</summary>
    public static CheckOne Arches(SceneObject course, MissionScript script, params Spot[] spots)
    {
        CheckMat chain = Chain(course, script);
        CheckOne? next = null;
        for (int i = spots.Length - 1; i >= 0; i--)
        {
            SceneObject arch = chain.Owner.AddChild($"Arch {i + 1}", spots[i].Position + Vector3.Up * ArchRise,
                spots[i].Rotation);
            arch.Show(Models.Shared("Mission arch", static model => model
                .Torus(Colour.White, Vector3.Zero, Vector3.Forward, ArchRadius, RingTube, sides: 28)));
            var opening = new Vector3(ArchOpening, ArchHeadroom, RingDepth);
            arch.Add(new BoxSolid { Centre = Vector3.Up * (ArchHeadroom / 2f - ArchRise), Size = opening, IsTrigger = true });
            next = arch.Add(new CheckOne { myCheckmat = chain, nextCheck = next });
        }

        return next!;
    }

    /// <summary>A star to take by touching it. Returns where the map shows it.</summary>
    public static Transform Star(SceneObject course, Vector3 at, SceneEvent taken)
    {
        SceneObject star = course.AddChild("Star", at);
        star.Add(new SphereSolid { Radius = StarTouchRadius, IsTrigger = true });
        star.Add(new OneStar { SetEvent = taken });
        star.AddModel("Shape", "Mission star", static model => model
            .ExtrudeZ(gold, -0.4f, 0.4f, Outline.Star(StarRadius, StarRadius * 0.45f)))
            .Add(new RotationModel { speed = StarSpinDegreesPerSecond });
        return star.Transform;
    }

    /// <summary>A box on the ground that reports the player inside it. Returns its middle.</summary>
    public static Transform EndZone(SceneObject course, Spot ground, Vector3 size, ParameterEvent inside)
    {
        SceneObject zone = course.AddChild("End zone", ground.Position + Vector3.Up * (size.Y / 2f), ground.Rotation);
        zone.Add(new BoxSolid { Size = size, IsTrigger = true });
        zone.Add(new EndMission { SetEvent = inside });
        return zone.Transform;
    }

    /// <summary>
    /// A zone and its frame of lines over a stretch of runway, from and to so many metres past the threshold, within
    /// which to stop. Returns the zone's middle.
    /// </summary>
    public static Transform RunwayStop(
        SceneObject course, Spot threshold, float width, (float From, float To) along, ParameterEvent inside,
        float height = 12f)
    {
        Spot middle = threshold.At(0f, (along.From + along.To) / 2f);
        var size = new Vector3(width + 10f, height, along.To - along.From);
        StopLines(course, middle, width, size.Z);
        return EndZone(course, middle, size, inside);
    }

    /// <summary>Two lines of buoys either side of a lane on the water in which to touch down and stop.</summary>
    public static void BuoyLane(SceneObject course, Spot lane, float halfWidth, float pitch, int pairs = 6)
    {
        for (int i = 0; i < pairs; i++)
        {
            foreach (float side in (float[])[-halfWidth, halfWidth])
            {
                Vector3 at = lane.At(side, (i - 1) * pitch).Position;
                Mesh buoy = Models.Shared("Lane buoy", static model => model
                    .Sphere(Palette.Orange, Vector3.Zero, 0.7f, sides: 8)
                    .Cylinder(Palette.White, Vector3.Up * 0.5f, Vector3.Up * 1.6f, 0.12f, sides: 6));
                Buoys.Moored(course, "Lane buoy", at, buoy, new Vector3(1.4f, 1.6f, 1.4f));
            }
        }
    }

    /// <summary>
    /// A helipad laid on the ground for the mission, and a glowing ring round it, which blinks when it is time to
    /// land there.
    /// </summary>
    public static ClignoteMesh PadMark(SceneObject course, Spot pad)
    {
        course.AddModel("Helipad", "Mission helipad", static model => PaintPad(model), pad.Position, pad.Rotation);
        return LandingMark(course, pad);
    }

    /// <summary>A glowing ring on the ground, which blinks when it is time to come down inside it.</summary>
    public static ClignoteMesh LandingMark(SceneObject course, Spot pad)
    {
        SceneObject mark = course.AddModel("Landing mark", "Landing mark", static model => model
            .Torus(Theme.Lime, Vector3.Zero, Vector3.Up, PadMarkRadius, 0.6f, sides: 32), pad.Position + Vector3.Up * 0.4f);
        mark.Get<MeshView>().Material = ringActive;
        return mark.Add(new ClignoteMesh());
    }

    /// <summary>A frame of lines round a stretch of runway, within which to stop.</summary>
    public static void StopLines(SceneObject course, Spot middle, float width, float length)
    {
        const float LineDepth = 2f;

        // A strip a little proud of the runway, so that it shows over the runway's own paint.
        const float Thickness = 0.15f;
        course.AddModel("Stop lines", Models.Lazy(model =>
        {
            foreach (float end in (float[])[-length / 2f, length / 2f])
            {
                var across = new Vector3(width, Thickness, LineDepth);
                model.Box(Palette.Lime.Glowing, new Vector3(0f, Thickness / 2f, end), across);
            }

            foreach (float side in (float[])[-width / 2f, width / 2f])
            {
                var along = new Vector3(LineDepth, Thickness, length);
                model.Box(Palette.Lime.Glowing, new Vector3(side, Thickness / 2f, 0f), along);
            }
        }), middle.Position, middle.Rotation);
    }

    /// <summary>
    /// A dark disc with a white letter H on it, standing proud enough of the ground that the paving's own paint does
    /// not cover it.
    /// </summary>
    private static void PaintPad(MeshBuilder model)
    {
        const float Thickness = 0.15f;
        const float Stroke = 1.1f;
        const float LetterHeight = 7f;
        const float LetterWidth = 4.4f;
        Coat paint = Palette.White.In(Finish.Glow);
        float top = Thickness + 0.01f;
        model.ExtrudeY(Palette.Slate.In(Finish.Grain), 0f, Thickness, Outline.Circle(PadMarkRadius - 0.8f, 28));
        foreach (float side in (float[])[-LetterWidth / 2f, LetterWidth / 2f])
        {
            model.Box(paint, new Vector3(side, top, 0f), new Vector3(Stroke, 0.02f, LetterHeight));
        }

        model.Box(paint, new Vector3(0f, top, 0f), new Vector3(LetterWidth, 0.02f, Stroke));
    }

    private static CheckMat Chain(SceneObject course, MissionScript script) => course.AddChild("Rings").Add(new CheckMat
    {
        ValideEvent = script.ValidCheckpoint,
        MissEvent = script.MissCheckpoint,
        matActiveTrans = ringActive,
        matInactiveTrans = ringWaiting,
        matActiveOpaque = ringActive,
        matInactiveOpaque = ringWaiting,
    });

    private static CheckOne Ring(SceneObject chain, string name, Vector3 centre, Vector3 facing, CheckOne? next)
    {
        SceneObject ring = chain.AddChild(name, centre, Rotations.Facing(facing));
        ring.Show(Models.Shared("Mission ring", static model => model
            .Torus(Colour.White, Vector3.Zero, Vector3.Forward, RingRadius, RingTube, sides: 28)));
        ring.Add(new BoxSolid { Size = new Vector3(RingOpening, RingOpening, RingDepth), IsTrigger = true });
        return ring.Add(new CheckOne { myCheckmat = chain.Get<CheckMat>(), nextCheck = next });
    }
}
