using System.Collections;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Scenes;

/// <summary>Puts spare rounds of every kind into its character's pockets once the weapon part has started, so the practice range can reload.</summary>
public sealed class PracticeAmmo : Behaviour
{
    public int rounds = 120;

    protected override void Start() => StartCoroutine(Fill());

    IEnumerator Fill()
    {
        yield return null;
        if (GetComponent<Shooter>() is not { } shooter) yield break;
        foreach (var kind in Enum.GetValues<BulletType>())
            if (shooter.GetPocket((int)kind) is { } pocket) pocket.amount = rounds;
    }
}
