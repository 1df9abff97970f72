/*
 * Drives a TexturePainter through its pointer calls and its setters, then reads back allBrushes,
 * brushCounter and the pixels of the shown canvas. The constructor builds the scene that the tests
 * share: a grey square two units wide, a camera three units off and the painter aimed at the
 * square's layer. xUnit makes a new instance for each test, so strokes and the data folder never
 * carry over. Stroke presses, runs frames and releases. At and PixelAt turn the same square
 * coordinates into a screen point to press and a texel to check, so a test can paint a spot and
 * look at that very spot.
 */
namespace Skyvantor.Tests;

/// <summary>
/// The painter on a square that fills its texture, seen straight on: strokes, decals and repaints, their undoing,
/// the bake after a thousand stamps, and the saved picture.
/// </summary>
public sealed class PainterTests : EngineTest, IDisposable
{
    private const int TextureSize = 64;
    private static readonly Colour start = Colour.Hex(0x808080);

    /// <summary>
    /// A new folder for each instance, which DataFolder is opened on and Dispose deletes, so that
    /// pictures saved by one test cannot be read by another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("skyvantor-").FullName;
    private readonly TexturePainter painter;
    private readonly Camera eye;

    public PainterTests()
    {
        DataFolder.Open(folder);
        var square = new SceneObject("Square") { Layer = Layers.Vehicle };
        // Corners and texture points run in step, (-1, -1) to (0, 0) and (1, 1) to (1, 1), so a
        // point p lies at (p + 1) / 2 on the texture. PixelAt relies on this; change the two lists
        // together.
        square.Add(new MeshSolid
        {
            Points = [new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f)],
            Indices = [0, 1, 2, 0, 2, 3],
            TexturePoints = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
        });
        Stage.Add(square);
        SceneObject eyeObject = Stage.Add(new SceneObject("Eye"));
        eyeObject.Transform.Position = Vector3.Back * 3f;
        eye = eyeObject.Add(new Camera());
        var texture = new Texture(TextureSize, TextureSize);
        // Filled before the canvas is built on it, so that any pixel still equal to start.Packed
        // counts as unpainted.
        Array.Fill(texture.Pixels, start.Packed);
        painter = Stage.Add(new SceneObject("Painter")).Add(new TexturePainter
        {
            sceneCamera = eye,
            canvas = new PaintCanvas(texture),
            carLayer = LayerSet.Of(Layers.Vehicle),
            brushCursor = Stage.Add(new SceneObject("Cursor")).Transform,
            cursorDecal = static _ => Colour.White,
        });
        // Lets the scene run before a test touches the painter.
        RunFrames();
    }

    private Texture Shown => painter.canvas.Shown;

    public override void Dispose()
    {
        // Recursive, because a test may leave a picture or a whole directory inside.
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void UndoTakesOffTheLastStrokeWholeAndLeavesWhatCameBefore()
    {
        // The painter stamps once a frame, so 30 and 12 frames give 42 entries. The two strokes
        // lie in opposite corners, and the undo has to take off 12 and then 30, not one stamp at a
        // time.
        Stroke(new Vector2(-0.5f, 0.5f), frames: 30);
        // The spread makes a copy, which later painting on the shown pixels cannot change.
        uint[] afterFirst = [.. Shown.Pixels];
        painter.SetBrushColor(Colour.Red);
        Stroke(new Vector2(0.5f, -0.5f), frames: 12);
        Assert.Equal(42, painter.allBrushes.Count);
        Assert.NotEqual(afterFirst, Shown.Pixels);

        painter.UndoLastBrush();
        Assert.Equal(30, painter.allBrushes.Count);
        Assert.Equal(afterFirst, Shown.Pixels);
        painter.UndoLastBrush();
        Assert.Empty(painter.allBrushes);
        Assert.All(Shown.Pixels, pixel => Assert.Equal(start.Packed, pixel));
        Assert.Equal(0, painter.brushCounter);
    }

    [Fact]
    public void AThousandStampsAreBakedAndCanNoLongerBeUndone()
    {
        // One stamp short of MAX_BRUSH_COUNT, the list must still hold them all. The single stamp
        // that follows reaches the limit, and the list and counter drop to nothing while the paint
        // stays on the picture.
        Stroke(Vector2.Zero, frames: TexturePainter.MAX_BRUSH_COUNT - 1);
        Assert.Equal(TexturePainter.MAX_BRUSH_COUNT - 1, painter.allBrushes.Count);
        Stroke(Vector2.Zero, frames: 1);
        Assert.Empty(painter.allBrushes);
        Assert.Equal(0, painter.brushCounter);
        uint[] baked = [.. Shown.Pixels];
        Assert.NotEqual(start.Packed, PixelAt(Vector2.Zero));

        // With the list empty an undo must change no pixel, for the baked stamps are part of the
        // picture now.
        painter.UndoLastBrush();
        Assert.Equal(baked, Shown.Pixels);
    }

    [Fact]
    public void APressThatMissesStartsNothingAndAMissedStampStillCounts()
    {
        // The square ends at x = 1, so a point at x = 5 lies beside it. Such a press must not
        // begin a stroke, and the frames after it count nothing.
        painter.PointerDown(eye.WorldToScreen(new Vector3(5f, 0f, 0f)).AsVector2());
        RunFrames(3);
        Assert.False(painter.isPainting);
        Assert.Equal(0, painter.brushCounter);

        painter.PointerDown(At(Vector2.Zero));
        // The pointer leaves the square before a frame has run, so none of the four stamps lands.
        // brushCounter still reaches 4 with allBrushes empty: the two need not agree.
        painter.PointerMoved(eye.WorldToScreen(new Vector3(5f, 0f, 0f)).AsVector2(), isOver: true);
        RunFrames(4);
        painter.PointerUp();
        Assert.Empty(painter.allBrushes);
        Assert.Equal(4, painter.brushCounter);
    }

    [Fact]
    public void OnlyTheFirstDabTakesTheAlphaOfTheColour()
    {
        painter.SetBrushColor(Colour.Red.WithAlpha(0.5f));
        Stroke(Vector2.Zero, frames: 3);
        // The half alpha given to SetBrushColor shows in the first stamp alone; the following ones
        // of the same stroke are at 1.
        Assert.Equal([0.5f, 1f, 1f], painter.allBrushes.Select(brush => brush.tBrush.Colour.A));
    }

    [Fact]
    public void ATapPlacesOneDecalAtTheReleaseWhichFollowsLaterChangesOfSizeAndTurn()
    {
        painter.SetBrushMode(Painter_BrushMode.DECAL);
        // A decal is a function from a point to a colour. This one is blue on its right half and
        // clear on its left, so the blue side tells which way it is turned.
        painter.SetDecalSprite(static point => point.X > 0f ? Colour.Blue : Colour.Clear);
        painter.PointerDown(At(Vector2.Zero));
        RunFrames(5);
        // Held for five frames, a decal leaves no entry; the release places it.
        Assert.Empty(painter.allBrushes);
        painter.PointerUp();
        Assert.Single(painter.allBrushes);
        Assert.Equal(Colour.Blue.Packed, PixelAt(new Vector2(0.05f, 0f)));
        Assert.Equal(start.Packed, PixelAt(new Vector2(-0.05f, 0f)));

        // No new press follows: the decal already placed has to turn and grow. After half a turn
        // its blue half lies on the left, so the two checked points swap colours. A size of 1
        // given to the setter is held as 0.25 in decalSize.
        painter.SetDecalRotation(180f);
        painter.SetDecalSize(1f);
        Assert.Equal(0.25f, painter.decalSize);
        Assert.Equal(start.Packed, PixelAt(new Vector2(0.05f, 0f)));
        Assert.Equal(Colour.Blue.Packed, PixelAt(new Vector2(-0.1f, 0f)));
    }

    [Fact]
    public void ARepaintCoversAllAtThePress()
    {
        painter.SetBrushMode(Painter_BrushMode.REPAINT);
        painter.SetBrushColor(Colour.Green);
        painter.PointerDown(At(new Vector2(0.9f, 0.9f)));
        // Checked before any frame runs, so PointerDown itself must do the repaint, and from a
        // corner it must reach all pixels. The five frames held afterwards add no second entry.
        Assert.All(Shown.Pixels, pixel => Assert.Equal(Colour.Green.Packed, pixel));
        RunFrames(5);
        painter.PointerUp();
        Assert.Single(painter.allBrushes);
    }

    [Fact]
    public void SavingBakesAndWritesAPictureOfTheCanvasEvenWithNothingNew()
    {
        painter.SaveTextureOnHDD("paint.jpg");
        Texture saved = Texture.Decode(DataFolder.Read("paint.jpg")!)!;
        Assert.Equal(TextureSize, saved.Width);
        // Compared within 0.03, about 8 steps of 255, as a lossy picture need not return the exact
        // grey.
        Assert.InRange(saved[10, 10].R, start.R - 0.03f, start.R + 0.03f);
    }

    [Fact]
    public void AFailedWriteIsToldAndPaintingGoesOnAfterTheShortWait()
    {
        // A directory already bears the picture's name, so the file cannot be written. The saving
        // flag is up right after the call and must fall within 0.2 seconds in spite of the
        // failure.
        Directory.CreateDirectory(Path.Combine(folder, "paint.jpg"));
        Stroke(Vector2.Zero, frames: 5);
        painter.SaveTextureOnHDD("paint.jpg");
        Assert.True(painter.saving);
        RunSeconds(0.2f);
        Assert.False(painter.saving);

        Stroke(new Vector2(0.4f, 0.4f), frames: 5);
        // Five and not ten: the stamps from before the save have left the list.
        Assert.Equal(5, painter.allBrushes.Count);
    }

    [Fact]
    public void ThePanelSwitchesBetweenDecalsInPurpleAndTheBrushInOrange()
    {
        var label = new SceneObject("Label").Add(new TextWidget());
        // Neither label nor panel goes on the stage, so just the direct calls below act. There is
        // no slider, so SetBrushMode has to manage without one.
        var gui = new SceneObject("Panel").Add(new GUIManager
        {
            guiTextMode = label,
            sizeSlider = null!,
            painter = painter,
        });
        gui.SetBrushMode(0);
        Assert.Equal((Painter_BrushMode.DECAL, "<b>Mode:</b><color=purple>DECAL</color>"), (painter.mode, label.Text));
        gui.SetBrushMode(1);
        Assert.Equal((Painter_BrushMode.PAINT, "<b>Mode:</b><color=orange>PAINT</color>"), (painter.mode, label.Text));
    }

    [Fact]
    public void TheModelViewStartsAtItsWantedDistanceWithinItsLimits()
    {
        var pivot = Stage.Add(new SceneObject("Pivot"));
        var view = pivot.Add(new ModelViewControls { targetObject = pivot.Transform, camObject = eye.Transform });
        RunFrames();
        Assert.Equal(view.desiredDistance, view.currentDistance);
        Assert.True(view.minDistance <= view.maxDistance);
    }

    /// <summary>Holds the pointer still on one point of the square for so many frames.</summary>
    private void Stroke(Vector2 at, int frames)
    {
        // The release closes the stroke, which makes each call one step for UndoLastBrush.
        painter.PointerDown(At(at));
        RunFrames(frames);
        painter.PointerUp();
    }

    /// <summary>The pixel on the screen of a point of the square, from -1 to 1 each way.</summary>
    private Vector2 At(Vector2 point) => eye.WorldToScreen(new Vector3(point, 0f)).AsVector2();

    private uint PixelAt(Vector2 point)
    {
        // The point (0.05, 0) gives texel (33.6, 32), cut to column 33 of row 32, which is index
        // 32 * 64 + 33 = 2081. Coordinates must stay below 1, since 1 itself gives column or row
        // 64, one past the last.
        Vector2 texel = (point + Vector2.One) / 2f * TextureSize;
        return Shown.Pixels[(int)texel.Y * TextureSize + (int)texel.X];
    }
}
