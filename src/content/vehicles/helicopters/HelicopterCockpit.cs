namespace Skyvantor.Content.Vehicles;

/// <summary>
/// The inside of a helicopter's cabin, as the pilot sees it from the left seat: the seats and sticks, a panel of
/// dials under a glare shield with a screen and lamps between, and the frame of the canopy.
/// Metres, as in the design, with the panel's face leaning away from the pilot.
/// </summary>
internal sealed class HelicopterCockpit(HelicopterDesign design)
{
    private const float PanelHalfWidth = 0.9f;
    private const float PanelDepth = 0.22f;
    private const float PanelBottom = 1.1f;
    private const float PanelTop = 1.5f;
    private const float ShieldLip = 1.56f;
    private const float DialRadius = 0.036f;
    private const float FrameRadius = 0.025f;
    private const int OutlinePoints = 24;

    /// <summary>The glass reaches down to about this height on the sides and the nose.</summary>
    private const float SillHeight = 1.22f;

    private static readonly Coat trim = Palette.Charcoal;
    private static readonly Coat shield = Palette.Black;
    private static readonly Coat bezel = Palette.Steel;
    private static readonly Coat needle = Palette.White.Glowing;

    private static readonly float[] dialColumns = [-0.1f, 0f, 0.1f];
    private static readonly float[] dialRows = [1.44f, 1.35f, 1.26f];

    private float FaceFoot => design.Seat.Z + 1.1f;

    private float FaceLean => 0.12f;

    public void Build(MeshBuilder mesh)
    {
        mesh.Mirrored(() =>
        {
            Seat(mesh);
            Stick(mesh);
            Dials(mesh);
            Sill(mesh);
        });
        Console(mesh);
        Screen(mesh);
        Lamps(mesh);
        Collective(mesh);
        CentrePost(mesh);
    }

    private void Seat(MeshBuilder mesh)
    {
        Vector3 seat = design.Seat;
        mesh.Box(trim, seat + new Vector3(0f, -0.08f, 0.1f), new Vector3(0.5f, 0.16f, 0.55f), 0.04f);
        mesh.Box(trim, seat + new Vector3(0f, 0.35f, -0.24f), new Vector3(0.5f, 0.8f, 0.12f), 0.04f);
        mesh.Box(Palette.Slate, seat + new Vector3(0f, 0.86f, -0.26f), new Vector3(0.3f, 0.2f, 0.1f), 0.04f);
    }

    private void Stick(MeshBuilder mesh)
    {
        Vector3 foot = design.Seat.WithY(0.62f) + Vector3.Forward * 0.5f;
        Vector3 grip = foot + new Vector3(0f, 0.5f, -0.08f);
        mesh.Tube(Palette.Steel, 0.016f, [foot, grip]);
        mesh.Cylinder(Palette.Black, grip, grip + new Vector3(0f, 0.12f, -0.02f), 0.025f);
    }

    /// <summary>The lever by the pilot's left hand, raised a little as in a hover.</summary>
    private void Collective(MeshBuilder mesh)
    {
        Vector3 pivot = design.Seat + new Vector3(-0.32f, -0.2f, -0.15f);
        Vector3 grip = pivot + new Vector3(0f, 0.18f, 0.5f);
        mesh.Tube(Palette.Steel, 0.018f, [pivot, grip]);
        mesh.Cylinder(Palette.Black, grip, grip + new Vector3(0f, 0.04f, 0.12f), 0.028f);
    }

    /// <summary>
    /// From the side: the panel's face, the glare shield that overhangs it, and its back; from the front, as wide
    /// as the cabin where its back stands.
    /// </summary>
    private void Console(MeshBuilder mesh)
    {
        float foot = FaceFoot;
        Section back = design.SectionAt(foot + PanelDepth);
        Vector2[] inside = [.. Enumerable.Range(0, OutlinePoints).Select(i => Inset(back, i / (float)OutlinePoints))];
        mesh.ExtrudeX(
            trim,
            -PanelHalfWidth,
            PanelHalfWidth,
            new(foot, PanelBottom),
            new(foot + PanelDepth, PanelBottom),
            new(foot + PanelDepth, PanelTop - 0.04f),
            new(foot + FaceLean - 0.06f, ShieldLip),
            new(foot + FaceLean, PanelTop));
        mesh.Keep(Region.FromFront(inside)).Paint(Region.Above(PanelTop - 0.005f), shield);
        mesh.Box(trim, new Vector3(0f, 0.85f, foot - 0.2f), new Vector3(0.22f, 0.5f, 0.5f), 0.03f);
    }

    /// <summary>The pilot's six dials, on the face of the panel.</summary>
    private void Dials(MeshBuilder mesh)
    {
        foreach (float row in dialRows)
        {
            foreach (float column in dialColumns)
            {
                Dial(mesh, OnFace(design.Seat.X + column, row), row + column);
            }
        }
    }

    private void Dial(MeshBuilder mesh, Vector3 centre, float turn)
    {
        Vector3 outward = FaceNormal;
        mesh.Cylinder(bezel, centre, centre + outward * 0.012f, DialRadius, sides: 14);
        mesh.Cylinder(Palette.Black, centre, centre + outward * 0.016f, DialRadius * 0.82f, sides: 14);
        Vector3 up = Vector3.Cross(Vector3.Right, outward).Normalized;
        Vector3 across = Vector3.Cross(up, outward);
        (float sin, float cos) = MathF.SinCos(turn * 7f);
        Vector3 tip = centre + outward * 0.018f + (up * cos + across * sin) * DialRadius * 0.7f;
        mesh.Tube(needle, 0.004f, [centre + outward * 0.018f, tip], sides: 4);
        mesh.Cylinder(Palette.Lime.Glowing, centre + outward * 0.016f + up * DialRadius * 0.6f,
            centre + outward * 0.017f + up * DialRadius * 0.6f, 0.006f, sides: 5);
    }

    /// <summary>A moving map between the two rows of dials: sea, land and the course.</summary>
    private void Screen(MeshBuilder mesh)
    {
        Vector3 outward = FaceNormal;
        Vector3 centre = OnFace(0f, 1.37f) + outward * 0.005f;
        Vector3 up = Vector3.Cross(Vector3.Right, outward).Normalized * 0.06f;
        Vector3 across = Vector3.Right * 0.08f;
        mesh.Face(Palette.Slate, Corners(centre, across * 1.15f, up * 1.2f));
        Vector3 glass = centre + outward * 0.004f;
        mesh.Face(Palette.Navy.Glowing, Corners(glass, across, up));
        mesh.Face(Palette.Green.Glowing, Corners(glass + outward * 0.002f - up * 0.4f, across, up * 0.6f));
        mesh.Face(Palette.Orange.Glowing, Corners(glass + outward * 0.004f, across * 0.05f, up * 0.3f));
    }

    /// <summary>The caution lamps along the top of the face.</summary>
    private void Lamps(MeshBuilder mesh)
    {
        Colour[] lamps = [Palette.Lime, Palette.Lime, Palette.Yellow, Palette.Lime, Palette.Red, Palette.Lime];
        for (int i = 0; i < lamps.Length; i++)
        {
            float x = (i - (lamps.Length - 1) / 2f) * 0.035f;
            mesh.Box(lamps[i].Glowing, OnFace(x, PanelTop - 0.025f), new Vector3(0.025f, 0.014f, 0.01f));
        }
    }

    /// <summary>The bar down the middle of the canopy, from the roof to the glare shield.</summary>
    private void CentrePost(MeshBuilder mesh)
    {
        Vector3[] path =
        [
            .. design.Cabin
                .Where(section => section.Z > design.Seat.Z && section.Top > SillHeight)
                .Select(section => new Vector3(0f, section.Top - FrameRadius * 2f, section.Z)),
        ];
        if (path.Length >= 2)
        {
            mesh.Tube(trim, FrameRadius, path);
        }
    }

    /// <summary>The frame along the foot of the glass, on the right; mirrored, on the left.</summary>
    private void Sill(MeshBuilder mesh)
    {
        Vector3[] path =
        [
            .. design.Cabin
                .Where(section => section.Z > design.Seat.Z + 0.4f && section.Top > SillHeight + 0.1f)
                .Select(section => OnShell(section, SillHeight) + Vector3.Left * FrameRadius * 2f),
        ];
        if (path.Length >= 2)
        {
            mesh.Tube(trim, FrameRadius, path);
        }
    }

    private Vector3 FaceNormal => new Vector3(0f, FaceLean / (PanelTop - PanelBottom), -1f).Normalized;

    /// <summary>The point of the panel's face at that place across and height, just proud of it.</summary>
    private Vector3 OnFace(float x, float y)
    {
        float up = (y - PanelBottom) / (PanelTop - PanelBottom);
        return new Vector3(x, y, FaceFoot + FaceLean * up) + FaceNormal * 0.002f;
    }

    /// <summary>Where the right side of a section is at that height.</summary>
    private static Vector3 OnShell(Section section, float y)
    {
        (float top, float bottom) = (0f, 0.5f);
        for (int halving = 0; halving < 20; halving++)
        {
            float middle = (top + bottom) / 2f;
            (top, bottom) = section.PointAt(middle).Y > y ? (middle, bottom) : (top, middle);
        }

        return section.PointAt(top);
    }

    /// <summary>A point of the section's outline (x, y), drawn in a little toward its middle.</summary>
    private static Vector2 Inset(Section section, float turn)
    {
        const float Share = 0.96f;
        Vector3 point = section.PointAt(turn);
        Vector2 middle = new(section.X, float.Lerp(section.Bottom, section.Top, section.Waist));
        return middle + (new Vector2(point.X, point.Y) - middle) * Share;
    }

    private static Vector3[] Corners(Vector3 centre, Vector3 across, Vector3 up) =>
        [centre - across - up, centre - across + up, centre + across + up, centre + across - up];
}
