/*
 * Checks the weapon templates built from look names: where model and shot point sit, and which
 * mesh a look gets. The first test runs once per key of the look table, so a newly added look is
 * covered by itself. The second compares the meshes of the kinds in use and follows an unknown
 * look to its fallback.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Content.Weapons;

namespace Kettlewick.Tests.Content;

public class WeaponModelTests : GameTest
{
    public static TheoryData<string> Looks => [.. WeaponModels.Looks.Keys];

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_weapon_holds_its_model_first_and_its_shot_point_second_at_the_muzzle(string look)
    {
        var weapon = WeaponModels.CreateTemplate("Gun", look);
        Assert.Equal(2, weapon.transform.childCount);
        var model = weapon.transform.GetChild(0).GetComponent<MeshFilter>()!.sharedMesh!;
        var shotPoint = weapon.transform.GetChild(1).localPosition;
        var box = model.bounds;
        Assert.InRange(box.size.Z, 0.25f, 2f);
        // The muzzle is the model's far end on Z: with a box ending at 0.8, the shot point may lie
        // from 0.7 to 0.85.
        Assert.InRange(shotPoint.Z, box.max.Z - 0.1f, box.max.Z + 0.05f);
        Assert.InRange(shotPoint.Y, box.min.Y, box.max.Y);
        Assert.InRange(shotPoint.X, box.min.X, box.max.X);
    }

    [Fact]
    public void Every_look_has_a_model_of_its_own_and_an_unknown_look_is_logged_and_drawn_as_the_pistol()
    {
        // Several looks may share a kind, so kinds are made distinct first; vertex count and size
        // together then tell the meshes apart.
        var meshes = WeaponModels.Looks.Values.Distinct().Select(k => WeaponModels.MeshOf(k).mesh).ToList();
        Assert.Equal(meshes.Count, meshes.Select(m => (m.vertexCount, m.bounds.size)).Distinct().Count());
        Assert.Equal(Enum.GetValues<WeaponModelKind>().Length, meshes.Count);

        var unknown = WeaponModels.CreateTemplate("Gun", "laser_sword");
        Assert.Same(WeaponModels.MeshOf(WeaponModelKind.Pistol).mesh, unknown.transform.GetChild(0).GetComponent<MeshFilter>()!.sharedMesh);
        Assert.True(Logged(LogLevel.Error, "No weapon model for the look 'laser_sword'"));
    }
}
