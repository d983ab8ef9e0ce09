using Kettlewick.Desktop;

namespace Kettlewick.Tests;

public class CommandLineTests
{
    [Fact]
    public void Play_options_are_read()
    {
        var o = CommandLine.Parse(["play", "--scene", "sandbox", "--seed", "7", "--screenshot", "/tmp/a.png", "--at", "2.5",
            "--quit-after", "4", "--width", "800", "--height", "600", "--prefs", "/tmp/p.db", "--fps", "0"]);
        Assert.Equal(new HostOptions
        {
            Command = HostCommand.Play, Scene = "sandbox", Seed = 7, ScreenshotFile = "/tmp/a.png", ScreenshotAt = 2.5f,
            QuitAfter = 4f, Width = 800, Height = 600, PrefsFile = "/tmp/p.db", FrameRate = 0,
        }, o);
        Assert.Equal(HostCommand.Play, CommandLine.Parse([]).Command);
        Assert.Equal(30f, CommandLine.Parse(["simulate", "--seconds", "30"]).SimulateSeconds);
        Assert.Equal(HostCommand.Help, CommandLine.Parse(["play", "--help"]).Command);
    }

    [Theory]
    [InlineData("fly")]
    [InlineData("play", "--bogus")]
    [InlineData("play", "--seed")]
    [InlineData("play", "--seed", "x")]
    [InlineData("play", "--width", "10")]
    [InlineData("play", "--at", "-1")]
    [InlineData("play", "--quit-after", "NaN")]
    [InlineData("simulate", "--seconds", "0")]
    [InlineData("simulate", "--screenshot", "a.png")]
    [InlineData("play", "--seconds", "3")]
    [InlineData("play", "--fps", "-1")]
    public void Mistakes_are_reported(params string[] args) =>
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));

    [Theory]
    [InlineData("is a folder", "play", "--screenshot", "/tmp")]
    [InlineData("the folder '/nonexistent-kettlewick' does not exist", "play", "--screenshot", "/nonexistent-kettlewick/shot.png")]
    [InlineData("--at needs --screenshot FILE", "play", "--at", "3")]
    public void Screenshot_mistakes_say_what_is_wrong_and_create_nothing(string message, params string[] args)
    {
        var ex = Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
        Assert.Contains(message, ex.Message);
        Assert.False(Directory.Exists("/nonexistent-kettlewick"));
    }

    [Fact]
    public void The_program_exits_with_2_on_a_mistake()
    {
        var error = Console.Error;
        try
        {
            Console.SetError(TextWriter.Null);
            Assert.Equal(2, Program.Main(["play", "--width", "wide"]));
            Assert.Equal(2, Program.Main(["simulate", "--scene", "nowhere"]));
        }
        finally
        {
            Console.SetError(error);
        }
    }
}
