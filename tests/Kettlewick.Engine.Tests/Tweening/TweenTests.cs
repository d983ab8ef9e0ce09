/*
 * Runs tweens through real engine ticks and checks their timing, callbacks, takeovers, killing and
 * number texts. A test starts tweens on a transform, image or text, adjusts them through the
 * returned handle, advances time with Seconds and reads the property back. Two tweens on the same
 * value compete, and the one that starts later wins. Where no ease is set, the expected midpoints
 * are those of linear motion.
 */
using Kettlewick.Engine.UI;
using Kettlewick.Engine.Tweening;

namespace Kettlewick.Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    private const float Step = 0.1f;
    private readonly Transform box;

    public TweenTests() => box = new GameObject("Box").transform;

    /// <summary>
    /// Advances in ticks of 0.1 s, so callers pass multiples of that. The quotient of two floats
    /// need not be exactly whole, and without the rounding the cast could drop a tick.
    /// </summary>
    private void Seconds(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / Step); i++) Engine.Tick(Step);
    }

    [Fact]
    public void A_tween_waits_out_its_delay_moves_over_its_duration_and_lands_on_the_target()
    {
        // Half a second of delay, then one second of motion: x is 0 at 0.5 s, 5 at 1 s and 10 at
        // 1.5 s. The last half second shows that it stays there and that the tween is released.
        box.TweenPosition(new Vector3(10, 0, 0), 1f).SetDelay(0.5f);
        Seconds(0.5f);
        Assert.Equal(0f, box.position.X, 4);
        Seconds(0.5f);
        Assert.Equal(5f, box.position.X, 4);
        Seconds(0.5f);
        Assert.Equal(10f, box.position.X, 4);
        Seconds(0.5f);
        Assert.Equal(10f, box.position.X, 4);
        Assert.Equal(0, TweenSystem.Current.activeCount);
    }

    [Fact]
    public void The_completion_callback_runs_once_and_may_chain_a_new_tween_on_the_same_value()
    {
        int done = 0;
        box.TweenLocalPosition(new Vector3(0, 4, 0), 0.5f).OnComplete(() =>
        {
            done++;
            // Starts while the finished tween is still reporting its end, on the very value it was
            // driving. After 0.3 s of 0.5 s the way back is 60% done: 4 * 0.4 = 1.6.
            box.TweenLocalPosition(Vector3.Zero, 0.5f);
        });
        Seconds(0.5f);
        Assert.Equal(1, done);
        Assert.Equal(4f, box.localPosition.Y, 4);
        Seconds(0.3f);
        Assert.Equal(1.6f, box.localPosition.Y, 4);
        Seconds(1f);
        Assert.Equal(1, done);
        Assert.Equal(0f, box.localPosition.Y, 4);
    }

    [Fact]
    public void A_newer_tween_takes_over_when_it_starts_and_the_older_one_never_completes()
    {
        var ended = new List<string>();
        box.TweenLocalPosition(new Vector3(0, 4, 0), 0.5f).OnComplete(() => ended.Add("up"));
        // Takes over after 0.3 s, when "up" has reached 4 * 0.6 = 2.4, and starts from there.
        // After another 0.2 s it is 40% done, leaving 2.4 * 0.6 = 1.44.
        box.TweenLocalPosition(Vector3.Zero, 0.5f).SetDelay(0.3f).OnComplete(() => ended.Add("down"));
        Seconds(0.3f);
        Assert.Equal(2.4f, box.localPosition.Y, 4);
        Seconds(0.2f);
        Assert.Equal(2.4f * 0.6f, box.localPosition.Y, 4);
        Seconds(0.3f);
        Assert.Equal(new[] { "down" }, ended);
        Assert.Equal(0f, box.localPosition.Y, 4);
    }

    [Fact]
    public void A_newer_tween_that_starts_first_drops_an_older_one_still_waiting()
    {
        var image = Image();
        bool olderDone = false;
        // Alpha is part of the colour, so this tween and the next compete for one value. The
        // colour tween starts at once and removes this one during its delay; otherwise it would
        // complete at 0.7 s.
        image.TweenAlpha(1f, 0.2f).SetDelay(0.5f).OnComplete(() => olderDone = true);
        image.TweenColor(Color.red, 0.2f);
        Seconds(1f);
        Assert.False(olderDone);
        Assert.Equal(Color.red, image.color);
    }

    [Fact]
    public void Tweens_on_different_values_run_together()
    {
        var image = Image();
        var rt = (RectTransform)image.transform;
        rt.TweenAnchoredPosition(new Vector2(100, 0), 1f);
        rt.TweenSize(new Vector2(0, 50), 1f);
        rt.TweenScale(new Vector3(2, 2, 2), 1f);
        rt.TweenLocalRotation(new Vector3(0, 0, 90), 1f);
        image.TweenAlpha(0f, 1f);
        Seconds(0.5f);
        Assert.Equal(50f, rt.anchoredPosition.X, 3);
        // The size starts at 100 by 100, so halfway to (0, 50) it is (50, 75).
        Assert.Equal(new Vector2(50, 75), rt.sizeDelta);
        Assert.Equal(1.5f, rt.localScale.X, 4);
        Assert.Equal(45f, rt.localEulerAngles.Z, 2);
        Assert.Equal(0.5f, image.color.a, 4);
        Seconds(0.5f);
        Assert.Equal(new Vector2(100, 0), rt.anchoredPosition);
        Assert.Equal(0f, image.color.a);
        // Exact equality: the end value is reached without rounding error, and the alpha tween
        // leaves red, green and blue alone.
        Assert.Equal(Color.white.WithAlpha(0f), image.color);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_quietly()
    {
        bool done = false;
        box.TweenPosition(Vector3.One, 1f).OnComplete(() => done = true);
        var image = Image();
        image.TweenColor(Color.black, 1f);
        Seconds(0.3f);
        Destroy(box.gameObject);
        Destroy(image.gameObject);
        Seconds(2f);
        Assert.False(done);
        Assert.Equal(0, TweenSystem.Current.activeCount);
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
        // Starting a tween on a destroyed transform does not throw; it returns a handle that is
        // already inactive.
        Assert.False(box.TweenPosition(Vector3.Zero, 1f).isActive);
    }

    [Fact]
    public void Killing_stops_without_callback_and_a_stale_handle_cannot_touch_a_reused_tween()
    {
        bool done = false;
        var first = box.TweenPosition(Vector3.One, 0.2f);
        Seconds(0.5f);
        Assert.False(first.isActive);
        var second = box.TweenPosition(new Vector3(5, 0, 0), 1f).OnComplete(() => done = true);
        // The first tween has ended and the second may now occupy its slot, so calls through the
        // old handle must do nothing; the isActive check below would catch a kill that got
        // through.
        first.Kill();
        first.OnComplete(() => throw new InvalidOperationException());
        Seconds(0.5f);
        Assert.True(second.isActive);
        second.Kill();
        Seconds(1f);
        Assert.False(done);
        // The second tween began at x = 1, where the first one ended, and was killed halfway to 5:
        // 1 + 4 * 0.5 = 3.
        Assert.Equal(3f, box.position.X, 4);

        var image = Image();
        image.transform.TweenScale(Vector3.Zero, 1f);
        image.TweenAlpha(0f, 1f);
        // Killing by game object reaches the tweens of its transform and of its image alike; no
        // tick has passed, so both keep their starting values.
        Tweens.Kill(image.gameObject);
        Seconds(0.5f);
        Assert.Equal(Vector3.One, image.transform.localScale);
        Assert.Equal(1f, image.color.a);
    }

    [Fact]
    public void Scaled_tweens_follow_the_time_scale_and_unscaled_ones_do_not()
    {
        var other = new GameObject("Other").transform;
        box.TweenPosition(Vector3.UnitX, 1f);
        other.TweenPosition(Vector3.UnitX, 1f).SetIgnoreTimeScale();
        Time.timeScale = 0f;
        Seconds(0.5f);
        Assert.Equal(0f, box.position.X);
        Assert.Equal(0.5f, other.position.X, 4);
    }

    /// <summary>
    /// "Q2" is not a valid .NET number format; the text then shows the plain number instead of the
    /// tween failing.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, "0", 0.5f, "50")]
    [InlineData(0f, 100f, "0", 1f, "100")]
    [InlineData(2650f, 5300f, "N0", 1f, "5,300")]
    [InlineData(0f, 1f, "0.00", 0.3f, "0.30")]
    [InlineData(0f, 10f, "Q2", 1f, "10")]
    public void A_number_tween_counts_in_the_text_with_its_format(float from, float to, string format, float at, string expected)
    {
        var text = UiFactory.CreateUiObject("Coins").AddComponent<Text>();
        text.TweenNumber(from, to, 1f, format);
        Seconds(at);
        Assert.Equal(expected, text.text);
    }

    [Fact]
    public void A_number_tween_without_a_start_counts_from_the_number_shown()
    {
        var text = UiFactory.CreateUiObject("Coins").AddComponent<Text>();
        text.text = "2650";
        // No start is given, so it is read from the text. At 0.1 s the delay of 0.15 s is still
        // running and the text is untouched.
        text.TweenNumber(5300, 0.5f).SetDelay(0.15f).SetEase(Ease.OutSine);
        Seconds(0.1f);
        Assert.Equal("2650", text.text);
        Seconds(1f);
        Assert.Equal("5300", text.text);
    }

    private static Image Image() => UiFactory.CreateUiObject("Image").AddComponent<Image>();
}
