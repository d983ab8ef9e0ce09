/*
 * Builds a small test yard entirely in code: lighting and fog, obstacles with colliders, a walker
 * with its effects, a following camera, and a few widgets. The walker is made before the camera
 * and the UI because both need it: the camera follows its transform, and BuildUi gives it the
 * stick and binds buttons to its methods. SandboxWalker does the work at run time; apart from the
 * greeting callback, the code here only wires objects together.
 */
using Kettlewick.Content;
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.Animation.Rig;
using Kettlewick.Engine.Audio;
using Kettlewick.Engine.UI;

namespace Kettlewick.Scenes.Sandbox;

/// <summary>
/// A yard of crates and pillars where a rig walks under the stick or W A S D, aims at the mouse,
/// fires, falls and gets up; a button row and a name field try the widgets.
/// </summary>
public static class SandboxScene
{
    public static void Build(Scene scene)
    {
        RenderSettings.ambientLight = new Color(0.5f, 0.52f, 0.58f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.55f, 0.7f, 0.85f);
        RenderSettings.fogStartDistance = 25f;
        RenderSettings.fogEndDistance = 60f;
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(55f, -35f, 0f);
        sun.AddComponent<Light>();

        BuildYard();
        var walker = BuildWalker();
        var cameraObject = new GameObject("Main Camera") { tag = Tags.MainCamera };
        var camera = cameraObject.AddComponent<Camera>();
        // Matches the fog colour, so that shapes fading out between 25 and 60 units blend into the
        // background.
        camera.backgroundColor = RenderSettings.fogColor;
        camera.fieldOfView = 40f;
        var follow = cameraObject.AddComponent<FollowCamera>();
        follow.target = walker.transform;
        // Starts the camera where FollowCamera wants it, at (0, 16, -13) for a walker at (0, 0,
        // -3). Without this it would glide in from the origin over the first frames.
        cameraObject.transform.position = walker.transform.position + follow.offset;
        cameraObject.transform.LookAt(walker.transform.position);
        BuildUi(walker);
    }

    private static void BuildYard()
    {
        var yard = new GameObject("Yard");
        var floor = Shapes.Create("Floor", MeshFactory.Plane(60f, 60f), Vector3.Zero, Vector3.One, new Color(0.52f, 0.62f, 0.4f), yard.transform);
        var floorCollider = floor.gameObject.AddComponent<BoxCollider>();
        floorCollider.size = new Vector3(60f, 1f, 60f);
        // The box is 1 thick and centred at -0.5, so its top lies at height 0, level with the
        // visible plane.
        floorCollider.center = new Vector3(0f, -0.5f, 0f);
        var crate = new Color(0.62f, 0.43f, 0.24f);
        // Lays the crates out in a widening spiral of just under one turn: crate 0 is at angle 0
        // and radius 5, crate 13 at 5.85 radians and radius 16.7. The height of 0.6 is half the
        // crate's size, so each one rests on the floor.
        for (int i = 0; i < 14; i++)
        {
            float angle = i * 0.45f;
            float radius = 5f + i * 0.9f;
            var position = new Vector3(MathF.Cos(angle) * radius, 0.6f, MathF.Sin(angle) * radius);
            var box = Shapes.Create("Crate", PrimitiveType.Cube, position, new Vector3(1.2f), crate, yard.transform);
            box.transform.rotation = Rotation.Euler(0f, i * 23f, 0f);
            box.gameObject.AddComponent<BoxCollider>();
        }
        for (int i = 0; i < 4; i++)
        {
            // The parity of i picks the side in X and its half picks the side in Z: 0 gives (-9,
            // -9), 1 gives (9, -9), 2 gives (-9, 9) and 3 gives (9, 9).
            var position = new Vector3(i % 2 == 0 ? -9f : 9f, 1.5f, i < 2 ? -9f : 9f);
            var pillar = Shapes.Create("Pillar", PrimitiveType.Cylinder, position, new Vector3(1.2f, 1.5f, 1.2f), new Color(0.7f, 0.7f, 0.74f), yard.transform);
            // The height is in local units and is stretched by the pillar's Y scale of 1.5, giving
            // 3 units, from the floor up to twice the centre height.
            pillar.gameObject.AddComponent<CapsuleCollider>().height = 2f;
        }
        var wall = Shapes.Create("Wall", PrimitiveType.Cube, new Vector3(0f, 1f, 14f), new Vector3(12f, 2f, 0.6f), new Color(0.78f, 0.7f, 0.58f), yard.transform);
        wall.gameObject.AddComponent<BoxCollider>();
        // Runs after the whole yard is in place, since pieces added later would not be part of
        // this call.
        StaticBatching.Combine(yard);
    }

    private static SandboxWalker BuildWalker()
    {
        var root = new GameObject("Walker");
        root.transform.position = new Vector3(0f, 0f, -3f);
        var body = root.AddComponent<Rigidbody>();
        // Nothing pulls the walker down, and its own code passes the vertical velocity through
        // unchanged, so it keeps its height.
        body.useGravity = false;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.radius = 0.4f;
        capsule.height = 1.8f;
        // Half the capsule's height, which puts its bottom at the root's pivot, at the feet.
        capsule.center = new Vector3(0f, 0.9f, 0f);
        var rig = HumanoidRig.Create("Body", new RigStyle { shirtColor = new Color(0.85f, 0.3f, 0.2f), headwear = Headwear.Cap }, parent: root.transform);

        // The gun is only for show and is left out if the rig has no right hand. Shots start from
        // a point worked out from the walker's transform, not from this box.
        if (rig.rightHand is { } hand)
            Shapes.Create("Gun", PrimitiveType.Cube, new Vector3(0f, 0f, 0.18f), new Vector3(0.07f, 0.12f, 0.42f), new Color(0.15f, 0.15f, 0.17f), hand);

        // Added after the Rigidbody because SandboxWalker fetches it in Awake, which runs as soon
        // as the component is added to an active object.
        var walker = root.AddComponent<SandboxWalker>();
        walker.animator = rig.GetComponent<Animator>();
        var tracer = new GameObject("Tracer", root.transform).AddComponent<LineRenderer>();
        tracer.positionCount = 2;
        tracer.startWidth = tracer.endWidth = 0.08f;
        tracer.startColor = new Color(1f, 0.95f, 0.6f);
        tracer.endColor = new Color(1f, 0.7f, 0.2f, 0.2f);
        // Hidden until a shot sets both end points and switches it on.
        tracer.enabled = false;
        walker.tracer = tracer;
        // Has no parent: the walker moves it to the shot's starting point each time it fires.
        var muzzle = new GameObject("Muzzle").AddComponent<ParticleSystem>();
        muzzle.startColor = new Color(1f, 0.85f, 0.3f);
        muzzle.endColor = new Color(1f, 0.3f, 0.1f, 0f);
        muzzle.startLifetime = new ValueRange(0.05f, 0.15f);
        muzzle.spreadAngle = 30f;
        muzzle.additive = true;
        walker.muzzle = muzzle;
        var sound = root.AddComponent<AudioSource>();
        // Two recipes make up the shot: a short noise burst and a quieter square tone falling from
        // 220 to 70.
        sound.clip = SoundSynth.Generate("Shot",
            new SynthRecipe { waveform = SynthWaveform.Noise, duration = 0.12f, attack = 0.001f, decay = 0.05f, sustain = 0.2f, release = 0.06f, lowPass = 0.35f },
            new SynthRecipe { waveform = SynthWaveform.Square, startFrequency = 220f, endFrequency = 70f, duration = 0.1f, volume = 0.4f });
        walker.shotSound = sound;
        return walker;
    }

    private static void BuildUi(SandboxWalker walker)
    {
        var canvas = UiFactory.CreateCanvas("Canvas").transform;
        walker.moveStick = UiKit.Stick("Move", canvas, new Vector2(0f, 0f), new Vector2(140f, 140f), 180f);
        var greeting = UiKit.Label("Greeting", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(700f, 40f),
            "Sandbox: W A S D or the stick to walk, mouse to aim and fire", 24);
        // The widgets below share this top right anchor and step down by 70 each, which leaves a
        // gap of 16 under each 54-high button.
        var top = new Vector2(1f, 1f);
        UiKit.Button("Fall", canvas, top, new Vector2(-30f, -30f), new Vector2(180f, 54f), "Fall / get up", walker.ToggleDeath);
        UiKit.Button("Wave", canvas, top, new Vector2(-30f, -100f), new Vector2(180f, 54f), "Wave", walker.ToggleWave);
        var name = UiKit.TextField("Name", canvas, top, new Vector2(-30f, -170f), new Vector2(260f, 50f), "Type a name, Enter", 16);
        // Blank or empty input greets a stranger; otherwise outer spaces are dropped, so "  Ann "
        // gives "Hello, Ann".
        name.onEndEdit.AddListener(text => greeting.text = string.IsNullOrWhiteSpace(text) ? "Hello, stranger" : $"Hello, {text.Trim()}");
    }
}
