/*
 * Models a head in the space of its neck joint, with the face toward positive z. Head lays down
 * neck, skull, face, hair and hat in that order. The hair and the crowns of several hats are
 * larger copies of the same skull with the lower part removed, so they fit whichever face the look
 * has. Paint, Keep and Cut work on the shape just added, so each must directly follow its shape.
 */
namespace Skyvantor.Content.Characters;

/// <summary>The head with its face, hair and hat, about the foot of the neck.</summary>
internal static class HeadShapes
{
    private const int Sides = 12;
    private const float EyeHeight = 0.165f;
    private const float HatBandHeight = 0.215f;

    public static void Head(MeshBuilder model, Look look)
    {
        // Starts 0.03 below the joint and ends at 0.09, inside the skull, so that no gap opens
        // when the head turns.
        model.Cylinder(look.Skin.Shaded(0.9f), Vector3.Down * 0.03f, Vector3.Up * 0.09f, radius: 0.047f, sides: 8);
        Skull(model, look.Skin, look.Face, scale: 1f);
        Features(model, look);
        Hair(model, look);
        Headgear(model, look);
    }

    /// <summary>
    /// Scales about eye height, not about the neck. The shift of middle * (1 - scale) cancels the
    /// growth there: at 1.15, 0.165 becomes 0.190 and moves back by 0.025. The scope ends on
    /// return, so regions passed to Keep or Paint afterwards are in unscaled head space.
    /// </summary>
    private static MeshBuilder Skull(MeshBuilder model, Coat coat, Face face, float scale)
    {
        Vector3 middle = Vector3.Up * EyeHeight;
        using MeshBuilder.Scope grown = model.At(middle * (1f - scale), scale: new Vector3(scale));
        (float chin, float cheeks, float crown) = face switch
        {
            Face.Round => (0.1f, 0.178f, 0.15f),
            Face.Long => (0.055f, 0.138f, 0.12f),
            Face.Square => (0.125f, 0.182f, 0.16f),
            _ => (0.07f, 0.15f, 0.135f),
        };
        // Added at the crown and taken from the chin, so one number stretches both ends: a long
        // face runs from 0.019 to 0.304, a round one from 0.045 to 0.278.
        float top = face == Face.Long ? 0.016f : face == Face.Round ? -0.01f : 0f;
        return model.Stack(
            coat,
            Sides,
            BodyShapes.Level(0.035f - top, width: chin, depth: 0.06f, forward: 0.055f),
            BodyShapes.Level(0.075f, width: cheeks, depth: 0.165f, forward: 0.02f),
            BodyShapes.Level(0.15f, width: 0.185f, depth: 0.21f, forward: 0.003f),
            BodyShapes.Level(0.22f + top, width: 0.185f, depth: 0.21f),
            BodyShapes.Level(0.268f + top, width: crown, depth: 0.155f),
            BodyShapes.Level(0.288f + top, width: 0.04f, depth: 0.05f));
    }

    private static void Features(MeshBuilder model, Look look)
    {
        Region front = Region.Ahead(0.01f);
        // The beard goes on before the mouth, which lies inside it at 0.092 and would otherwise be
        // painted over. Both are limited to the front, or they would mark the back of the head
        // too.
        if (look.HasBeard)
        {
            model.Paint(Region.Below(0.118f) & front, look.Hair);
        }

        model.Paint(Region.FromFront(Outline.Rectangle(0.05f, 0.01f).Moved(0f, 0.092f)) & front, Palette.Wine);
        model.Ellipsoid(look.Skin.Shaded(0.94f), new(0f, 0.138f, 0.106f), new(0.016f, 0.026f, 0.02f), sides: 5);
        model.Mirrored(() =>
        {
            model.Ellipsoid(look.Skin, new Vector3(0.093f, 0.15f, 0f), new Vector3(0.012f, 0.028f, 0.018f), sides: 5);
            using MeshBuilder.Scope socket = model.At(new Vector3(0.04f, EyeHeight, 0.099f), Rotations.Yaw(16f));
            model.Box(look.Hair, new Vector3(0f, 0.032f, 0f), new Vector3(0.04f, 0.008f, 0.01f));
            if (look.HasSunglasses)
            {
                model.ExtrudeZ(Palette.Glass, 0f, 0.012f, Outline.Chamfered(0.074f, 0.04f, cut: 0.012f));
            }
            else
            {
                model.ExtrudeZ(Palette.Black, 0f, 0.005f, Outline.Ellipse(0.02f, 0.027f, sides: 6));
            }
        });
    }

    private static void Hair(MeshBuilder model, Look look)
    {
        // The cutting plane slants, so the hairline is at about 0.237 in front, where z is 0.1,
        // and at 0.113 behind, where z is -0.1. A helmet replaces this shell, but long hair and a
        // ponytail are added under any hat.
        if (look.Hat != Hat.Helmet)
        {
            Skull(model, look.Hair, look.Face, scale: 1.08f)
                .Keep(Region.Beyond(new(0f, 0.175f, 0f), new(0f, 1f, -0.62f)));
        }

        if (look.Hairdo == Hairdo.Long)
        {
            model.Ellipsoid(look.Hair, new Vector3(0f, 0.125f, -0.045f), new Vector3(0.112f, 0.135f, 0.09f), sides: 8);
        }
        else if (look.Hairdo == Hairdo.Ponytail)
        {
            Vector3 hang = new(0f, -1f, -0.35f);
            // The pairs are radius and distance along hang: zero radius at both ends closes the
            // tail, which is widest 0.07 from its root.
            model.Lathe(look.Hair, new(0f, 0.2f, -0.11f), hang, 6, new(0f, 0f), new(0.045f, 0.07f), new(0f, 0.27f));
        }
        else if (look.Hat == Hat.None)
        {
            model.Ellipsoid(look.Hair, new Vector3(0.01f, 0.265f, 0.05f), new Vector3(0.08f, 0.04f, 0.075f), sides: 7);
        }
    }

    private static void Headgear(MeshBuilder model, Look look)
    {
        switch (look.Hat)
        {
            case Hat.Cap:
                Crown(model, look.Trim, look.Face);
                Brim(model, look.Trim, width: 0.17f, length: 0.2f, forward: 0.1f);
                break;
            case Hat.PeakedCap:
                model.Cylinder(Palette.White, Vector3.Up * HatBandHeight, Vector3.Up * 0.305f, 0.113f, 0.14f, Sides)
                    .Paint(Region.Below(0.245f), Palette.Navy);
                model.Sphere(Palette.Yellow.Metallic, new Vector3(0f, 0.262f, 0.122f), radius: 0.016f, sides: 5);
                Brim(model, Palette.Black.Glossy, width: 0.18f, length: 0.18f, forward: 0.08f);
                break;
            case Hat.HardHat:
                Crown(model, Palette.Yellow.Glossy, look.Face);
                Brim(model, Palette.Yellow.Glossy, width: 0.25f, length: 0.31f, forward: 0.02f);
                break;
            case Hat.Brimmed:
                Crown(model, Palette.Wood, look.Face).Paint(Region.Below(0.245f), look.Trim);
                Brim(model, Palette.Wood, width: 0.38f, length: 0.4f, forward: 0f);
                break;
            case Hat.Helmet:
                // The cut opens the face only ahead of 0.035, so the shell still covers the ears,
                // which reach 0.018 forward.
                model.Ellipsoid(look.Trim.Glossy, Vector3.Up * 0.175f, new Vector3(0.125f, 0.145f, 0.142f), Sides)
                    .Cut(Region.Ahead(0.035f) & Region.Below(HatBandHeight))
                    .Paint(Region.BetweenX(-0.025f, 0.025f), look.Top.Glossy)
                    .Lined(Palette.Charcoal);
                break;
        }
    }

    /// <summary>
    /// At 1.15 the crown clears the hair shell, which is 1.08 of the skull.
    /// </summary>
    private static MeshBuilder Crown(MeshBuilder model, Coat coat, Face face) =>
        Skull(model, coat, face, scale: 1.15f).Keep(Region.Above(HatBandHeight));

    private static void Brim(MeshBuilder model, Coat coat, float width, float length, float forward) =>
        model.ExtrudeY(coat, HatBandHeight, HatBandHeight + 0.012f, Outline.Ellipse(width, length).Moved(0f, forward));
}
