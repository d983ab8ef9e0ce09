/*
 * Tests how messages sent by method name reach behaviours. The small listener classes record text
 * or count calls; the tests send to them through SendMessage, BroadcastMessage or Invoke and then
 * read those records. The allocation tests share one pattern: read the thread's allocated byte
 * count, send, and subtract. What runs before the first reading decides what is proved, since a
 * warm-up hides first-use costs and its absence exposes them.
 */
using Kettlewick.Engine.Tests.Core;

namespace Kettlewick.Engine.Tests.SceneGraph;

public class Listener : Behaviour
{
    public readonly List<string> Heard = new();

    private void OnAttaked(object attacker) => Heard.Add($"attacked by {attacker}");
    private void Ping() => Heard.Add("ping");
    private void Count(int n) => Heard.Add($"count {n}");
    private void Later() => Heard.Add($"later at {Time.time:0.00}");
}

public class CountingListener : Behaviour
{
    public int Calls;

    private void OnAttaked(GameObject attacker) => Calls++;
    private void MyOnBecameVisible() => Calls++;
}

public class DeafListener : Behaviour
{
    public int Calls;

    private void Ping() => Calls++;
}

/// <summary>
/// Kept apart from the other listeners so that the delivery measured below is the first OnReadied
/// this type gets; sending it one elsewhere in the same process would weaken that test.
/// </summary>
public class EarlyListener : Behaviour
{
    public int Calls;

    private void OnReadied(GameObject from) => Calls++;
}

public class LateListener : Behaviour
{
    public int Calls;

    private void OnReadied(GameObject from) => Calls++;
}

[Collection(AllocationCollection.Name)]
public class MessageTests : EngineTest
{
    [Fact]
    public void A_readied_message_first_delivered_allocates_nothing_to_types_met_before_or_after_it_was_readied()
    {
        var early = new GameObject("early").AddComponent<EarlyListener>();
        GameObject.PrepareMessage("OnReadied");
        var late = new GameObject("late").AddComponent<LateListener>();

        // No warm-up send comes before this reading, so any cost of a first delivery would show in
        // the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        early.gameObject.SendMessage("OnReadied", late.gameObject);
        late.gameObject.SendMessage("OnReadied", early.gameObject);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((1, 1), (early.Calls, late.Calls));
    }

    [Fact]
    public void A_first_message_to_behaviours_without_its_method_allocates_nothing()
    {
        var go = new GameObject("loot");
        var deaf = go.AddComponent<DeafListener>();
        go.AddComponent<CountingListener>();
        // Warms up the send path with a message that has a receiver. The count of 1 at the end
        // shows that the two later names did not end up in Ping.
        go.SendMessage("Ping");

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Without DontRequireReceiver a missing receiver is logged as an error, which would add
        // the logging to the measurement.
        go.SendMessage("OnSeenByNoOne", go, SendMessageOptions.DontRequireReceiver);
        go.SendMessage("OnHeardByNoOne", SendMessageOptions.DontRequireReceiver);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, deaf.Calls);
    }

    [Fact]
    public void Messages_with_and_without_an_argument_allocate_nothing()
    {
        var go = new GameObject("bot");
        var listener = go.AddComponent<CountingListener>();
        var zombie = new GameObject("zombie");
        void Send(int times)
        {
            for (int i = 0; i < times; i++)
            {
                go.SendMessage("OnAttaked", zombie, SendMessageOptions.DontRequireReceiver);
                go.SendMessage("MyOnBecameVisible");
            }
        }
        Send(200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Send(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two runs of 200 rounds with two messages each make 800 calls.
        Assert.Equal(800, listener.Calls);
    }

    [Fact]
    public void Messages_reach_private_methods_with_and_without_an_argument()
    {
        var go = new GameObject("bot");
        var l = go.AddComponent<Listener>();
        go.SendMessage("OnAttaked", "zombie", SendMessageOptions.DontRequireReceiver);
        go.SendMessage("Ping");
        // Ping has no parameter, so the 5 is dropped and the method still runs.
        go.SendMessage("Ping", 5);
        go.SendMessage("Count", 3);
        Assert.Equal(new[] { "attacked by zombie", "ping", "ping", "count 3" }, l.Heard);
    }

    [Fact]
    public void A_missing_receiver_is_an_error_unless_not_required()
    {
        var go = new GameObject("lonely");
        go.SendMessage("Nothing", null, SendMessageOptions.DontRequireReceiver);
        // Has to precede the second send, which logs an error containing this same name.
        Assert.False(Logged(LogLevel.Error, "Nothing"));
        go.SendMessage("Nothing");
        Assert.True(Logged(LogLevel.Error, "SendMessage Nothing has no receiver"));
    }

    [Fact]
    public void Broadcast_reaches_active_children_only()
    {
        var root = new GameObject("root");
        var a = new GameObject("a", root.transform).AddComponent<Listener>();
        var b = new GameObject("b", root.transform).AddComponent<Listener>();
        b.gameObject.SetActive(false);
        root.BroadcastMessage("Ping");
        Assert.Single(a.Heard);
        Assert.Empty(b.Heard);
    }

    [Fact]
    public void Invoke_calls_the_method_after_its_delay_and_can_be_cancelled()
    {
        var l = new GameObject("x").AddComponent<Listener>();
        l.Invoke("Later", 0.1f);
        l.Invoke("Ping", 0.1f);
        // Both calls are due after the same delay, so the lone "later" entry shows that cancelling
        // by name leaves the other one pending.
        l.CancelInvoke("Ping");
        Frames(4);
        Assert.Empty(l.Heard);
        Frames(2);
        Assert.Equal(new[] { "later at 0.10" }, l.Heard);
        l.Invoke("NoSuchMethod", 0f);
        Assert.True(Logged(LogLevel.Error, "NoSuchMethod"));
    }
}
