/*
 * Turns memberwise clones into independent copies by rewriting the fields that would otherwise
 * still point into the original. CloneContext takes a ShallowCopy, enters it in its map, then runs
 * the type's plan through Apply; entering it first lets cyclic references find the copy instead of
 * recursing. Plans and rules are cached for the whole process, while the state of one copy lives
 * in the CloneContext passed to each rule.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Kettlewick.Engine.SceneGraph;

/// <summary>
/// Per-type plan for finishing a shallow copy: references into the copied tree are remapped, lists
/// and arrays copied, serializable plain objects copied by value, events cleared. Built once per type.
/// </summary>
internal sealed class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, FieldCopier> Plans = new();
    private static readonly ConcurrentDictionary<Type, Func<CloneContext, object?, object?>?> Rules = new();
    private static readonly Func<object, object> ShallowCloner =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    private readonly (FieldInfo Field, Func<CloneContext, object?, object?> Rule)[] fixes;

    private FieldCopier(Type type)
    {
        var list = new List<(FieldInfo, Func<CloneContext, object?, object?>)>();
        // DeclaredOnly at each level is needed because GetFields on a derived type omits private
        // fields of its bases. The walk stops at the engine bases, whose bookkeeping
        // ResetAfterClone handles.
        for (var t = type; t is not null && !IsEngineBase(t); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (typeof(Delegate).IsAssignableFrom(f.FieldType))
                {
                    // Any delegate field is nulled, not only events; a kept one would make the
                    // copy call the original's subscribers.
                    list.Add((f, static (_, _) => null));
                    continue;
                }
                var rule = RuleFor(f.FieldType);
                if (rule is not null) list.Add((f, rule));
            }
        }
        fixes = list.ToArray();
    }

    public static FieldCopier For(Type type) => Plans.GetOrAdd(type, static t => new FieldCopier(t));

    public static object ShallowCopy(object value) => ShallowCloner(value);

    public void Apply(object original, object copy, CloneContext context)
    {
        // Rules read the original's value because the context's map is keyed by original objects.
        foreach (var (field, rule) in fixes)
            field.SetValue(copy, rule(context, field.GetValue(original)));
    }

    /// <summary>How a value of this type is copied, or null when the shallow copy is already right.</summary>
    public static Func<CloneContext, object?, object?>? RuleFor(Type type) => Rules.GetOrAdd(type, BuildRule);

    private static Func<CloneContext, object?, object?>? BuildRule(Type type)
    {
        if (typeof(EngineObject).IsAssignableFrom(type)) return static (ctx, v) => ctx.Remap(v);
        if (type.IsArray && type.GetArrayRank() == 1)
            return Generic(nameof(CloneContext.CopyArray), type.GetElementType()!, type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Generic(nameof(CloneContext.CopyList), type.GetGenericArguments()[0], type);
        if (CloneContext.IsSerializablePlainClass(type)) return static (ctx, v) => ctx.CopySerializable(v);
        // The declared type does not settle the case, so the value does: an interface field
        // holding a component of the tree gets its copy, while any other object stays shared.
        if (type == typeof(object) || type.IsInterface || (type.IsAbstract && type.IsClass))
            return static (ctx, v) => v is EngineObject ? ctx.Remap(v) : v;
        return null;
    }

    private static Func<CloneContext, object?, object?> Generic(string method, Type element, Type collection)
    {
        // Builds (ctx, value) => (object)ctx.CopyList<T>((List<T>)value), or the CopyArray
        // equivalent. The element's rule is looked up only when copying, so a class holding a list
        // of itself builds without recursion.
        var ctx = Expression.Parameter(typeof(CloneContext), "ctx");
        var value = Expression.Parameter(typeof(object), "value");
        var call = Expression.Call(ctx, typeof(CloneContext).GetMethod(method)!.MakeGenericMethod(element), Expression.Convert(value, collection));
        return Expression.Lambda<Func<CloneContext, object?, object?>>(Expression.Convert(call, typeof(object)), ctx, value).Compile();
    }

    private static bool IsEngineBase(Type t) =>
        t == typeof(object) || t == typeof(EngineObject) || t == typeof(Component) || t == typeof(Behaviour) || t == typeof(Transform);
}
