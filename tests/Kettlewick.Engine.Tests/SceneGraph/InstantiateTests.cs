/*
 * Checks what Instantiate copies from a template. Template builds an object with a child and a
 * Carrier whose fields cover plain values, references inside and outside the object, nested data,
 * lists and an event. The tests copy it and compare both sides: values must match, inner
 * references must point into the copy, and data must not be shared. Others check ids, updates and
 * inactive children.
 */
namespace Kettlewick.Engine.Tests.SceneGraph;

[Serializable]
public class Loadout
{
    public string Weapon = "";
    public int Rounds;
}

public class Carrier : Behaviour
{
    public int Number;
    public Transform? Muzzle;
    public GameObject? Outside;
    public List<Loadout> Kit = new();
    public Loadout Main = new();
    /// <summary>
    /// Read-only, so a copy has to get its entries without the field being assigned in ordinary
    /// code.
    /// </summary>
    public readonly List<Transform> Points = new();
    public event Action? Fired;
    public int Updates;

    /// <summary>
    /// An event can be tested for null only inside its own class, so the tests ask through this.
    /// </summary>
    public bool HasListeners => Fired is not null;

    protected override void Update() => Updates++;
}

public class InstantiateTests : EngineTest
{
    private static GameObject Template(GameObject outside)
    {
        var root = GameObject.CreateTemplate("Gun");
        root.tag = "Loot";
        root.layer = 5;
        var muzzle = new GameObject("Muzzle", root.transform);
        muzzle.transform.localPosition = new Vector3(0, 0, 1);
        var carrier = root.AddComponent<Carrier>();
        carrier.Number = 7;
        carrier.Muzzle = muzzle.transform;
        carrier.Outside = outside;
        carrier.Kit.Add(new Loadout { Weapon = "Pistol", Rounds = 50 });
        carrier.Main.Rounds = 3;
        carrier.Points.Add(muzzle.transform);
        // The handler is there to show that subscriptions are not carried over to a copy.
        carrier.Fired += () => { };
        return root;
    }

    [Fact]
    public void A_copy_has_the_field_values_and_points_inside_references_at_its_own_parts()
    {
        var outside = new GameObject("World");
        var template = Template(outside);
        var copy = Instantiate(template, new Vector3(10, 0, 5), Rotation.Euler(0, 90, 0));
        var c = copy.GetComponent<Carrier>()!;
        var original = template.GetComponent<Carrier>()!;

        Assert.Equal(7, c.Number);
        Assert.Equal("Gun", copy.name);
        Assert.Equal("Loot", copy.tag);
        Assert.Equal(5, copy.layer);
        Assert.Same(copy.transform.GetChild(0), c.Muzzle);
        // An object outside the template is shared with the copy, not duplicated.
        Assert.Same(outside, c.Outside);
        Assert.Same(c.Muzzle, c.Points[0]);
        Assert.NotSame(original.Kit, c.Kit);
        Assert.NotSame(original.Kit[0], c.Kit[0]);
        Assert.NotSame(original.Main, c.Main);
        Assert.False(c.HasListeners);
        c.Kit[0].Rounds = 1;
        // Changing the copy's entry must leave the template's at 50, which proves the list entries
        // are separate too.
        Assert.Equal(50, original.Kit[0].Rounds);
        // The muzzle sits one unit along z; the 90 degree turn about y swings that to +x, so from
        // (10, 0, 5) it ends at x = 11, z = 5.
        var muzzleWorld = c.Muzzle!.position;
        Assert.Equal(11f, muzzleWorld.X, 4);
        Assert.Equal(5f, muzzleWorld.Z, 4);
    }

    // Physics tracks touching pairs by their colliders' ids: copies sharing an id would merge into one pair.
    [Fact]
    public void Every_copied_object_and_component_has_an_id_of_its_own()
    {
        var template = Template(new GameObject("World"));
        var first = Instantiate(template);
        var second = Instantiate(template);
        // Takes four ids from each of three objects, the template included, so twelve must differ.
        var ids = new[] { template, first, second }
            .SelectMany(root => new EngineObject[] { root, root.transform, root.GetComponent<Carrier>()!, root.transform.GetChild(0) })
            .Select(o => o.GetInstanceID())
            .ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    [Fact]
    public void The_template_is_never_updated_and_the_copy_is()
    {
        var template = Template(new GameObject("World"));
        // Given a component, Instantiate copies its whole object and returns the matching
        // component of the copy.
        var copy = Instantiate(template.GetComponent<Carrier>()!);
        Frames(3);
        Assert.Equal(0, template.GetComponent<Carrier>()!.Updates);
        Assert.Equal(3, copy.Updates);
        // Null unless the search returned the template itself, so this fails only if a template
        // can be found by tag.
        Assert.Null(GameObject.FindWithTag("Loot") == template ? template : null);
    }

    [Fact]
    public void An_inactive_template_child_stays_inactive_in_the_copy()
    {
        var root = GameObject.CreateTemplate("Root");
        var hidden = new GameObject("Hidden", root.transform);
        hidden.SetActive(false);
        var copy = Instantiate(root);
        // The child keeps its own switch off, while the copy's root is active in the scene.
        Assert.False(copy.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(copy.activeInHierarchy);
    }
}
