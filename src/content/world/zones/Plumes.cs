namespace Skyvantor.Content.World;

internal static class Plumes
{
    /// <summary>Few and large puffs, as a cooling tower's are seen from afar.</summary>
    public static Emitter Steam() => new()
    {
        Rate = 0.9f,
        Lifetime = (11f, 14f),
        Speed = (7f, 9f),
        Size = (42f, 52f),
        Growth = 2.2f,
        Acceleration = new Vector3(0.7f, 0f, 0.3f),
        Colours = (Colour.White.WithAlpha(0.7f), Palette.White.WithAlpha(0.5f)),
    };
}
