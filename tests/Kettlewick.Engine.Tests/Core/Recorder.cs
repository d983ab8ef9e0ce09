/*
 * Logs engine lifecycle calls in the order they arrive, so tests can compare whole sequences. Each
 * override appends through Add, which puts the object's name first, so entries of several
 * recorders can be told apart.
 */
namespace Kettlewick.Engine.Tests.Core;

/// <summary>Records every lifecycle call it gets as "name:Method".</summary>
public class Recorder : Behaviour
{
    public List<string> Calls = new();
    public Action<Recorder>? OnUpdate;

    private void Add(string call) => Calls.Add($"{name}:{call}");

    protected override void Awake() => Add("Awake");
    protected override void OnEnable() => Add("OnEnable");
    protected override void Start() => Add("Start");
    protected override void FixedUpdate() => Add("FixedUpdate");
    protected override void Update()
    {
        // Logged before the callback runs, so calls that OnUpdate triggers come after this entry.
        Add("Update");
        OnUpdate?.Invoke(this);
    }
    protected override void LateUpdate() => Add("LateUpdate");
    protected override void OnDisable() => Add("OnDisable");
    protected override void OnDestroy() => Add("OnDestroy");
    protected override void OnApplicationQuit() => Add("OnApplicationQuit");
}
