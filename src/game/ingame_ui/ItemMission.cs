namespace Skyvantor.Game.InGameUi;

/// <summary>A row for a list of missions.</summary>
public sealed class ItemMission : Component
{
    /// <summary>The name under which the screens keep the blink to black that a click plays.</summary>
    public const string FadeTemplate = "Fade";

    private static readonly Colour currentTint = new(0.4f, 1f, 0.4f);

    public required ImageWidget[] Stars;
    public required TextWidget Number;
    public required TextWidget DriftPoint;
    public required SceneObject Lock;
    public required ImageWidget Box;
    public required Button Button;

    public void Enable()
    {
        Button.IsInteractive = true;
        DriftPoint.Owner.SetActive(true);
        Lock.SetActive(false);
    }

    public void SetCurrent(bool isCurrent) => Box.Colour = isCurrent ? currentTint : Colour.White;

    public void OnClick()
    {
        if (Config.Step == Config.stepShowMissions)
        {
            Template.Named(FadeTemplate).Instantiate();
        }
    }
}
