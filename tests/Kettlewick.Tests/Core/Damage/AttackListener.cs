/*
 * Keeps the latest attacker reported to its object; null until one is.
 */
namespace Kettlewick.Tests.Core.Damage;

/// <summary>Receives the "OnAttaked" message.</summary>
public sealed class AttackListener : Behaviour
{
    public GameObject? Heard;

    public void OnAttaked(GameObject enemy) => Heard = enemy;
}
