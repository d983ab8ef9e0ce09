using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Weapons;
using Kettlewick.Core.Match;

namespace Kettlewick.HeadsUp;

/// <summary>Base of the HUD widgets that read the human player's character through the <see cref="Hud"/> (the registry's when unset).</summary>
public abstract class HudWidget : Behaviour
{
    public Hud? hud;

    protected Player? Character
    {
        get
        {
            if (hud == null) hud = GlobalVariables.Instance?.hud as Hud;
            return hud != null ? hud.character : null;
        }
    }

    protected Health? CharacterHealth => Character is { } c ? c.health : null;

    protected Shooter? CharacterShooter => Character is { } c ? c.shooter : null;
}
