/*
 * Searches a tree of objects by name with a queue instead of recursion.
 */
namespace Skyvantor.Game.Core;

public static class TransformDeepChildExtension
{
    /// <summary>The shallowest object of this name, beginning with the parent itself.</summary>
    public static Transform? FindDeepChild(this Transform aParent, string aName)
    {
        Queue<Transform> waiting = new([aParent]);
        while (waiting.TryDequeue(out Transform? next))
        {
            if (next.Owner.Name == aName)
            {
                return next;
            }

            foreach (Transform child in next.Children)
            {
                // Children join the back, so a whole level is tested before the next begins.
                waiting.Enqueue(child);
            }
        }

        return null;
    }
}
