using Kettlewick.Engine.Animation.Humanoid;
using Kettlewick.Engine.Animation.Rig;

namespace Kettlewick.Engine.Animation;

/// <summary>
/// Plays a <see cref="RuntimeAnimatorController"/>: holds its named float, integer, bool and trigger
/// parameters and layer weights, and runs the humanoid state machine on them once per frame (after
/// LateUpdate, scaled by <see cref="speed"/>); a <see cref="HumanoidRig"/> on the same object is posed
/// from it. Parameters are found by name or by <see cref="StringToHash"/>; an unknown name (or one of
/// another kind) is ignored with one warning per name.
/// </summary>
public sealed class Animator : Behaviour
{
    private RuntimeAnimatorController? controller;
    private AnimatorParameterValues values = new();
    private HumanoidStateMachine machine = new();
    private HumanoidParameterSlots slots = HumanoidParameterSlots.None;
    private HashSet<int>? warned;
    private float playbackSpeed = 1f;
    internal HumanoidRig? rig;
    internal int systemSlot = -1;

    /// <summary>The same hash for the same name on every run; Set/Get by hash skips hashing the name.</summary>
    public static int StringToHash(string name)
    {
        uint hash = 2166136261;
        if (name is not null)
            foreach (char c in name) hash = (hash ^ c) * 16777619;
        return (int)hash;
    }

    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            controller = value;
            EnsureBound();
        }
    }

    /// <summary>Playback speed of every state; 0 freezes the pose.</summary>
    public float speed
    {
        get => playbackSpeed;
        set { if (float.IsFinite(value)) playbackSpeed = value; }
    }

    public int parameterCount => Bound()?.parameters.Count ?? 0;

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value, name);
    public void SetFloat(int id, float value) => SetFloat(id, value, null);
    public float GetFloat(string name) => values.GetFloat(Find(StringToHash(name), AnimatorControllerParameterType.Float, AnimatorControllerParameterType.Float, name));
    public float GetFloat(int id) => values.GetFloat(Find(id, AnimatorControllerParameterType.Float, AnimatorControllerParameterType.Float, null));

    public void SetInteger(string name, int value) => SetInt(StringToHash(name), value, name, AnimatorControllerParameterType.Int);
    public void SetInteger(int id, int value) => SetInt(id, value, null, AnimatorControllerParameterType.Int);
    public int GetInteger(string name) => values.GetInt(Find(StringToHash(name), AnimatorControllerParameterType.Int, AnimatorControllerParameterType.Int, name));
    public int GetInteger(int id) => values.GetInt(Find(id, AnimatorControllerParameterType.Int, AnimatorControllerParameterType.Int, null));

    public void SetBool(string name, bool value) => SetInt(StringToHash(name), value ? 1 : 0, name, AnimatorControllerParameterType.Bool);
    public void SetBool(int id, bool value) => SetInt(id, value ? 1 : 0, null, AnimatorControllerParameterType.Bool);

    /// <summary>A bool's value, or whether a trigger is set and not yet consumed.</summary>
    public bool GetBool(string name) => values.GetInt(Find(StringToHash(name), AnimatorControllerParameterType.Bool, AnimatorControllerParameterType.Trigger, name)) != 0;
    public bool GetBool(int id) => values.GetInt(Find(id, AnimatorControllerParameterType.Bool, AnimatorControllerParameterType.Trigger, null)) != 0;

    /// <summary>Sets a trigger; it stays set until a state consumes it or it is reset.</summary>
    public void SetTrigger(string name) => SetInt(StringToHash(name), 1, name, AnimatorControllerParameterType.Trigger);
    public void SetTrigger(int id) => SetInt(id, 1, null, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(string name) => SetInt(StringToHash(name), 0, name, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(int id) => SetInt(id, 0, null, AnimatorControllerParameterType.Trigger);

    /// <summary>The index of the named layer, or -1.</summary>
    public int GetLayerIndex(string layerName) => Bound()?.IndexOfLayer(layerName) ?? -1;

    /// <summary>The weight of a layer; the base layer always weighs 1 and an unknown index 0.</summary>
    public float GetLayerWeight(int layerIndex)
    {
        EnsureBound();
        if (layerIndex < 0 || layerIndex >= values.LayerCount) WarnOnce(~layerIndex, $"has no layer {layerIndex}");
        return values.GetLayerWeight(layerIndex);
    }

    /// <summary>Sets a layer weight, clamped to 0..1; the base layer keeps weight 1.</summary>
    public void SetLayerWeight(int layerIndex, float weight)
    {
        EnsureBound();
        if (layerIndex < 0 || layerIndex >= values.LayerCount)
        {
            WarnOnce(~layerIndex, $"has no layer {layerIndex}");
            return;
        }
        if (float.IsFinite(weight)) values.SetLayerWeight(layerIndex, Mathf.Clamp01(weight));
    }

    protected override void OnEnable()
    {
        rig ??= GetComponent<HumanoidRig>();
        AnimationSystem.Of(gameObject.engine!).Register(this);
    }

    protected override void OnDisable() => AnimationSystem.Of(gameObject.engine!).Unregister(this);

    internal ref readonly HumanoidMotion Motion => ref machine.motion;

    /// <summary>Runs the state machine for <paramref name="deltaTime"/> seconds of game time.</summary>
    internal void Advance(float deltaTime)
    {
        EnsureBound();
        machine.Advance(this, values, in slots, deltaTime * MathF.Max(0f, playbackSpeed));
    }

    internal void EnterState(HumanoidState state)
    {
        var definition = values.Definition;
        if (definition is not null) definition.NotifyStateEntered(this, HumanoidStates.HashOf(state), HumanoidStates.NameOf(state));
    }

    private AnimatorController? Bound()
    {
        EnsureBound();
        return values.Definition;
    }

    private void EnsureBound()
    {
        var definition = controller?.Definition;
        bool otherController = !ReferenceEquals(definition, values.Definition);
        if (!values.Bind(definition)) return;
        slots = HumanoidParameterSlots.For(values);
        if (otherController) machine = new HumanoidStateMachine();
    }

    private int Find(int hash, AnimatorControllerParameterType kind, AnimatorControllerParameterType alsoAccepted, string? parameterName)
    {
        EnsureBound();
        int index = values.Find(hash, kind, alsoAccepted);
        if (index < 0) WarnOnce(hash, $"has no {kind.ToString().ToLowerInvariant()} parameter '{parameterName ?? "#" + hash}'");
        return index;
    }

    private void SetFloat(int id, float value, string? parameterName)
    {
        int index = Find(id, AnimatorControllerParameterType.Float, AnimatorControllerParameterType.Float, parameterName);
        if (index >= 0) values.SetFloat(index, value);
    }

    private void SetInt(int id, int value, string? parameterName, AnimatorControllerParameterType kind)
    {
        var alsoAccepted = kind switch
        {
            AnimatorControllerParameterType.Bool => AnimatorControllerParameterType.Trigger,
            AnimatorControllerParameterType.Trigger => AnimatorControllerParameterType.Bool,
            _ => kind,
        };
        int index = Find(id, kind, alsoAccepted, parameterName);
        if (index >= 0) values.SetInt(index, value);
    }

    private void WarnOnce(int key, string message)
    {
        warned ??= new HashSet<int>();
        if (!warned.Add(key)) return;
        string playing = controller is null ? " (no controller)" : $" (controller '{controller.name}')";
        Debug.LogWarning($"Animator on '{name}' {message}{playing}");
    }
}
