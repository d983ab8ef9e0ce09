/*
 * Checks that a singleton's instance is the one placed in the scene, or else is made on first
 * request, and is null after shutdown.
 */
using Kettlewick.Core;

namespace Kettlewick.Tests.Core;

public class Jukebox : Singleton<Jukebox>
{
}

public class Placed : Singleton<Placed>
{
}

public class SingletonTests : GameTest
{
    [Fact]
    public void The_instance_is_found_or_made_once_and_answers_null_after_shutdown()
    {
        var placed = new GameObject("placed").AddComponent<Placed>();
        Assert.Same(placed, Placed.Instance);

        var made = Jukebox.Instance;
        Assert.NotNull(made);
        Assert.Equal("Jukebox (Singleton)", made!.gameObject.name);
        Assert.Same(made, Jukebox.Instance);
        Assert.Equal("DontDestroyOnLoad", made.gameObject.scene!.name);

        // Jukebox had an instance before the shutdown, so null here shows that no second one is
        // made.
        Engine.Shutdown();
        Assert.Null(Jukebox.Instance);
        Assert.True(Logged(LogLevel.Warning, "[Singleton] Instance 'Jukebox' already destroyed. Returning null."));
    }
}
