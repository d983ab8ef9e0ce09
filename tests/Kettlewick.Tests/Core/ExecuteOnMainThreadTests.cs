/*
 * Checks the queue that carries actions from other threads to the engine's own tick. Code enqueues
 * on the static RunOnMainThread, and an ExecuteOnMainThread component in the scene runs the queue
 * when its engine ticks. The static property leads to the queue of the engine bound to the calling
 * thread, so a test binds before it enqueues.
 */
using Kettlewick.Core;

namespace Kettlewick.Tests.Core;

public class ExecuteOnMainThreadTests : GameTest
{
    [Fact]
    public void Actions_from_other_threads_run_in_order_on_the_next_tick_even_after_a_failure()
    {
        new GameObject("queue").AddComponent<ExecuteOnMainThread>();
        int mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int Value, int Thread)>();
        var worker = new Thread(() =>
        {
            // Binds this engine on the worker thread, so that the actions land in the queue the
            // test ticks.
            Engine.Bind();
            ExecuteOnMainThread.RunOnMainThread.Enqueue(() => ran.Add((1, Environment.CurrentManagedThreadId)));
            // Neither a null entry nor a throwing action may stop those behind it; the failure is
            // logged as an error.
            ExecuteOnMainThread.RunOnMainThread.Enqueue(null);
            ExecuteOnMainThread.RunOnMainThread.Enqueue(() => throw new InvalidOperationException("bad action"));
            ExecuteOnMainThread.RunOnMainThread.Enqueue(() =>
            {
                ran.Add((2, Environment.CurrentManagedThreadId));
                // Queued while the queue is being emptied, this action must still run in the same
                // tick, after the others.
                ExecuteOnMainThread.RunOnMainThread.Enqueue(() => ran.Add((3, Environment.CurrentManagedThreadId)));
            });
        });
        worker.Start();
        worker.Join();
        // The worker has ended, yet nothing has run: enqueuing never executes an action by itself.
        Assert.Empty(ran);
        Frames(1);
        Assert.Equal(new[] { 1, 2, 3 }, ran.Select(r => r.Value));
        Assert.All(ran, r => Assert.Equal(mainThread, r.Thread));
        Assert.True(Logged(LogLevel.Error, "bad action"));
        Assert.True(ExecuteOnMainThread.RunOnMainThread.IsEmpty);
    }

    [Fact]
    public void The_queue_object_survives_scene_loads()
    {
        // Only scene 0 creates the queue object. Loading scene 1 would normally destroy it, so
        // finding it alive afterwards shows that it is kept across loads.
        SceneManager.Register(0, "A", _ => new GameObject("q").AddComponent<ExecuteOnMainThread>());
        SceneManager.Register(1, "B", _ => { });
        SceneManager.LoadScene(0);
        Frames(1);
        var q = FindObjectOfType<ExecuteOnMainThread>();
        SceneManager.LoadScene(1);
        Frames(1);
        Assert.True(q);
    }

    [Fact]
    public void Each_engine_runs_only_the_actions_queued_for_it()
    {
        new GameObject("queue").AddComponent<ExecuteOnMainThread>();
        var ran = new List<string>();
        // Creating the second engine also makes it the current one, so the object and action that
        // follow belong to it until Engine.Bind switches back.
        using (var other = EngineInstance.Create(2))
        {
            other.Log.WriteToConsole = false;
            new GameObject("queue").AddComponent<ExecuteOnMainThread>();
            ExecuteOnMainThread.RunOnMainThread.Enqueue(() => ran.Add("other"));
            Engine.Bind();
            ExecuteOnMainThread.RunOnMainThread.Enqueue(() => ran.Add("this"));
            Frames(1);
            Assert.Equal(["this"], ran);
            // The other engine's action waits until that engine ticks, which is why "other" comes
            // second although it was queued first.
            other.Tick(0.02f);
        }
        Engine.Bind();
        Assert.Equal(["this", "other"], ran);
    }
}
