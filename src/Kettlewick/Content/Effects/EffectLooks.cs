namespace Kettlewick.Content.Effects;

/// <summary>Dresses the catalog's effect templates: muzzle flashes ("flash_…") and impacts (sparks and puffs).</summary>
public static class EffectLooks
{
    public static void Dress(GameObject effect, string look)
    {
        if (MuzzleFlashLooks.Has(look)) MuzzleFlashLooks.Dress(effect, look);
        else if (ImpactLooks.Has(look)) ImpactLooks.Dress(effect, look);
        else Debug.LogError($"No effect look '{look}'");
    }
}
