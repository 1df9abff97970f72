namespace Skyvantor.Game.Core;

/// <summary>
/// A developer's three switches at the top of the screen, to see what the ground's shading, the water and a
/// building's shading cost: each press flips its flag, and sets the look from the flag as it was before.
/// </summary>
public sealed class DebugMaterial : Component
{
    private const float ButtonWidth = 100f;
    private const float ButtonHeight = 70f;

    public TerrainView? t;
    public bool low_t;
    public SceneObject? water;
    public bool low_water;

    /// <summary>An object that shows a mesh, whose shared material is switched.</summary>
    public SceneObject? building;
    public bool low_building;

    public void PressTerrain()
    {
        bool wasLow = low_t;
        low_t = !low_t;
        if (t is not null)
        {
            // Specular when it was not low before the press, diffuse when it was.
            t.IsMatte = wasLow;
        }
    }

    public void PressWater()
    {
        bool wasLow = low_water;
        low_water = !low_water;
        water?.SetActive(!wasLow);
    }

    public void PressBuilding()
    {
        bool wasLow = low_building;
        low_building = !low_building;
        if (building?.Get<MeshView>() is { } view)
        {
            view.Material.IsMatte = wasLow;
        }
    }

    /// <summary>
    /// The switches stand at the top of the screen from its middle; while a dialog is open they stand in the top right
    /// corner instead, where they leave its title to be read.
    /// </summary>
    public static float Left(float screenWidth, int step) => step is Config.stepPause or Config.stepShop
        or Config.stepFinFailed or Config.stepLoadingMission or Config.stepWinMission or Config.stepSelection
        or Config.stepShowMissions or Config.stepPauseLowFps
        ? screenWidth - ButtonWidth * Config.WidthRatio
        : (int)screenWidth / 2;

    /// <summary>
    /// The building's name, with what follows its first word on a line of its own: "Buildings" over its cell's "-4 -4",
    /// rather than a line broken wherever the button's width runs out.
    /// </summary>
    public static string BuildingLabel(string? name) => name?.IndexOf(' ', StringComparison.Ordinal) is > 0 and int at
        ? $"{name[..at]}\n{name[(at + 1)..]}"
        : name ?? "Building";

    protected override void OnFrame()
    {
        float x = Left(Display.Size.X, Config.Step);
        Rect At(int row) => new(
            x, row * ButtonHeight * Config.WidthRatio, ButtonWidth * Config.WidthRatio, ButtonHeight * Config.WidthRatio);
        if (DeveloperOverlay.Button(At(0), "Terrain"))
        {
            PressTerrain();
        }

        if (DeveloperOverlay.Button(At(1), "Water"))
        {
            PressWater();
        }

        if (DeveloperOverlay.Button(At(2), BuildingLabel(building?.Name)))
        {
            PressBuilding();
        }
    }
}
