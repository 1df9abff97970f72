/*
 * Reports being in no state and takes triggers without effect.
 */
namespace Skyvantor.Engine.Animation;

// PENDING
public class Animator : Component
{
    public bool IsIn(string state) => false;
    public void SetTrigger(string name) { }
}
