/*
 * Checks when FreshStart.Ensure replaces the process with one that has the heap settings in its
 * environment. The first two tests pass Ensure a plain dictionary and a callback in place of the
 * real replacement, so they see what would be handed over without starting anything. The last
 * starts the playtest tool as a child and reads its environment and command line from /proc, which
 * needs Linux.
 */
using System.Diagnostics;
using Moonvale.Desktop;

namespace Moonvale.Tests;

/// <summary>The settings that a process is started with, and the fresh start that gives them.</summary>
public sealed class FreshStartTests
{
    private const string Arenas = $"{FreshStart.HeapArenas}={FreshStart.OneArena}";

    public static TheoryData<string, FreshStart.Outcome, string> Environments => new()
    {
        // given, as name=value lines; whether it replaced itself; the C library's settings it started with
        { "", FreshStart.Outcome.Replaced, Arenas },
        { "GLIBC_TUNABLES=glibc.malloc.tcache_count=0", FreshStart.Outcome.Replaced,
            $"glibc.malloc.tcache_count=0:{Arenas}" },
        { $"GLIBC_TUNABLES={Arenas}", FreshStart.Outcome.AlreadySet, Arenas },

        // The user's own value is hers.
        { "GLIBC_TUNABLES=glibc.malloc.tcache_count=0:glibc.malloc.arena_max=4", FreshStart.Outcome.AlreadySet,
            "glibc.malloc.tcache_count=0:glibc.malloc.arena_max=4" },

        // Started afresh once, it never does so again, even if something took the settings away.
        { "MOONVALE_STARTED_AFRESH=1", FreshStart.Outcome.AlreadyTried, Arenas },
    };

    [Theory]
    [MemberData(nameof(Environments))]
    public void Only_a_process_that_lacks_the_settings_starts_afresh_and_only_once(
        string given, FreshStart.Outcome expected, string tunables)
    {
        // Splitting at the first equals sign only keeps those inside the value:
        // GLIBC_TUNABLES=glibc.malloc.tcache_count=0 gives the name GLIBC_TUNABLES and the value
        // glibc.malloc.tcache_count=0. The empty case yields no entries, where an empty line would
        // have no pair[1].
        var environment = given.Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // An unrelated variable, to show that the rest of the environment is carried over.
        environment["HOME"] = "/home/child";
        var handedOver = new List<IDictionary<string, string>>();

        var outcome = FreshStart.Ensure(environment, fresh =>
        {
            // A copy, so that the record stays as it was at the moment of the call whatever
            // happens to the dictionary later.
            handedOver.Add(new Dictionary<string, string>(fresh));
            return true;
        });

        Assert.Equal(expected, outcome);
        Assert.Equal(expected == FreshStart.Outcome.Replaced ? 1 : 0, handedOver.Count);
        // With nothing handed over, the checks below read the dictionary that Ensure was given.
        var started = handedOver.SingleOrDefault() ?? environment;
        Assert.Equal(tunables, started[FreshStart.HeapTunables]);
        Assert.Equal("/home/child", started["HOME"]);
        if (expected == FreshStart.Outcome.Replaced)
        {
            // The fresh start finds its mark and the settings, and goes no further.
            var again = FreshStart.Ensure(started, _ => throw new InvalidOperationException("started afresh twice"));
            // The answer is AlreadySet and not AlreadyTried although the mark is there too, so the
            // settings must be looked at before the mark.
            Assert.Equal(FreshStart.Outcome.AlreadySet, again);
        }
    }

    [Fact]
    public void A_start_that_fails_runs_on_as_it_is()
    {
        var environment = new Dictionary<string, string>();
        var tries = 0;

        // The callback counts its call and reports failure in one expression: the first call makes
        // tries 1, and 1 < 0 is false.
        Assert.Equal(FreshStart.Outcome.Failed, FreshStart.Ensure(environment, _ => ++tries < 0));
        Assert.Equal(1, tries);
    }

    [Fact]
    public void The_tool_replaces_itself_in_the_same_process_with_its_arguments_and_the_settings()
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Moonvale.Playtest.dll");
        // The dotnet command line sets DOTNET_HOST_PATH to its own host; without it, dotnet is
        // looked up on the path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Array.ForEach([tool, "play", "-"], start.ArgumentList.Add);
        // The child inherits this process's environment, and either variable left in it could keep
        // the tool from starting afresh.
        start.Environment.Remove(FreshStart.StartedAfresh);
        start.Environment.Remove(FreshStart.HeapTunables);
        using var process = Process.Start(start)!;
        try
        {
            // The script is read from the input once the tool has started, which it waits for.
            var environ = "";
            // Replacing a process keeps its id, so the same /proc entry shows the new environment
            // once the replacement has happened. The wait's result is not checked here: after a
            // timeout the assertions below fail on what was last read.
            SpinWait.SpinUntil(() => (environ = Read(process.Id, "environ")).Contains(FreshStart.StartedAfresh),
                TimeSpan.FromSeconds(60));

            // Entries in environ end with a null character, so matching it too proves that the
            // value has nothing after it.
            Assert.Contains($"{FreshStart.StartedAfresh}=1\0", environ);
            Assert.Contains($"{FreshStart.HeapTunables}={Arenas}\0", environ);
            // Only the end is compared, since the host's own path comes first.
            Assert.EndsWith($"{tool}\0play\0-\0", Read(process.Id, "cmdline"));
            // End of input lets the tool finish its script; until then it would wait, and
            // ReadToEnd with it.
            process.StandardInput.Close();
            var output = process.StandardOutput.ReadToEnd();
            Assert.True(process.WaitForExit(60_000));
            Assert.True(process.ExitCode == 0, output + process.StandardError.ReadToEnd());
        }
        finally
        {
            if (!process.HasExited)
            {
                // A failed assertion above would otherwise leave the child waiting for input.
                process.Kill();
            }
        }
    }

    private static string Read(int process, string part)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/{part}");
        }
        catch (IOException)
        {
            // The entry can vanish or be unreadable while the process changes; an empty answer
            // lets the polling go on.
            return "";
        }
    }
}
