/*
 * Checks lookups of objects by tag, layer and component type, and of components up and down the
 * hierarchy. Marker is an empty component that serves only as something to search for. Each test
 * builds a few objects, then retags, deactivates or destroys some and expects the next lookup to
 * reflect it without a frame being run.
 */
namespace Kettlewick.Engine.Tests;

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

        // The hidden object has the tag too, but inactive objects are left out.
        Assert.Equal(new[] { a, b }, GameObject.FindGameObjectsWithTag("Player"));
        Assert.Same(b.GetComponent<Marker>(), FindObjectOfType<Marker>());
        Assert.Equal(2, FindObjectsOfType<Marker>(includeInactive: true).Length);
        var layer8 = new List<GameObject>();
        GameObject.FindGameObjectsInLayer(8, layer8);
        Assert.Equal(new[] { b }, layer8);

        // Retagging must take the object out of its old tag's results at once.
        b.tag = "Untagged";
        Assert.Equal(new[] { a }, GameObject.FindGameObjectsWithTag("Player"));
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
        // The leaf itself is still switched on; its inactive parent is what hides its marker.
        mid.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Marker>());
        Assert.Same(marker, root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Same(leaf.transform, mid.transform.Find("leaf"));
    }
}
