using System.Collections.Concurrent;
using System.Reflection;

namespace Linkfall.Engine;

/// <summary>Marks a field that is filled with the service of its type: <c>[Inject] private readonly IUI _ui = null!;</c></summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>The door to the main core's container.</summary>
public static class Services
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> InjectedFields = new();

    public static ServiceContainer Container =>
        ServiceCore.Main?.Services ?? throw new InvalidOperationException("No service core exists yet.");

    /// <inheritdoc cref="ServiceContainer.Get{T}"/>
    public static T Get<T>(params object[] arguments) => Container.Get<T>(arguments);

    /// <summary>Fills an object's <see cref="InjectAttribute"/> fields. Components and singletons get this done for them.</summary>
    public static void Inject(object target)
    {
        foreach (var field in InjectedFields.GetOrAdd(target.GetType(), static type => [.. FindInjectedFields(type)]))
            field.SetValue(target, Container.Get(field.FieldType));
    }

    private static IEnumerable<FieldInfo> FindInjectedFields(Type? type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type is null || type.Assembly == typeof(Services).Assembly
            ? []
            : FindInjectedFields(type.BaseType).Concat(type.GetFields(Own).Where(field => field.IsDefined(typeof(InjectAttribute))));
    }
}
