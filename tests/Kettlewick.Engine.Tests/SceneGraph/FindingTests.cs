/*
 * Checks that lookups by tag, layer and type, and component searches through the hierarchy, keep
 * up with changes to the scene. Two tests use a handful of objects; the third creates sixty and
 * removes or retags many of them to see that no index keeps a stale entry or loses a live one.
 */
namespace Kettlewick.Engine.Tests.SceneGraph;

/// <summary>
/// Within this namespace the name hides the Marker of the enclosing Kettlewick.Engine.Tests
/// namespace.
/// </summary>
public class Marker : Behaviour
{
}

public class FindingTests : EngineTest
{
    [Fact]
    public void Tags_layers_and_types_are_found_among_active_objects_only()
    {
        var a = new GameObject("a") { tag = "Player" };
        var b = new GameObject("b") { tag = "Player", layer = 8 };
        var hidden = new GameObject("hidden") { tag = "Player" };
        hidden.SetActive(false);
        b.AddComponent<Marker>();
        hidden.AddComponent<Marker>();

        Assert.Equal(new[] { a, b }, GameObject.FindGameObjectsWithTag("Player"));
        Assert.Same(b.GetComponent<Marker>(), FindObjectOfType<Marker>());
        Assert.Equal(2, FindObjectsOfType<Marker>(includeInactive: true).Length);
        var layer8 = new List<GameObject>();
        GameObject.FindGameObjectsInLayer(8, layer8);
        Assert.Equal(new[] { b }, layer8);

        b.tag = "Untagged";
        Assert.Equal(new[] { a }, GameObject.FindGameObjectsWithTag("Player"));
        // Takes effect at once, so the lookup right after it already finds nothing.
        DestroyImmediate(a);
        Assert.Empty(GameObject.FindGameObjectsWithTag("Player"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("NoSuchTag"));
    }

    [Fact]
    public void Components_are_found_on_children_and_parents()
    {
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.transform);
        var leaf = new GameObject("leaf", mid.transform);
        var marker = leaf.AddComponent<Marker>();

        Assert.Same(marker, root.GetComponentInChildren<Marker>());
        Assert.Null(root.GetComponent<Marker>());
        Assert.Same(marker, leaf.GetComponentInParent<Marker>());
        Assert.Null(root.GetComponentInParent<Marker>());
        // Deactivating the middle object hides the leaf's marker from the default search, though
        // the leaf's own switch is untouched.
        mid.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Marker>());
        Assert.Same(marker, root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Same(leaf.transform, mid.transform.Find("leaf"));
    }

    [Fact]
    public void The_indexes_stay_exact_through_many_removals_and_retags()
    {
        var all = Enumerable.Range(0, 60).Select(i =>
        {
            var go = new GameObject("o" + i) { tag = "Loot", layer = i % 3 };
            go.AddComponent<Marker>();
            return go;
        }).ToList();
        var kept = new HashSet<GameObject>(all);
        // Destroys every third object, which empties layer 0 and leaves 40 of the 60.
        for (int i = 0; i < all.Count; i += 3)
        {
            DestroyImmediate(all[i]);
            kept.Remove(all[i]);
        }
        all[1].tag = "Player";
        kept.Remove(all[1]);
        Destroy(all[4].GetComponent<Marker>());
        // Destroy, unlike DestroyImmediate, needs a frame before the component is gone.
        Frames(1);

        // Both sides are sorted by name, so the order of results after removals is not tested.
        Assert.Equal(kept.OrderBy(g => g.name), GameObject.FindGameObjectsWithTag("Loot").OrderBy(g => g.name));
        Assert.Equal(new[] { all[1] }, GameObject.FindGameObjectsWithTag("Player"));
        // 40 objects remain and one lost its marker. The object retagged as Player still has its
        // own.
        Assert.Equal(39, FindObjectsOfType<Marker>().Length);
        var layer2 = new List<GameObject>();
        GameObject.FindGameObjectsInLayer(2, layer2);
        Assert.Equal(all.Where((g, i) => i % 3 == 2 && g).OrderBy(g => g.name), layer2.OrderBy(g => g.name));
        // Losing a component does not lower the object count.
        Assert.Equal(40, Engine.ObjectCount);
    }
}
