/*
 * Checks that engine keys map to distinct, non-null Raylib keys, with three spot checks for
 * correct pairs.
 */
using Kettlewick.Engine.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

public class RaylibInputTests
{
    [Fact]
    public void Every_engine_key_maps_to_its_own_Raylib_key()
    {
        // None stands for no key and is left out; the distinct count then catches two keys sharing
        // a target.
        var keys = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).ToArray();
        var mapped = keys.Select(RaylibInput.ToRaylib).ToArray();
        Assert.DoesNotContain(Raylib_cs.KeyboardKey.Null, mapped);
        Assert.Equal(keys.Length, mapped.Distinct().Count());
        Assert.Equal(Raylib_cs.KeyboardKey.W, RaylibInput.ToRaylib(KeyCode.W));
        Assert.Equal(Raylib_cs.KeyboardKey.F11, RaylibInput.ToRaylib(KeyCode.F11));
        Assert.Equal(Raylib_cs.KeyboardKey.Seven, RaylibInput.ToRaylib(KeyCode.Alpha7));
    }
}
