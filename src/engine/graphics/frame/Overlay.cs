namespace Skyvantor.Engine.Graphics;

/// <param name="Position">Pixels from the bottom left corner of the window.</param>
public readonly record struct QuadCorner(Vector2 Position, Vector2 Uv, Colour Colour);

/// <summary>Four corners in order round a flat shape; repeat one for a triangle. With no texture it is plain.</summary>
/// <param name="Clip">Only what lies in this rectangle of pixels is drawn.</param>
public readonly record struct Quad(
    Texture? Texture, QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D, Rect? Clip = null)
{
    public static Quad Upright(Texture? texture, Rect area, Rect uv, Colour colour, Rect? clip = null) => new(
        texture,
        new QuadCorner(area.Min, uv.Min, colour),
        new QuadCorner(new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y), colour),
        new QuadCorner(area.Max, uv.Max, colour),
        new QuadCorner(new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y), colour),
        clip);
}

/// <summary>The flat part of a frame, drawn in the order of its lists.</summary>
public sealed class Overlay
{
    /// <summary>Set by the interface: fills the lists, once for each frame that is drawn.</summary>
    public static Action<Overlay>? Source { get; set; }

    /// <summary>Drawn before the cameras; it shows only through those with <see cref="Backdrop.None"/>.</summary>
    public List<Quad> Back { get; } = [];

    public List<Quad> Front { get; } = [];

    public void Gather()
    {
        Back.Clear();
        Front.Clear();
        Source?.Invoke(this);
    }
}
