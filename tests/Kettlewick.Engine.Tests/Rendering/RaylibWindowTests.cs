using Kettlewick.Engine.Raylib;
using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed class RaylibWindowTests
{
    /// <summary>
    /// Each closed window was the X server's last client, and the server's reset made the next window's connection
    /// fail, which crashed the process in Raylib; the held display connection keeps the server up between them.
    /// </summary>
    [DisplayFact]
    public void Windows_opened_one_after_another_all_open_and_draw()
    {
        for (int i = 0; i < 10; i++)
        {
            using var window = new RaylibWindow(new WindowOptions { width = 160, height = 90 });
            BeginDrawing();
            ClearBackground(Raylib_cs.Color.Black);
            EndDrawing();
            Assert.Equal((160, 90), (window.width, window.height));
        }
    }
}
