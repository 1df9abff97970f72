namespace Skyvantor.Game.Garage;

/// <summary>A picture on a stamp, by the point of its square from -1 to 1 each way: a colour with its cover.</summary>
public delegate Colour DecalPicture(Vector2 point);

/// <summary>One dab of paint, decal or repaint, placed at a texture point.</summary>
/// <param name="Centre">Texture coordinates.</param>
/// <param name="Reach">Half the stamp's width, in texture coordinates; a repaint covers all.</param>
/// <param name="Degrees">Anticlockwise on the texture.</param>
/// <param name="Picture">What a decal shows; none for a round dab of <paramref name="Colour"/>.</param>
public sealed record Stamp(Vector2 Centre, float Reach, float Degrees, Colour Colour, DecalPicture? Picture = null)
{
    public bool IsRepaint { get; init; }
}

/// <summary>
/// What the painted model wears: a base picture with the stamps since the last bake laid on it in order. A new stamp
/// is laid on at once; taking stamps off lays the rest again on the base.
/// </summary>
public sealed class PaintCanvas
{
    /// <summary>Where a round dab begins to fade, as a share of its reach.</summary>
    private const float SoftEdge = 0.7f;

    private readonly uint[] basePixels;
    private readonly List<Stamp> stamps = [];

    public PaintCanvas(Texture start)
    {
        Shown = new Texture(start.Width, start.Height, [.. start.Pixels]) { HasReductions = true };
        basePixels = [.. start.Pixels];
    }

    /// <summary>The texture that the model wears.</summary>
    public Texture Shown { get; }

    public IReadOnlyList<Stamp> Stamps => stamps;

    public void Add(Stamp stamp)
    {
        stamps.Add(stamp);
        Lay(stamp);
    }

    /// <summary>Takes off the last stamps, newest first.</summary>
    public void RemoveLast(int count)
    {
        stamps.RemoveRange(stamps.Count - count, count);
        LayAgain();
    }

    /// <summary>Puts another stamp in the place of one, counted from the newest.</summary>
    public void Replace(int fromLast, Stamp stamp)
    {
        stamps[stamps.Count - 1 - fromLast] = stamp;
        LayAgain();
    }

    /// <summary>Makes the picture as it is now the base, and forgets the stamps.</summary>
    public void Bake()
    {
        Shown.Pixels.CopyTo(basePixels, 0);
        stamps.Clear();
    }

    private void LayAgain()
    {
        basePixels.CopyTo(Shown.Pixels, 0);
        stamps.ForEach(Lay);
        Shown.MarkChanged();
    }

    private void Lay(Stamp stamp)
    {
        (int width, int height) = (Shown.Width, Shown.Height);
        float reach = stamp.IsRepaint ? float.MaxValue : stamp.Reach * MathF.Sqrt(2f);
        int left = Math.Max(0, (int)MathF.Floor((stamp.Centre.X - reach) * width));
        int right = Math.Min(width - 1, (int)MathF.Ceiling((stamp.Centre.X + reach) * width));
        int bottom = Math.Max(0, (int)MathF.Floor((stamp.Centre.Y - reach) * height));
        int top = Math.Min(height - 1, (int)MathF.Ceiling((stamp.Centre.Y + reach) * height));
        if (left > right || bottom > top)
        {
            return;
        }

        uint[] pixels = Shown.Pixels;
        (float sin, float cos) = MathF.SinCos(stamp.Degrees * Scalar.DegreesToRadians);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                Vector2 off = (new Vector2((x + 0.5f) / width, (y + 0.5f) / height) - stamp.Centre) / stamp.Reach;
                var point = new Vector2(off.X * cos + off.Y * sin, off.Y * cos - off.X * sin);
                Colour paint = stamp.Picture is null ? CoverAt(stamp, point) : Smoothed(stamp, point, width);
                if (paint.A > 0f)
                {
                    Colour under = Colour.Unpack(pixels[y * width + x]);
                    pixels[y * width + x] = Colour.Lerp(under, paint with { A = 1f }, paint.A).Packed;
                }
            }
        }

        Shown.MarkChanged(bottom, top - bottom + 1);
    }

    /// <summary>A decal's picture taken at four points across the pixel, so that its edges are not stepped.</summary>
    private static Colour Smoothed(Stamp stamp, Vector2 point, int width)
    {
        float quarter = 0.25f / (stamp.Reach * width);
        Vector4 sum = Vector4.Zero;
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
        {
            Colour sample = CoverAt(stamp, point + corner * quarter);
            sum += new Vector4(sample.Rgb * sample.A, sample.A);
        }

        return sum.W > 0f ? new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4f) : Colour.Clear;
    }

    private static Colour CoverAt(Stamp stamp, Vector2 point)
    {
        if (stamp.IsRepaint)
        {
            return stamp.Colour;
        }

        if (stamp.Picture is { } picture)
        {
            return MathF.Abs(point.X) > 1f || MathF.Abs(point.Y) > 1f ? Colour.Clear : picture(point);
        }

        float cover = Scalar.InverseLerp(1f, SoftEdge, point.Length());
        return stamp.Colour.WithAlpha(stamp.Colour.A * cover);
    }
}
