/*
 * Exercises file requests, the serial queue and asset bundles, whose results arrive later.
 * Callbacks and tasks add a line to the shared answers list, and AwaitAnswers steps the engine
 * until enough lines are there. Requests for one path are compared in order, while results from
 * several paths are sorted first because their order is not fixed.
 */
using System.IO.Compression;
using Vexaloom;

namespace Moonvale.Tests;

public sealed class FileWrapperTests : EngineTest
{
    private readonly List<string> answers = [];

    [GameFact]
    public void Requests_for_one_path_run_and_are_answered_in_order()
    {
        var path = SdkRun.DataFile("notes");
        FileWrapper.ReadFileAsync(path, (code, text) => answers.Add($"{code} {text}"));
        FileWrapper.WriteFileAsync(path, "first", code => answers.Add($"first {code}"));
        FileWrapper.WriteFileAsync(path, "second");
        FileWrapper.AppendFileAsync(path, " and more", code => answers.Add($"more {code}"));
        FileWrapper.ReadFileAsync(path, (code, text) => answers.Add($"{code} {text}"));
        // Four, not five: the second write has no callback. Its effect shows in the last read,
        // where it has replaced the first text.
        AwaitAnswers(4);
        Assert.Equal(["FileNotFound ", "first Success", "more Success", "Success second and more"], answers);
    }

    [GameFact]
    public void Failures_come_back_as_codes()
    {
        FileWrapper.WriteFileAsync("", "text", code => answers.Add($"empty {code}"));
        // An empty path is answered at once, before the engine takes a step.
        Assert.Single(answers);
        FileWrapper.WriteFileAsync(SdkRun.DataFile("no/folder"), "text", code => answers.Add($"folder {code}"));
        FileWrapper.Serialize(SdkRun.DataFile("type"), typeof(int), code => answers.Add($"type {code}"));
        FileWrapper.Deserialize<UDPData>(SdkRun.DataFile("none"), data => answers.Add($"none {data is null}"));
        // Read back from inside the callback, so that the file has been written by then.
        FileWrapper.Serialize(SdkRun.DataFile("good"), new UDPData { key = "k" }, _ =>
            FileWrapper.Deserialize<UDPData>(SdkRun.DataFile("good"), data => answers.Add($"good {data!.key}")));
        AwaitAnswers(5);
        Assert.Equal(["empty FileNotFound", "folder Error", "good k", "none True", "type Error"], answers.Order());
    }

    // A fault that no catch expects, such as a save's write gone wrong, must not vanish with its task.
    [GameFact]
    public void A_queued_task_that_throws_is_logged_and_the_queue_goes_on()
    {
        ExpectFaults(1);
        var queue = new SerialQueue();
        // The queue goes on only when a task's follow-up calls Advance, and that must happen after
        // a throw as well.
        queue.Add(new Task(() => throw new InvalidOperationException("spilt milk")), () => queue.Advance());
        queue.Add(new Task(() => answers.Add("next")), () => queue.Advance());
        queue.WaitUntilEmpty();

        Assert.Equal(["next"], answers);
        Assert.Contains(Logged, line => line == "InvalidOperationException: spilt milk");
    }

    [GameFact]
    public void An_asset_bundle_is_a_zip_and_a_missing_or_broken_one_gives_none()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Root.Path, "packed/AssetBundles/CustomPlatform")).FullName;
        File.WriteAllText(Path.Combine(folder, "broken"), "no zip");
        using (var zip = ZipFile.Open(Path.Combine(folder, "hats"), ZipArchiveMode.Create))
        {
            // The entry is a copy of the file with the text "no zip", hence the length of 6
            // expected below. A bundle that fails to load is null and leaves the place after its
            // name empty.
            zip.CreateEntryFromFile(Path.Combine(folder, "broken"), "hat");
        }

        foreach (var name in new[] { "broken", "hats", "missing" })
        {
            MainThread.Post(async () =>
                answers.Add($"{name} {(await AssetBundlesWrapper.LoadAssetBundle(name))?.Find("hat")?.Length}"));
        }

        AwaitAnswers(3);
        Assert.Equal(["broken ", "hats 6", "missing "], answers.Order());
    }

    /// <summary>
    /// Points the assets folder at the scratch folder, where the bundle test puts its files.
    /// </summary>
    protected override Ports WithPorts(Ports usual) =>
        usual with { Folders = usual.Folders with { Assets = Root.Path } };

    /// <summary>
    /// Steps on each try, since answers are delivered while the engine runs. After 30 seconds it
    /// simply returns, and the caller's comparison fails on the short list.
    /// </summary>
    private void AwaitAnswers(int count) => SpinWait.SpinUntil(
        () =>
        {
            Step();
            return answers.Count >= count;
        },
        TimeSpan.FromSeconds(30));
}
