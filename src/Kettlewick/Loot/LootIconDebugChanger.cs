namespace Kettlewick.Loot;

/// <summary>Design-time helper on a child of a weapon loot: resetting it rebuilds the parent's weapon icon. It does nothing in play.</summary>
public class LootIconDebugChanger : Behaviour
{
    /// <summary>What the scene editor's reset does.</summary>
    public void Reset()
    {
        var parent = transform.parent;
        var loot = parent != null ? parent.GetComponent<WeaponLoot>() : null;
        loot?.ReloadIcon();
    }
}
