/*
 * Assembles test bodies from boxes and joints and puts them on the current stage, so a scene must
 * have been launched first. Cart, HangingLoad and Ragdoll all build on Block, and callers then set
 * velocity, torque or brakes on the bodies they get back. The order of wheels and bones matters,
 * since callers pick them by index.
 */
namespace Skyvantor.Playtest;

/// <summary>The plain bodies that are tried on the proving ground.</summary>
internal static class TrialPieces
{
    public const float LinkMetres = 1f;
    public const int Links = 8;

    private const float WheelRadius = 0.4f;

    /// <summary>
    /// The position is the block's centre. Mesh, solid and mass are in place before the object
    /// joins the stage, so it never takes part half made.
    /// </summary>
    public static Body Block(Vector3 position, Vector3 size, float mass, Colour colour)
    {
        var block = new SceneObject("Block") { Layer = Layers.Vehicle };
        block.Transform.Position = position;
        block.Show(Models.Lazy(mesh => mesh.Box(colour, Vector3.Zero, size)));
        block.Add(new BoxSolid { Size = size });
        block.Add(new Body { Mass = mass });
        return Stage.Add(block).Get<Body>();
    }

    /// <summary>The front wheels come first among its children.</summary>
    public static Body Cart(Vector3 ground, Quaternion rotation)
    {
        // The drawn hubs sit 0.15 m below the body's centre and the tyres reach 0.4 m further, so
        // a centre at 0.6 m starts them 5 cm clear of the ground. The offset follows the cart's
        // own up, which keeps that true on a ramp.
        Body cart = Block(ground + rotation * Vector3.Up * 0.6f, new Vector3(1.6f, 0.5f, 4f), 1200f, Palette.Red);
        (cart.Rotation, cart.CentreOfMass) = (rotation, Vector3.Down * 0.15f);
        Vector3 hub = Vector3.Down * 0.15f;
        Vector3 axle = Vector3.Right * 0.15f;
        Mesh tyre = Models.Lazy(mesh => mesh.Cylinder(Palette.Rubber, hub - axle, hub + axle, WheelRadius));
        // Left then right, front pair first; CornerHard steers the first two.
        foreach (Vector2 corner in new Vector2[] { new(-1f, 1.4f), new(1f, 1.4f), new(-1f, -1.4f), new(1f, -1.4f) })
        {
            cart.Owner.AddModel("Wheel", tyre, corner.AtHeight(0f)).Add(new Wheel { Radius = WheelRadius });
        }

        return cart;
    }

    /// <summary>Two tonnes on a chain of light links, hung from a fixed point.</summary>
    public static Body HangingLoad(Vector3 hook)
    {
        Body? above = null;
        for (int i = 0; i < Links; i++)
        {
            // Link centres lie 0.5, 1.5 and so on to 7.5 m below the hook, so each link's upper
            // end meets the lower end of the one above.
            Vector3 middle = hook + Vector3.Down * (i + 0.5f) * LinkMetres;
            Body link = Block(middle, new Vector3(0.12f, LinkMetres, 0.12f), mass: 10f, Palette.Charcoal);
            // The first link has no body above it and so hangs from a fixed point in the world.
            link.Owner.Add(new BallJoint { ConnectedBody = above, Anchor = Vector3.Up * LinkMetres / 2f });
            above = link;
        }

        Body load = Block(hook + Vector3.Down * (Links * LinkMetres + 1f), new Vector3(2f), 2000f, Palette.Orange);
        load.Owner.Add(new BallJoint { ConnectedBody = above, Anchor = Vector3.Up });
        // The load weighs 200 times as much as a link, a ratio at which a chain of joints tends to
        // stretch. The rope ties the load straight to the hook at the chain's full 8 m and takes
        // up that pull.
        load.Owner.Add(new Rope { Anchor = Vector3.Up, ConnectedAnchor = hook, Length = Links * LinkMetres });
        return load;
    }

    /// <summary>The trunk comes first.</summary>
    public static List<Body> Ragdoll(Vector3 hips)
    {
        Body trunk = Block(hips + Vector3.Up * 0.3f, new Vector3(0.4f, 0.6f, 0.22f), 30f, Palette.Blue);
        List<Body> bones = [trunk, Limb(trunk, hips + Vector3.Up * 0.6f, Vector3.Up * 0.26f, thickness: 0.22f)];
        foreach (Vector3 side in new[] { Vector3.Left, Vector3.Right })
        {
            AddPair(hips + side * 0.12f, Vector3.Down * 0.45f, thickness: 0.16f);
            AddPair(hips + side * 0.28f + Vector3.Up * 0.55f, Vector3.Down * 0.3f, thickness: 0.12f);
        }

        // Damps the tumbling so that the bones can fall asleep, which DropRagdoll waits for.
        bones.ForEach(static bone => bone.AngularDrag = 1f);
        return bones;

        void AddPair(Vector3 root, Vector3 along, float thickness)
        {
            bones.Add(Limb(trunk, root, along, thickness));
            // The last bone is still the upper limb just added, so the lower one hangs from its
            // far end.
            bones.Add(Limb(bones[^1], root + along, along, thickness));
        }
    }

    /// <summary>
    /// The box has its length along y and is not rotated, so the direction must be vertical, up or
    /// down. The anchor is then the end at the root.
    /// </summary>
    private static Body Limb(Body parent, Vector3 root, Vector3 along, float thickness)
    {
        Body limb = Block(root + along / 2f, new Vector3(thickness, along.Length(), thickness), 5f, Palette.Sand);
        limb.Owner.Add(new LimbJoint { ConnectedBody = parent, Anchor = -along / 2f, SwingDegrees = 70f });
        return limb;
    }
}
