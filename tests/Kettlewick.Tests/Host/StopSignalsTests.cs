/*
 * Checks that a stop signal asks the followed game to quit instead of letting the runtime end the
 * process.
 */
using System.Runtime.InteropServices;
using Kettlewick.Tests.Core;
using Kettlewick.Host;

namespace Kettlewick.Tests.Host;

public sealed class StopSignalsTests : GameTest
{
    [Theory]
    [InlineData(PosixSignal.SIGTERM)]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGHUP)]
    public void A_stop_signal_keeps_the_process_alive_and_ends_the_running_game_and_the_next(PosixSignal signal)
    {
        var signals = new StopSignals();
        signals.Follow(Engine);
        var context = new PosixSignalContext(signal);

        signals.Stop(context);

        Assert.True(context.Cancel, "the runtime must not end the process before the game has paid and saved");
        Assert.True(Engine.QuitRequested);
        // This engine is followed only after the signal came, so StopSignals has to remember the
        // stop and pass it on in Follow.
        using var next = EngineInstance.Create(2);
        signals.Follow(next);
        Assert.True(next.QuitRequested, "the next match of a batch ends at once");
        Engine.Bind();
    }
}
