namespace Skyvantor.Content.Garage;

/// <summary>The car that the painter paints, wearing what was last saved of it.</summary>
internal sealed class PaintedCar
{
    private PaintedCar(SceneObject model, PaintCanvas canvas, string file, Vector3 middle) =>
        (Model, Canvas, File, Middle) = (model, canvas, file, middle);

    public SceneObject Model { get; }

    public PaintCanvas Canvas { get; }

    /// <summary>The JPG of its paint, in the data folder.</summary>
    public string File { get; }

    /// <summary>The middle of its body, in the world.</summary>
    public Vector3 Middle { get; }

    public static PaintedCar Build(SceneObject stand)
    {
        CarDesign design = CarDesign.All[0];
        var model = new CarModel(stand, design);
        string file = $"paint-{(int)design.Id}.jpg";
        PaintCanvas canvas = Paintable.Dress(stand.Transform, [model.Hull, model.Door], Layers.Vehicle, Saved(file));
        Vector3 middle = stand.Transform.PointToWorld(Vector3.Up * design.Height / 2f);
        return new PaintedCar(stand, canvas, file, middle);
    }

    private static Texture? Saved(string file) =>
        DataFolder.Read(file) is { } bytes && Texture.Decode(bytes) is { } picture
        && picture.Width == Paintable.TextureSize && picture.Height == Paintable.TextureSize
            ? picture
            : null;
}
