namespace Skyvantor.Game.Garage;

/// <summary>The hangar's two corners, the characters and the painter, each with its screen and its camera.</summary>
public sealed class GarageUI : Component
{
    public const string ScreenCharacters = "Characters";
    public const string ScreenPainter = "Painter";

    public required SceneObject uiCharacters;
    public required SceneObject uiPainter;
    public required SceneObject characterCamera;
    public required SceneObject painterCamera;

    /// <summary>The name of the screen on view.</summary>
    public string StepDraw = "";

    public void SelectUi(string ui)
    {
        bool isPainter = ui == ScreenPainter;
        uiCharacters.SetActive(!isPainter);
        characterCamera.SetActive(!isPainter);
        uiPainter.SetActive(isPainter);
        painterCamera.SetActive(isPainter);
        StepDraw = ui;
    }

    public void OnClickTab(string ui)
    {
        if (ui != StepDraw)
        {
            AudioClic.Play();
            SelectUi(ui);
        }
    }

    public void OnClickBack()
    {
        AudioClic.Play();
        Scenes.Load(SceneNames.Home);
    }

    protected override void OnStart() => SelectUi(ScreenCharacters);
}
