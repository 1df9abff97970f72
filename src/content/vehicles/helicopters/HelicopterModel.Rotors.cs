namespace Skyvantor.Content.Vehicles;

// The tail, the rotors, and a tilt-rotor's wing and nacelles.
public sealed partial class HelicopterModel
{
    private const float FanRadius = 0.4f;
    private const int FanBlades = 9;
    private const float NacelleRadius = 0.55f;

    /// <summary>The boom, and at its end the fin and the tailplane, drawn at a light single's size and grown.</summary>
    private void TailBoom(MeshBuilder mesh)
    {
        (Vector3 end, Section root) = (design.Tail, design.Cabin[0]);
        mesh.Loft(PaintCoat, Section.Round(end.Z, design.BoomRadius, end.Y), root with { Z = root.Z + 0.05f });
        if (design.TailRotor == TailRotorKind.None)
        {
            TwinFins(mesh);
            return;
        }

        using (mesh.At(end, scale: new Vector3(design.TailScale)))
        {
            if (design.TailRotor == TailRotorKind.Ducted)
            {
                DuctedFin(mesh);
            }
            else
            {
                mesh.ExtrudeX(TrimCoat, -0.04f, 0.04f, new(0.6f, 0f), new(-0.15f, 1.3f), new(-0.55f, 1.3f), new(-0.15f, 0f),
                    new(-0.35f, -0.8f), new(-0.05f, -0.8f));
            }

            Vector3 root2 = design.HasHighTailplane ? new Vector3(0f, 1.28f, -0.25f) : new Vector3(0f, -0.04f, 1.8f);
            mesh.Mirrored(() => mesh.Wing(TrimCoat, new Rib(root2, 0.55f), new Rib(root2 + new Vector3(1.15f, 0f, -0.1f), 0.4f)));
        }
    }

    /// <summary>A broad fin with the fan's ring through its foot.</summary>
    private void DuctedFin(MeshBuilder mesh)
    {
        Vector3 ring = new(0f, 0.1f, -0.05f);
        mesh.Group(() =>
        {
            mesh.ExtrudeX(TrimCoat, -0.09f, 0.09f, new(1f, -0.45f), new(0.35f, 1.45f), new(-0.35f, 1.45f), new(-0.55f, 0.25f),
                new(-0.5f, -0.55f), new(0.35f, -0.62f));
            mesh.Cut(Region.FromSide(Outline.Circle(FanRadius + 0.05f, 16).Moved(ring.Z, ring.Y)));
        });
        mesh.Torus(Palette.Charcoal, ring, Vector3.Right, FanRadius + 0.06f, 0.1f, sides: 18);
    }

    /// <summary>A tailplane with a fin standing at each end.</summary>
    private void TwinFins(MeshBuilder mesh)
    {
        Vector3 end = design.Tail;
        float span = 2.6f;
        mesh.Mirrored(() =>
        {
            mesh.Wing(PaintCoat, new Rib(end + new Vector3(0f, 0f, 1.3f), 1.5f), new Rib(end + new Vector3(span, 0.1f, 1.1f), 1.2f));
            mesh.ExtrudeX(TrimCoat, span - 0.06f, span + 0.06f, new(end.Z + 1.3f, end.Y - 0.6f), new(end.Z + 0.4f, end.Y + 2f),
                new(end.Z - 0.3f, end.Y + 2f), new(end.Z - 0.1f, end.Y - 0.6f));
        });
    }

    private void MainBlades(MeshBuilder mesh)
    {
        float radius = design.RotorRadius;
        float chord = (design.IsTiltRotor ? 0.09f : 0.056f) * radius;
        float thickness = 0.04f * MathF.Sqrt(design.TailScale);
        mesh.Around(Vector3.Up, design.Blades, () => mesh
            .Box(Palette.Charcoal, Vector3.Right * radius / 2f, new Vector3(radius, thickness, chord))
            .Paint(Region.RightOf(radius - 0.4f * design.TailScale), Palette.Yellow));
        float hub = 0.3f * MathF.Sqrt(design.TailScale);
        mesh.Ellipsoid(design.IsTiltRotor ? PaintCoat : Palette.Steel, Vector3.Zero, new Vector3(hub, hub * 0.45f, hub));
    }

    /// <summary>
    /// The blur of the turning blades, thinning out toward the tips, where each blade sweeps past a place the quickest:
    /// with as much shade out to its rim as at its hub, the disc read as a dark plate laid over the helicopter.
    /// </summary>
    private void Disc(MeshBuilder mesh)
    {
        const int SectorsPerBlade = 12;
        ReadOnlySpan<(float Out, float Shade)> rings = [(0.55f, 1f), (0.75f, 0.7f), (0.9f, 0.42f), (1f, 0.18f)];
        int sectors = SectorsPerBlade * design.Blades;
        for (int sector = 0; sector < sectors; sector++)
        {
            float opacity = 0.05f + 0.02f * (sector % SectorsPerBlade);
            float inner = 0f;
            foreach ((float outer, float shade) in rings)
            {
                Coat coat = Palette.Charcoal.WithAlpha(opacity * shade);
                Vector3[] span = inner == 0f
                    ? [Vector3.Zero, Rim(sector, outer), Rim(sector + 1, outer)]
                    : [Rim(sector, inner), Rim(sector, outer), Rim(sector + 1, outer), Rim(sector + 1, inner)];
                mesh.Sheet(coat, span);
                inner = outer;
            }
        }

        Vector3 Rim(int sector, float share) =>
            Vectors.FromHeading(360f * sector / sectors) * (design.RotorRadius * share);
    }

    private void TailBlades(MeshBuilder mesh) => mesh
        .Box(Palette.Charcoal, Vector3.Zero, new Vector3(0.03f, 2f * TailRotorRadius, 0.15f * design.TailScale))
        .Cylinder(Palette.Steel, Vector3.Left * 0.25f * design.TailScale, Vector3.Right * 0.06f, 0.06f * design.TailScale);

    /// <summary>The fan in its ring, which spins about x.</summary>
    private void Fan(MeshBuilder mesh)
    {
        float radius = FanRadius * design.TailScale;
        mesh.Around(Vector3.Right, FanBlades, () =>
            mesh.Box(Palette.Slate, Vector3.Up * radius / 2f, new Vector3(0.02f, radius, 0.07f * design.TailScale)));
        mesh.Cylinder(Palette.Steel, Vector3.Left * 0.08f, Vector3.Right * 0.08f, 0.12f * design.TailScale);
    }

    /// <summary>Drawn upright, as in a hover: the engine's pod, with the rotor's hub at its upper end.</summary>
    private void NacelleShell(MeshBuilder mesh)
    {
        Vector3 top = Vector3.Up * (NacelleReach - 0.25f);
        Vector3 foot = Vector3.Down * 1.6f;
        mesh.Cylinder(PaintCoat, foot, top, NacelleRadius, NacelleRadius * 0.85f, sides: 14);
        mesh.Ellipsoid(PaintCoat, foot, new Vector3(NacelleRadius, 0.45f, NacelleRadius), sides: 14);
        mesh.Cylinder(Palette.Charcoal, top, top + Vector3.Up * 0.1f, NacelleRadius * 0.8f, sides: 14);
        mesh.Box(Palette.Charcoal, new Vector3(0f, -0.3f, NacelleRadius * 0.9f), new Vector3(0.4f, 0.7f, 0.15f), 0.05f);
    }

    /// <summary>A high wing across the roof to the nacelles' pivots, and the fairing over its middle.</summary>
    private void TiltWing(MeshBuilder mesh)
    {
        Vector3 pivot = design.Nacelle;
        float roof = design.Roof;
        mesh.Mirrored(() => mesh.Wing(
            PaintCoat,
            new Rib(new Vector3(0f, roof + 0.15f, pivot.Z + 1.2f), 2.4f, 0.16f),
            new Rib(new Vector3(pivot.X - NacelleRadius, pivot.Y, pivot.Z + 1.1f), 2.1f, 0.14f)));
        mesh.Loft(
            PaintCoat,
            new Section(pivot.Z - 2.6f, 0.3f, roof - 0.3f, roof + 0.05f),
            new Section(pivot.Z - 1f, 1.5f, roof - 0.2f, roof + 0.45f, 3f),
            new Section(pivot.Z + 1f, 1.5f, roof - 0.2f, roof + 0.45f, 3f),
            new Section(pivot.Z + 2.2f, 0.5f, roof - 0.1f, roof + 0.05f));
    }
}
