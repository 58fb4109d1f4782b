using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Xunit.Sdk;

namespace Moonvale.Tests;

/// <summary>Runs one test case in a process of its own: this assembly, started as a program.</summary>
/// <remarks>
/// Load contexts alone will not do for a whole suite: kept, they fill the memory, and unloading hundreds of them
/// crashes the runtime's collector.
/// </remarks>
public static class TestProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    private static readonly JsonSerializerOptions RowFormat =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>Takes the class's name, the method's name and each of its arguments as JSON.</summary>
    public static int Main(string[] test)
    {
        try
        {
            Invoke(test);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    internal static void Run(Type type, MethodInfo method, object?[] row)
    {
        string[] test = [type.FullName!, method.Name, .. row.Select(each => JsonSerializer.Serialize(each, RowFormat))];
        if (Debugger.IsAttached)
        {
            // Breakpoints are hit only in this process.
            new FreshStatics().Run(() => Invoke(test));
            return;
        }

        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
        };
        Array.ForEach([type.Assembly.Location, .. test], start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        using var watchdog = new CancellationTokenSource(Patience);
        watchdog.Token.Register(process.Kill);
        var report = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new XunitException(report.Length > 0 ? report : $"The test ended with code {process.ExitCode}.");
        }
    }

    private static void Invoke(string[] test)
    {
        var type = typeof(TestProcess).Assembly.GetType(test[0], throwOnError: true)!;
        var method = type.GetMethod(test[1])!;
        var row = method.GetParameters()
            .Select((parameter, i) => JsonSerializer.Deserialize(test[i + 2], parameter.ParameterType, RowFormat));
        var instance = Activator.CreateInstance(type);
        using (instance as IDisposable)
        {
            var result = method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, [.. row], null);
            (result as Task)?.GetAwaiter().GetResult();
        }
    }
}
