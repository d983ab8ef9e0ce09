/*
 * Checks that a Slider maps the pointer to a value, sizes its fill and reports changes. The bar
 * spans -200 to 200 around the screen centre, so a press at -100 gives 100 / 400 = 0.25.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

public class SliderTests : UiTest
{
    [Fact]
    public void A_press_sets_the_value_along_the_slider_and_a_drag_past_its_end_holds_it_at_the_end()
    {
        var box = Box("Volume", Root, Vector2.Zero, new Vector2(400, 40));
        box.gameObject.AddComponent<Image>();
        var slider = box.gameObject.AddComponent<Slider>();
        var fill = Box("Fill", box, Vector2.Zero, new Vector2(0, 40));
        fill.anchorMin = fill.anchorMax = fill.pivot = new Vector2(0f, 0.5f);
        slider.fill = fill;
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        Press(At(-100, 0));
        Assert.Equal(0.25f, slider.value, 0.01f);
        Assert.Equal(100f, fill.sizeDelta.X, 1f);
        MoveTo(At(900, 0));
        Assert.Equal(1f, slider.value);
        Release(At(900, 0));
        MoveTo(At(-100, 0));
        Assert.Equal(1f, slider.value);

        // NaN becomes 0, and no event is sent: the two seen values come from the press and the
        // drag.
        slider.SetWithoutNotify(float.NaN);
        Assert.Equal(0f, slider.value);
        Assert.Equal(2, seen.Count);
    }
}
