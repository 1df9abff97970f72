namespace Skyvantor.Playtest;

/// <param name="Seed">Seeds the game's luck.</param>
/// <param name="Watch">Shows every frame in the window, at the speed of life.</param>
/// <param name="PictureFolder">Where pictures go; none are taken without it.</param>
/// <param name="PicturesEachStep">Adds a numbered picture at each named step.</param>
/// <param name="DataFolder">A data folder that outlives the play, for a later process; else a fresh one of its own.</param>
internal sealed record PlayOptions(
    int Seed = 1,
    bool Watch = false,
    string? PictureFolder = null,
    bool PicturesEachStep = false,
    string? DataFolder = null)
{
    public bool NeedsWindow => Watch || PictureFolder is not null;
}
