namespace Kettlewick.Engine.Animation;

/// <summary>
/// Defines what animators playing it share: named parameters with defaults, layers with default
/// weights (layer 0, "Base Layer", always weighs 1), the names of its states, and the
/// <see cref="StateMachineBehaviour"/>s attached to them.
/// </summary>
public sealed class AnimatorController : RuntimeAnimatorController
{
    public const string BaseLayerName = "Base Layer";

    private readonly List<AnimatorControllerParameter> parameterList = new();
    private readonly Dictionary<int, int> parameterIndex = new();
    private readonly List<AnimatorControllerLayer> layerList = new() { new AnimatorControllerLayer(BaseLayerName, 1f) };
    private readonly Dictionary<int, string> stateNames = new();
    private readonly Dictionary<int, List<StateMachineBehaviour>> behaviours = new();

    public AnimatorController(string name = "AnimatorController") => this.name = name;

    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;

    public IReadOnlyList<AnimatorControllerLayer> layers => layerList;

    /// <summary>Bumped when parameters or layers are added, so animators bound earlier pick them up.</summary>
    internal int Version { get; private set; }

    internal override AnimatorController Definition => this;

    /// <summary>Adds a parameter; a name already taken (or one whose hash is) is refused with an error and null.</summary>
    public AnimatorControllerParameter? AddParameter(string parameterName, AnimatorControllerParameterType type)
    {
        int hash = Animator.StringToHash(parameterName ?? "");
        if (string.IsNullOrEmpty(parameterName) || parameterIndex.ContainsKey(hash))
        {
            Debug.LogError($"Controller '{name}': parameter '{parameterName}' is empty or already defined");
            return null;
        }
        var parameter = new AnimatorControllerParameter(parameterName, type);
        parameterIndex[hash] = parameterList.Count;
        parameterList.Add(parameter);
        Version++;
        return parameter;
    }

    /// <summary>Adds a layer after the existing ones; a duplicate name is refused with an error and null.</summary>
    public AnimatorControllerLayer? AddLayer(string layerName, float defaultWeight = 0f)
    {
        if (string.IsNullOrEmpty(layerName) || IndexOfLayer(layerName) >= 0)
        {
            Debug.LogError($"Controller '{name}': layer '{layerName}' is empty or already defined");
            return null;
        }
        var layer = new AnimatorControllerLayer(layerName, Mathf.Clamp01(defaultWeight));
        layerList.Add(layer);
        Version++;
        return layer;
    }

    public void AddState(string stateName)
    {
        if (!string.IsNullOrEmpty(stateName)) stateNames[Animator.StringToHash(stateName)] = stateName;
    }

    public bool HasState(string stateName) => stateNames.ContainsKey(Animator.StringToHash(stateName ?? ""));

    /// <summary>Attaches a behaviour to a state; an unknown state is reported and nothing is attached.</summary>
    public void AddStateBehaviour(string stateName, StateMachineBehaviour behaviour)
    {
        if (behaviour is null || !HasState(stateName))
        {
            Debug.LogWarning($"Controller '{name}' has no state '{stateName}' to attach a behaviour to");
            return;
        }
        int hash = Animator.StringToHash(stateName);
        if (!behaviours.TryGetValue(hash, out var list)) behaviours[hash] = list = new List<StateMachineBehaviour>(1);
        list.Add(behaviour);
    }

    /// <summary>The first attached behaviour of type <typeparamref name="T"/>, on any state.</summary>
    public T? GetBehaviour<T>() where T : StateMachineBehaviour
    {
        foreach (var list in behaviours.Values)
            foreach (var b in list)
                if (b is T found) return found;
        return null;
    }

    internal int IndexOfParameter(int hash) => parameterIndex.TryGetValue(hash, out int index) ? index : -1;

    internal int IndexOfLayer(string layerName)
    {
        for (int i = 0; i < layerList.Count; i++)
            if (layerList[i].name == layerName) return i;
        return -1;
    }

    internal void NotifyStateEntered(Animator animator, int stateHash, string stateName)
    {
        if (!behaviours.TryGetValue(stateHash, out var list)) return;
        for (int i = 0; i < list.Count; i++)
        {
            try
            {
                list[i].OnStateEnter(animator, stateName);
            }
            catch (Exception ex)
            {
                Debug.LogError($"{ex.GetType().Name} in {list[i].GetType().Name}.OnStateEnter({stateName}) on '{animator.name}': {ex.Message}");
            }
        }
    }
}
