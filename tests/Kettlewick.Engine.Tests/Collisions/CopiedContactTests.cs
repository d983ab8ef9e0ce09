using System.Numerics;
using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Collisions;

public class CopiedContactTests
{
    /// <summary>
    /// Two copies of one walker each step onto a copy of one trigger in the same physics step: each pair is
    /// its own contact, although every collider was copied from the same two templates.
    /// </summary>
    [Fact]
    public void Copies_of_the_same_templates_touching_at_once_each_report()
    {
        using var engine = EngineInstance.Create();
        var walker = GameObject.CreateTemplate("Walker");
        walker.AddComponent<SphereCollider>().radius = 0.5f;
        walker.AddComponent<Rigidbody>().useGravity = false;
        walker.AddComponent<ContactRecorder>();
        var pad = GameObject.CreateTemplate("Pad");
        var trigger = pad.AddComponent<SphereCollider>();
        trigger.isTrigger = true;

        var log = new List<string>();
        foreach (float x in new[] { 0f, 20f })
        {
            EngineObject.Instantiate(walker, new Vector3(x, 0, 0), Quaternion.Identity).GetComponent<ContactRecorder>()!.Log = log;
            EngineObject.Instantiate(pad, new Vector3(x, 0, 0), Quaternion.Identity);
        }
        engine.Tick(0.02f);

        Assert.Equal(["Walker.TriggerEnter(Pad)", "Walker.TriggerEnter(Pad)"], log);
    }
}
