using Kettlewick.Core.Effects;
using Kettlewick.Core.Helpers;

namespace Kettlewick.Core.Damage;

/// <summary>
/// A floating damage number: a pooled copy of the template near the victim whose first child's 3D text shows the
/// amount; the copy switches itself off after its lifetime and waits for the next hit.
/// </summary>
public static class DamagePopup
{
    private const float Scatter = 0.4f;

    public static void Show(GameObject template, Transform at, float amount, Color color, float lifeTime)
    {
        var copy = EffectPool.Current.Spawn(template, at.position + Scatter * Support.RandomVector(1f, 0f, 1f), at.rotation);
        var lifetime = copy.GetComponent<EffectLifetime>() ?? copy.AddComponent<EffectLifetime>();
        lifetime.Restart(lifeTime);
        if (copy.transform.childCount == 0) return;
        var text = copy.transform.GetChild(0).GetComponent<TextMesh>();
        if (text == null) return;
        text.text = DamageTexts.Of(amount);
        text.color = color;
    }
}
