/*
 * Tests putting destroyed objects on a shelf and placing them again in the world. DestroyToShelf
 * hands an object to the Shelf after a frame, Unshelve restores it to match its template, and
 * PlaceUnshelved brings it to life, in that order. A reused object has to be indistinguishable
 * from a new copy in its state, update order and contacts. The tests observe this through LifeLog
 * counters, a shared list of updated names, and a walker that records trigger contacts.
 */
using Kettlewick.Engine.Tests.Collisions;

namespace Kettlewick.Engine.Tests.SceneGraph;

/// <summary>Counts its lifecycle calls into a shared log, so the order of several objects shows.</summary>
public sealed class LifeLog : Behaviour
{
    public List<string> Log = new();
    public int Awakes;
    public int Starts;

    protected override void Awake() => Awakes++;
    protected override void Start() => Starts++;
    protected override void Update() => Log.Add(name);
}

public class ShelfTests : EngineTest
{
    private sealed class Shelf : IObjectShelf
    {
        public readonly List<GameObject> Kept = new();
        public void Keep(GameObject shelved) => Kept.Add(shelved);
    }

    private static readonly Vector3 Spot = new(10, 0, 10);
    private readonly List<string> log = new();
    private readonly Shelf shelf = new();

    /// <summary>A pickup: a trigger sphere with a life log, and an icon child.</summary>
    private static GameObject Template()
    {
        var root = GameObject.CreateTemplate("Pickup");
        root.tag = "Loot";
        root.AddComponent<SphereCollider>().isTrigger = true;
        root.AddComponent<LifeLog>();
        new GameObject("Icon", root.transform).transform.localPosition = new Vector3(0, 1, 0);
        return root;
    }

    /// <summary>
    /// Places a new copy or, when given a shelved object, reuses it. Both ways end with the same
    /// renaming and the same shared log, so the caller can compare them directly.
    /// </summary>
    private GameObject Place(GameObject template, string name, Vector3 at, GameObject? shelved = null)
    {
        GameObject go;
        if (shelved is null) go = Instantiate(template, at, Quaternion.Identity);
        else
        {
            Assert.True(Unshelve(shelved, template));
            PlaceUnshelved(shelved, at, Quaternion.Identity);
            go = shelved;
        }
        go.name = name;
        go.GetComponent<LifeLog>()!.Log = log;
        return go;
    }

    /// <summary>
    /// Stands at Spot with a kinematic body, so a pickup placed there starts a trigger contact and
    /// one that leaves the world ends it.
    /// </summary>
    private GameObject Walker()
    {
        var walker = new GameObject("Walker");
        walker.transform.position = Spot;
        walker.AddComponent<SphereCollider>();
        walker.AddComponent<Rigidbody>().isKinematic = true;
        return walker.AddComponent<ContactRecorder>().gameObject;
    }

    [Fact]
    public void A_shelved_copy_placed_again_lives_as_a_new_copy_would()
    {
        var template = Template();
        var walker = Walker();
        var first = Place(template, "First", Spot);
        Frames(2);
        int id = first.GetInstanceID();
        // Changes the copy away from its template before shelving, so the later checks can tell
        // that the icon's active state and the collider's enabled flag were restored.
        first.transform.GetChild(0).gameObject.SetActive(false);
        first.GetComponent<SphereCollider>()!.enabled = false;
        DestroyToShelf(first, shelf);
        // Destruction is deferred: the object still counts as alive until the next frame has run.
        Assert.True(first);
        Frames(1);

        Assert.Equal([first], shelf.Kept);
        Assert.False(first);
        Assert.Empty(GameObject.FindGameObjectsWithTag("Loot"));

        // Placed before and after the reused object, and far from the walker, so they show the
        // update order without adding contacts.
        var before = Place(template, "Before", new Vector3(40, 0, 40));
        var again = Place(template, "Again", Spot, first);
        var after = Place(template, "After", new Vector3(-40, 0, 40));
        log.Clear();
        Frames(2);

        var life = again.GetComponent<LifeLog>()!;
        Assert.Same(first, again);
        Assert.NotEqual(id, again.GetInstanceID());
        // The counters live on through shelving, so 2 means one Awake and one Start for each of
        // the two lives.
        Assert.Equal((2, 2), (life.Awakes, life.Starts));
        Assert.True(again.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(again.GetComponent<SphereCollider>()!.enabled);
        Assert.Equal(Spot, again.transform.position);
        // The parent at (10, 0, 10) plus the icon's local offset (0, 1, 0) gives (10, 1, 10).
        Assert.Equal(new Vector3(10, 1, 10), again.transform.GetChild(0).position);
        Assert.Equal(["Before", "Again", "After", "Before", "Again", "After"], log);
        Assert.Equal(3, GameObject.FindGameObjectsWithTag("Loot").Length);
        Assert.Equal(["Walker.TriggerEnter(First)", "Walker.TriggerExit(First)", "Walker.TriggerEnter(Again)"], walker.GetComponent<ContactRecorder>()!.Log);
    }

    [Fact]
    public void A_shelved_copy_is_placed_again_only_while_it_has_its_template_s_shape()
    {
        var template = Template();
        // Yields a copy that is on the shelf from the start; it tests as false until it is
        // unshelved and placed.
        var copy = ShelvedCopy(template.GetComponent<LifeLog>()!).gameObject;
        Assert.False(copy);
        Assert.True(Unshelve(copy, template));
        PlaceUnshelved(copy, Spot, Quaternion.Identity);
        Frames(1);
        // The extra child gives the copy a shape the template lacks, which makes the next Unshelve
        // return false and leaves the copy unplaceable.
        new GameObject("Extra", copy.transform);
        DestroyToShelf(copy, shelf);
        Frames(1);

        Assert.False(Unshelve(copy, template));
        Assert.False(copy);
        Assert.Throws<InvalidOperationException>(() => PlaceUnshelved(copy, Spot, Quaternion.Identity));
    }
}
