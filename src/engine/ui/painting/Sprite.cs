namespace Skyvantor.Engine.Ui;

/// <summary>A picture for widgets. A drawn one is painted when first shown, and anew for each size on screen.</summary>
public sealed class Sprite
{
    private const float LongestSidePixels = 640f;
    private const float DensitiesPerDoubling = 4f;

    private readonly Dictionary<int, (int Edition, Patch Patch)> painted = [];
    private readonly Action<Pen>? paint;
    private readonly Lazy<Texture>? texture;

    /// <summary>A drawing on a sheet of that size.</summary>
    public Sprite(float width, float height, Action<Pen> paint) => (Size, this.paint) = (new(width, height), paint);

    /// <summary>A picture of those proportions, such as a map or a portrait, made when first shown.</summary>
    public Sprite(Vector2 size, Func<Texture> make) => (Size, texture) = (size, new Lazy<Texture>(make));

    public Sprite(Texture texture)
        : this(new Vector2(texture.Width, texture.Height), () => texture)
    {
    }

    public Vector2 Size { get; }

    /// <summary>A rim of this width keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    internal static Sprite Plain { get; } = new(1f, 1f, static pen => pen.Clear(Colour.White));

    /// <param name="density">Pixels on screen for each unit of the sprite.</param>
    internal Patch PatchAt(float density)
    {
        if (texture is not null)
        {
            return new Patch(texture.Value, new Rect(0f, 0f, 1f, 1f));
        }

        density = MathF.Min(this == Plain ? 1f : density, LongestSidePixels / MathF.Max(Size.X, Size.Y));
        int step = Scalar.CeilToInt(MathF.Log2(density) * DensitiesPerDoubling - 0.01f);
        if (!painted.TryGetValue(step, out var entry) || entry.Edition != Atlas.Edition)
        {
            Patch patch = Paint(MathF.Pow(2f, step / DensitiesPerDoubling));
            painted[step] = entry = (Atlas.Edition, patch);
        }

        return entry.Patch;
    }

    private Patch Paint(float density)
    {
        (int width, int height) = (Scalar.CeilToInt(Size.X * density), Scalar.CeilToInt(Size.Y * density));
        return Atlas.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            paint!(new Pen(canvas));
        });
    }
}
