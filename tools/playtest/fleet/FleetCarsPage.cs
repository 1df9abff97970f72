/*
 * Pairs each car design's name with a delegate that builds its model, and has a contact sheet
 * shoot them by the runway.
 */
namespace Skyvantor.Playtest;

/// <summary>The cars on one sheet, and each alone.</summary>
internal sealed class FleetCarsPage : GalleryPage
{
    public override string Name => "fleet-cars";

    /// <summary>
    /// Listing the designs builds no models: each is made only when its delegate is called.
    /// </summary>
    public override void Shoot(Playthrough game) => new ContactSheet(
        "cars",
        [.. CarDesign.All.Select(static design => (design.Name, (Func<SceneObject>)(() => CarModel.Alone(design))))],
        ProvingGround.RunwayStart + Vector3.Forward * 60f)
    {
        Spacing = new Vector2(7f, 8f),
        Size = 5.3f,
    }.Shoot(game);
}
