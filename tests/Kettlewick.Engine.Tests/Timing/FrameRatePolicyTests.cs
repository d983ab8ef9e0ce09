/*
 * Checks how the player's cap, the game's request and the display refresh become one frame rate
 * and a vsync flag, which is set only for the DisplayRefresh cap.
 */
namespace Kettlewick.Engine.Tests.Timing;

public class FrameRatePolicyTests
{
    /// <summary>
    /// The lowest limit wins: 144 against 100 gives 100. A request of -1 sets no limit, and a
    /// resulting 0 means unlimited.
    /// </summary>
    [Theory]
    // player's cap, game's request, display refresh -> frames per second, vsync
    [InlineData(FrameRatePolicy.DisplayRefresh, -1, 60, 60, true)]
    [InlineData(FrameRatePolicy.DisplayRefresh, 300, 144, 144, true)]
    [InlineData(FrameRatePolicy.DisplayRefresh, 300, 0, FrameRatePolicy.FallbackRefresh, true)]
    [InlineData(30, 300, 60, 30, false)]
    [InlineData(144, 300, 60, 144, false)]
    [InlineData(144, 100, 60, 100, false)]
    [InlineData(FrameRatePolicy.Uncapped, 300, 60, 300, false)]
    [InlineData(FrameRatePolicy.Uncapped, -1, 60, 0, false)]
    [InlineData(FrameRatePolicy.DisplayRefresh, 30, 60, 30, true)]
    public void The_game_request_tops_the_player_cap_and_never_lifts_it(int cap, int request, int refresh, int fps, bool vsync) =>
        Assert.Equal((fps, vsync), FrameRatePolicy.Resolve(cap, request, refresh));

}
