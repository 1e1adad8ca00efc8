/*
 * Records faults and developer messages along three separate paths. From its creation on, the
 * manager listens to the journal, and Capture puts each fault into gErrorLogList and the error
 * file. WriteLog adds lines to an optional list file, while WriteGUILog fills the text that the
 * overlay shows for a few seconds. The public switches decide which of the developer paths are
 * active.
 */
using System.Globalization;

namespace Mewbury.Client.App;

/// <summary>Keeps the run's errors in a file, and offers developers a log list and a log on screen.</summary>
public partial class LogManager : QzSingleton<LogManager>
{
    public const string ErrorFile = "ErrorLogList.txt";
    public const string ListFile = "LogList.txt";
    const float GuiLogSeconds = 8;

    public enum eLogType
    {
        NORMAL,
        WARNING,
        ERROR,
    }

    public readonly record struct Logs(string condition, string stackTrace, string type, string dateTime);

    Routine? gGUILogDelCoroutine;

    public readonly List<Logs> gErrorLogList = [];
    /// <summary>
    /// Must be set before OnCreated runs to have an effect: the list's path is chosen there, and
    /// WriteLog does nothing without one.
    /// </summary>
    public bool gIsLogWrite;

    /// <summary>The log list's file; empty while the list is off.</summary>
    string gFilePath = "";
    string gErrorFilePath = ErrorFile;

    /// <summary>The log list as last read or written, and the lines of the current write.</summary>
    string gOriginalContent = "";
    string gAddContent = "";
    public bool gIsShowGUILog;
    public string gGUILogContents = "";
    public bool gIsChangeUser;
    public string gChangeUserSID = "";

    /// <summary>A developer signs in as <see cref="ChangeUserSID"/> in place of the stored player.</summary>
    public bool IsChangeUser => gIsChangeUser;
    public string ChangeUserSID => gChangeUserSID;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Emptied before the subscription, so the file holds this run's faults and none of them is
        // wiped.
        DataFiles.TryWriteText(gErrorFilePath, "");
        World.Current.Journal.Written += Capture;
        if (!gIsLogWrite)
            return;
        gFilePath = ListFile;
        if (DataFiles.Exists(gFilePath))
            DataFiles.TryWriteText(gFilePath, "");
    }

    /// <summary>
    /// Undoes the subscription of OnCreated; otherwise the journal would go on calling a destroyed
    /// manager.
    /// </summary>
    protected override void OnDestroyed() => World.Current.Journal.Written -= Capture;

    /// <summary>Calling it makes the manager, and so starts the capture.</summary>
    public void Nothing() { }

    void Capture(LogEntry entry)
    {
        if (!entry.IsFault)
            return;
        // A fault without an exception, or with one that was never thrown, has no trace of its
        // own, so the stack at this point is recorded. The invariant culture keeps the time's
        // format independent of the device.
        var log = new Logs(
            entry.Message,
            entry.Exception?.StackTrace ?? Environment.StackTrace,
            entry.Exception == null ? "Error" : "Exception",
            Clock.UtcNow.ToString(CultureInfo.InvariantCulture)
        );
        gErrorLogList.Add(log);
        string block =
            $"Condition : {log.condition}\nType : {log.type}\nTime : {log.dateTime}\nStackTrace : {log.stackTrace}";
        DataFiles.TryWriteText(gErrorFilePath, $"\n{block}\n", append: true);
    }

    public void WriteLog(eLogType type, string name, string content) => WriteLog(type, [name], [content]);

    public void WriteLog(eLogType type, List<string> names, List<string> contents)
    {
        if (!gIsLogWrite || gFilePath == "" || names.Count + contents.Count == 0)
            return;
        string? kind = type switch
        {
            eLogType.NORMAL => "Normal",
            eLogType.WARNING => "Warning",
            eLogType.ERROR => "Error",
            _ => null,
        };
        // Names and contents are paired by position and the longer list is cut: three names and
        // two contents give two lines.
        List<string> lines =
            kind == null ? [] : [.. names.Zip(contents, (name, content) => $"{kind} --- {name} : {content}")];
        if (type == eLogType.ERROR)
            lines.ForEach(Debug.LogError);
        // Starts from what the file holds now; if it cannot be read, the text last kept in memory
        // serves.
        if (DataFiles.TryRead(gFilePath) is { } stored)
            gOriginalContent = System.Text.Encoding.UTF8.GetString(stored);
        // Every line brings its own line break and one more precedes the block, so a blank line
        // separates two writes. The whole file is then rewritten.
        gAddContent = string.Concat(lines.Select(line => "\n" + line));
        gOriginalContent += "\n" + gAddContent;
        DataFiles.TryWriteText(gFilePath, gOriginalContent);
    }

    public void WriteGUILog(string content)
    {
        gGUILogContents += content + "\n";
        gIsShowGUILog = true;
        // Each write restarts the countdown. With writes at 0 and 5 seconds all the text goes at
        // 13; without the stop, the first timer would clear it at 8.
        gGUILogDelCoroutine?.Stop();
        gGUILogDelCoroutine = After(GuiLogSeconds, () => (gIsShowGUILog, gGUILogContents) = (false, ""));
    }

    /// <summary>
    /// Logged as an error, so that it also reaches the error file.
    /// </summary>
    public void LogChangeUser() =>
        Debug.LogErrorFormat(
            "GUID - {0}, SID - {1}",
            UserDataManager.Instance.UserGuid,
            UserDataManager.Instance.qm_LUD.social_id
        );
}
