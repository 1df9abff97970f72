namespace Skyvantor.Playtest;

/// <summary>The boats on one sheet, afloat, and each alone.</summary>
internal sealed class FleetBoatsPage : GalleryPage
{
    /// <summary>A jet ski is framed as a bigger boat would be, so that it is not seen too close.</summary>
    private const float SmallestFrame = 4f;

    public override string Name => "fleet-boats";

    public override void Shoot(Playthrough game) => new ContactSheet(
        "boats",
        [.. BoatDesign.All.Select(static design => (design.Name, (Func<SceneObject>)(() => BoatModel.Alone(design))))],
        ProvingGround.OpenSea)
    {
        Spacing = new Vector2(16f, 20f),
        Columns = 5,
        Zoom = 1.25f,
        Sizes = [.. BoatDesign.All.Select(static design => MathF.Max(design.Length, SmallestFrame))],
    }.Shoot(game);
}
