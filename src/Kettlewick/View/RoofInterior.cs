namespace Kettlewick.View;

/// <summary>
/// A house's inside (floor, rugs, furniture) that no camera sees under its opaque roof: drawn only while the roof
/// is hidden (the player is in) or fading.
/// </summary>
public class RoofInterior : Behaviour
{
    public MeshRenderer? drawn;
    public TallProp? roof;

    protected override void LateUpdate()
    {
        if (!drawn || !roof || !roof!.drawn) return;
        drawn!.enabled = !roof.drawn!.enabled || roof.opacity < 1f;
    }
}
