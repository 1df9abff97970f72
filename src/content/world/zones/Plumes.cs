namespace Skyvantor.Content.World;

internal static class Plumes
{
    public static Emitter Steam() => Emitters.Smoke(30f);
}
