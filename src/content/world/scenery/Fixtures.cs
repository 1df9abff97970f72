namespace Skyvantor.Content.World;

/// <summary>The small things of the island that move, pulse, swing, break or fall loose.</summary>
internal static class Fixtures
{
    /// <summary>As large as the steady red lamps on the other tall things.</summary>
    private const float FlashingLampMetres = 4f;

    /// <summary>A sock on a pole that swings in the wind.</summary>
    public static void Windsock(this Lot lot)
    {
        lot.Details.Beam(Palette.White, Vector3.Zero, Vector3.Up * 7f, 0.2f);
        SceneObject sock = lot.Part("Windsock", Vector3.Up * 6.6f);
        sock.Add(new SinRotate { HzX = 0.7f, DistX = 25f });
        sock.Show(Models.Shared("Windsock", static model =>
            model.Cylinder(Palette.Orange, Vector3.Zero, new Vector3(-1f, -0.6f, -3.6f), 0.55f, 0.22f, sides: 6)));
    }

    /// <summary>The lighthouse's lamp, its two beams sweeping round.</summary>
    public static void SweepingBeacon(this Lot lot, Vector3 point)
    {
        SceneObject lamp = lot.Part("Beacon", point);
        lamp.Add(new RotateY());
        lamp.Show(Models.Shared("Beacon", static model => model
            .Block(Palette.Cream.In(Finish.NightGlow), new Vector3(0f, -0.8f, 0f), new Vector3(0.5f, 1.6f, 3.6f))),
            Material.Unlit);
    }

    /// <summary>A red lamp atop a mast or a chimney that flashes twice every two seconds, for as long as it stands.</summary>
    public static void FlashingLamp(this Lot lot, Vector3 point)
    {
        SceneObject lamp = lot.Part("Flashing lamp", point);
        lamp.Add(new LightClignotement { myLens = lamp.Add(new Flare { Colour = Palette.Red, Size = FlashingLampMetres }) });
    }

    /// <summary>The glare of the lighthouse's lantern, which swells and fades.</summary>
    public static void PulsingGlare(this Lot lot, Vector3 point)
    {
        SceneObject glare = lot.Part("Glare", point);
        glare.Add(new Flare { Colour = Palette.Cream, Size = 6f });
        glare.Add(new FlareLerp { col1 = 0.2f, col2 = 1f, Hz = 1.5f });
    }

    /// <summary>Barrels that stand fixed until a vehicle hits them, and then roll loose for a while.</summary>
    public static void Barrels(this Lot lot, int count)
    {
        Mesh barrel = Models.Shared("Barrel", static model => model
            .Cylinder(Palette.Blue, Vector3.Zero, Vector3.Up * 1.2f, 0.4f, sides: 10));
        for (int i = 0; i < count; i++)
        {
            SceneObject loose = lot.Part("Barrel", new Vector3(0.9f * (i % 3), 0f, 0.9f * (i / 3)));
            loose.Layer = Layers.SmallScenery;
            loose.Show(barrel);
            loose.Add(new CapsuleSolid { Centre = Vector3.Up * 0.6f, Height = 1.2f, Radius = 0.4f });
            loose.Add(new AddRigidbody { Masse = 60f });
        }
    }

    /// <summary>A red light on top of a mast, which pulses.</summary>
    public static void PulsingBeacon(this Lot lot, Vector3 point)
    {
        SceneObject light = lot.Part("Pulsing beacon", point);
        light.Add(new ColorLerp { col1 = Palette.Red.Shaded(0.35f), col2 = Palette.Red.Shaded(1.6f), Hz = 3f });
        light.Show(Models.Shared("Pulsing beacon", static model => model.Sphere(Palette.White, Vector3.Zero, 0.6f)),
            Material.Unlit);
    }

    /// <summary>A dish that turns slowly about its mast.</summary>
    public static void TurningDish(this Lot lot, Vector3 point)
    {
        SceneObject dish = lot.Part("Dish", point);
        dish.Add(new Rotate { axis = new Vector3(0f, 60f, 0f) });
        dish.Show(Models.Shared("Dish", static model => model
            .Ellipsoid(Palette.White, Vector3.Up, new Vector3(2.4f, 1.1f, 0.3f))
            .Beam(Palette.Silver, Vector3.Zero, Vector3.Up, 0.3f, 0.3f)));
    }

    /// <summary>A water mill: its house on the bank, its wheel turning in the water beside it.</summary>
    public static void WaterMill(this Lot lot)
    {
        lot.House(new Vector3(8f, 5f, 10f), Palette.Cream.In(Finish.Windows), Palette.Terracotta);
        SceneObject wheel = lot.Part("Mill wheel", new Vector3(5.4f, 2.2f, 0f));
        wheel.Transform.LocalRotation *= Rotations.Yaw(90f);
        wheel.Add(new Muehlenrad());
        wheel.Show(Models.Shared("Mill wheel", static model => model.Around(Vector3.Forward, 8, () => model
            .Block(Palette.Wood, new Vector3(0f, 0f, 0f), new Vector3(0.4f, 3.2f, 1.4f)))));
    }

    /// <summary>A row of cones that a car knocks flying, and that come down a little quicker than of themselves.</summary>
    public static void Cones(this Lot lot, int count, float spacing)
    {
        Mesh cone = Models.Shared("Cone", static model => model
            .Cylinder(Palette.Orange, Vector3.Zero, Vector3.Up * 0.75f, 0.22f, 0.03f, sides: 8)
            .Block(Palette.Orange, Vector3.Zero, new Vector3(0.5f, 0.05f, 0.5f)));
        for (int i = 0; i < count; i++)
        {
            SceneObject loose = lot.Part("Cone", new Vector3(0f, 0f, i * spacing));
            (loose.Layer, loose.Tag) = (Layers.SmallScenery, Tags.RigidKine);
            loose.Show(cone);
            loose.Add(new BoxSolid { Centre = Vector3.Up * 0.38f, Size = new Vector3(0.5f, 0.75f, 0.5f) });
            loose.Add(new Body { Mass = 4f, IsKinematic = true });
            loose.Add(new BeginKine());
            loose.Add(new AddGravity());
        }
    }

    /// <summary>A shelter whose glass side shatters when someone goes through it.</summary>
    public static void GlassShelter(this Lot lot)
    {
        lot.Block(Palette.Slate, new Vector3(0f, 2.5f, 0f), new Vector3(4.4f, 0.15f, 1.8f));
        lot.Block(Palette.Slate, new Vector3(-2.1f, 0f, -0.8f), new Vector3(0.12f, 2.5f, 0.12f));
        lot.Block(Palette.Slate, new Vector3(2.1f, 0f, -0.8f), new Vector3(0.12f, 2.5f, 0.12f));
        SceneObject pane = lot.Part("Glass", new Vector3(0f, 1.25f, -0.8f));
        pane.Show(Models.Shared("Glass pane", static model =>
            model.Block(Palette.Glass, Vector3.Down * 1.2f, new Vector3(4f, 2.4f, 0.06f))));
        pane.Add(new BoxSolid { Size = new Vector3(4f, 2.4f, 0.3f), IsTrigger = true });
        pane.Speaker(Clips.Thud);
        pane.Add(new BreakableGlass { Replacements = [new Template(Shards)], ShatterSoundClips = [Clips.Thud] });
    }

    /// <summary>A door that the player opens by its key, on hinges at its left edge.</summary>
    public static void Door(this Lot lot, float width, float height)
    {
        SceneObject hinge = lot.Part("Door", new Vector3(-width / 2f, 0f, 0f));
        hinge.Show(Models.Shared(("Door", width, height), model =>
            model.Block(Palette.Brown, new Vector3(width / 2f, 0f, 0f), new Vector3(width, height, 0.15f))));
        hinge.Add(new BoxSolid { Centre = new Vector3(width / 2f, height / 2f, 0f), Size = new(width, height, 0.15f) });
        SceneObject porch = lot.Part("Door's porch", new Vector3(0f, 0f, 2.5f));
        porch.Add(new BoxSolid { Centre = Vector3.Up, Size = new Vector3(width + 2f, 2f, 3f), IsTrigger = true });
        porch.Add(new SimpleDoorTrigger { Door = hinge.Transform });
    }

    /// <summary>Lights before a threshold whose glow reaches farther the farther away the camera is.</summary>
    public static void ApproachLights(this Lot lot, int count, float spacing)
    {
        const float Height = 0.6f;
        SceneObject group = lot.Part("Approach lights", Vector3.Zero);
        group.Add(new RunwayLight());
        for (int i = 1; i <= count; i++)
        {
            Lot post = lot with { Spot = Land.On(lot.Spot.At(0f, -i * spacing)) };
            SceneObject light = post.Part("Light", Vector3.Up * Height);
            light.Transform.SetParent(group.Transform);
            light.Add(new Light { Colour = Palette.Cream, Range = 12f, Intensity = 2f });
            light.Add(new HaloOne());
            post.Details.Column(Palette.Slate, Vector3.Zero, Height, 0.12f, sides: 4);
        }
    }

    private static SceneObject Shards()
    {
        var shards = new SceneObject("Shards");
        foreach (Vector3 at in (Vector3[])[new(-1.2f, 0.3f, 0f), new(0.4f, -0.4f, 0f), new(1.3f, 0.6f, 0f)])
        {
            SceneObject shard = shards.AddChild("Shard", at);
            shard.Show(Models.Shared("Shard", static model =>
                model.Block(Palette.Glass, Vector3.Zero, new Vector3(0.9f, 0.7f, 0.06f))));
            shard.Add(new BoxSolid { Size = new Vector3(0.9f, 0.7f, 0.06f) });
            shard.Add(new Body { Mass = 2f });
        }

        return shards;
    }
}
