/*
 * Turns the four contact callbacks into lines of text, so that a test can compare what an object
 * heard.
 */
using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Collisions;

/// <summary>Writes every contact event its object receives as "Receiver.Event(Other)".</summary>
public sealed class ContactRecorder : Behaviour
{
    /// <summary>
    /// Replaceable, so several recorders can be given one list and their lines then mix in order of
    /// arrival.
    /// </summary>
    public List<string> Log = new();

    protected internal override void OnTriggerEnter(Collider other) => Log.Add($"{name}.TriggerEnter({other.name})");
    protected internal override void OnTriggerExit(Collider other) => Log.Add($"{name}.TriggerExit({other.name})");
    protected internal override void OnCollisionEnter(Collision collision) => Log.Add($"{name}.CollisionEnter({collision.collider.name})");
    protected internal override void OnCollisionExit(Collision collision) => Log.Add($"{name}.CollisionExit({collision.collider.name})");
}
