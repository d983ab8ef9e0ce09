/*
 * Checks how the engine turns real frame time into scaled time and fixed physics steps.
 * StepCounter counts both kinds of update and keeps the last delta seen in each, and the tests
 * drive frames and read it back.
 */
namespace Kettlewick.Engine.Tests.Core;

public class StepCounter : Behaviour
{
    public int Fixed, Frames;
    public float FixedDelta, FrameDelta;

    protected override void FixedUpdate()
    {
        Fixed++;
        // Time.deltaTime read here is the fixed step, not the frame's delta.
        FixedDelta = Time.deltaTime;
    }

    protected override void Update()
    {
        Frames++;
        FrameDelta = Time.deltaTime;
    }
}

public class TimeTests : EngineTest
{
    /// <summary>
    /// Steps are scaled time over 0.02: ten frames of 0.05 give 0.5 s and 25 steps.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 10, 1f, 10)]
    [InlineData(0.05f, 10, 1f, 25)]
    [InlineData(0.01f, 10, 1f, 5)]
    [InlineData(0.02f, 10, 0.5f, 5)]
    [InlineData(0.02f, 10, 0f, 0)]
    public void Physics_steps_follow_scaled_time(float frame, int frames, float scale, int expectedSteps)
    {
        var c = new GameObject("c").AddComponent<StepCounter>();
        Time.timeScale = scale;
        Frames(frames, frame);
        Assert.Equal(expectedSteps, c.Fixed);
        Assert.Equal(frames, c.Frames);
        Assert.Equal(frames, Time.frameCount);
        Assert.Equal(frame * scale, c.FrameDelta, 5);
        // With scale 0 no step runs and FixedDelta is never set.
        if (expectedSteps > 0) Assert.Equal(0.02f, c.FixedDelta, 5);
        Assert.Equal(frame * frames * scale, Time.time, 3);
        Assert.Equal(frame * frames, Time.unscaledTime, 3);
    }

    [Fact]
    public void A_long_frame_is_clamped_so_the_world_does_not_jump()
    {
        var c = new GameObject("c").AddComponent<StepCounter>();
        Engine.Tick(5f);
        // Unclamped, 5 s would need 250 steps; 17 steps cover 0.34 s. Real time still advances in
        // full.
        Assert.True(c.Fixed <= 17);
        Assert.Equal(5f, Time.realtimeSinceStartup, 3);
    }
}
