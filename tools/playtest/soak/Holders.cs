using System.Reflection;

namespace Skyvantor.Playtest;

/// <summary>
/// Finds the way by which the game's static fields still reach an object, field by field: what keeps a scene
/// alive that should have been collected. It walks a great part of the heap, so it is for a failure's message only.
/// </summary>
internal static class Holders
{
    /// <summary>So many objects are walked at most before the search gives up.</summary>
    private const int MostObjects = 3_000_000;

    private const BindingFlags AllStatic =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const BindingFlags AllOwn =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The shortest chain of fields from a static field to one of the targets, or null if none was found.</summary>
    public static string? PathTo(IReadOnlyCollection<object> targets)
    {
        var wanted = new HashSet<object>(targets, ReferenceEqualityComparer.Instance);
        var cameFrom = new Dictionary<object, (object? From, string Step)>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<object>();
        foreach ((string name, object value) in StaticValues())
        {
            if (cameFrom.TryAdd(value, (null, name)))
            {
                queue.Enqueue(value);
            }
        }

        while (queue.Count > 0 && cameFrom.Count < MostObjects)
        {
            object here = queue.Dequeue();
            if (wanted.Contains(here))
            {
                return Describe(here, cameFrom);
            }

            foreach ((string step, object next) in Fields(here))
            {
                if (cameFrom.TryAdd(next, (here, step)))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }

    private static string Describe(object found, Dictionary<object, (object? From, string Step)> cameFrom)
    {
        var steps = new List<string>();
        for (object? at = found; at is not null; at = cameFrom[at].From)
        {
            steps.Add(cameFrom[at].Step);
        }

        steps.Reverse();
        return string.Concat(steps);
    }

    private static IEnumerable<(string Name, object Value)> StaticValues()
    {
        IEnumerable<Assembly> ours = AppDomain.CurrentDomain.GetAssemblies()
            .Where(static assembly => assembly.GetName().Name is { } name
                && (name.StartsWith("Skyvantor", StringComparison.Ordinal) || name.StartsWith("Jitter", StringComparison.Ordinal)));
        foreach (Type type in ours.SelectMany(static assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (FieldInfo field in type.GetFields(AllStatic))
            {
                if (!field.IsLiteral && IsWalked(field.FieldType) && field.GetValue(null) is { } value)
                {
                    yield return ($"{type.Name}.{field.Name}", value);
                }
            }
        }
    }

    private static IEnumerable<(string Step, object Next)> Fields(object here)
    {
        Type type = here.GetType();
        if (type == typeof(string) || type.Namespace?.StartsWith("System.Reflection", StringComparison.Ordinal) == true
            || here is Type)
        {
            yield break;
        }

        if (here is Array array)
        {
            if (!IsWalked(type.GetElementType()!))
            {
                yield break;
            }

            int index = 0;
            foreach (object? item in array)
            {
                if (item is not null)
                {
                    yield return ($"[{index}]", item);
                }

                index++;
            }

            yield break;
        }

        for (Type? level = type; level is not null; level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(AllOwn))
            {
                if (IsWalked(field.FieldType) && field.GetValue(here) is { } value)
                {
                    yield return ($".{field.Name}", value);
                }
            }
        }
    }

    /// <summary>A field of this type may lead to an object: numbers and pointers lead nowhere.</summary>
    private static bool IsWalked(Type type) => !type.IsPrimitive && !type.IsPointer && !type.IsByRefLike && !type.IsEnum;
}
