namespace Kettlewick.Engine.SceneGraph;

/// <summary>Copies an object tree with its components' field values; the copy keeps the original's names.</summary>
internal static class ObjectCloner
{
    public static T Instantiate<T>(T original, Vector3? position, Quaternion? rotation, Transform? parent) where T : EngineObject
    {
        if (original is null || original.isDestroyed) throw new ArgumentException("The object to instantiate is null or destroyed");
        var source = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException($"Cannot instantiate a {original.GetType().Name}"),
        };
        var engine = parent is null ? EngineInstance.Current : parent.gameObject.engine;
        var context = new CloneContext();
        var pairs = new List<(Component Original, Component Copy)>();
        var copy = CopyTree(source, context, pairs);
        foreach (var (o, c) in pairs) FieldCopier.For(o.GetType()).Apply(o, c, context);

        bool wasActive = copy.activeSelf;
        copy.SetActive(false);
        if (engine is not null) Adopt(copy, engine);
        if (parent is not null) copy.transform.SetParent(parent, false);
        else if (engine is not null) engine.Scenes.AddRoot(copy, engine.Scenes.ActiveSceneInternal);
        if (rotation is { } r) copy.transform.rotation = r;
        if (position is { } p) copy.transform.position = p;
        copy.SetActive(wasActive);

        return original is GameObject ? (T)(EngineObject)copy : (T)context.Remap(original)!;
    }

    private static GameObject CopyTree(GameObject source, CloneContext context, List<(Component, Component)> pairs)
    {
        var copy = GameObject.CreateUnregistered(source.name, source.transform.CreateBlank());
        copy.tag = source.tag;
        copy.layer = source.layer;
        if (!source.activeSelf) copy.SetActive(false);
        copy.transform.CopyLocalFrom(source.transform);
        context.Add(source, copy);
        context.Add(source.transform, copy.transform);

        foreach (var component in source.components)
        {
            if (component is Transform || component.isDestroyed) continue;
            var c = (Component)FieldCopier.ShallowCopy(component);
            c.ResetAfterClone(copy);
            copy.components.Add(c);
            context.Add(component, c);
            pairs.Add((component, c));
        }
        foreach (var child in source.transform.children)
        {
            var childCopy = CopyTree(child.gameObject, context, pairs);
            childCopy.transform.SetParent(copy.transform, false);
        }
        return copy;
    }

    private static void Adopt(GameObject go, EngineInstance engine)
    {
        go.engine = engine;
        engine.Registry.Register(go);
        foreach (var c in go.components) engine.Registry.Register(c);
        foreach (var child in go.transform.children) Adopt(child.gameObject, engine);
    }
}
