namespace Skyvantor.Content.Missions;

/// <summary>
/// What hangs on a rope under the player's helicopter in a mission: a top link that follows the helicopter, the
/// load, and the rope between them that is seen.
/// </summary>
internal static class HeliRigs
{
    /// <summary>The bucket hangs this far below the helicopter, well clear of the rotor's wash and the skids.</summary>
    private const float BucketRopeMetres = 11f;

    private const float BucketKg = 60f;

    /// <summary>Enough that a swing dies within a few seconds, and the bucket trails a little at speed.</summary>
    private const float BucketAirDrag = 0.4f;
    private const float BucketRadius = 0.9f;
    private const float BucketHeight = 1.3f;
    private const float HandleHeight = BucketHeight / 2f + 0.9f;

    private const float MagnetRopeMetres = 9f;
    private const float MagnetKg = 120f;
    private const float MagnetRadius = 1.4f;
    private const float MagnetHeight = 0.7f;
    private const float MagnetAirDrag = 0.5f;

    /// <summary>Where the water falls: a column below the bucket, wide enough to forgive a little swing.</summary>
    private static readonly Vector3 dropZone = new(9f, 34f, 9f);

    private static readonly Vector3 beside = new(3.5f, 0f, 3.5f);

    private static readonly Mesh ropeLength = Models.Lazy(static model => model
        .Cylinder(Colour.Hex(0x3A332B), Vector3.Zero, Vector3.Forward, 1f, sides: 6));

    /// <summary>The water bucket: it fills while dipped in water and pours in a column below it.</summary>
    public static Bucket Bucket(SceneObject course)
    {
        SceneObject rig = course.AddChild("Bucket rig");
        Body top = TopLink(rig);
        SceneObject load = rig.AddChild("Bucket", beside + Vector3.Up * (BucketHeight / 2f));
        load.Add(new Body { Mass = BucketKg, AngularDrag = 3f, Drag = BucketAirDrag });
        load.Add(new BoxSolid { Size = new Vector3(BucketRadius * 2f, BucketHeight, BucketRadius * 2f) });
        load.Add(new Rope { Length = BucketRopeMetres, ConnectedBody = top, Anchor = Vector3.Up * HandleHeight });
        load.AddModel("Shape", "Water bucket", static model => PaintBucket(model));
        Hang(rig, top.Transform, load.Transform, Vector3.Up * HandleHeight);

        SceneObject zone = load.AddChild("Drop zone", Vector3.Down * (dropZone.Y / 2f));
        zone.Layer = Layers.DropZone;
        zone.Add(new BoxSolid { Size = dropZone, IsTrigger = true });
        Emitter fall = load.AddChild("Water fall", Vector3.Down * (BucketHeight / 2f)).Add(WaterFall());
        return load.Add(new Bucket
        {
            firstJoin = top.Transform,
            WaterFall = fall,
            audioGetWaterStart = load.Add(new SoundSource { Clip = Clips.Splash }),
            audioGetWaterIdle = load.Add(new SoundSource { Clip = EquipmentSounds.Filling, Loops = true }),
            audioWaterfall = load.Add(new SoundSource { Clip = EquipmentSounds.Pouring, Loops = true }),
        });
    }

    /// <summary>The magnet: cargo that it touches sticks to it until the action button lets go.</summary>
    public static Aimant Magnet(SceneObject course, SceneEvent grabbed, SceneEvent? twoAtOnce = null)
    {
        SceneObject rig = course.AddChild("Magnet rig");
        Body top = TopLink(rig);
        SceneObject magnet = rig.AddChild("Magnet", beside + Vector3.Up * (MagnetHeight / 2f));
        magnet.Add(new Body { Mass = MagnetKg, AngularDrag = 3f, Drag = MagnetAirDrag });
        magnet.Add(new BoxSolid { Size = new Vector3(MagnetRadius * 2f, MagnetHeight, MagnetRadius * 2f) });
        Vector3 eye = Vector3.Up * (MagnetHeight / 2f + 0.6f);
        magnet.Add(new Rope { Length = MagnetRopeMetres, ConnectedBody = top, Anchor = eye });
        magnet.AddModel("Shape", "Cargo magnet", static model => PaintMagnet(model));
        magnet.Add(new SoundSource { Clip = EquipmentSounds.Clank });
        Hang(rig, top.Transform, magnet.Transform, eye);
        return magnet.Add(new Aimant
        {
            firstJoin = top.Transform,
            GetAttachEvent = grabbed,
            GetTwoInSameTimeEvent = twoAtOnce,
        });
    }

    /// <summary>The link that the rope hangs from, carried under the helicopter by the load's own code.</summary>
    private static Body TopLink(SceneObject rig)
    {
        // It rides inside the helicopter's own hull, which it must not push.
        SceneObject link = rig.AddChild("Top link", Vector3.Up * 0.5f);
        return link.Add(new Body { Mass = 2f, IsKinematic = true, Collides = false });
    }

    private static void Hang(SceneObject rig, Transform top, Transform load, Vector3 anchor) =>
        rig.AddChild("Rope").Show(ropeLength).Owner.Add(new RopeView { From = top, To = load, ToAnchor = anchor });

    /// <summary>Water that pours out of the bucket's bottom and spreads as it falls.</summary>
    private static Emitter WaterFall() => new()
    {
        Emits = false,
        Rate = 70f,
        Lifetime = (1.2f, 1.8f),
        Speed = (1f, 3f),
        Size = (0.6f, 1.1f),
        Extent = new Vector3(0.6f, 0f, 0.6f),
        ConeDegrees = 12f,
        Growth = 2.2f,
        Acceleration = Vector3.Down * 9.81f,
        Colours = (Colour.Hex(0xDDEFF8, 0.75f), Colour.Hex(0xF8FCFF, 0.5f)),
        MaxParticles = 200,
    };

    /// <summary>A dark disc with a yellow band, on a short yoke.</summary>
    private static void PaintMagnet(MeshBuilder model)
    {
        float half = MagnetHeight / 2f;
        Coat iron = Palette.Charcoal.In(Finish.Grain);
        model.Cylinder(iron, Vector3.Down * half, Vector3.Up * half, MagnetRadius, sides: 18);
        Vector3 band = Vector3.Up * (half - 0.3f);
        model.Cylinder(Palette.Yellow, band, band + Vector3.Up * 0.2f, MagnetRadius + 0.03f, sides: 18);
        model.Beam(Palette.Steel, Vector3.Up * half, Vector3.Up * (half + 0.6f), 0.25f, 0.25f);
        model.Torus(Palette.Steel, Vector3.Up * (half + 0.6f), Vector3.Right, 0.15f, 0.05f, sides: 8);
    }

    /// <summary>A red canvas bucket on a ring, with the bridle of four lines up to the hook.</summary>
    private static void PaintBucket(MeshBuilder model)
    {
        Coat canvas = Palette.Red.In(Finish.Grain);
        float half = BucketHeight / 2f;
        model.Cylinder(canvas, Vector3.Down * half, Vector3.Up * half, BucketRadius * 0.8f, BucketRadius, sides: 14);
        model.Torus(Palette.Steel, Vector3.Up * half, Vector3.Up, BucketRadius, 0.06f, sides: 14);
        Vector3 bottom = Vector3.Down * half;
        model.Cylinder(Palette.Rubber, bottom, bottom + Vector3.Down * 0.05f, BucketRadius * 0.8f, sides: 14);
        Vector3 hook = Vector3.Up * HandleHeight;
        for (int line = 0; line < 4; line++)
        {
            Vector3 rim = Rotations.Yaw(45f + line * 90f) * (Vector3.Forward * BucketRadius) + Vector3.Up * half;
            model.Cylinder(Palette.Black, rim, hook, 0.02f, sides: 4);
        }

        model.Sphere(Palette.Steel, hook, 0.1f, sides: 6);
    }
}
