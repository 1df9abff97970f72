namespace Skyvantor.Engine.Graphics;

/// <summary>The glare of a small bright lamp. It keeps a few pixels of size however far away it is.</summary>
public sealed class Flare : View
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>0 is dark and 1 full; above 1 the glare grows.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>Metres across at full brightness.</summary>
    public float Size { get; set; } = 1.2f;

    public override void Show(DrawList list)
    {
        if (Brightness > 0f)
        {
            float size = Size * MathF.Sqrt(MathF.Max(Brightness, 1f));
            Colour colour = Colour.WithAlpha(Colour.A * Scalar.Clamp01(Brightness));
            list.AddGlare(Transform.DrawnMatrix.Translation, size, colour);
        }
    }
}
