using Microsoft.Data.Sqlite;

namespace Kettlewick.Engine.Storage;

/// <summary>
/// Writes a store's changes to its file on a thread of its own, in order, so the game never waits for the
/// disk. A change that cannot be written now (the file busy or locked by another program, a full disk, a
/// folder turned read-only) stays pending and is tried again, for as long as the store is open; after each
/// write the store's view is what the file holds plus the changes still pending. Closing tries once more
/// and reports what was not kept. Members marked so expect the caller to hold the store's lock. Without a
/// database at first (the file was busy when the store opened) the first write opens it. Without a database at first (the file was busy when the store opened) the first write opens it.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private static readonly TimeSpan FirstRetry = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan LastRetry = TimeSpan.FromSeconds(4);

    private readonly string path;
    private readonly MemoryPreferenceStore view;
    private readonly Lock gate;
    private readonly Action<string> warn;
    private readonly Queue<PreferenceChange> pending = new();
    private readonly SemaphoreSlim wake = new(0);
    private readonly Thread thread;
    private PreferenceDatabase? database;
    private bool restoreAll;
    private volatile bool stopping;
    private string? failure;

    public PreferenceWriter(PreferenceDatabase? database, string path, MemoryPreferenceStore view, Lock gate, Action<string> warn)
    {
        this.database = database;
        this.path = path;
        this.view = view;
        this.gate = gate;
        this.warn = warn;
        thread = new Thread(Run) { IsBackground = true, Name = "Preference writer" };
        thread.Start();
    }

    /// <summary>Why the pending changes are not written yet; null when nothing failed. Under the store's lock.</summary>
    public string? problem => failure is null ? null : $"Progress not saved yet: {failure}. Trying again.";

    /// <summary>Queues a change already applied to the view. Under the store's lock.</summary>
    public void Enqueue(PreferenceChange change)
    {
        pending.Enqueue(change);
        wake.Release();
    }

    /// <summary>Waits until every change queued so far is written or <paramref name="timeout"/> has passed; true when written.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var end = DateTime.UtcNow + timeout;
        while (true)
        {
            lock (gate)
            {
                if (pending.Count == 0 && !restoreAll) return true;
            }
            if (DateTime.UtcNow >= end) return false;
            Thread.Sleep(5);
        }
    }

    /// <summary>Stops the thread, tries every pending change once more and reports on the console what was not kept.</summary>
    public void Dispose()
    {
        stopping = true;
        wake.Release();
        thread.Join();
        while ((restoreAll || Next() is not null) && TryWrite(Next()))
        {
        }
        PreferenceChange[] lost;
        lock (gate) lost = pending.ToArray();
        if (lost.Length > 0 || restoreAll)
            warn($"Preferences: '{path}' could not be written ({failure}); not kept: {(restoreAll ? "every value" : string.Join("; ", lost.Select(c => c.ToString())))}.");
        database?.Dispose();
        database = null;
        wake.Dispose();
    }

    private void Run()
    {
        var delay = FirstRetry;
        while (!stopping)
        {
            var next = Next();
            if (next is null && !restoreAll)
            {
                wake.Wait();
                continue;
            }
            if (TryWrite(next))
            {
                delay = FirstRetry;
                continue;
            }
            wake.Wait(delay);
            delay = delay * 2 < LastRetry ? delay * 2 : LastRetry;
        }
    }

    private PreferenceChange? Next()
    {
        lock (gate) return pending.Count > 0 ? pending.Peek() : null;
    }

    // Catches every exception on purpose: settings must never take the game down.
    private bool TryWrite(PreferenceChange? change)
    {
        try
        {
            database ??= PreferenceDatabase.Open(path);
            if (restoreAll) return RestoreAll();
            var rows = database.Write(change!);
            bool recovered;
            lock (gate)
            {
                pending.Dequeue();
                view.Reset(rows);
                foreach (var still in pending) still.ApplyTo(view);
                recovered = failure is not null;
                failure = null;
            }
            if (recovered) warn($"Preferences: '{path}' can be written again; the changes kept meanwhile are written.");
            return true;
        }
        catch (Exception damage) when (PreferenceDatabase.IsDamage(damage))
        {
            return Replace(damage);
        }
        catch (Exception e)
        {
            Fail(e);
            return false;
        }
    }

    /// <summary>A file found damaged is moved aside and the whole view, which holds every pending change, goes into a new file.</summary>
    private bool Replace(Exception damage)
    {
        database?.Abandon();
        database = null;
        try
        {
            var aside = DamagedFile.MoveAside(path);
            warn($"Preferences: '{path}' is damaged ({damage.Message}); kept it as '{aside}' and writing the current settings to a new file.");
            restoreAll = true;
            database = PreferenceDatabase.Open(path);
            return RestoreAll();
        }
        catch (Exception e)
        {
            Fail(e);
            return false;
        }
    }

    private bool RestoreAll()
    {
        KeyValuePair<string, PreferenceValue>[] rows;
        int covered;
        lock (gate)
        {
            rows = view.Entries.ToArray();
            covered = pending.Count;
        }
        database!.PutAll(rows);
        lock (gate)
        {
            // Changes made while the rows were written are not among them and stay queued.
            for (int i = 0; i < covered; i++) pending.Dequeue();
            restoreAll = false;
            failure = null;
        }
        return true;
    }

    private void Fail(Exception e)
    {
        // A busy file keeps its connection; after any other failure the file is opened afresh.
        if (!PreferenceDatabase.IsBusy(e))
        {
            database?.Dispose();
            database = null;
        }
        bool first;
        lock (gate)
        {
            first = failure is null;
            failure = Reason(e);
        }
        if (first) warn($"Preferences: cannot write '{path}' now, {Reason(e)} ({e.Message}); the changes are kept and written as soon as it can be.");
    }

    // SQLite's primary result codes: BUSY 5, LOCKED 6, READONLY 8, FULL 13, CANTOPEN 14.
    private static string Reason(Exception e) => e is SqliteException { SqliteErrorCode: var code } ? (code & 0xFF) switch
    {
        5 or 6 => "the save file is in use by another program",
        13 => "the disk is full",
        8 or 14 => "the save folder cannot be written",
        _ => "the save file cannot be written",
    } : "the save file cannot be written";
}
