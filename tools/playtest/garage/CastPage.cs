namespace Skyvantor.Playtest;

/// <summary>The eight characters standing on one sheet, and each alone, from the same three-quarter view.</summary>
internal sealed class CastPage : GalleryPage
{
    public override string Name => "fleet-characters";

    public override void Shoot(Playthrough game) => new ContactSheet(
        "characters",
        [.. Troupe.All.Select(static look => (look.Name.Replace(' ', '-'), (Func<SceneObject>)(() => Standing(look))))],
        ProvingGround.RunwayStart + Vector3.Forward * 30f)
    {
        Spacing = new Vector2(1.4f, 1.6f),
        Columns = 4,
        Size = 3.3f,
    }.Shoot(game);

    private static SceneObject Standing(Look look)
    {
        var person = new SceneObject(look.Name);
        new Figure(person, look).Take(Poses.Standing(0f));
        return person;
    }
}
