using System.Collections.Concurrent;
using System.Reflection;

namespace Kettlewick.Engine.SceneGraph;

/// <summary>Which lifecycle methods a behaviour type overrides and which message names it may answer; computed once per type.</summary>
internal sealed class BehaviourTypeInfo
{
    private static readonly ConcurrentDictionary<Type, BehaviourTypeInfo> Cache = new();
    private readonly bool[] overrides;
    private readonly HashSet<string> messageNames = new(StringComparer.Ordinal);

    private BehaviourTypeInfo(Type type)
    {
        var methods = Enum.GetValues<LifecycleMethod>();
        overrides = new bool[methods.Length];
        foreach (var method in methods)
            overrides[(int)method] = Overrides(type, method.ToString());
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(Messaging.Flags))
                if (m.GetParameters().Length <= 1) messageNames.Add(m.Name);
    }

    public static BehaviourTypeInfo Of(Type type) => Cache.TryGetValue(type, out var info) ? info : Add(type);

    /// <summary>The behaviour types met so far.</summary>
    public static IEnumerable<KeyValuePair<Type, BehaviourTypeInfo>> Known => Cache;

    private static BehaviourTypeInfo Add(Type type)
    {
        var info = Cache.GetOrAdd(type, static t => new BehaviourTypeInfo(t));
        Messaging.PrepareAll(type, info);
        return info;
    }

    public bool Has(LifecycleMethod method) => overrides[(int)method];

    /// <summary>Whether the type has a method of that name that a message could call (taking at most one argument).</summary>
    public bool MayAnswer(string message) => messageNames.Contains(message);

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
