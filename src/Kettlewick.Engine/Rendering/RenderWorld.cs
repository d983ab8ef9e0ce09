namespace Kettlewick.Engine.Rendering;

/// <summary>
/// What one engine draws: every active and enabled renderer, camera and light registers here, so the
/// backend never walks the scene tree. Also holds the lighting settings and the screen overlays, and
/// steps particles and static batches in the engine's frame loop.
/// </summary>
public sealed class RenderWorld : IFrameSystem
{
    private readonly EngineInstance _engine;
    private readonly List<Camera> _cameras = [];
    private readonly List<Light> _lights = [];
    private readonly List<IScreenOverlay> _overlays = [];
    private readonly List<StaticBatch> _batches = [];

    internal readonly RenderList<MeshRenderer> meshRenderers = new();
    internal readonly CullingGrid culling = new();
    internal readonly List<MeshRenderer> labelOccluders = [];
    internal readonly RenderList<SpriteRenderer> sprites = new();
    internal readonly RenderList<LineRenderer> lines = new();
    internal readonly RenderList<TextMesh> texts = new();
    internal readonly RenderList<ParticleSystem> particleSystems = new();

    private RenderWorld(EngineInstance engine) => _engine = engine;

    public static RenderWorld Of(EngineInstance engine) => engine.GetOrAddSystem(static e => new RenderWorld(e));

    public static RenderWorld Current => Of(EngineInstance.Current);

    public Color ambientLight { get; set; } = new(0.42f, 0.44f, 0.5f);
    public bool fog { get; set; }
    public Color fogColor { get; set; } = new(0.62f, 0.72f, 0.82f);
    public float fogStartDistance { get; set; } = 40f;
    public float fogEndDistance { get; set; } = 140f;

    /// <summary>The drawable size in pixels, as the host reports it.</summary>
    public Vector2 screenSize => _engine.Input.screenSize;

    public IReadOnlyList<Camera> cameras => _cameras;
    public IReadOnlyList<IScreenOverlay> overlays => _overlays;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public Camera? mainCamera
    {
        get
        {
            foreach (var c in _cameras)
                if (c.CompareTag(Tags.MainCamera)) return c;
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    /// <summary>The light of the scene: the first enabled one.</summary>
    public Light? sun => _lights.Count > 0 ? _lights[0] : null;

    public int meshRendererCount => meshRenderers.count;

    // What the backend draws: the active and enabled components of each kind, in no particular order.
    public ReadOnlySpan<MeshRenderer> activeMeshRenderers => meshRenderers.items;
    public ReadOnlySpan<SpriteRenderer> activeSprites => sprites.items;
    public ReadOnlySpan<LineRenderer> activeLines => lines.items;
    public ReadOnlySpan<TextMesh> activeTexts => texts.items;
    public ReadOnlySpan<ParticleSystem> activeParticleSystems => particleSystems.items;

    /// <summary>
    /// Whether the culling grid files what moved at the end of every frame. Off where nothing draws (a simulated
    /// match): what moved then waits, a renderer once, for the next culled frame.
    /// </summary>
    public bool filesMovedEachFrame { get; set; } = true;

    /// <summary>Off where no frame is ever drawn (a simulated match): work that only changes the look may skip.</summary>
    public bool drawsFrames { get; set; } = true;

    /// <summary>
    /// On while an opaque screen overlay (a loading screen) covers the whole window: the scene is still drawn, so
    /// what it shows gets uploaded, but fills no pixels.
    /// </summary>
    public bool sceneCovered { get; set; }

    /// <summary>The mesh renderers of the culling cells that <paramref name="frustum"/> reaches, a list per cell.</summary>
    public List<List<MeshRenderer>> MeshRenderersInCellsOf(in Frustum frustum) => culling.Visible(frustum);
    /// <summary>Layers whose static solid colliders (walls) hide 3D labels behind them; none by default.</summary>
    public int labelSceneryLayers { get; set; }

    /// <summary>
    /// Whether something stands between <paramref name="eye"/> and a label at <paramref name="label"/>: the box of a
    /// drawn mesh renderer that hides labels (a roof), or a static solid collider on <see cref="labelSceneryLayers"/>.
    /// </summary>
    public bool IsLabelHidden(Vector3 eye, Vector3 label)
    {
        foreach (var r in labelOccluders)
            if (r.drawsItself && r.bounds.IntersectsSegment(eye, label)) return true;
        var way = label - eye;
        float length = way.Length();
        return labelSceneryLayers != 0 && length > 1e-4f &&
               Physics.RaycastScenery(_engine, eye, way / length, length, labelSceneryLayers);
    }

    internal void AddLabelOccluder(MeshRenderer r)
    {
        if (!labelOccluders.Contains(r)) labelOccluders.Add(r);
    }

    public void AddOverlay(IScreenOverlay overlay)
    {
        if (_overlays.Contains(overlay)) return;
        int at = _overlays.Count;
        while (at > 0 && _overlays[at - 1].overlayOrder > overlay.overlayOrder) at--;
        _overlays.Insert(at, overlay);
    }

    public void RemoveOverlay(IScreenOverlay overlay) => _overlays.Remove(overlay);

    internal void Add(Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Light light)
    {
        if (!_lights.Contains(light)) _lights.Add(light);
    }

    internal void Remove(Light light) => _lights.Remove(light);

    internal void Add(StaticBatch batch) => _batches.Add(batch);

    internal void Remove(StaticBatch batch) => _batches.Remove(batch);

    /// <summary>
    /// After LateUpdate: particles move, static batches that lost or regained a part are rebuilt and the culling grid
    /// files what moved (so its queue never outgrows a frame, with or without a window).
    /// </summary>
    void IFrameSystem.LateFrame(float deltaTime)
    {
        foreach (var ps in particleSystems.items) ps.Simulate(deltaTime);
        foreach (var batch in _batches) batch.RebuildIfDirty();
        if (filesMovedEachFrame) culling.FileMoved();
    }
}
