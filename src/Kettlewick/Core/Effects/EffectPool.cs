namespace Kettlewick.Core.Effects;

/// <summary>
/// Reusable copies of effect templates (muzzle flashes, impacts) for one engine: a copy that has switched
/// itself off is placed and switched on again instead of making a new one. The match stocks the shots' impacts
/// and flashes as it is built.
/// </summary>
public sealed class EffectPool
{
    private readonly Dictionary<GameObject, List<GameObject>> copies = new();

    public static EffectPool Current => EngineInstance.Current.GetOrAddSystem(static () => new EffectPool());

    /// <summary>Makes switched-off copies until <paramref name="template"/> has <paramref name="copiesEach"/>, as a match is built.</summary>
    public void Stock(GameObject? template, int copiesEach)
    {
        if (template == null) return;
        var list = ListOf(template);
        list.RemoveAll(static c => !c);
        while (list.Count < copiesEach)
        {
            var copy = EngineObject.Instantiate(template);
            copy.SetActive(false);
            list.Add(copy);
        }
    }

    /// <summary>A copy of <paramref name="template"/> at the pose given, switched on.</summary>
    public GameObject Spawn(GameObject template, Vector3 position, Quaternion rotation)
    {
        var list = ListOf(template);
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var copy = list[i];
            if (copy == null)
            {
                list.RemoveAt(i);
                continue;
            }
            if (copy.activeSelf) continue;
            copy.transform.SetPositionAndRotation(position, rotation);
            copy.transform.localScale = template.transform.localScale;
            copy.SetActive(true);
            return copy;
        }
        var made = EngineObject.Instantiate(template, position, rotation);
        list.Add(made);
        return made;
    }

    private List<GameObject> ListOf(GameObject template) => copies.GetOrNew(template);
}
