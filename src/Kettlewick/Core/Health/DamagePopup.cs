using System.Globalization;

namespace Kettlewick;

/// <summary>A floating damage number: a copy of the template near the victim whose first child's 3D text shows the amount.</summary>
public static class DamagePopup
{
    private const float Scatter = 0.4f;

    public static void Show(GameObject template, Transform at, float amount, Color color, float lifeTime)
    {
        var copy = EngineObject.Instantiate(template, at.position + Scatter * Support.RandomVector(1f, 0f, 1f), at.rotation);
        EngineObject.Destroy(copy, lifeTime);
        if (copy.transform.childCount == 0) return;
        var text = copy.transform.GetChild(0).GetComponent<TextMesh>();
        if (text == null) return;
        text.text = amount.ToString(CultureInfo.InvariantCulture);
        text.color = color;
    }
}
