namespace Skyvantor.Content.Modelling;

/// <summary>What a surface looks like. A bare colour converts to a matte coat.</summary>
public readonly record struct Coat(Colour Colour, Finish Finish = Finish.Matte)
{
    public static implicit operator Coat(Colour colour) => new(colour);

    /// <summary>Darker below 1, brighter above.</summary>
    public Coat Shaded(float factor) => this with { Colour = Colour.Shaded(factor) };
}

public static class Coats
{
    extension(Colour colour)
    {
        public Coat Glossy => new(colour, Finish.Paint);

        public Coat Metallic => new(colour, Finish.Metal);

        public Coat Glazed => new(colour, Finish.Glass);

        public Coat Glowing => new(colour, Finish.Glow);

        public Coat In(Finish finish) => new(colour, finish);
    }
}
