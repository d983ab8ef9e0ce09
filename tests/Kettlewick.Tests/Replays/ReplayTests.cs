/*
 * Records a scripted match, writes it to a file and plays it back, expecting the same position and
 * outcome. Record drives a live session frame by frame through a ReplayRecorder, and Save turns
 * the result into a file. Replayed and Verify then read that file by two routes: one returns where
 * the player ends, the other the exit code and text of the command line check. The last test
 * covers replays from another build, with other data, or damaged.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;
using Kettlewick.Host;
using Kettlewick.Replays;

namespace Kettlewick.Tests.Replays;

/// <summary>A match recorded with scripted input and uneven frame times plays again to the same end.</summary>
public sealed class ReplayTests : IDisposable
{
    private const int Frames = 500;
    private readonly TempFolder folder = new("kettlewick-replay-");

    // W, then W and D with the mouse held at the right of the screen, then S; frames of 16 and 33 ms.
    private static void Script(InputState input, int frame)
    {
        // W is down for frames 0 to 399 and S from 440 to 499, so the player stands without a
        // movement key for 40 frames between them. D joins W from 151 to 399, and the mouse button
        // is held from 201 to 299.
        input.SetKey(KeyCode.W, frame < 400);
        input.SetKey(KeyCode.D, frame is > 150 and < 400);
        input.SetKey(KeyCode.S, frame >= 440);
        input.mousePosition = new Vector2(900 + frame % 50, 400);
        input.SetMouseButton(0, frame is > 200 and < 300);
    }

    /// <summary>
    /// Every third frame is long. Over 500 frames this makes 167 x 0.033 + 333 x 0.016, about 10.8
    /// seconds, which is why the outcome can be expected to last more than 10.
    /// </summary>
    private static float FrameTime(int frame) => frame % 3 == 0 ? 0.033f : 0.016f;

    private (Replay Replay, Vector3 At, Vector3 From) Record()
    {
        // The path only satisfies the --record option; the replay the tests read is written later
        // by Save. The scene is set here to go straight into a match.
        var options = CommandLine.Parse(["play", "--record", folder.File("unused.kwr"), "--seed", "11"]) with { Scene = "match" };
        using var session = GameSession.Start(options, headless: true)!;
        var engine = session.Engine;
        engine.Log.WriteToConsole = false;
        var recorder = new ReplayRecorder(options);
        Vector3 from = default;
        for (int i = 0; i < Frames; i++)
        {
            engine.Input.BeginFrame();
            Script(engine.Input, i);
            // Feed must come after the script has set the input and before the tick, so that what
            // is recorded is what the match then acts on. The tick uses the time step that Feed
            // returns.
            engine.Tick(recorder.Feed(engine.Input, FrameTime(i)));
            if (i == 30) from = Human.transform.position;
        }
        // These values are read before the session is disposed at the end of the method, while the
        // human player still exists.
        return (recorder.Finish(), Human.transform.position, from);
    }

    private static Player Human => GlobalVariables.Instance!.currentPlayer!;

    private string Save(string name, Replay replay)
    {
        string path = folder.File(name);
        // The using statement closes the file before the path is returned, so that the replay can
        // be opened for reading straight away.
        using (var file = File.Create(path)) ReplayFile.Write(file, replay);
        return path;
    }

    private static Vector3 Replayed(string path)
    {
        var options = CommandLine.Parse(["play", "--replay", path]);
        var replay = ReplayFile.Read(path);
        using var session = ReplaySession.Start(options, replay, headless: true)!;
        // Plays all recorded frames before returning; the position is then read from the finished
        // match while its session is still open.
        ReplayCheck.Play(session.Engine, replay);
        return Human.transform.position;
    }

    private static (int Code, string Output) Verify(string path)
    {
        var output = new StringWriter();
        // Runs the same check as the command line would. Error text goes to a writer that is
        // dropped, so a failure shows up through the code and the output.
        int code = ReplayCheck.Run(CommandLine.Parse(["simulate", "--replay", path, "--verify"]), output, new StringWriter());
        return (code, output.ToString());
    }

    [Fact]
    public async Task A_recorded_match_replays_to_the_same_place_and_end()
    {
        var (replay, at, from) = Record();
        Assert.True(Vector3.Distance(at, from) > 3f, "the scripted keys moved the human player");
        Assert.Equal((11, Frames, FrameTime(0)), (replay.Seed, replay.Frames.Count, replay.Frames[0].Dt));
        Assert.True(replay.Outcome.Seconds > 10, "the outcome covers the frames judged");
        string path = Save("match.kwr", replay);

        // The two playbacks run on separate tasks and may overlap, so the match state must not
        // leak from one into the other. The comparison of positions is exact, with no tolerance.
        var position = Task.Run(() => Replayed(path));
        var (code, output) = await Task.Run(() => Verify(path));
        Assert.Equal(at, await position);
        Assert.Equal(0, code);
        Assert.StartsWith($"replay {path} ends as recorded: place none (alive), kills {replay.Outcome.Kills}, length ", output);

        // One kill more than recorded is enough to make the verdict fail with code 1.
        var other = replay.Outcome with { Kills = replay.Outcome.Kills + 1 };
        (code, string line) = ReplayCheck.Verdict(path, replay, other, verify: true);
        Assert.Equal(1, code);
        Assert.Contains($"ends differently: recorded {replay.Outcome}; replayed {other}", line);
        // With a different build in the replay, the message names that as the cause instead of
        // just listing the two outcomes.
        Assert.Contains("recorded with another build or data", ReplayCheck.Verdict(path, replay with { Build = "x" }, other, verify: true).Line);
    }

    [Fact]
    public void A_replay_of_another_build_or_other_data_says_so_and_a_damaged_file_is_one_line()
    {
        // A replay without recorded frames will do, since these cases are only read and never
        // played.
        var made = new Replay { Build = BuildInfo.Build, Version = BuildInfo.Version, Data = BuildInfo.Data() };
        var cases = new (Replay Replay, string? Message)[]
        {
            (made, null),
            (made with { Build = "0123456789abcdef" }, "recorded with another build"),
            (made with { Data = "0123456789abcdef" }, "recorded with other data files"),
        };
        foreach (var (replay, message) in cases)
        {
            var errors = new StringWriter();
            // A mismatch of build or data only warns: Read still returns the replay, and the case
            // without a message must write nothing.
            Assert.NotNull(ReplaySession.Read(Save("r.kwr", replay), errors));
            if (message is null) Assert.Equal("", errors.ToString());
            else Assert.Contains(message, errors.ToString());
        }

        string damaged = folder.File("damaged.kwr");
        File.WriteAllText(damaged, "not a replay");
        var output = new StringWriter();
        var lines = new StringWriter();
        // An unreadable file gives code 2, which keeps it apart from the 1 for a replay that ends
        // differently.
        Assert.Equal(2, ReplayCheck.Run(CommandLine.Parse(["simulate", "--replay", damaged, "--verify"]), output, lines));
        // The dots match no line break, so a stack trace or second line of text would fail the
        // pattern.
        Assert.Matches("^kettlewick: .*damaged.kwr: not a replay .*\n$", lines.ToString());
    }

    public void Dispose() => folder.Dispose();
}
