using System.Collections.Concurrent;
using System.Reflection;

namespace Kettlewick.Engine.SceneGraph;

/// <summary>Which lifecycle methods a behaviour type overrides; computed once per type.</summary>
internal sealed class BehaviourTypeInfo
{
    private static readonly ConcurrentDictionary<Type, BehaviourTypeInfo> Cache = new();
    private readonly bool[] overrides;

    private BehaviourTypeInfo(Type type)
    {
        var methods = Enum.GetValues<LifecycleMethod>();
        overrides = new bool[methods.Length];
        foreach (var method in methods)
            overrides[(int)method] = Overrides(type, method.ToString());
    }

    public static BehaviourTypeInfo Of(Type type) => Cache.GetOrAdd(type, static t => new BehaviourTypeInfo(t));

    public bool Has(LifecycleMethod method) => overrides[(int)method];

    private static bool Overrides(Type type, string methodName)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var found = t.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (found is not null && found.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
