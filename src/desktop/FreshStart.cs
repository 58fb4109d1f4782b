using System.Collections;
using System.Runtime.InteropServices;
using System.Text;

namespace Moonvale.Desktop;

/// <summary>
/// Gives the process the settings that the C library reads only as it starts: when they are not in its environment,
/// it puts them there and replaces itself with a fresh start of the same program and arguments.
/// </summary>
/// <remarks>
/// The program is replaced in place, so the process, its id and the window it opens stay one, and whoever started it
/// still holds it. If the replacing fails the game runs on as it is; a process that has started afresh once never does
/// so again, whatever its environment then says.
/// </remarks>
public static class FreshStart
{
    /// <summary>The C library's settings, a list of <c>name=value</c> joined by colons.</summary>
    public const string HeapTunables = "GLIBC_TUNABLES";
    public const string HeapArenas = "glibc.malloc.arena_max";

    /// <summary>One heap for every thread: the threads' own heaps hold their free memory apart.</summary>
    public const string OneArena = "1";

    /// <summary>Set in the fresh start, which then never starts afresh again.</summary>
    public const string StartedAfresh = "MOONVALE_STARTED_AFRESH";

    public enum Outcome
    {
        /// <summary>The settings were in the environment already, or the user gave them values of her own.</summary>
        AlreadySet,

        /// <summary>This is the fresh start, and the settings are still missing: it runs on without them.</summary>
        AlreadyTried,

        /// <summary>The program could not be started afresh, and runs on without them.</summary>
        Failed,

        /// <summary>The program was started afresh; a real replacement never comes back to say so.</summary>
        Replaced,
    }

    /// <summary>Starts the program afresh with its settings if it lacks them; on Linux only.</summary>
    public static Outcome Ensure()
    {
        if (!OperatingSystem.IsLinux())
        {
            return Outcome.AlreadySet;
        }

        var environment = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (DictionaryEntry entry in Environment.GetEnvironmentVariables())
        {
            environment[(string)entry.Key] = (string?)entry.Value ?? "";
        }

        return Ensure(environment, ReplaceProcess);
    }

    /// <summary>
    /// Adds what the environment lacks of the settings and hands it to <paramref name="replace"/>, which starts the
    /// program afresh with it and returns only if that failed. A value the user gave the same setting is kept.
    /// </summary>
    public static Outcome Ensure(
        IDictionary<string, string> environment, Func<IDictionary<string, string>, bool> replace)
    {
        // The runtime's code stays mapped twice, for writing and for running apart: mapped once, it held the title's
        // resident set 0 to 4 MB lower, and the peaks not measurably, which is not worth that protection.
        var tunables = environment.TryGetValue(HeapTunables, out var given) ? given : "";
        if (tunables.Split(':').Any(tunable => tunable.StartsWith(HeapArenas + "=", StringComparison.Ordinal)))
        {
            return Outcome.AlreadySet;
        }

        var arenas = $"{HeapArenas}={OneArena}";
        environment[HeapTunables] = tunables.Length == 0 ? arenas : $"{tunables}:{arenas}";

        if (environment.ContainsKey(StartedAfresh))
        {
            return Outcome.AlreadyTried;
        }

        environment[StartedAfresh] = "1";
        return replace(environment) ? Outcome.Replaced : Outcome.Failed;
    }

    // The program and its arguments as the process was given them, which the runtime's own list of arguments is not:
    // it leaves out the runtime's host, and an assembly that the host was told to run.
    private static bool ReplaceProcess(IDictionary<string, string> environment)
    {
        string[] arguments;
        try
        {
            // Each argument ends in a zero, so an empty last one stays.
            var line = File.ReadAllText("/proc/self/cmdline", Encoding.UTF8);
            arguments = line.EndsWith('\0') ? line[..^1].Split('\0') : line.Split('\0');
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }

        if (arguments is [""] || Environment.ProcessPath is not { } program)
        {
            return false;
        }

        var argv = Strings(arguments);
        var envp = Strings([.. environment.Select(pair => $"{pair.Key}={pair.Value}")]);
        try
        {
            execve(program, argv, envp);
            return false;
        }
        finally
        {
            Free(argv);
            Free(envp);
        }
    }

    // A list of strings as C takes it: UTF-8, each ended by a zero, the list by a null.
    private static IntPtr[] Strings(string[] texts)
    {
        var pointers = new IntPtr[texts.Length + 1];
        for (var i = 0; i < texts.Length; i++)
        {
            pointers[i] = Marshal.StringToCoTaskMemUTF8(texts[i]);
        }

        return pointers;
    }

    private static void Free(IntPtr[] pointers)
    {
        foreach (var pointer in pointers)
        {
            Marshal.FreeCoTaskMem(pointer);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int execve([MarshalAs(UnmanagedType.LPUTF8Str)] string path, IntPtr[] argv, IntPtr[] envp);
}
