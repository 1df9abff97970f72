namespace Skyvantor.Game.Core;

/// <summary>
/// A developer's button that marks where each mission starts on a picture of the whole world, projected as the map
/// projects it, north up, and keeps the picture in the data folder to lay over the map's own.
/// </summary>
public sealed class GenerateMap : Component
{
    public const string FileName = "Minimap.png";

    /// <summary>The map takes the world as this many metres across, centred on the origin.</summary>
    private const float WorldMetres = 10500f;

    private const float ButtonWidth = 100f;
    private const float ButtonHeight = 50f;

    /// <summary>In the developer's row of buttons along the bottom, after the mission buttons, and shown with them.</summary>
    private const int RowColumn = 7;

    private static readonly Colour cross = Colour.Red;

    public SceneObject? AllMissions;
    public MissionOne[] allLevelPositions = [];
    public float ratioMap2D3D;
    public int sizePNG = 512;
    public Texture myMiniMap = null!;

    /// <summary>Marks the missions and writes the picture; false when the data folder would not take it.</summary>
    public bool Generate()
    {
        foreach (MissionOne mission in allLevelPositions)
        {
            Vector3 at = mission.Transform.Position;
            int column = Scalar.RoundToInt(at.X * ratioMap2D3D + sizePNG * 0.5f);
            int row = Scalar.RoundToInt(at.Z * ratioMap2D3D + sizePNG * 0.5f);
            foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(0, 0), (-1, 0), (1, 0), (0, -1), (0, 1)])
            {
                (int px, int py) = (column + x, row + y);
                if (px >= 0 && px < sizePNG && py >= 0 && py < sizePNG)
                {
                    myMiniMap[px, py] = cross;
                }
            }
        }

        return DataFolder.Write(FileName, myMiniMap.EncodePng());
    }

    protected override void OnStart()
    {
        allLevelPositions = AllMissions is null ? [] : [.. AllMissions.FindAllInChildren<MissionOne>()];
        ratioMap2D3D = sizePNG / WorldMetres;

        // Clear black throughout, so that only the crosses show over the map.
        myMiniMap = new Texture(sizePNG, sizePNG);
    }

    protected override void OnFrame()
    {
        if (Config.PlayerControl != Config.PlayerControlEnum.Character)
        {
            return;
        }

        float column = 0.1f * Display.Size.X;
        var button = new Rect(RowColumn * column, Display.Size.Y - ButtonHeight, ButtonWidth, ButtonHeight);
        if (DeveloperOverlay.Button(button, "Generate Map"))
        {
            Generate();
        }
    }
}
