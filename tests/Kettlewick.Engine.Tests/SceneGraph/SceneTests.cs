/*
 * Tests loading scenes by index and by name, at once or asynchronously. The constructor registers
 * three scenes whose builders create one marker object, and the tests look for those markers, or
 * for the active scene's name, to see which scene is in place. A requested load takes effect only
 * as frames run, so the calls to Frames between a request and its checks are part of what is
 * tested.
 */
using Kettlewick.Engine.Tests.Core;

namespace Kettlewick.Engine.Tests.SceneGraph;

public class SceneTests : EngineTest
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so the registrations are repeated; index 7
    /// and the name "Nowhere" stay unregistered on purpose.
    /// </summary>
    public SceneTests()
    {
        SceneManager.Register(0, "Startup", _ => new GameObject("loader"));
        SceneManager.Register(1, "Menu", _ => new GameObject("menu").AddComponent<Recorder>());
        SceneManager.Register(2, "ZombieTown_03(Island)", _ => new GameObject("island"));
    }

    [Fact]
    public void Single_loads_replace_the_scene_and_keep_persistent_objects()
    {
        SceneManager.LoadScene(0);
        Frames(1);
        var keeper = GameObject.Find("loader")!;
        DontDestroyOnLoad(keeper);
        var temporary = new GameObject("temporary");

        SceneManager.LoadScene("Menu");
        // Checked before any frame has run: the request alone must not switch scenes.
        Assert.Equal("Startup", SceneManager.GetActiveScene().name);
        Frames(1);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.True(keeper);
        Assert.False(temporary);
        var menu = FindObjectOfType<Recorder>()!;

        SceneManager.LoadScene(2);
        Frames(1);
        Assert.False(menu);
        // The destroyed component tests as false, yet its managed object can still be read, so the
        // recorded calls remain available.
        Assert.Equal(new[] { "menu:OnDisable", "menu:OnDestroy" }, menu.Calls.TakeLast(2));
        Assert.NotNull(GameObject.Find("island"));
        Assert.Equal("ZombieTown_03(Island)", SceneManager.GetActiveScene().name);
    }

    [Theory]
    [InlineData(7, null)]
    [InlineData(-1, "Nowhere")]
    public void An_unknown_scene_is_logged_and_the_current_one_stays(int index, string? name)
    {
        SceneManager.LoadScene(1);
        Frames(1);
        if (name is null) SceneManager.LoadScene(index);
        else SceneManager.LoadScene(name);
        var op = name is null ? SceneManager.LoadSceneAsync(index) : SceneManager.LoadSceneAsync(name);
        Frames(2);
        Assert.True(op.isDone);
        Assert.False(op.succeeded);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.True(Logged(LogLevel.Error, "is not in the build"));
    }

    [Fact]
    public void Async_loads_complete_a_frame_later_and_wait_for_activation()
    {
        var op = SceneManager.LoadSceneAsync(1);
        op.allowSceneActivation = false;
        Frames(3);
        Assert.False(op.isDone);
        // With activation held back, progress stops at 0.9 however many frames pass.
        Assert.Equal(0.9f, op.progress);
        bool completed = false;
        op.completed += _ => completed = true;
        op.allowSceneActivation = true;
        Frames(1);
        Assert.True(op.isDone && completed);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        // Menu is the sole loaded scene here, so unloading it is refused and it stays active.
        var unload = SceneManager.UnloadSceneAsync(1);
        Assert.False(unload.succeeded);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
    }
}
