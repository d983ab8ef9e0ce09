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
    public void A_stop_signal_keeps_the_process_alive_and_asks_the_game_to_quit(PosixSignal signal)
    {
        using var signals = new StopSignals(Engine);
        var context = new PosixSignalContext(signal);

        signals.Stop(context);

        Assert.True(context.Cancel, "the runtime must not end the process before the game has paid and saved");
        Assert.True(Engine.QuitRequested);
    }
}
