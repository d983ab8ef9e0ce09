using System.Collections.Concurrent;
using System.Reflection;

namespace Kettlewick.Engine.SceneGraph;

/// <summary>
/// Named messages: calls a method by name on every behaviour of an object. Lookups are turned
/// into delegates once per (type, name).
/// </summary>
internal static class Messaging
{
    internal sealed class Target
    {
        public Action<Behaviour>? NoArgument;
        public Action<Behaviour, object?>? WithArgument;
        public Type? ParameterType;

        public bool Exists => NoArgument is not null || WithArgument is not null;
    }

    private static readonly ConcurrentDictionary<(Type, string), Target> Cache = new();
    private static readonly Target None = new();
    private static readonly object PreparedGate = new();
    private static string[] prepared = [];
    internal const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The calls of <paramref name="name"/> on <paramref name="type"/>. A behaviour type without such a method answers
    /// from the names its type information keeps (made as its first instance wakes), so a message that most
    /// receivers ignore costs no lookup entry in play.
    /// </summary>
    public static Target Lookup(Type type, string name)
    {
        if (Cache.TryGetValue((type, name), out var known)) return known;
        if (typeof(Behaviour).IsAssignableFrom(type) && !BehaviourTypeInfo.Of(type).MayAnswer(name)) return None;
        return Cache.GetOrAdd((type, name), static key => Build(key.Item1, key.Item2));
    }

    /// <summary>
    /// Makes the calls of <paramref name="name"/> now for every behaviour type met so far, and from then on for each
    /// type as it is met (its first instance waking, mostly while a scene is built), so no first delivery in play
    /// makes them.
    /// </summary>
    public static void Prepare(string name)
    {
        lock (PreparedGate)
        {
            if (prepared.Contains(name)) return;
            prepared = [.. prepared, name];
        }
        foreach (var (type, info) in BehaviourTypeInfo.Known) Prepare(type, info, name);
    }

    internal static void PrepareAll(Type type, BehaviourTypeInfo info)
    {
        foreach (var name in prepared) Prepare(type, info, name);
    }

    private static void Prepare(Type type, BehaviourTypeInfo info, string name)
    {
        if (info.MayAnswer(name)) Cache.GetOrAdd((type, name), static key => Build(key.Item1, key.Item2));
    }

    /// <summary>Sends to every behaviour of an active object; true when at least one had the method.</summary>
    public static bool Send(GameObject go, string name, object? value)
    {
        if (!go.activeInHierarchy) return false;
        bool received = false;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || b.isDestroyed) continue;
            var target = Lookup(b.GetType(), name);
            if (!target.Exists) continue;
            received = true;
            Call(b, target, name, value);
        }
        return received;
    }

    private static void Call(Behaviour b, Target target, string name, object? value)
    {
        try
        {
            if (target.WithArgument is not null && (value is null ? target.NoArgument is null : target.ParameterType!.IsInstanceOfType(value)))
                target.WithArgument(b, value);
            else if (target.NoArgument is not null)
                target.NoArgument(b);
            else
                Debug.LogError($"Message {name} on '{b.name}' expects a {target.ParameterType!.Name}, got {value?.GetType().Name ?? "nothing"}");
        }
        catch (Exception ex)
        {
            b.gameObject.engine?.LogBehaviourException(b, name, ex);
        }
    }

    private static Target Build(Type type, string name)
    {
        var target = new Target();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0 && target.NoArgument is null) target.NoArgument = CompileNoArgument(m);
                else if (ps.Length == 1 && target.WithArgument is null && !ps[0].ParameterType.IsByRef)
                {
                    target.WithArgument = CompileWithArgument(m, ps[0].ParameterType);
                    target.ParameterType = ps[0].ParameterType;
                }
            }
        }
        return target;
    }

    // Typed delegates over the method, made by reflection once per (type, name): no code is generated at run time,
    // and a call allocates nothing (an interpreted expression would allocate at every call).
    private static Action<Behaviour> CompileNoArgument(MethodInfo m) =>
        (Action<Behaviour>)Bind(nameof(NoArgumentCall), [m.DeclaringType!], m);

    private static Action<Behaviour, object?> CompileWithArgument(MethodInfo m, Type parameterType) =>
        (Action<Behaviour, object?>)Bind(nameof(WithArgumentCall), [m.DeclaringType!, parameterType], m);

    private static object Bind(string maker, Type[] types, MethodInfo m) =>
        typeof(Messaging).GetMethod(maker, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(types).Invoke(null, [m])!;

    private static Action<Behaviour> NoArgumentCall<T>(MethodInfo m)
    {
        var call = m.CreateDelegate<Action<T>>();
        return b => call((T)(object)b);
    }

    private static Action<Behaviour, object?> WithArgumentCall<T, TArg>(MethodInfo m)
    {
        var call = m.CreateDelegate<Action<T, TArg>>();
        return (b, arg) => call((T)(object)b, (TArg)arg!);
    }
}
