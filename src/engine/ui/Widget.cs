/*
 * Stores size, offset and angle as plain values, initially zero.
 */
namespace Skyvantor.Engine.Ui;

// PENDING
public class Widget : Component
{
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }
    public float Angle { get; set; }
}
