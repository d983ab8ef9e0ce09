/*
 * Checks how WeaponModelFit puts a copy of a weapon's model into a holder for the weapon panel and
 * the take button. The tests place models from a catalog built with drawn looks, then measure the
 * mesh box for size, centre and turn. Another test pins the constants of both fits, and the last
 * covers a name the catalog does not hold.
 */
using Kettlewick.Content;
using Kettlewick.Core.Catalog;
using Kettlewick.HeadsUp;
using Kettlewick.Tests.Core;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Loot;

namespace Kettlewick.Tests.HeadsUp;

public class WeaponModelFitTests : GameTest
{
    /// <summary>
    /// Built on first use and shared, since xUnit makes a new instance of the class for each test
    /// case; each instance then creates its own settings from it.
    /// </summary>
    private static readonly Lazy<CatalogTemplates> Drawn = new(() => CatalogTemplates.Build(CatalogLoader.LoadDefault(), new DrawnLooks()));
    private readonly Settings catalog;

    public WeaponModelFitTests() => catalog = Drawn.Value.CreateSettings(activate: false, name: "Drawn catalog");

    public static TheoryData<string, string> Fits => new()
    {
        { "panel", "AK" },
        { "panel", "PISTOL" },
        { "take", "SNIPER" },
        { "take", "PISTOL" },
    };

    /// <summary>
    /// Any kind other than "panel" means the take button's fit.
    /// </summary>
    private static WeaponModelFit Of(string kind) => kind == "panel" ? WeaponModelFit.Panel : WeaponModelFit.Take;

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_fitted_model_is_centred_on_its_holder_with_its_largest_side_the_fit_size(string kind, string weapon)
    {
        var fit = Of(kind);
        var holder = new GameObject("Holder").transform;
        // A leftover child stands for the model shown before; Place has to remove it, so that just
        // the new copy remains.
        new GameObject("Old", holder);
        Assert.True(fit.Place(holder, catalog, weapon));
        Frames(1);

        Assert.Equal(1, holder.childCount);
        var copy = holder.GetChild(0);
        Assert.Equal(fit.holderPosition, holder.localPosition);
        Assert.True(MathF.Abs(Quaternion.Dot(fit.rotation, copy.localRotation)) > 0.9999f);
        var box = WeaponIconFit.MeshBox(holder.gameObject);
        // Turns the box's size back by the copy's rotation, to measure along the model's own axes.
        // After a quarter turn about y this swaps x and z, and Abs drops the signs.
        var turned = Vector3.Abs(Vector3.Transform(box.size, Quaternion.Inverse(copy.localRotation)));
        Assert.Equal(fit.size, MathF.Max(turned.X, MathF.Max(turned.Y, turned.Z)), 3);
        Assert.True(box.center.Length() < 1e-3f, $"centre {box.center}");
    }

    [Fact]
    public void The_fits_keep_their_sizes_places_and_turns()
    {
        Assert.Equal((0.3f, Vector3.Zero, Quaternion.Identity), (WeaponModelFit.Panel.size, WeaponModelFit.Panel.holderPosition, WeaponModelFit.Panel.rotation));
        var quarter = Rotation.Euler(0f, 90f, 0f);
        Assert.Equal((0.4f, new Vector3(0, 0, 1)), (WeaponModelFit.Take.size, WeaponModelFit.Take.holderPosition));
        // Compared by dot product because rounding may differ in the last digits.
        Assert.True(MathF.Abs(Quaternion.Dot(quarter, WeaponModelFit.Take.rotation)) > 0.9999f);
    }

    [Fact]
    public void An_unknown_weapon_leaves_the_holder_empty()
    {
        var holder = new GameObject("Holder").transform;
        new GameObject("Old", holder);
        Assert.False(WeaponModelFit.Take.Place(holder, catalog, "NO SUCH GUN"));
        // The old model goes even though nothing replaces it, so the holder does not show the
        // wrong weapon.
        Assert.Equal(0, holder.childCount);
    }
}
