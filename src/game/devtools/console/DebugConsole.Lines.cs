namespace Vexaloom.Utils.Debug.Console;

// What an entered line does.
public sealed partial class DebugConsole
{
    /// <summary>The part before the first space; empty for a line that starts with one.</summary>
    public static string FirstWord(string line)
    {
        var space = line.IndexOf(' ');
        return space < 0 ? line : line[..space];
    }

    private void onInputFieldChange(string line)
    {
        input_field.Text = "";
        var word = FirstWord(line);
        if (console_active)
        {
            Run(word, line);
        }
        else if (UnlockCode.Opens(line, KEY))
        {
            Show();
        }
        else if (locked_command_list.TryGetValue(word, out var unlocked))
        {
            unlocked.commandCallback(line);
        }
        else
        {
            Close(line);
        }
    }

    private void Run(string word, string line)
    {
        if (word.Length == 0)
        {
            return;
        }

        if (command_list.TryGetValue(word, out var command))
        {
            command.commandCallback(line);
        }
        else
        {
            console.content_logs?.AddLog($"Command '{word}' not found, use 'help' to get all commands", 3, -1);
        }
    }

    private void ListAllCommands(string line)
    {
        var listing = "List of all available commands:" + string.Concat(command_order
            .Where(command_list.ContainsKey)
            .Select(name => $"\n'{name}' - {command_list[name].description}"));
        console.content_logs?.AddLog(listing, 3, -1);
    }
}
