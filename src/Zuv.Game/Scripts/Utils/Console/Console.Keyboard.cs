public sealed partial class Console
{
    private string CommandLine
    {
        get => window.Input.Text;
        set => window.Input.Text = value;
    }

    /// <summary>
    /// The keys are searched because the dictionary's own lookup heeds case: "SETFPS 60" finds
    /// setfps this way. The handler gets the words as typed.
    /// </summary>
    private static string ExecuteCommand(string line)
    {
        var words = line.Split(' ');
        var known = m_registeredCommands.Keys.FirstOrDefault(word => word.Equals(words[0], StringComparison.OrdinalIgnoreCase));
        return known == null ? "command not found" : m_registeredCommands[known].handler(words);
    }

    private void ProcessKeyboard(KeyReader keys)
    {
        if (keys.WentDown(Key.Return) || keys.WentDown(Key.KeypadEnter))
            Submit();
        // At anchor 0 the oldest entry is already showing, so Up does nothing.
        if (keys.WentDown(Key.Up) && m_commandHistoryAnchor > 0)
            Recall(m_commandHistoryAnchor - 1);
        if (keys.WentDown(Key.Down))
            Recall(m_commandHistoryAnchor + 1);

        // An on-screen keyboard has no tab key, so an at sign completes too.
        if (CommandLine.EndsWith('@'))
            Complete(CommandLine[..^1]);
        else if (keys.WentDown(Key.Tab))
            Complete(CommandLine);
    }

    private void Submit()
    {
        m_hasOutputChanged = true;
        if (CommandLine.Length == 0)
            return;

        Log(CommandLine);
        // A line equal to the newest entry isn't stored again, so Up doesn't have to step through
        // repeats.
        if (m_commandHistory.LastOrDefault() != CommandLine)
            m_commandHistory.Add(CommandLine);
        Log(ExecuteCommand(CommandLine));
        // An index one past the newest entry empties the input and lets the next Up fetch that
        // entry.
        Recall(m_commandHistory.Count);
    }

    /// <summary>
    /// Past the end, the input becomes empty and the anchor stops at the count, so repeated Down
    /// presses don't have to be undone.
    /// </summary>
    private void Recall(int index)
    {
        m_commandHistoryAnchor = Math.Min(index, m_commandHistory.Count);
        CommandLine = m_commandHistory.ElementAtOrDefault(index) ?? "";
    }

    /// <summary>
    /// The first match in order of registration wins, and the added blank makes room for an
    /// argument. Without a match the start is put back, which removes a typed at sign.
    /// </summary>
    private void Complete(string start)
    {
        var known = m_registeredCommands.Keys.FirstOrDefault(word => word.StartsWith(start, StringComparison.OrdinalIgnoreCase));
        CommandLine = known == null ? start : known + " ";
    }
}
