/*
 * Keeps two independent flags on a component, both initially false.
 */
namespace Skyvantor.Engine.Ui;

// PENDING
public class Toggle : Component
{
    public bool IsInteractive { get; set; }
    public bool IsOn { get; set; }
}
