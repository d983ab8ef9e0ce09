/*
 * Copies a game object tree in two passes: CopyTree builds the new objects and records originals
 * against copies in a CloneContext, then FieldCopier fills the component fields using that
 * finished map. Instantiate passes the result to Place, which registers, parents and poses it. A
 * tree can also wait for use without an engine and with isDestroyed set: Shelved makes such a copy
 * and Shelve readies an already destroyed tree. Unshelve renews a waiting tree from its template
 * and must succeed before PlaceUnshelved, which checks the unshelved flag and finishes through
 * Place.
 */
namespace Kettlewick.Engine.SceneGraph;

/// <summary>Copies an object tree with its components' field values; the copy keeps the original's names.</summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Given a component, this copies its whole game object with all descendants, then looks up
    /// that component's counterpart in the context. A null position or rotation keeps the copied
    /// local value, now read relative to the new parent.
    /// </summary>
    public static T Instantiate<T>(T original, Vector3? position, Quaternion? rotation, Transform? parent) where T : EngineObject
    {
        if (original is null || original.isDestroyed) throw new ArgumentException("The object to instantiate is null or destroyed");
        var source = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException($"Cannot instantiate a {original.GetType().Name}"),
        };
        var context = new CloneContext();
        var copy = Copy(source, context);
        Place(copy, position, rotation, parent);
        // C# has no direct cast from GameObject to the type parameter T, so the copy goes through
        // EngineObject first.
        return original is GameObject ? (T)(EngineObject)copy : (T)context.Remap(original)!;
    }

    /// <summary>A copy of <paramref name="template"/> as Instantiate makes it, outside every scene and shelved (equal to null) until placed.</summary>
    public static T Shelved<T>(T template) where T : Component
    {
        if (template is null || template.isDestroyed) throw new ArgumentException("The object to copy is null or destroyed");
        var context = new CloneContext();
        var copy = Copy(template.gameObject, context);
        MarkShelved(copy);
        return (T)context.Remap(template)!;
    }

    /// <summary>
    /// Readies a shelved copy of <paramref name="template"/> to be placed: fresh ids, the template's active and enabled
    /// flags and local poses, every component to wake from the start. It stays outside every scene until
    /// <see cref="PlaceUnshelved"/>. False, and the copy left shelved, when it is not shaped like the template.
    /// </summary>
    public static bool Unshelve(GameObject shelved, GameObject template)
    {
        // A shelved tree is recognised by isDestroyed being set and engine being null; a tree
        // still held by an engine is refused. All checks run before Renew, so a refusal leaves the
        // copy untouched.
        if (!shelved.isDestroyed || shelved.engine is not null || template.isDestroyed || !SameShape(shelved, template)) return false;
        Renew(shelved, template);
        shelved.unshelved = true;
        return true;
    }

    /// <summary>Brings an unshelved copy into the scene as Instantiate brings a new copy.</summary>
    public static void PlaceUnshelved(GameObject copy, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (!copy.unshelved) throw new InvalidOperationException($"'{copy.name}' is not an unshelved copy");
        // Clearing the flag makes each Unshelve good for one placement; a second call throws.
        copy.unshelved = false;
        Place(copy, position, rotation, parent);
    }

    private static GameObject Copy(GameObject source, CloneContext context)
    {
        var pairs = new List<(Component Original, Component Copy)>();
        var copy = CopyTree(source, context, pairs);
        // Fields are applied only once the whole tree is mapped, so a reference from the first
        // object to a component on its last child already has an entry in the context.
        foreach (var (o, c) in pairs) FieldCopier.For(o.GetType()).Apply(o, c, context);
        return copy;
    }

    private static void Place(GameObject copy, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        // With a parent, its engine is used even when null, so a copy placed under a template
        // stays unregistered like the template.
        var engine = parent is null ? EngineInstance.Current : parent.gameObject.engine;
        bool wasActive = copy.activeSelf;
        // The copy is held inactive until it is registered, parented and posed; the saved flag is
        // restored as the last step.
        copy.SetActive(false);
        // Adoption must come before SetParent, which refuses a parent whose engine differs from
        // the child's.
        if (engine is not null) Adopt(copy, engine);
        if (parent is not null) copy.transform.SetParent(parent, false);
        else if (engine is not null) engine.Scenes.AddRoot(copy, engine.Scenes.ActiveSceneInternal);
        // These setters take world values and convert them through the parent, so they must follow
        // the parenting.
        if (rotation is { } r) copy.transform.rotation = r;
        if (position is { } p) copy.transform.position = p;
        copy.SetActive(wasActive);
    }

    /// <summary>Takes a destroyed tree out of its engine, whole, for a later <see cref="Unshelve"/>.</summary>
    internal static void Shelve(GameObject go)
    {
        // isDestroyed is left set over the whole tree, since Unshelve requires it on the root and
        // Renew clears it.
        go.engine = null;
        go.dying = false;
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) Shelve(children[i].gameObject);
    }

    private static void MarkShelved(GameObject go)
    {
        go.isDestroyed = true;
        foreach (var c in go.components) c.isDestroyed = true;
        foreach (var child in go.transform.children) MarkShelved(child.gameObject);
    }

    /// <summary>
    /// Compares by position: component i must have exactly the same type in both trees, and child i
    /// must match child i. Renew relies on this when it pairs the two trees by index.
    /// </summary>
    private static bool SameShape(GameObject copy, GameObject template)
    {
        var a = copy.components;
        var b = template.components;
        if (a.Count != b.Count || copy.transform.childCount != template.transform.childCount) return false;
        for (int i = 0; i < a.Count; i++)
            if (a[i].GetType() != b[i].GetType()) return false;
        for (int i = 0; i < copy.transform.childCount; i++)
            if (!SameShape(copy.transform.GetChild(i).gameObject, template.transform.GetChild(i).gameObject)) return false;
        return true;
    }

    private static void Renew(GameObject copy, GameObject template)
    {
        // Name, tag, layer, flags and local pose come from the template again; other component
        // fields are not recopied from it here.
        copy.TakeNewInstanceID();
        copy.isDestroyed = false;
        copy.destroyQueued = false;
        copy.name = template.name;
        copy.tag = template.tag;
        copy.layer = template.layer;
        copy.SetActive(template.activeSelf);
        copy.transform.CopyLocalFrom(template.transform);
        copy.transform.ResetAfterClone(copy);
        // Starts at 1 because slot 0 belongs to the transform, which was reset just above.
        for (int i = 1; i < copy.components.Count; i++)
        {
            var c = copy.components[i];
            c.ResetAfterClone(copy);
            c.enabledFlag = template.components[i].enabledFlag;
        }
        for (int i = 0; i < copy.transform.childCount; i++)
            Renew(copy.transform.GetChild(i).gameObject, template.transform.GetChild(i).gameObject);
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
            // The transform already has its blank counterpart, and destroyed components are left
            // out of the copy.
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
            // Neither object is adopted yet, so SetParent's engine check passes. Passing false
            // keeps the local pose just copied, and appending in source order keeps child indices
            // equal.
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
