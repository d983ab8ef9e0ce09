using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;

namespace Kettlewick.View;

/// <summary>
/// Fades the tall props (<see cref="TallProp"/>) that cover a character from the camera: every frame the line
/// from the camera to each character's head and middle is tested against the props near it, and a covering prop
/// eases down to <see cref="fadedOpacity"/>, then back up once nothing stands behind it. Props sit in a grid of
/// <see cref="CellSize"/>-unit cells, so a frame looks only at the props round the characters. Where no frame is
/// drawn (<see cref="RenderWorld.drawsFrames"/> off) nothing fades.
/// </summary>
public class SceneryFader : Behaviour
{
    public const float CellSize = 8f;
    public float fadedOpacity = 0.3f;
    public float fadeSpeed = 4f;

    /// <summary>How far south of a character (towards the camera) a prop may stand and still cover it.</summary>
    public float reach = 7f;

    static readonly float[] Heights = [0.9f, 1.8f];

    readonly Dictionary<long, List<TallProp>> _cells = new();
    readonly List<TallProp> _fading = new(SpareLooks);
    readonly Stack<Material> _spareLooks = new();

    /// <summary>Faded looks made at start, so fading allocates nothing until this many props fade at once.</summary>
    public const int SpareLooks = 48;

    protected override void Start()
    {
        foreach (var prop in FindObjectsOfType<TallProp>()) Add(prop);
        for (int i = 0; i < SpareLooks; i++) _spareLooks.Push(new Material(Color.white, "Faded"));
    }

    /// <summary>Files a prop under every cell its box touches.</summary>
    public void Add(TallProp prop)
    {
        if (!prop.drawn) return;
        var box = prop.drawn!.bounds;
        for (int x = Cell(box.min.X); x <= Cell(box.max.X); x++)
        for (int z = Cell(box.min.Z); z <= Cell(box.max.Z); z++)
        {
            long key = Key(x, z);
            if (!_cells.TryGetValue(key, out var list)) _cells[key] = list = new List<TallProp>();
            list.Add(prop);
        }
    }

    protected override void LateUpdate()
    {
        if (!RenderWorld.Current.drawsFrames) return;
        var camera = Camera.main;
        var registry = GlobalVariables.Instance;
        if (camera == null || registry == null) return;
        var eye = camera.transform.position;
        Mark(registry.players, eye);
        Mark(registry.alive_zombies, eye);
        Ease(Time.deltaTime);
    }

    void Mark(List<Player> characters, Vector3 eye)
    {
        for (int i = 0; i < characters.Count; i++)
        {
            var character = characters[i];
            if (!character || !character.isOnScreen) continue;
            var feet = character.transform.position;
            int x0 = Cell(feet.X - 2f), x1 = Cell(feet.X + 2f), z0 = Cell(feet.Z - reach), z1 = Cell(feet.Z + 1f);
            for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (_cells.TryGetValue(Key(x, z), out var props))
                    foreach (var prop in props) MarkIfCovering(prop, eye, feet);
        }
    }

    void MarkIfCovering(TallProp prop, Vector3 eye, Vector3 feet)
    {
        if (prop.covering || !prop.drawn || !prop.drawn!.enabled) return;
        var box = prop.drawn.bounds;
        foreach (float h in Heights)
        {
            var target = feet + new Vector3(0f, h, 0f);
            if (box.Contains(target) || !box.IntersectsSegment(eye, target)) continue;
            prop.covering = true;
            if (prop.opacity >= 1f && !StartFading(prop)) prop.covering = false;
            return;
        }
    }

    bool StartFading(TallProp prop)
    {
        if (!prop.drawn) return false;
        prop.sharedLook = prop.drawn!.sharedMaterial;
        var look = _spareLooks.Count > 0 ? _spareLooks.Pop() : new Material(prop.sharedLook) { name = "Faded" };
        look.color = prop.sharedLook.color;
        look.mainTexture = prop.sharedLook.mainTexture;
        look.emission = prop.sharedLook.emission;
        look.unlit = prop.sharedLook.unlit;
        look.transparent = true;
        prop.fadedLook = look;
        prop.drawn.sharedMaterial = look;
        _fading.Add(prop);
        return true;
    }

    void Ease(float dt)
    {
        for (int i = _fading.Count - 1; i >= 0; i--)
        {
            var prop = _fading[i];
            float goal = prop.covering ? fadedOpacity : 1f;
            prop.covering = false;
            prop.opacity = Mathf.MoveTowards(prop.opacity, goal, fadeSpeed * dt);
            if (prop.opacity < 1f && prop.drawn)
            {
                prop.fadedLook!.color = prop.sharedLook!.color with { a = prop.sharedLook.color.a * prop.opacity };
                continue;
            }
            prop.opacity = 1f;
            if (prop.drawn) prop.drawn!.sharedMaterial = prop.sharedLook!;
            _spareLooks.Push(prop.fadedLook!);
            prop.fadedLook = null;
            _fading.RemoveAt(i);
        }
    }

    static int Cell(float v) => (int)MathF.Floor(v / CellSize);

    static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}
