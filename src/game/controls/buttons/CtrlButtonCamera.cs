namespace Skyvantor.Game.Controls;

/// <summary>Steps through the camera positions of the controlled vehicle.</summary>
public sealed class CtrlButtonCamera : Component, IPressHandler
{
    public int State;

    /// <summary>One for each camera position.</summary>
    public required Sprite[] textureState;

    public ParameterEventInt? OnClick;

    public void OnPointerDown(Vector2 pointer) => SetState(State + 1, init: false);

    /// <param name="init">The program sets it: no sound and no event.</param>
    public void SetState(int state, bool init)
    {
        State = state < Config.MyControl.MyVehicle?.CameraPostions.Length ? state : 0;
        Owner.Get<ImageWidget>().Sprite = textureState[State];
        if (!init)
        {
            Owner.Get<SoundSource>().Play();
            OnClick?.Invoke(State);
        }
    }
}
