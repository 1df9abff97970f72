namespace Skyvantor.Content.Screens;

/// <summary>The GPS at the left edge of the screen, which a click or its key enlarges.</summary>
internal static class MapWindow
{
    /// <summary>Where the small map's top lies, under the buttons for getting out and jumping out.</summary>
    public const float SmallTop = 150f;

    /// <summary>How far the map lies from the left edge.</summary>
    public const float Inset = 16f;

    private const float Side = 180f;

    /// <summary>In a mission the small map is wider and lower, to leave room for the mission's panels.</summary>
    public static readonly Vector2 MissionSize = new(300f, 120f);

    public static MapGui Build(Widget screen)
    {
        ImageWidget window = screen.Image("Map", Place.Left(Inset, 0f, Side, Side), null, Chart.OpenSea);
        window.Clickable(static () => Config.MyManageDialog.OnClickMapBT());
        window.Owner.Add(new Hotkey(KeyBindings.Map));
        Widget view = window.Add("View", Place.Fill(), new Widget { Clips = true });
        ImageWidget picture = view.Image("Picture", Place.Centre(Side, Side), Chart.Picture);
        view.Add("Mission markers", Place.Centre(0f, 0f));
        ImageWidget line = view.Image(
            "Way", Place.Centre(0f, 0f) with { Pivot = new Vector2(0f, 0.5f) }, null, Theme.Orange.WithAlpha(0.7f));
        window.Image("Frame", Place.Fill(-3f), Theme.Frame, Theme.Light);
        window.KeyCap(KeyBindings.Map, Place.TopRight(6f, 6f, 0f, 0f));

        ImageWidget label = window.Plate("Distance", Place.BottomLeft(6f, 6f, 112f, 30f));
        MapGui map = window.Owner.Add(new MapGui
        {
            minMapSize = Side,
            minMissionMapSize = MissionSize,
            myRoot = window,
            myMap = picture,
            myLineDestUI = line,
            myDestUI = view.Picture("Destination", Place.Centre(22f, 22f), Icons.Target, Theme.Red),
            Star1UI = view.Picture("First star", Place.Centre(20f, 20f), Icons.StarWon),
            Star2UI = view.Picture("Second star", Place.Centre(20f, 20f), Icons.StarWon),
            car = PlayerIcon(view),
            myFlecheUI = label.Picture("Arrow", Place.Centre(-39f, 0f, 20f, 20f), Icons.Arrow, Theme.Orange),
            textDistance = label.Bold("Metres", Place.Fill(30f, 0f, 6f, 0f), "", 18f),
        });
        window.Owner.Add(new Placement(map, window));
        return map;
    }

    /// <summary>The parent for the missions' markers.</summary>
    public static SceneObject MarkersOf(MapGui map) => map.myMap.Parent!.Transform.Child("Mission markers")!.Owner;

    private static ImageWidget PlayerIcon(Widget view)
    {
        ImageWidget disc = view.Image("Player", Place.Centre(24f, 24f), Theme.Disc, Theme.Night.WithAlpha(0.8f));
        disc.Picture("Heading", Place.Fill(3f), Icons.Arrow, Theme.Gold);
        return disc;
    }

    /// <summary>
    /// Keeps the small map high on the left, clear of the levers below it, and the enlarged one in the middle of
    /// the left edge, where it has the most room.
    /// </summary>
    private sealed class Placement(MapGui map, Widget window) : Component
    {
        protected override void OnLateFrame()
        {
            float high = window.Parent!.Size.Y / 2f - SmallTop - window.Size.Y / 2f;
            window.Offset = window.Offset with { Y = map.isMaxMap ? 0f : high };
        }
    }
}
