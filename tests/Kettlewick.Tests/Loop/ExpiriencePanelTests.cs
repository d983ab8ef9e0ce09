/*
 * Drives the experience bar frame by frame and checks its label, fill and level bounds against the
 * stored profile. Each test writes the stored experience first and then calls MakePanel, so the
 * panel starts from that value; pending experience is added before the panel too.
 */
using Kettlewick.Menu;
using Kettlewick.Tests.Core;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Tests.Loop;

public class ExpiriencePanelTests : GameTest
{
    private ExpiriencePanel MakePanel()
    {
        var go = new GameObject("Experience");
        // The object stays inactive until fill and label are assigned, so the panel does not start
        // without them.
        go.SetActive(false);
        var panel = go.AddComponent<ExpiriencePanel>();
        var fill = new GameObject("Fill", go.transform).AddComponent<SpriteRenderer>();
        fill.size = new Vector2(ExpiriencePanel.FullWidth, 0.1f);
        panel.fill = fill;
        panel.expLabel = new GameObject("Label", go.transform).AddComponent<TextMesh>();
        go.SetActive(true);
        Frames(1);
        return panel;
    }

    /// <summary>
    /// Progress counts from the level's start: 6 in the level 4 to 9 gives 6 - 4 = 2 of 5, a share
    /// of 0.4. At 10000 and above the end is 0, and the bar is full.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, "0/4", 0f)]
    [InlineData(4, 4, 9, "0/5", 0f)]
    [InlineData(6, 4, 9, "2/5", 0.4f)]
    [InlineData(9802, 9608, 9803, "194/195", 194f / 195f)]
    [InlineData(10000, 10000, 0, "MAX", 1f)]
    [InlineData(250000, 10000, 0, "MAX", 1f)]
    public void The_bar_shows_progress_within_the_level(int exp, int start, int end, string label, float share)
    {
        PlayerPrefs.SetInt("Experience", exp);
        var panel = MakePanel();
        Assert.Equal((start, end, label), (panel.startLevelExp, panel.endLevelExp, panel.expLabel!.text));
        Assert.Equal(share * ExpiriencePanel.FullWidth, panel.fill!.size.X, 3);
        // The fill is placed by its centre, so it moves left by half the missing width to keep its
        // left edge still. A share of 0.4 gives -0.3 of the full width.
        Assert.Equal((1f - share) * -ExpiriencePanel.FullWidth * 0.5f, panel.fill.transform.localPosition.X, 3);
    }

    [Fact]
    public void Pending_experience_is_stored_after_a_second_and_the_bar_credits_it_across_level_ends_with_a_chest_for_each()
    {
        PlayerPrefs.SetInt("Experience", 2);
        UserProfile.Get().AddNeedExp(12);
        var panel = MakePanel();
        // With the frame in MakePanel this makes 46, still short of the second; ten more frames
        // pass it.
        Frames(45);
        Assert.Equal((2, 12), (UserProfile.Get().Experience, UserProfile.Get().GetNeedExp()));
        Frames(10);
        Assert.Equal((14, 0), (UserProfile.Get().Experience, UserProfile.Get().GetNeedExp()));
        Assert.Equal(14, PlayerPrefs.GetInt("Experience"));

        var labels = new List<string>();
        // The limit of 300 frames keeps the test from hanging if crediting never ends.
        for (int i = 0; i < 300 && panel.isCrediting; i++)
        {
            Frames(1);
            if (labels.Count == 0 || labels[^1] != panel.expLabel!.text) labels.Add(panel.expLabel!.text);
        }
        Assert.False(panel.isCrediting);
        Assert.Contains("4/4", labels);
        Assert.Contains("5/5", labels);
        // Going from 2 to 14 crosses the level ends 4 and 9, hence two chests, and stops at 14 - 9
        // = 5 of 16 - 9 = 7.
        Assert.Equal("5/7", labels[^1]);
        Assert.Equal(14f, panel.curExp, 3);
        Assert.Equal(2, UserProfile.Get().GetNumChest());
        Assert.Equal((9, 16), (panel.startLevelExp, panel.endLevelExp));
    }

    [Fact]
    public void Crediting_at_the_top_level_ends_at_once()
    {
        PlayerPrefs.SetInt("Experience", 9999);
        UserProfile.Get().AddNeedExp(500);
        var panel = MakePanel();
        Frames(160);
        Assert.False(panel.isCrediting);
        // 9999 + 500 is stored in full, although the bar has nothing to count beyond 10000; only
        // that one level end is crossed, so there is one chest.
        Assert.Equal((10499, "MAX"), (UserProfile.Get().Experience, panel.expLabel!.text));
        Assert.Equal(1, UserProfile.Get().GetNumChest());
    }
}
