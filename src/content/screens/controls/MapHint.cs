using static Skyvantor.Content.Screens.ControlParts;

namespace Skyvantor.Content.Screens;

/// <summary>
/// The map's hint hangs under the small map's right end with its arrow up to it, whether the map is the square one of
/// free roaming or the wide one of a mission: so it stays clear of the throttle's hints under the map's left end.
/// </summary>
internal sealed class MapHint(Widget hint) : Component
{
    private const float Width = 156f;

    /// <summary>Placed first under the wide map of a mission, where the hint is shown.</summary>
    public static SceneObject Build(Widget shared, float height)
    {
        SceneObject hint = shared.Hint(
            "Map hint", Under(MapWindow.MissionSize, height), "查看<color=orange>地图</color>", "See the map", true, KeyBindings.Map);
        hint.Add(new MapHint(hint.Get<Widget>()));
        return hint;
    }

    private static Place Under(Vector2 map, float height) =>
        Place.TopLeft(MapWindow.Inset + map.X - Width, MapWindow.SmallTop + map.Y + HintArrowLength, Width, height);

    protected override void OnLateFrame()
    {
        if (Config.MyManageDialog?.myMap?.myRoot is not { } map)
        {
            return;
        }

        Place under = Under(map.Size, hint.Size.Y);
        if (hint.Place != under)
        {
            hint.Place = under;
        }
    }
}
