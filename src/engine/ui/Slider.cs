/*
 * Keeps one float on a component, with no range enforced.
 */
namespace Skyvantor.Engine.Ui;

// PENDING
public class Slider : Component
{
    public float Value { get; set; }
}
