namespace Skyvantor.Game.Garage;

/// <summary>RENDER and TEXTURE do nothing.</summary>
public enum Painter_BrushMode
{
    PAINT,
    DECAL,
    REPAINT,
    RENDER,
    TEXTURE,
}

/// <summary>
/// Paints a model in its texture's space: free strokes, decals and a repaint of the whole, one stroke undone at a
/// time. The stamps are kept apart from the base picture until a thousand have been laid, or the picture is saved;
/// then they are baked into it for good.
/// </summary>
public sealed class TexturePainter : Component
{
    public const int MAX_BRUSH_COUNT = 1000;

    /// <summary>Stamps and the cursor wait this long after a bake.</summary>
    private const float SavingSeconds = 0.1f;

    private const float RayMetres = 200f;

    /// <summary>Half the width of a dab, in texture coordinates, for each unit of brush size.</summary>
    private const float BrushReach = 0.015f;

    /// <summary>Half the width of a decal, in texture coordinates, for each unit of decal size.</summary>
    private const float DecalReach = 0.25f;

    /// <summary>The texture's middle, to which a stamp's place is measured.</summary>
    private const float CanvasHalfSize = 0.5f;

    /// <summary>The cursor's width, in metres, for each unit of brush or decal size.</summary>
    private const float CursorMetresPerReach = 13f;

    public required Camera sceneCamera;
    public required PaintCanvas canvas;
    public required LayerSet carLayer;

    /// <summary>Shown where a stamp would fall; its size is that of the stamp.</summary>
    public required Transform brushCursor;

    public required DecalPicture cursorDecal;

    /// <summary>Shown in place of the brush's cursor in decal mode: the decal itself, as it would lie.</summary>
    public Transform? decalCursor;

    public Painter_BrushMode mode = Painter_BrushMode.PAINT;
    public float brushSize = 1f;
    public Colour brushColor = new(75f / 255f, 150f / 255f, 1f);
    public int brushCounter;
    public float decalSize = 0.15f;
    public float decalRot;
    public bool saving;
    public bool isPainting;
    public int nbBrushFromLastClick;
    public string currentFilePath = "";

    /// <summary>The stamps since the last bake, in the order laid.</summary>
    public readonly List<SaveBrushAndNb> allBrushes = [];

    private Vector2 pointer;
    private bool isPointerOver;

    public void SetBrushMode(Painter_BrushMode brushMode)
    {
        mode = brushMode;
        UpdateBrushCursor();
    }

    public void SetBrushSize(float newBrushSize)
    {
        brushSize = 2f * newBrushSize;
        UpdateBrushCursor();
    }

    public void SetBrushColor(Colour c) => brushColor = c;

    public void SetDecalSprite(DecalPicture s) => cursorDecal = s;

    public void SetDecalRotation(float newY)
    {
        decalRot = newY;
        ReshapeLastDecal();
    }

    public void SetDecalSize(float newSize)
    {
        decalSize = newSize * 0.25f;
        ReshapeLastDecal();
        UpdateBrushCursor();
    }

    /// <summary>Takes off the whole of the last stroke that is not yet baked.</summary>
    public void UndoLastBrush()
    {
        if (allBrushes.Count == 0)
        {
            return;
        }

        int n = allBrushes[^1].nbBrushed;
        if (allBrushes.Count < n)
        {
            return;
        }

        allBrushes.RemoveRange(allBrushes.Count - n, n);
        canvas.RemoveLast(n);
        brushCounter -= n;
    }

    /// <summary>Bakes the stamps, and writes the picture to that file of the data folder.</summary>
    public void SaveTextureOnHDD(string filePath)
    {
        currentFilePath = filePath;
        SaveTexture(true);
    }

    /// <summary>Forgets the stamps without baking them: what is on the model stays as it is.</summary>
    public void Init()
    {
        allBrushes.Clear();
        nbBrushFromLastClick = 0;
    }

    public void SaveTexture(bool SaveOnHDD)
    {
        if (allBrushes.Count == 0 && !SaveOnHDD)
        {
            return;
        }

        HideCursors();
        brushCounter = 0;
        saving = true;
        Delay(ShowCursor, SavingSeconds);
        canvas.Bake();
        ClearBrushes();
        if (SaveOnHDD)
        {
            SaveTextureToFile(canvas.Shown);
        }
    }

    /// <summary>The pointer went down over the model's view.</summary>
    public void PointerDown(Vector2 pixel)
    {
        (pointer, isPointerOver) = (pixel, true);
        if (mode is Painter_BrushMode.RENDER or Painter_BrushMode.TEXTURE)
        {
            isPainting = false;
            return;
        }

        if (!HitTestUVPosition(out _))
        {
            return;
        }

        isPainting = true;
        nbBrushFromLastClick = 0;
        if (mode == Painter_BrushMode.REPAINT)
        {
            DoAction();
        }
    }

    public void PointerMoved(Vector2 pixel, bool isOver) => (pointer, isPointerOver) = (pixel, isOver);

    public void PointerUp()
    {
        if (isPainting && mode == Painter_BrushMode.DECAL)
        {
            DoAction();
        }

        isPainting = false;
        HideCursors();
    }

    public void DoAction()
    {
        if (saving)
        {
            return;
        }

        if (HitTestUVPosition(out Vector3 uvWorldPosition))
        {
            Vector2 centre = uvWorldPosition.AsVector2() + new Vector2(CanvasHalfSize);
            Stamp stamp = mode switch
            {
                Painter_BrushMode.DECAL =>
                    new Stamp(centre, decalSize * DecalReach, decalRot, Colour.White, cursorDecal),
                Painter_BrushMode.REPAINT => new Stamp(centre, 0f, 0f, brushColor) { IsRepaint = true },
                _ => new Stamp(centre, brushSize * BrushReach, 0f, brushColor),
            };
            if (mode == Painter_BrushMode.PAINT)
            {
                brushColor = brushColor.WithAlpha(1f);
            }

            canvas.Add(stamp);
            nbBrushFromLastClick++;
            allBrushes.Add(new SaveBrushAndNb(stamp, nbBrushFromLastClick, mode == Painter_BrushMode.DECAL));
        }

        brushCounter++;
        if (brushCounter >= MAX_BRUSH_COUNT)
        {
            SaveTexture(false);
        }
    }

    /// <summary>Where the pointer meets the model, as a place on the canvas measured from its middle.</summary>
    public bool HitTestUVPosition(out Vector3 uvWorldPosition) => HitTest(out _, out uvWorldPosition);

    public void UpdateBrushCursor()
    {
        bool hasHit = HitTest(out Hit hit, out _);
        bool isShown = hasHit && !saving && isPointerOver
            && mode is Painter_BrushMode.PAINT or Painter_BrushMode.DECAL;
        bool isDecal = mode == Painter_BrushMode.DECAL && decalCursor is not null;
        Transform cursor = isDecal ? decalCursor! : brushCursor;
        brushCursor.Owner.SetActive(isShown && !isDecal);
        decalCursor?.Owner.SetActive(isShown && isDecal);
        if (!isShown)
        {
            return;
        }

        float reach = mode == Painter_BrushMode.DECAL ? decalSize * DecalReach : brushSize * BrushReach;
        cursor.SetPose(hit.Point + hit.Normal * 0.01f, Upright(hit.Normal) * Rotations.Euler(0f, 0f, -decalRot));
        cursor.LocalScale = new Vector3(reach * CursorMetresPerReach);
    }

    /// <summary>Facing out of the surface, and as upright as the texture's pictures lie on it.</summary>
    private static Quaternion Upright(Vector3 normal) =>
        Rotations.Facing(-normal, MathF.Abs(normal.Y) > 0.7f ? Vector3.Forward * Scalar.Sign(normal.Y) : Vector3.Up);

    /// <summary>Removes the unbaked stamps from the list, as a bake does.</summary>
    public void ClearBrushes()
    {
        allBrushes.Clear();
        nbBrushFromLastClick = 0;
    }

    /// <summary>
    /// Writes the picture as a JPG. A failed write is told to the player, and painting goes on: the bake that came
    /// before it holds, and the wait after it ends as after any other.
    /// </summary>
    public void SaveTextureToFile(Texture savedTexture)
    {
        if (Config.DEBUG)
        {
            Log.Info($"Save texture : {currentFilePath}");
        }

        bool isWritten = DataFolder.Write(currentFilePath, savedTexture.EncodeJpg());
        ToastManager.Show(isWritten
            ? $"已保存 <color=orange>{currentFilePath}</color>"
            : $"<color=orange>无法保存</color> {currentFilePath}");
    }

    public static bool IsADecal(SaveBrushAndNb s) => s.isDecal;

    public void ShowCursor() => saving = false;

    protected override void OnFrame()
    {
        if (isPainting && mode == Painter_BrushMode.PAINT)
        {
            DoAction();
        }
        else if (mode is Painter_BrushMode.RENDER or Painter_BrushMode.TEXTURE)
        {
            isPainting = false;
        }

        UpdateBrushCursor();
    }

    private bool HitTest(out Hit hit, out Vector3 uvWorldPosition)
    {
        (Vector3 origin, Vector3 direction) = sceneCamera.RayThrough(pointer);
        bool isOnModel = Cast.Ray(origin, direction, out hit, RayMetres, carLayer, triggers: false)
            && hit.Collider is MeshSolid { TexturePoints: not null };
        uvWorldPosition = isOnModel ? new Vector3(hit.TexturePoint - new Vector2(CanvasHalfSize), 0f) : default;
        return isOnModel;
    }

    private void HideCursors()
    {
        brushCursor.Owner.SetActive(false);
        decalCursor?.Owner.SetActive(false);
    }

    private void ReshapeLastDecal()
    {
        int last = allBrushes.FindLastIndex(IsADecal);
        if (last < 0)
        {
            return;
        }

        Stamp reshaped = allBrushes[last].tBrush with { Reach = decalSize * DecalReach, Degrees = decalRot };
        allBrushes[last] = allBrushes[last] with { tBrush = reshaped };
        canvas.Replace(allBrushes.Count - 1 - last, reshaped);
    }

    /// <summary>One stamp, with its number within its stroke, from 1.</summary>
    public sealed record SaveBrushAndNb(Stamp tBrush, int nbBrushed, bool isDecal);
}
