namespace Kettlewick.Bots;

/// <summary>
/// The bots' path requests of one match, sent to their seekers at most <see cref="PerFrame"/> per frame in
/// the order they were made, so that many bots choosing at once (a zone step) never make a frame wait for
/// the path worker. Requests are sent before Update, which leaves the worker the whole frame.
/// </summary>
public sealed class BotPathQueue : IFrameSystem
{
    public const int PerFrame = 4;

    // Room for a request from every bot of a full match at once (a zone step), so the queue does not grow in play.
    private readonly Queue<(BotTarget target, int serial)> waiting = new(64);

    public static BotPathQueue Current => EngineInstance.Current.GetOrAddSystem(static () => new BotPathQueue());

    /// <summary>Requests made and not yet sent or dropped.</summary>
    public int Count => waiting.Count;

    public void Enqueue(BotTarget target) => waiting.Enqueue((target, target.requestSerial));

    void IFrameSystem.EarlyFrame()
    {
        int sent = 0;
        while (sent < PerFrame && waiting.Count > 0)
        {
            var (target, serial) = waiting.Dequeue();
            if (target.SendRequest(serial)) sent++;
        }
    }
}
