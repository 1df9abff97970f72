namespace Skyvantor.Game.Controls;

/// <summary>Gas above a dividing line and brake below it, all or nothing.</summary>
public sealed class CtrlPadCarY : TouchControl
{
    public float position;
    public required Widget ZeroArea;

    public override void Reset() => (status, position) = (Released, 0f);

    protected override void Follow(Vector2 pointer) =>
        position = Scalar.Sign(pointer.Y - ZeroArea.Transform.Position.Y);
}
