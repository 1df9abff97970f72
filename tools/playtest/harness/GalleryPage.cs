namespace Skyvantor.Playtest;

/// <summary>Some pictures of the gallery. Being no proof, a page may stage objects and cameras.</summary>
internal abstract class GalleryPage
{
    public abstract string Name { get; }

    /// <summary>Sets things up and calls <see cref="Playthrough.Picture"/> for each picture.</summary>
    public abstract void Shoot(Playthrough game);
}
