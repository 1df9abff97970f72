/*
 * Models the hangar as one mesh on one object, from boxes, beams, cylinders and rings. X runs
 * across from -16 to 16, Z from the open front at -8 to the back wall at 20, and the floor's top
 * is at Y = 0. Build passes one MeshBuilder through Shell, Trusses and Workshop, then through
 * Stand for each of the two places that the scene gives. Many positions are worked out from the
 * constants, but the workshop's and the lamps' X values are fixed numbers, so a change of width
 * needs a look at those too.
 */
namespace Skyvantor.Content.Garage;

/// <summary>The garage's hangar, open at the front: concrete floor, ribbed walls, trusses, lamps, a workshop.</summary>
internal static class Hangar
{
    public const float HalfWidth = 16f;
    public const float BackWall = 20f;
    public const float FrontEdge = -8f;
    public const float Height = 11f;

    private const float WallThickness = 0.4f;
    private const float RibSpacing = 2.5f;
    private const float TrussSpacing = 5f;

    private static readonly Colour wall = Colour.Hex(0xAFC0CF);
    private static readonly Colour floor = Colour.Hex(0x9C9A94);
    private static readonly Colour steel = Colour.Hex(0x3F5670);

    /// <summary>The round stands that the character and the painted vehicle stand on.</summary>
    public const float StandHeight = 0.12f;

    public static SceneObject Build(SceneObject parent, Vector3 characterStand, Vector3 vehicleStand)
    {
        SceneObject hangar = parent.AddChild("Hangar");
        // The parts are added inside the function given to Lazy, so the order here does not matter
        // to the result: none reads what another has built.
        hangar.Show(Models.Lazy(model =>
        {
            Shell(model);
            Trusses(model);
            Workshop(model);
            Stand(model, characterStand, radius: 1.1f);
            Stand(model, vehicleStand, radius: 3.4f);
        }));
        return hangar;
    }

    private static void Shell(MeshBuilder model)
    {
        // The depth is 28 and the middle is at Z = 6, not 0, because the hangar reaches farther
        // back than forward.
        float depth = BackWall - FrontEdge;
        float middleZ = (BackWall + FrontEdge) / 2f;
        // Boxes are placed by their centres: 0.3 thick at -0.15 puts the floor's top at exactly 0,
        // where the stands and drums begin.
        model.Box(floor, new Vector3(0f, -0.15f, middleZ), new Vector3(2f * HalfWidth, 0.3f, depth));
        // The painted lines rise 0.01 above the floor, since surfaces at the same height would
        // flicker.
        model.Box(Palette.Yellow, new Vector3(0f, 0.005f, 3f), new Vector3(2f * HalfWidth - 2f, 0.01f, 0.2f));
        model.Box(Palette.Yellow, new Vector3(0f, 0.005f, 0f), new Vector3(0.2f, 0.01f, 6f));
        model.Box(wall, new Vector3(0f, Height / 2f, BackWall), new Vector3(2f * HalfWidth, Height, WallThickness));
        // The wall's inner face is at 19.8, and this band fills 19.7 to 19.8, flush against it.
        model.Box(wall.Shaded(0.8f), new Vector3(0f, 0.6f, BackWall - 0.25f), new Vector3(2f * HalfWidth, 1.2f, 0.1f));
        // Gives the right-hand side, which is repeated at the left.
        model.Mirrored(() =>
        {
            model.Box(wall, new Vector3(HalfWidth, Height / 2f, middleZ), new Vector3(WallThickness, Height, depth));
            var windows = new Vector3(HalfWidth - 0.25f, 6.5f, middleZ);
            model.Box(Palette.Glass, windows, new Vector3(0.1f, 1.6f, depth - 4f));
        });
        model.Box(wall.Shaded(0.7f), new Vector3(0f, Height + 0.2f, middleZ), new Vector3(2f * HalfWidth, 0.4f, depth));
        // Twelve ribs, from -13.5 to 14. They reach 0.01 farther into the room than the band at
        // the wall's foot, so the two faces do not coincide.
        for (float x = -HalfWidth + RibSpacing; x < HalfWidth; x += RibSpacing)
        {
            var rib = new Vector3(x, Height / 2f, BackWall - 0.25f);
            model.Box(wall.Shaded(0.88f), rib, new Vector3(0.18f, Height, 0.12f));
        }
    }

    /// <summary>Steel trusses under the roof, each with a lamp.</summary>
    private static void Trusses(MeshBuilder model)
    {
        // Six trusses, at Z = -6, -1, 4, 9, 14 and 19.
        for (float z = FrontEdge + 2f; z < BackWall; z += TrussSpacing)
        {
            float low = Height - 1.6f;
            model.Beam(steel, new Vector3(-HalfWidth, low, z), new Vector3(HalfWidth, low, z), 0.25f, 0.3f);
            model.Beam(steel, new Vector3(-HalfWidth, Height, z), new Vector3(HalfWidth, Height, z), 0.25f, 0.3f);
            // Sixteen braces, each rising from the lower beam to the upper one over 2 of width.
            // The step must divide the full width of 32, or the last brace would poke through the
            // wall.
            for (float x = -HalfWidth; x < HalfWidth; x += 2f)
            {
                model.Beam(steel, new Vector3(x, low, z), new Vector3(x + 2f, Height, z), 0.1f, 0.1f);
            }

            foreach (float x in (ReadOnlySpan<float>)[-8f, 0f, 8f])
            {
                model.Cylinder(Palette.Charcoal, new Vector3(x, low - 0.5f, z), new Vector3(x, low, z), 0.5f, 0.15f);
                // The glowing disc reaches 0.02 below its shade, so that it can be seen from
                // beneath, and is narrower than the shade's mouth.
                model.Cylinder(Palette.Lamp, new Vector3(x, low - 0.52f, z), new Vector3(x, low - 0.48f, z), 0.42f);
            }
        }
    }

    /// <summary>A bench, a red tool chest, drums and tyres along the back wall.</summary>
    private static void Workshop(MeshBuilder model)
    {
        float z = BackWall - 1f;
        model.Box(Palette.Wood, new Vector3(-1f, 0.9f, z), new Vector3(4f, 0.08f, 1f));
        model.Box(Palette.Slate, new Vector3(-1f, 0.45f, z), new Vector3(3.8f, 0.9f, 0.9f), bevel: 0.02f);
        model.Box(Palette.Charcoal, new Vector3(-1f, 1.7f, BackWall - 0.3f), new Vector3(3.6f, 1.4f, 0.05f));
        for (int i = 0; i < 6; i++)
        {
            // Tools hang from -2.4 to 0.35, within the board's -2.8 to 0.8, and just in front of
            // its face.
            float x = -2.4f + i * 0.55f;
            model.Box(Palette.Silver.Metallic, new Vector3(x, 1.7f, BackWall - 0.35f), new Vector3(0.05f, 0.5f, 0.04f));
        }

        model.Box(Palette.Red.Glossy, new Vector3(3.2f, 0.75f, z), new Vector3(1.4f, 1.5f, 0.8f), bevel: 0.04f);
        for (int drawer = 0; drawer < 5; drawer++)
        {
            // Handles from 0.3 to 1.34 up a chest 1.5 high, set at its front face, which is 0.4
            // before its middle.
            model.Box(Palette.Silver.Metallic, new Vector3(3.2f, 0.3f + drawer * 0.26f, z - 0.41f),
                new Vector3(0.9f, 0.03f, 0.03f));
        }

        foreach ((float x, Colour colour) in (ReadOnlySpan<(float, Colour)>)
            [(9f, Palette.Blue), (9.8f, Palette.Blue), (9.4f, Palette.Orange), (-9f, Palette.Green)])
        {
            model.Cylinder(colour.Glossy, new Vector3(x, 0f, z), new Vector3(x, 0.9f, z), 0.3f);
        }

        for (int tyre = 0; tyre < 4; tyre++)
        {
            // The tube's radius is 0.12, so the lowest tyre rests on the floor; steps of 0.25
            // leave 0.01 between tyres 0.24 thick.
            var centre = new Vector3(-12f, 0.12f + tyre * 0.25f, z - 0.3f);
            model.Torus(Palette.Rubber, centre, Vector3.Up, 0.33f, 0.12f, 12, 6);
        }
    }

    /// <summary>
    /// The centre is a point on the floor, and the top lies StandHeight above it. GarageScene
    /// raises the figures and the vehicle by the same constant, so they stay on the surface if it
    /// changes.
    /// </summary>
    private static void Stand(MeshBuilder model, Vector3 centre, float radius)
    {
        model.Cylinder(Palette.Charcoal, centre, centre + Vector3.Up * StandHeight, radius, sides: 32);
        // The ring's outer edge lies 0.04 inside the rim, and its lower half is sunk in the stand.
        model.Torus(Palette.Yellow, centre + Vector3.Up * StandHeight, Vector3.Up, radius - 0.08f, 0.04f, 32, 4);
    }
}
