using System.Collections.Concurrent;
using System.Reflection;

namespace FirstMonth.Platform;

/// <summary>
/// Catches a forgotten reference when a component joins a running game, instead of in the middle of play: every
/// public field that is not declared nullable must be set by then.
/// </summary>
static class Wiring
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> References = new();

    public static void Check(Component component)
    {
        foreach (var field in References.GetOrAdd(component.GetType(), ReferencesOf))
            if (field.GetValue(component) is null)
                throw new InvalidOperationException(
                    $"{component.GetType().Name}.{field.Name} on '{component.Node.Name}' was never wired."
                );
    }

    static FieldInfo[] ReferencesOf(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => !field.FieldType.IsValueType)
                .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull),
        ];
    }
}
