using Kettlewick.Content.Models;
using Kettlewick.View;

namespace Kettlewick.Content.Island;

/// <summary>
/// One roof object per house on the roof layer: the roof's merged mesh below it and a trigger box over the
/// house, whose <see cref="RoofController"/> hides the roof while the player is inside and whose
/// <see cref="HouseCameraOffset"/> brings the camera closer meanwhile. The roof fades while it covers a character
/// outside (<see cref="TallProp"/>) and hides the labels under it.
/// </summary>
public static class IslandRoofs
{
    public const int RoofLayer = 8;

    public static void Build(IslandMap map, Transform parent)
    {
        var material = new Material(Color.white, "Roof");
        var merger = new MeshMerger();
        var houses = map.settings.Houses;
        var cameraOffset = new Vector3(0f, -houses.CameraDrop, houses.CameraForward);
        for (int i = 0; i < map.houses.Count; i++)
        {
            var house = map.houses[i];
            var roof = new GameObject($"Roof {i}", parent) { layer = RoofLayer };
            roof.transform.position = house.center;
            merger.Clear();
            foreach (var piece in house.roof) IslandScenery.AddPiece(merger, map.palette, piece, house.center, BoxFaces.AllButBottom);
            var body = new GameObject("Roof Mesh", roof.transform) { layer = RoofLayer };
            body.AddComponent<MeshFilter>().sharedMesh = merger.Build(roof.name);
            var drawn = body.AddComponent<MeshRenderer>();
            drawn.sharedMaterial = material;
            drawn.hidesLabels = true;
            body.AddComponent<TallProp>();
            var (center, size) = house.roofVolume;
            var volume = roof.AddComponent<BoxCollider>();
            volume.isTrigger = true;
            volume.center = center - house.center;
            volume.size = size;
            roof.AddComponent<RoofController>();
            roof.AddComponent<HouseCameraOffset>().offset = cameraOffset;
        }
    }
}
