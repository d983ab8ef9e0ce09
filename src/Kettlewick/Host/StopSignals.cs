using System.Runtime.InteropServices;

namespace Kettlewick.Host;

/// <summary>
/// Turns SIGTERM, SIGINT and SIGHUP (a service stop, Ctrl+C, a logout) into the quit request of every engine it
/// follows, so the game ends through its usual way out: a result screen that has not paid pays, and the save
/// store writes what it holds. An engine followed after a signal quits at once (a batch of matches ends).
/// </summary>
public sealed class StopSignals
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>The process's signals; <see cref="Watch"/> is called once by the executable.</summary>
    public static readonly StopSignals Process = new();

    private readonly Lock gate = new();
    private readonly List<EngineInstance> engines = new();
    private readonly List<PosixSignalRegistration> registrations = new();
    private bool requested;

    /// <summary>Handles the stop signals from now on, for the rest of the process.</summary>
    public void Watch()
    {
        lock (gate)
        {
            if (registrations.Count > 0) return;
            foreach (var signal in Handled)
            {
                try
                {
                    registrations.Add(PosixSignalRegistration.Create(signal, Stop));
                }
                catch (PlatformNotSupportedException)
                {
                    // Not every platform has every signal; the others still count.
                }
            }
        }
    }

    /// <summary>Whether a stop signal has come: a batch starts no further match.</summary>
    public bool Requested
    {
        get { lock (gate) return requested; }
    }

    public void Follow(EngineInstance engine)
    {
        lock (gate)
        {
            engines.Add(engine);
            if (requested) engine.RequestQuit();
        }
    }

    public void Forget(EngineInstance engine)
    {
        lock (gate) engines.Remove(engine);
    }

    /// <summary>What a stop signal does: keeps the process alive and asks every followed engine to quit.</summary>
    public void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        lock (gate)
        {
            requested = true;
            foreach (var engine in engines)
            {
                engine.Log.Write(LogLevel.Info, $"{context.Signal} received: closing");
                engine.RequestQuit();
            }
        }
    }
}
