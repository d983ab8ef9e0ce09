/*
 * Checks how materials store named values, how renderers share or privately copy them, and when
 * they count as transparent. Copies are tested by changing one side and reading the other, which
 * would expose shared state.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class MaterialTests : EngineTest
{
    [Fact]
    public void Named_colours_map_onto_colour_and_emission_and_others_are_kept()
    {
        var m = new Material();
        m.SetColor("_Color", Color.red);
        m.SetColor("_EmissionColor", Color.blue);
        m.SetColor("_RimColor", Color.green);
        m.SetFloat("_Glossiness", 0.7f);
        Assert.Equal(Color.red, m.color);
        Assert.Equal(Color.blue, m.emission);
        Assert.Equal(Color.green, m.GetColor("_RimColor"));
        Assert.Equal(0.7f, m.GetFloat("_Glossiness"));
        // Reading an unknown name gives black or 0 instead of throwing, so HasProperty is what
        // tells a missing value from a stored one.
        Assert.Equal(Color.black, m.GetColor("_Missing"));
        Assert.Equal(0f, m.GetFloat("_Missing"));
        Assert.True(m.HasProperty("_RimColor"));
        Assert.False(m.HasProperty("_Missing"));

        // The copy must own its named values; a shared table would turn the rim colour of m white
        // here.
        var copy = new Material(m);
        copy.SetColor("_RimColor", Color.white);
        copy.SetFloat("_Glossiness", 0f);
        Assert.Equal(Color.green, m.GetColor("_RimColor"));
        Assert.Equal(0.7f, m.GetFloat("_Glossiness"));
    }

    [Fact]
    public void Renderer_material_is_a_private_copy_made_once()
    {
        var shared = new Material(Color.gray);
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;

        // The first read of material replaces a's shared material with a copy; later reads must
        // return that same copy.
        a.material.color = Color.red;
        Assert.Same(a.material, a.sharedMaterial);
        Assert.NotSame(shared, a.sharedMaterial);
        Assert.Equal(Color.gray, shared.color);
        Assert.Same(shared, b.sharedMaterial);

        // The clone starts from a's private copy and must make its own before being coloured.
        var clone = Instantiate(a.gameObject).GetComponent<MeshRenderer>()!;
        clone.material.color = Color.blue;
        Assert.Equal(Color.red, a.material.color);
    }

    [Theory]
    [InlineData(false, 1f, false)]
    [InlineData(true, 1f, true)]
    [InlineData(false, 0.5f, true)]
    public void Transparent_when_flagged_or_see_through(bool flag, float alpha, bool expected)
    {
        var m = new Material(Color.white.WithAlpha(alpha)) { transparent = flag };
        Assert.Equal(expected, m.isTransparent);
    }
}
