/*
 * Finds scenarios and pages by reflection, so a new subclass is listed without being registered.
 */
namespace Skyvantor.Playtest;

/// <summary>The tool's scenarios and gallery pages, in order of name.</summary>
internal static class Catalogue
{
    public static IReadOnlyList<Scenario> Scenarios { get; } = [.. All<Scenario>().OrderBy(each => each.Name)];

    public static IReadOnlyList<GalleryPage> Pages { get; } = [.. All<GalleryPage>().OrderBy(each => each.Name)];

    /// <summary>
    /// Searches the assembly that declares T; each class found needs a public parameterless
    /// constructor.
    /// </summary>
    private static IEnumerable<T> All<T>() => typeof(T).Assembly.GetTypes()
        .Where(static type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
        .Select(static type => (T)Activator.CreateInstance(type)!);
}
