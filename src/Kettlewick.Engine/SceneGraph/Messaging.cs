using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Kettlewick.Engine.SceneGraph;

/// <summary>
/// Named messages: calls a method by name on every behaviour of an object. Lookups are compiled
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
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Target Lookup(Type type, string name) => Cache.GetOrAdd((type, name), static key => Build(key.Item1, key.Item2));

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
                if (ps.Length == 0 && target.NoArgument is null) target.NoArgument = CompileNoArgument(type, m);
                else if (ps.Length == 1 && target.WithArgument is null && !ps[0].ParameterType.IsByRef)
                {
                    target.WithArgument = CompileWithArgument(type, m, ps[0].ParameterType);
                    target.ParameterType = ps[0].ParameterType;
                }
            }
        }
        return target;
    }

    private static Action<Behaviour> CompileNoArgument(Type type, MethodInfo m)
    {
        var b = Expression.Parameter(typeof(Behaviour), "b");
        var call = Expression.Call(Expression.Convert(b, m.DeclaringType!), m);
        return Expression.Lambda<Action<Behaviour>>(call, b).Compile();
    }

    private static Action<Behaviour, object?> CompileWithArgument(Type type, MethodInfo m, Type parameterType)
    {
        var b = Expression.Parameter(typeof(Behaviour), "b");
        var arg = Expression.Parameter(typeof(object), "arg");
        var call = Expression.Call(Expression.Convert(b, m.DeclaringType!), m, Expression.Convert(arg, parameterType));
        return Expression.Lambda<Action<Behaviour, object?>>(call, b, arg).Compile();
    }
}
