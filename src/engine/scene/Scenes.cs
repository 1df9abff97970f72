namespace Skyvantor.Engine.Scene;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Name">The name that the rules load it by.</param>
/// <param name="Build">Adds the scene's objects to an off-stage holder; each child then becomes a root.</param>
/// <param name="Prepare">Heavy work that touches no scene object, so that another thread may do it first.</param>
public sealed record SceneRecipe(string Name, Action<SceneObject> Build, Action? Prepare = null);

/// <summary>A scene on its way. It replaces the present one at the end of a frame, once ready and allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneRecipe recipe, Task preparation)
    {
        Recipe = recipe;
        Preparation = preparation;
    }

    /// <summary>Clear it to hold the prepared scene back.</summary>
    public bool MayShow { get; set; } = true;

    public bool IsReady => Preparation.IsCompleted;

    public bool IsDone { get; internal set; }

    internal SceneRecipe Recipe { get; }

    internal Task Preparation { get; }
}

public static class Scenes
{
    private static readonly Dictionary<string, SceneRecipe> recipes = [];
    private static SceneLoad? pending;

    /// <summary>The name of the loaded scene; empty before the first load.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>Whether preparing may use another thread. Off, a load takes the same frames in every run.</summary>
    public static bool PreparesInBackground { get; set; }

    /// <summary>
    /// Comes once a scene's objects have been destroyed and before the next scene is built: the moment to let go of
    /// whatever outside the scene still points into it, so that the scene can be collected.
    /// </summary>
    public static event Action? Cleared;

    public static void Register(SceneRecipe recipe) => recipes[recipe.Name] = recipe;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static bool Has(string name) => recipes.ContainsKey(name);

    public static void Load(string name) => Begin(recipes[name], inBackground: false);

    public static SceneLoad LoadInBackground(string name) => Begin(recipes[name], PreparesInBackground);

    internal static void FinishPendingLoad()
    {
        if (pending is not { IsReady: true, MayShow: true } load)
        {
            return;
        }

        pending = null;
        load.Preparation.GetAwaiter().GetResult();
        Stage.ClearScene();
        Cleared?.Invoke();
        Current = load.Recipe.Name;
        Show(load.Recipe);
        load.IsDone = true;
    }

    internal static void Reset()
    {
        recipes.Clear();
        (pending, Current, PreparesInBackground, Cleared) = (null, "", false, null);
    }

    private static SceneLoad Begin(SceneRecipe recipe, bool inBackground)
    {
        if (inBackground && recipe.Prepare is not null)
        {
            return pending = new SceneLoad(recipe, Task.Run(recipe.Prepare));
        }

        recipe.Prepare?.Invoke();
        return pending = new SceneLoad(recipe, Task.CompletedTask);
    }

    private static void Show(SceneRecipe recipe)
    {
        var holder = new SceneObject(recipe.Name);
        recipe.Build(holder);
        SceneObject[] roots = [.. holder.Transform.Children.Select(static child => child.Owner)];
        foreach (SceneObject root in roots)
        {
            root.Transform.Detach();
            Stage.AddRoot(root);
        }

        SceneObject.RefreshActivity(roots);
        PhaseList.RunStarts();
        Drawing.PrepareLiveViews();
    }
}
