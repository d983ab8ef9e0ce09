/*
 * Reads the references recorded in the built assemblies and checks them against the allowed
 * direction. Each layer is found through one of its types, so moving that type to another assembly
 * changes what is tested.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Kettlewick.Desktop;
using Kettlewick.Core.Match;

namespace Kettlewick.Tests.Host;

/// <summary>The layers keep their one direction: only the desktop host sees the Raylib backend.</summary>
public class AssemblyLayerTests
{
    private static readonly Assembly Game = typeof(GlobalVariables).Assembly;
    private static readonly Assembly Engine = typeof(EngineInstance).Assembly;
    private static readonly Assembly Desktop = typeof(Program).Assembly;

    /// <summary>
    /// Lists direct references only; one reached through another assembly does not appear.
    /// </summary>
    private static IEnumerable<string> ReferencedNames(Assembly assembly) => assembly.GetReferencedAssemblies().Select(a => a.Name!);

    public static TheoryData<string, string> Forbidden => new()
    {
        { "game", "Raylib-cs" },
        { "game", "Kettlewick.Engine.Raylib" },
        { "game", "kettlewick" },
        { "engine", "Raylib-cs" },
        { "engine", "Kettlewick.Engine.Raylib" },
        { "engine", "Kettlewick.Game" },
        { "engine", "kettlewick" },
    };

    /// <summary>
    /// Any name other than "game" is taken as the engine.
    /// </summary>
    private static Assembly Named(string layer) => layer == "game" ? Game : Engine;

    [Theory]
    [MemberData(nameof(Forbidden))]
    public void A_layer_does_not_reference_what_sits_above_it(string layer, string forbidden) =>
        Assert.DoesNotContain(forbidden, ReferencedNames(Named(layer)));

    [Fact]
    public void The_desktop_host_joins_game_and_backend_and_the_backend_sees_no_engine_internals()
    {
        // Pins the exact names the forbidden rows rely on. If the host were renamed, the rows with
        // "kettlewick" would pass without testing anything.
        Assert.Equal("kettlewick", Desktop.GetName().Name);
        Assert.Contains("Kettlewick.Game", ReferencedNames(Desktop));
        Assert.Contains("Kettlewick.Engine.Raylib", ReferencedNames(Desktop));
        // Friend assemblies may use internal members, so the backend must not be among them.
        var friends = Engine.GetCustomAttributes<InternalsVisibleToAttribute>().Select(a => a.AssemblyName);
        Assert.DoesNotContain("Kettlewick.Engine.Raylib", friends);
    }
}
