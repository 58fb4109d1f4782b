/*
 * Turns each request into an unstarted task, queues it behind earlier ones for the same path, and
 * polls from a routine until its callback is due. Workers run the tasks; pending_operations,
 * guarded by its own lock, tells which paths still have work. The unanswered list keeps callbacks
 * in request order. Serialize and Deserialize add a JSON step on a worker before the write or
 * after the read.
 */
using System.Text.Json;

namespace Vexaloom;

/// <summary>Reads and writes whole files off the main thread, in order for each path, and calls back on it.</summary>
public sealed class FileWrapper : Component
{
    /// <summary>
    /// Keyed by the path as given, so the order holds only between requests that spell the path
    /// alike.
    /// </summary>
    private static readonly Dictionary<string, SerialQueue> pending_operations = [];
    /// <summary>
    /// Has no lock, unlike pending_operations, so it must stay on the thread that runs the
    /// routines.
    /// </summary>
    private static readonly List<FileData> unanswered = [];

    static FileWrapper() => Engine.Flushing += WaitForAll;

    public static FileWrapper? instance { get; private set; }

    public static void ReadFileAsync(string? _path, OnFileReadCallback _callback) =>
        Request(new FileData(_path ?? "", _callback), CreateReadTask);

    public static void WriteFileAsync(string? _path, string _contents, OnFileSavedCallback? _callback = null) =>
        Request(new FileData(_path ?? "", _contents, _callback), CreateWriteTask);

    public static void AppendFileAsync(string? _path, string _contents, OnFileSavedCallback? _callback = null) =>
        Request(new FileData(_path ?? "", _contents, _callback), CreateAppendTask);

    /// <summary>
    /// The object is read on a worker, so it must not change until the callback. Its write is
    /// queued only when the text is ready, so a read requested right after this call can get ahead
    /// of it.
    /// </summary>
    public static void Serialize(string _path, object _obj, Action<FileTaskCode> _callback) =>
        Map(() => Json.Write(_obj), text =>
        {
            if (text == null)
            {
                _callback(FileTaskCode.Error);
            }
            else
            {
                WriteFileAsync(_path, text, _callback.Invoke);
            }
        });

    /// <summary>
    /// The callback gets null both when the file could not be read and when its text could not be
    /// mapped.
    /// </summary>
    public static void Deserialize<T>(string _path, Action<T?> _callback)
        where T : class =>
        ReadFileAsync(_path, (code, text) =>
        {
            if (code == FileTaskCode.Success)
            {
                Map(() => Json.Read<T>(text), _callback);
            }
            else
            {
                _callback(null);
            }
        });

    public static Task<FileData> CreateReadTask(FileData data) => CreateTask(data, () =>
    {
        var exists = File.Exists(data.path);
        data.contents = exists ? File.ReadAllText(data.path) : "File not found";
        return exists ? FileTaskCode.Success : FileTaskCode.FileNotFound;
    });

    public static Task<FileData> CreateWriteTask(FileData data) => CreateTask(data, () =>
    {
        File.Delete(data.path);
        File.WriteAllText(data.path, data.contents);
        return FileTaskCode.Success;
    });

    public static Task<FileData> CreateAppendTask(FileData data) => CreateTask(data, () =>
    {
        File.AppendAllText(data.path, data.contents);
        return FileTaskCode.Success;
    });

    public static void AddTaskToList(Task task, FileData data)
    {
        lock (pending_operations)
        {
            if (!pending_operations.TryGetValue(data.path, out var queue))
            {
                pending_operations[data.path] = queue = new SerialQueue();
            }

            // Adding under the lock keeps OnOperationEnded from removing this queue between the
            // lookup and the add. The task must be unstarted, as the queue starts it in its turn.
            queue.Add(task, () => OnOperationEnded(data));
        }
    }

    /// <summary>Blocks until all queued file work is done. The callbacks still come with the next frame.</summary>
    public static void WaitForAll()
    {
        lock (pending_operations)
        {
            while (pending_operations.Count > 0)
            {
                // Wait gives up the lock while it sleeps, so that workers can get in and end their
                // operations. The count is checked again since a pulse comes after each operation,
                // not just the last.
                Monitor.Wait(pending_operations);
            }
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Owner.DestroyNow();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
    }

    private static void OnOperationEnded(FileData data)
    {
        lock (pending_operations)
        {
            if (!pending_operations[data.path].Advance())
            {
                // Dropping the empty queue is what lets the count in WaitForAll reach zero.
                pending_operations.Remove(data.path);
            }

            Monitor.PulseAll(pending_operations);
        }
    }

    private static Task<FileData> CreateTask(FileData data, Func<FileTaskCode> work) => new(() =>
    {
        try
        {
            // An exception outside the filter faults the task instead; code then stays
            // NotCompleted, and that is what the callback gets.
            data.code = work();
        }
        catch (Exception error) when (error.IsDiskError() || error is ArgumentException)
        {
            data.contents = error.ToString();
            data.code = FileTaskCode.Error;
        }

        return data;
    });

    private static void Request(FileData data, Func<FileData, Task<FileData>> createTask)
    {
        if (data.path == "")
        {
            // An empty path is answered within the call, without a task, and counts as not found
            // even for a write.
            data.code = FileTaskCode.FileNotFound;
            Answer(data);
            return;
        }

        var task = createTask(data);
        unanswered.Add(data);
        AddTaskToList(task, data);
        // Two tasks can end between one check and the next; the later must not be answered first.
        When(() => task.IsCompleted && unanswered.Find(other => other.path == data.path) == data, () =>
        {
            unanswered.Remove(data);
            Answer(data);
        });
    }

    private static void Answer(FileData data)
    {
        data.write_callback?.Invoke(data.code);
        data.read_callback?.Invoke(data.code, data.code == FileTaskCode.Success ? data.contents : "");
    }

    /// <summary>Runs the JSON mapper on a worker; what it cannot map comes back as none.</summary>
    private static void Map<T>(Func<T> map, Action<T?> then)
        where T : class
    {
        var task = Task.Run(() =>
        {
            try
            {
                return map();
            }
            catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
            {
                return null;
            }
        });
        // Result does not block, as the condition has seen the task end.
        When(() => task.IsCompleted, () => then(task.Result));
    }

    // The routine has no owner, so a request made while the game is being taken down is still queued and flushed.
    private static void When(Func<bool> condition, Action then)
    {
        Routines.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(condition);
            then();
        }
    }
}
