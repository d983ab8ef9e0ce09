namespace Kettlewick.Engine.Rendering;

/// <summary>Merges scenery into a few large meshes so it costs a few draw calls instead of one per part.</summary>
public static class StaticBatching
{
    /// <summary>
    /// Merges the active opaque mesh renderers under <paramref name="root"/> into one mesh per square chunk of
    /// <paramref name="chunkSize"/> units (on x-z) and per kind of material (texture, unlit, emission); the
    /// material colours become vertex colours. The merged parts stop drawing themselves; switching one off
    /// (or destroying it) rebuilds its chunk. Moving a merged part has no effect. Answers the number of batches.
    /// </summary>
    public static int Combine(GameObject root, float chunkSize = 32f)
    {
        if (root == null || root.isTemplate) return 0;
        if (chunkSize <= 0f) chunkSize = 32f;
        var world = RenderWorld.Of(root.engine!);
        var groups = new Dictionary<(int x, int z, Texture2D? texture, bool unlit, Color emission), List<MeshRenderer>>();
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.isActiveAndEnabled || r.batch != null || r.ownedBatch != null || r.hiddenByRig || r.mesh == null) continue;
            var m = r.sharedMaterial;
            if (m.isTransparent) continue;
            var c = r.bounds.center;
            var key = ((int)MathF.Floor(c.X / chunkSize), (int)MathF.Floor(c.Z / chunkSize), m.mainTexture, m.unlit, m.emission);
            if (!groups.TryGetValue(key, out var list)) groups[key] = list = [];
            list.Add(r);
        }
        foreach (var (key, sources) in groups)
        {
            var go = new GameObject($"Static Batch {key.x},{key.z}");
            go.transform.SetParent(root.transform, worldPositionStays: false);
            var mesh = new Mesh(go.name);
            go.AddComponent<MeshFilter>().sharedMesh = mesh;
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.sharedMaterial = new Material(Color.white, go.name) { mainTexture = key.texture, unlit = key.unlit, emission = key.emission };
            _ = new StaticBatch(world, root.transform, sources, renderer, mesh);
        }
        return groups.Count;
    }
}
