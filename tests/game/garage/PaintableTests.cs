/*
 * Dresses simple boxes for painting and checks which pixel of the canvas each side shows. Dressed
 * builds a box with six differently coloured sides, TexturePointOn casts a ray at a side to find
 * its place on the texture, and PixelAt reads the colour there. A model has to be on the stage,
 * with frames run, before rays are cast at it.
 */
namespace Skyvantor.Tests;

/// <summary>How a model is dressed for the painter: each side's colours on the texture, where its rays fall.</summary>
public sealed class PaintableTests : EngineTest
{
    /// <summary>
    /// The three lengths differ, so swapped axes would show. Half of each, 1, 0.5 and 2, is the
    /// limit for the offsets the tests use.
    /// </summary>
    private static readonly Vector3 size = new(2f, 1f, 4f);

    private static readonly (Vector3 Side, Colour Colour)[] sides =
    [
        (Vector3.Right, Colour.Red), (Vector3.Left, Colour.Green), (Vector3.Up, Colour.Blue),
        (Vector3.Down, Colour.Yellow), (Vector3.Forward, Colour.White), (Vector3.Back, Colour.Black),
    ];

    [Fact]
    public void EachSideWearsItsOwnColoursAndNoneIsMirrored()
    {
        SceneObject box = Dressed(out PaintCanvas canvas);
        foreach ((Vector3 side, Colour colour) in sides)
        {
            // A zero offset aims at the middle of the side, far from the borders where a
            // neighbour's colour might begin.
            Vector2 middle = TexturePointOn(side, Vector3.Zero);
            Assert.Equal(colour.Packed, PixelAt(canvas, middle));
        }

        // Seen from outside, the front end of each long side lies to the right on one and to the left on the other.
        Assert.True(TexturePointOn(Vector3.Right, Vector3.Forward).X > TexturePointOn(Vector3.Right, Vector3.Zero).X);
        Assert.True(TexturePointOn(Vector3.Left, Vector3.Forward).X < TexturePointOn(Vector3.Left, Vector3.Zero).X);
        Assert.True(TexturePointOn(Vector3.Right, Vector3.Up * 0.3f).Y > TexturePointOn(Vector3.Right, Vector3.Zero).Y);
        // The colours now come from the texture, so the vertices have to be white.
        Assert.All(box.Get<MeshView>().Mesh.Vertices, vertex => Assert.Equal(Colour.White.Packed, vertex.PackedColour));
    }

    [Fact]
    public void WhereTwoFacesShareASideThePictureIsOfTheOuter()
    {
        var root = new SceneObject("Model");
        SceneObject outer = root.AddModel("Outer", Models.Build(model => model.Box(Colour.Red, Vector3.Zero, size)));
        // The inner box has half the size and the same centre, so on each side it lies behind the
        // outer one and competes for the same part of the picture.
        SceneObject inner = root.AddModel(
            "Inner", Models.Build(model => model.Box(Colour.Blue, Vector3.Zero, size * 0.5f)));
        PaintCanvas canvas = Paintable.Dress(root.Transform, [outer, inner], Layers.Vehicle, saved: null);
        Stage.Add(root);
        RunFrames();
        Assert.Equal(Colour.Red.Packed, PixelAt(canvas, TexturePointOn(Vector3.Right, Vector3.Zero)));
    }

    [Fact]
    public void ASavedPictureIsWornInPlaceOfTheModelsOwnColours()
    {
        var saved = new Texture(Paintable.TextureSize, Paintable.TextureSize);
        // Grey differs from the box's red, so any pixel still taken from the model would break the
        // comparison.
        Array.Fill(saved.Pixels, Colour.Grey.Packed);
        var root = new SceneObject("Model");
        SceneObject box = root.AddModel("Box", Models.Build(model => model.Box(Colour.Red, Vector3.Zero, size)));
        // The picture is compared straight after dressing, with no stage and no frame, so Dress
        // has to fill the canvas itself.
        PaintCanvas canvas = Paintable.Dress(root.Transform, [box], Layers.Vehicle, saved);
        Assert.Equal(saved.Pixels, canvas.Shown.Pixels);
    }

    private static SceneObject Dressed(out PaintCanvas canvas)
    {
        var root = new SceneObject("Model");
        SceneObject box = root.AddModel("Box", Models.Build(model =>
        {
            // Grey is none of the six side colours, so a side left unpainted fails its check.
            model.Box(Colour.Grey, Vector3.Zero, size);
            foreach ((Vector3 side, Colour colour) in sides)
            {
                // The cut lies just inside the face: for the right side at x = 0.99, with the face
                // at x = 1.
                model.Paint(Region.Beyond(side * size / 2f * 0.99f, side), colour);
            }
        }));
        canvas = Paintable.Dress(root.Transform, [box], Layers.Vehicle, saved: null);
        // The model joins the stage after it is dressed, and the frames run before a test casts
        // rays at it.
        Stage.Add(root);
        RunFrames();
        return box;
    }

    /// <summary>Where a ray from outside a side meets it, that far from the side's middle.</summary>
    private static Vector2 TexturePointOn(Vector3 side, Vector3 offset)
    {
        Vector3 target = side * size / 2f + offset;
        // The ray starts 5 outside the side and is 10 long, so it reaches the face from without. A
        // miss fails here, with the side named, before an empty hit can be read.
        Assert.True(Cast.Ray(target + side * 5f, -side, out Hit hit, 10f), $"nothing is seen on the side {side}");
        return hit.TexturePoint;
    }

    private static uint PixelAt(PaintCanvas canvas, Vector2 point)
    {
        Texture shown = canvas.Shown;
        // Pixels lie row by row, and the point runs from 0 to just below 1 on both axes. On a
        // texture 8 wide and 4 high, (0.5, 0.25) is column 4 of row 1, index 12. Each product is
        // cut to a whole number before the row is multiplied by the width, or the index would slip
        // into a wrong column.
        return shown.Pixels[(int)(point.Y * shown.Height) * shown.Width + (int)(point.X * shown.Width)];
    }
}
