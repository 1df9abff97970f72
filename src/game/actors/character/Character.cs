namespace Skyvantor.Game.Actors;

// PENDING
public class Character : Component
{
    public enum StatusEnum { None, Ground, Fall, Paraglider, Dead, Jumping, FallLight }
    public StatusEnum Status;
    public float Speed, inputAxeX, inputAxeY;
    public required Transform ParagliderPivot;
    public void InputChangeControl(bool yes) { }
    public void InputPadX(float v) { }
    public void InputPadY(float v) { }
    public void InputParaglider(bool on) { }
    public void InputJump() { }
    public void InputKill(float force) { }
    public void InputInteraction(bool yes) { }
    public void InputJumpOutFromAir() { }
    public void InputReset() { }
    public void SetDragGliderDefault() { }
    public void SetDragFallDefault() { }
}
