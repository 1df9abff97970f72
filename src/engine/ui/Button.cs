/*
 * Carries one settable flag on a component, false until set.
 */
namespace Skyvantor.Engine.Ui;

// PENDING
public class Button : Component
{
    public bool IsInteractive { get; set; }
}
