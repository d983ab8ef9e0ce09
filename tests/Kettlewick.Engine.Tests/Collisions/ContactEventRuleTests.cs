/*
 * Places two overlapping objects, usually spheres made by Sphere, in a fresh engine with gravity
 * off, ticks it through Steps and compares the contact events that ContactRecorder wrote with a
 * short expected text. Where a test has two halves, a change is made between them, through Apply
 * or by setting a property, so the events before and after can be told apart. The recorders of a
 * scene mostly share one list, which has to be assigned before the first tick or early events land
 * elsewhere. Expected and recorded events are sorted before comparison, so the tests fix which
 * events arrive and how often, not their order.
 */
using System.Numerics;
using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Collisions;

public class ContactEventRuleTests
{
    /// <summary>
    /// Static means that Sphere adds no Rigidbody at all; the other two values get one and differ
    /// in isKinematic.
    /// </summary>
    public enum Body { Static, Kinematic, Dynamic }

    /// <summary>
    /// What Apply does to A between the two halves of a test. B is left alone, so an event in the
    /// second half follows from A's change.
    /// </summary>
    public enum Then
    {
        /// <summary>
        /// Has no case in Apply, so the scene simply goes on ticking and a repeated enter event
        /// would show up.
        /// </summary>
        Stay,
        Separate,
        DisableCollider,
        Deactivate,
        /// <summary>
        /// Destroys the whole object, recorder included, so the rows expect an exit at B alone.
        /// </summary>
        Destroy,
        /// <summary>
        /// Removes just the collider at once. A's recorder lives on, which is why that row expects
        /// an exit on both sides.
        /// </summary>
        DestroyColliderNow,
        DisableReceiver,
    }

    /// <summary>
    /// These must match the event names that ContactRecorder writes, since Expand puts them in
    /// place of the two-letter codes.
    /// </summary>
    private const string TE = "TriggerEnter", TX = "TriggerExit", CE = "CollisionEnter", CX = "CollisionExit";

    /// <summary>
    /// A and B are unit spheres that overlap from the start (gravity off). Three steps run, then
    /// <c>then</c> happens to A, then three more steps. <c>before</c> and <c>after</c> list the events of each
    /// half as "Receiver.Event(Other)" separated by spaces, in any order.
    /// </summary>
    [Theory]
    // Which pairs report at all.
    [InlineData(Body.Dynamic, false, Body.Static, false, Then.Separate, "A.CE(B) B.CE(A)", "A.CX(B) B.CX(A)")]
    [InlineData(Body.Dynamic, false, Body.Dynamic, false, Then.Separate, "A.CE(B) B.CE(A)", "A.CX(B) B.CX(A)")]
    [InlineData(Body.Kinematic, false, Body.Dynamic, false, Then.Separate, "A.CE(B) B.CE(A)", "A.CX(B) B.CX(A)")]
    [InlineData(Body.Kinematic, false, Body.Static, false, Then.Separate, "", "")]
    [InlineData(Body.Kinematic, false, Body.Kinematic, false, Then.Separate, "", "")]
    [InlineData(Body.Static, true, Body.Static, false, Then.Separate, "", "")]
    [InlineData(Body.Dynamic, false, Body.Static, true, Then.Separate, "A.TE(B) B.TE(A)", "A.TX(B) B.TX(A)")]
    [InlineData(Body.Kinematic, true, Body.Static, false, Then.Separate, "A.TE(B) B.TE(A)", "A.TX(B) B.TX(A)")]
    [InlineData(Body.Static, true, Body.Kinematic, false, Then.Separate, "A.TE(B) B.TE(A)", "A.TX(B) B.TX(A)")]
    [InlineData(Body.Dynamic, true, Body.Dynamic, true, Then.Separate, "", "")]
    [InlineData(Body.Dynamic, true, Body.Static, true, Then.Stay, "", "")]
    // Staying reports nothing more.
    [InlineData(Body.Dynamic, false, Body.Static, true, Then.Stay, "A.TE(B) B.TE(A)", "")]
    [InlineData(Body.Dynamic, false, Body.Static, false, Then.Stay, "A.CE(B) B.CE(A)", "")]
    // Leaving the world reports the exit once; a side that is gone hears nothing.
    [InlineData(Body.Dynamic, false, Body.Static, true, Then.DisableCollider, "A.TE(B) B.TE(A)", "A.TX(B) B.TX(A)")]
    [InlineData(Body.Dynamic, false, Body.Static, true, Then.Deactivate, "A.TE(B) B.TE(A)", "B.TX(A)")]
    [InlineData(Body.Dynamic, false, Body.Static, true, Then.Destroy, "A.TE(B) B.TE(A)", "B.TX(A)")]
    [InlineData(Body.Static, true, Body.Dynamic, false, Then.Destroy, "A.TE(B) B.TE(A)", "B.TX(A)")]
    [InlineData(Body.Dynamic, false, Body.Static, false, Then.Destroy, "A.CE(B) B.CE(A)", "B.CX(A)")]
    [InlineData(Body.Dynamic, false, Body.Dynamic, false, Then.DestroyColliderNow, "A.CE(B) B.CE(A)", "A.CX(B) B.CX(A)")]
    // A disabled behaviour hears nothing; the other side still does.
    [InlineData(Body.Dynamic, false, Body.Static, true, Then.DisableReceiver, "A.TE(B) B.TE(A)", "B.TX(A)")]
    public void Pair_reports_as_the_rules_say(Body aBody, bool aTrigger, Body bBody, bool bTrigger, Then then, string before, string after)
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        var a = Sphere("A", aBody, aTrigger, new Vector3(0, 1, 0));
        // The centres are 0.6 apart and each radius is 0.5, so the spheres overlap by 0.4 before
        // the first step.
        var b = Sphere("B", bBody, bTrigger, new Vector3(0.6f, 1, 0));
        var log = new List<string>();
        a.GetComponent<ContactRecorder>()!.Log = log;
        b.GetComponent<ContactRecorder>()!.Log = log;

        Steps(engine, 3);
        // A copy is needed because the recorders keep writing to the same list, which is emptied
        // on the next line.
        var first = log.ToList();
        log.Clear();
        Apply(then, a);
        Steps(engine, 3);

        // Sorting keeps duplicates, so an event reported twice fails here just as a missing one
        // does.
        Assert.Equal(Expand(before), first.Order());
        Assert.Equal(Expand(after), log.Order());
    }

    /// <summary>
    /// Contacts are counted per pair of colliders, not per pair of objects: two colliders on A
    /// against one on B give two enter events on each side.
    /// </summary>
    [Fact]
    public void Two_colliders_of_one_object_report_twice()
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        var a = Sphere("A", Body.Dynamic, false, new Vector3(0, 1, 0));
        var second = a.AddComponent<SphereCollider>();
        // Raised by 0.3, this sphere is about 0.67 from B's centre (the root of 0.36 + 0.09), less
        // than the 1.0 at which they would part, so it overlaps B as well.
        second.center = new Vector3(0, 0.3f, 0);
        var b = Sphere("B", Body.Static, true, new Vector3(0.6f, 1, 0));
        var log = new List<string>();
        a.GetComponent<ContactRecorder>()!.Log = log;
        b.GetComponent<ContactRecorder>()!.Log = log;

        Steps(engine, 3);
        Assert.Equal(Expand("A.TE(B) A.TE(B) B.TE(A) B.TE(A)"), log.Order());

        log.Clear();
        // Ends one of the two pairs. The first collider still overlaps B, so a single exit per
        // side is expected, not two.
        second.enabled = false;
        Steps(engine, 3);
        Assert.Equal(Expand("A.TX(B) B.TX(A)"), log.Order());
    }

    /// <summary>
    /// Two triggers normally ignore each other. With seesTriggers on one of them the pair reports
    /// to both sides, provided at least one side has a Rigidbody; the static pair stays silent.
    /// </summary>
    [Theory]
    [InlineData(Body.Kinematic, Body.Static, true)]
    [InlineData(Body.Kinematic, Body.Dynamic, true)]
    [InlineData(Body.Static, Body.Static, false)]
    public void A_trigger_that_sees_triggers_reports_them_when_a_body_takes_part(Body seer, Body other, bool reports)
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        var a = Sphere("A", seer, true, new Vector3(0, 1, 0));
        a.GetComponent<SphereCollider>()!.seesTriggers = true;
        var b = Sphere("B", other, true, new Vector3(0.6f, 1, 0));
        var log = new List<string>();
        a.GetComponent<ContactRecorder>()!.Log = log;
        b.GetComponent<ContactRecorder>()!.Log = log;

        Steps(engine, 3);
        Apply(Then.Separate, a);
        Steps(engine, 3);

        // The log is not cleared between the halves, so enter and exit events are checked
        // together.
        Assert.Equal(reports ? Expand("A.TE(B) B.TE(A) A.TX(B) B.TX(A)") : [], log.Order());
    }

    /// <summary>
    /// A collider on a child without a Rigidbody counts as part of the parent's body, so both the
    /// child and the body's object hear the event.
    /// </summary>
    [Fact]
    public void Collider_under_a_body_reports_to_its_object_and_the_body_object()
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        var body = new GameObject("Body");
        body.AddComponent<Rigidbody>();
        var bodyLog = body.AddComponent<ContactRecorder>();
        var part = new GameObject("Part", body.transform);
        part.AddComponent<SphereCollider>();
        var partLog = part.AddComponent<ContactRecorder>();
        var zone = Sphere("Zone", Body.Static, true, new Vector3(0.5f, 0, 0));
        // All three recorders now write to the zone's list.
        bodyLog.Log = partLog.Log = zone.GetComponent<ContactRecorder>()!.Log;

        Steps(engine, 2);

        // The zone hears one event, naming Part, because the other side is given as a collider and
        // not as the body above it. The expected array is written in sorted order, since only the
        // log is sorted here.
        Assert.Equal(new[] { "Body.TriggerEnter(Zone)", "Part.TriggerEnter(Zone)", "Zone.TriggerEnter(Part)" }, bodyLog.Log.Order());
    }

    /// <summary>
    /// An ignored pair must be skipped for the physical response as well as for events, so the test
    /// checks A's position too.
    /// </summary>
    [Fact]
    public void Ignored_layer_pair_reports_nothing_and_does_not_push()
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        Physics.IgnoreLayerCollision(3, 4);
        var a = Sphere("A", Body.Dynamic, false, new Vector3(0, 1, 0));
        var b = Sphere("B", Body.Static, false, new Vector3(0.6f, 1, 0));
        a.layer = 3;
        b.layer = 4;

        Steps(engine, 3);

        Assert.Empty(a.GetComponent<ContactRecorder>()!.Log);
        // Exact equality works because gravity is off: a push out of the overlap is the one thing
        // here that would move A.
        Assert.Equal(new Vector3(0, 1, 0), a.transform.position);
    }

    /// <summary>
    /// What happens between the halves. Both real changes lift the exclusion of 1 &lt;&lt; 4: one
    /// clears A's mask, the other moves B to layer 5, which that mask does not cover.
    /// </summary>
    public enum Change { None, ClearExclusionOfA, MoveBToLayer5 }

    /// <summary>
    /// A (layer 0) and B (layer 4) overlap; either may exclude layers. Three steps run, then the change, then three
    /// more: an exclusion lifted, or a layer left, is seen at once, though each side remembers its static neighbours.
    /// </summary>
    [Theory]
    [InlineData(Body.Kinematic, true, 1 << 4, 0, Change.None, "", "")]
    [InlineData(Body.Kinematic, true, 1 << 5, 0, Change.None, "A.TE(B) B.TE(A)", "")]
    [InlineData(Body.Kinematic, true, 0, 1 << 0, Change.None, "", "")]
    [InlineData(Body.Dynamic, false, 1 << 4, 0, Change.None, "", "")]
    [InlineData(Body.Kinematic, true, 1 << 4, 0, Change.ClearExclusionOfA, "", "A.TE(B) B.TE(A)")]
    [InlineData(Body.Kinematic, true, 1 << 4, 0, Change.MoveBToLayer5, "", "A.TE(B) B.TE(A)")]
    [InlineData(Body.Dynamic, false, 1 << 4, 0, Change.ClearExclusionOfA, "", "A.CE(B) B.CE(A)")]
    public void Excluded_layers_make_no_contact(Body aBody, bool aTrigger, int aExcludes, int bExcludes, Change change, string before, string after)
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        var a = Sphere("A", aBody, aTrigger, new Vector3(0, 1, 0));
        var b = Sphere("B", Body.Static, false, new Vector3(0.6f, 1, 0));
        b.layer = 4;
        // The masks hold one bit per layer: 1 << 4 on A shuts out B on layer 4, 1 << 5 misses it,
        // and 1 << 0 on B shuts out A on layer 0. An exclusion on either side is enough.
        a.GetComponent<SphereCollider>()!.excludeLayers = aExcludes;
        b.GetComponent<SphereCollider>()!.excludeLayers = bExcludes;
        var log = new List<string>();
        a.GetComponent<ContactRecorder>()!.Log = log;
        b.GetComponent<ContactRecorder>()!.Log = log;

        Steps(engine, 3);
        var first = log.ToList();
        // Taken before the change, because a dynamic A is pushed away once the exclusion is
        // lifted.
        var firstPosition = a.transform.position;
        log.Clear();
        if (change == Change.ClearExclusionOfA) a.GetComponent<SphereCollider>()!.excludeLayers = 0;
        if (change == Change.MoveBToLayer5) b.layer = 5;
        Steps(engine, 3);

        Assert.Equal(Expand(before), first.Order());
        Assert.Equal(Expand(after), log.Order());
        // With no contact in the first half A must not have moved, which shows that an exclusion
        // also stops the push.
        if (before.Length == 0) Assert.Equal(new Vector3(0, 1, 0), firstPosition);
    }

    /// <summary>
    /// Neither object moves when the flag is set, so the new contact has to come from the changed
    /// flag alone and not from a change of place.
    /// </summary>
    [Fact]
    public void A_trigger_made_to_see_triggers_later_meets_the_static_trigger_it_overlaps()
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        var a = Sphere("A", Body.Kinematic, true, new Vector3(0, 1, 0));
        var b = Sphere("B", Body.Static, true, new Vector3(0.6f, 1, 0));
        var log = a.GetComponent<ContactRecorder>()!.Log;
        b.GetComponent<ContactRecorder>()!.Log = log;
        Steps(engine, 3);
        Assert.Empty(log);

        a.GetComponent<SphereCollider>()!.seesTriggers = true;
        Steps(engine, 3);

        Assert.Equal(Expand("A.TE(B) B.TE(A)"), log.Order());
    }

    /// <summary>
    /// Builds a sphere with a recorder. The recorder starts with a list of its own, so callers that
    /// want a common log assign it afterwards.
    /// </summary>
    private static GameObject Sphere(string name, Body body, bool trigger, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<SphereCollider>().isTrigger = trigger;
        if (body != Body.Static)
        {
            var rb = go.AddComponent<Rigidbody>();
            rb.isKinematic = body == Body.Kinematic;
        }
        go.AddComponent<ContactRecorder>();
        return go;
    }

    /// <summary>
    /// Makes the change at once, between ticks; the resulting events are collected by the steps
    /// that follow.
    /// </summary>
    private static void Apply(Then then, GameObject a)
    {
        switch (then)
        {
            case Then.Separate:
                // Some 70 units from B, far beyond any overlap.
                a.transform.position = new Vector3(50, 1, 50);
                break;
            case Then.DisableCollider:
                a.GetComponent<SphereCollider>()!.enabled = false;
                break;
            case Then.Deactivate:
                a.SetActive(false);
                break;
            case Then.Destroy:
                EngineObject.Destroy(a);
                break;
            case Then.DestroyColliderNow:
                EngineObject.DestroyImmediate(a.GetComponent<SphereCollider>());
                break;
            case Then.DisableReceiver:
                // Disabling the recorder does not end the contact, so A is moved away as well. B
                // then hears the exit while A stays silent.
                a.GetComponent<ContactRecorder>()!.enabled = false;
                a.transform.position = new Vector3(50, 1, 50);
                break;
        }
    }

    private static void Steps(EngineInstance engine, int count)
    {
        for (int i = 0; i < count; i++) engine.Tick(0.02f);
    }

    /// <summary>
    /// Turns "A.TE(B) B.TE(A)" into the sorted full names "A.TriggerEnter(B)" and
    /// "B.TriggerEnter(A)". The dot and bracket around each code keep object names from being
    /// replaced, and empty text gives an empty sequence, meaning no events.
    /// </summary>
    private static IEnumerable<string> Expand(string events) =>
        events.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(e => e.Replace(".TE(", $".{TE}(").Replace(".TX(", $".{TX}(").Replace(".CE(", $".{CE}(").Replace(".CX(", $".{CX}("))
            .Order();
}
