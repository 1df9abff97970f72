namespace Skyvantor.Game.Controls;

/// <summary>Lays the car's controls out for the left hand or the right ("patron": a pattern).</summary>
public sealed class CarUIPatron : Component
{
    public required Widget Gaz;
    public required Widget Turn;
    public Widget? Brake;
    public required CtrlPadCarX ctrlPadX;
    public required CtrlPadCarY ctrlPadY;

    public required Place LeftGaz;
    public required Place LeftTurn;
    public Place LeftBrake;
    public required Place RightGaz;
    public required Place RightTurn;
    public Place RightBrake;

    public void SetLeftMode(bool left)
    {
        Gaz.Place = left ? LeftGaz : RightGaz;
        Turn.Place = left ? LeftTurn : RightTurn;
        Brake?.Place = left ? LeftBrake : RightBrake;
        ctrlPadX.Reset();
        ctrlPadY.Reset();
    }
}
