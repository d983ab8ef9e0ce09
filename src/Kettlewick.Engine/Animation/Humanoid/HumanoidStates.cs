namespace Kettlewick.Engine.Animation.Humanoid;

/// <summary>
/// Names of the humanoid controller's states, for attaching <see cref="StateMachineBehaviour"/>s.
/// The base layer holds locomotion, jumping, falling and the deaths; "Hit1"/"Hit2", "Fire",
/// "Attack" (a blow without a gun), "Reload" and "Wave" play over it.
/// </summary>
public static class HumanoidStates
{
    private static readonly string[] Names = Enum.GetNames<HumanoidState>();
    private static readonly int[] Hashes = Array.ConvertAll(Names, Animator.StringToHash);

    /// <summary>Every state name except the empty one.</summary>
    public static IReadOnlyList<string> All { get; } = Names[1..];

    internal static string NameOf(HumanoidState state) => Names[(int)state];

    internal static int HashOf(HumanoidState state) => Hashes[(int)state];
}
