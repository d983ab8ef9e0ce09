namespace Kettlewick.Engine.Animation.Humanoid;

/// <summary>The states of the humanoid state machine; <see cref="HumanoidStates"/> holds their names.</summary>
internal enum HumanoidState : byte
{
    None,
    Idle,
    Walk,
    Run,
    Crouch,
    CrouchWalk,
    Prone,
    Crawl,
    ZombieIdle,
    ZombieWalk,
    Jump,
    Fall,
    Death1,
    Death2,
    Death3,
    Hit1,
    Hit2,
    Fire,
    Attack,
    Reload,
    Wave,
}
