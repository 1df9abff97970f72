namespace Skyvantor.Content.Missions;

/// <summary>
/// The road from the church's gate to the village, blocked in four places: a fallen tree, a stack of crates,
/// concrete barriers and hay bales, each with an arrow over it; and the pad by the church to land on.
/// </summary>
internal static class RoadblockCourse
{
    private const string RoadFrom = "ChurchGate";
    private const string RoadTo = "Village";

    /// <summary>From the gate along the road, and what lies across it there.</summary>
    private static readonly (float Metres, Action<SceneObject> Parts)[] blocks =
        [(110f, FallenTree), (220f, Crates), (330f, Barriers), (440f, HayBales)];

    private const float PartKg = 250f;

    /// <summary>A block's middle, where the rockets home, stands this high over the road.</summary>
    private const float AimMetres = 1.5f;

    private const float ArrowMetres = 9f;
    /// <summary>Across the road and a little beyond its edges, and along it.</summary>
    private static readonly Vector3 reach = new(14f, 6f, 8f);
    private static readonly Vector3 padZone = new(24f, 8f, 24f);

    /// <summary>In the open corner of the village by the church's helipads, clear of houses and trees.</summary>
    private static readonly Spot pad = Land.On(new Spot(-3222f, 0f, 2606f, 70f));

    private static readonly Material arrowLook = Material.Unlit with { Tint = Theme.Orange, IsFogged = false };

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(DemolitionHeliObject));
        DemolitionHeliObject script = null!;
        WeaponSystem pod = RocketKit.Pod(course, () => script.EventRocketsMissed());
        Road road = Land.Roads.Between(RoadFrom, RoadTo);
        SceneObject all = course.AddChild("Roadblocks");
        for (int i = 0; i < blocks.Length; i++)
        {
            Block(all, road.Along(blocks[i].Metres), i, blocks[i].Parts, () => script.EventDestroyObject());
        }

        script = course.Add(new DemolitionHeliObject
        {
            myRockets = pod,
            DestinationPos = Beacons.Add(course, "Helipad", pad.Position),
        });
        pod.myDemolitionHeliObjects = script;
        MissionKit.EndZone(course, pad, padZone, script.EventEndMission);
        script.myHelipadWarn = MissionKit.PadMark(course, pad);
        return course;
    }

    /// <summary>
    /// One roadblock across the road, facing along it, with the trigger that a rocket sets off and the arrow over
    /// it. Its parts lie along its own right, which is across the road.
    /// </summary>
    private static void Block(SceneObject all, Spot onRoad, int index, Action<SceneObject> parts, SceneEvent cleared)
    {
        Spot across = Land.On(onRoad);
        SceneObject block = all.AddChild($"Roadblock {index + 1}", across.Position + Vector3.Up * AimMetres, across.Rotation);
        block.Layer = Layers.Rival;
        block.Add(new BoxSolid { Size = reach, Centre = Vector3.Up * (reach.Y / 2f - AimMetres), IsTrigger = true });
        parts(block);
        SceneObject arrow = block.AddModel("Arrow", "Roadblock arrow", static model => model
            .Cylinder(Colour.White, Vector3.Up * 2.4f, Vector3.Zero, 1.1f, 0f, sides: 10)
            .Cylinder(Colour.White, Vector3.Up * 4.4f, Vector3.Up * 2.4f, 0.35f, sides: 8),
            Vector3.Up * (ArrowMetres - AimMetres));
        arrow.Get<MeshView>().Material = arrowLook;
        arrow.Add(new RotationModel { speed = 90f });
        RocketKit.MarkTarget(block);
        block.Add(new DemolitionHeliObjectOne { TipsFleche = arrow, SetEventDestroy = cleared });
    }

    /// <summary>A loose part of a roadblock, held still until a rocket blows it away; placed from the road.</summary>
    private static SceneObject Part(SceneObject block, string name, Vector3 at, Quaternion turn, Collider solid)
    {
        SceneObject part = block.AddChild(name, at + Vector3.Down * AimMetres, turn);
        part.Add(new Body { Mass = PartKg, IsKinematic = true, AngularDrag = 0.5f });
        part.Add(solid);
        return part;
    }

    /// <summary>A pine across the road, its trunk and its crown.</summary>
    private static void FallenTree(SceneObject block)
    {
        const float Length = 11f;
        Quaternion lying = Rotations.Euler(0f, 90f, 0f);
        Part(block, "Trunk", Vector3.Up * 0.45f, lying, new CapsuleSolid { Radius = 0.45f, Height = Length })
            .AddModel("Shape", "Fallen trunk", static model => model
                .Cylinder(Palette.Brown.In(Finish.Grain), Vector3.Back * Length / 2f, Vector3.Forward * Length / 2f,
                    0.45f, 0.3f, sides: 9));
        Part(block, "Crown", new Vector3(Length / 2f, 1.4f, 0f), lying, new SphereSolid { Radius = 1.8f })
            .AddModel("Shape", "Fallen crown", static model => model
                .Ellipsoid(Palette.Pine.In(Finish.Grain), Vector3.Zero, new Vector3(1.9f, 1.6f, 2.6f), sides: 9));
    }

    private static void Crates(SceneObject block)
    {
        const float Side = 1.4f;
        Vector3[] stack = [new(-2.2f, 0f, 0f), new(-0.7f, 0f, 0.2f), new(0.8f, 0f, -0.1f), new(-1.4f, Side, 0.1f)];
        for (int i = 0; i < stack.Length; i++)
        {
            Vector3 middle = stack[i] + Vector3.Up * (Side / 2f);
            Part(block, $"Crate {i + 1}", middle, Rotations.Yaw(i * 13f), new BoxSolid { Size = new Vector3(Side) })
                .AddModel("Shape", "Road crate", static model => model
                    .Box(Palette.Wood.In(Finish.Grain), Vector3.Zero, new Vector3(Side), bevel: 0.05f)
                    .Box(Palette.Brown, Vector3.Zero, new Vector3(Side + 0.02f, 0.18f, Side + 0.02f)));
        }
    }

    /// <summary>Three concrete barriers, each broad at its foot, with a red and white band.</summary>
    private static void Barriers(SceneObject block)
    {
        const float Length = 3f;
        const float Height = 0.9f;
        for (int i = 0; i < 3; i++)
        {
            var middle = new Vector3((i - 1) * (Length + 0.2f), Height / 2f, (i % 2) * 0.4f);
            Part(block, $"Barrier {i + 1}", middle, Quaternion.Identity,
                    new BoxSolid { Size = new Vector3(Length, Height, 0.6f) })
                .AddModel("Shape", "Road barrier", static model => model
                    .Block(Palette.Concrete.In(Finish.Grain), Vector3.Down * Height / 2f, new Vector3(Length, Height, 0.7f),
                        topSize: new Vector2(Length, 0.25f))
                    .Box(Palette.Red, Vector3.Up * 0.1f, new Vector3(Length + 0.01f, 0.15f, 0.5f)));
        }
    }

    private static void HayBales(SceneObject block)
    {
        const float Radius = 0.8f;
        const float Width = 1.2f;
        for (int i = 0; i < 3; i++)
        {
            var middle = new Vector3((i - 1) * 2.1f, Radius, (i % 2) * 0.5f);
            Part(block, $"Bale {i + 1}", middle, Rotations.Yaw(90f + i * 20f),
                    new CapsuleSolid { Radius = Radius, Height = Width + 2f * Radius })
                .AddModel("Shape", "Hay bale", static model => model
                    .Cylinder(Palette.Sand.Shaded(0.95f).In(Finish.Grain), Vector3.Back * Width / 2f, Vector3.Forward * Width / 2f,
                        Radius, sides: 12));
        }
    }
}
