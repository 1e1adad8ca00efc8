/*
 * Starts a Node script and turns its stdout into events that a test can wait for by name. The
 * process's output callbacks put each parsed line into a blocking queue and collect stderr in a
 * separate list, while Next, on the test's side, looks through the backlog and then the queue.
 * Events that Next passes over are kept for later calls, so a test may ask for them out of order.
 * Disposing ends the process if it is still running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Mewbury.Tests.Server.Social.Chat;

/// <summary>A script of this folder run by Node, whose lines of JSON on stdout are read as they come.</summary>
sealed class NodeScript : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    readonly Process process;
    readonly BlockingCollection<JsonElement> told = [];
    /// <summary>
    /// Lines of stderr, shown only when Next gives up. The callback writes while Next may be
    /// reading, so both take the lock on it.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>What was told but not asked for yet, in order.</summary>
    readonly List<JsonElement> backlog = [];

    public NodeScript(string script, params string[] arguments)
    {
        var start = new ProcessStartInfo("node")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = RepositoryRoot,
        };
        start.ArgumentList.Add(Path.Combine(RepositoryRoot, "tests/Mewbury.Game.Tests/Server/Social/Chat", script));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            // Data is null when the stream ends, and blank lines hold no JSON; both are skipped.
            // Any other line must be one whole JSON value.
            if (line.Data is { Length: > 0 } text)
                told.Add(JsonDocument.Parse(text).RootElement.Clone());
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (heard)
                    heard.Add(text);
        };
        // Reading begins only after the handlers are attached, so no early line is missed.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The folder with the packages that the build installs.</summary>
    static string RepositoryRoot { get; } = FindRoot();

    static string FindRoot()
    {
        // Climbs from the test binaries to the nearest folder that holds a package.json.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "package.json")))
                return folder.FullName;
        throw new DirectoryNotFoundException("No folder above the tests has the npm packages.");
    }

    /// <summary>The first event of this name that the script has told and that was not asked for yet.</summary>
    public JsonElement Next(string name, Func<JsonElement, bool>? matching = null)
    {
        bool Fits(JsonElement item) =>
            item.GetProperty("event").GetString() == name && (matching?.Invoke(item) ?? true);
        // The backlog holds events told earlier than those still queued, so searching it first
        // returns the oldest match.
        int waiting = backlog.FindIndex(Fits);
        if (waiting >= 0)
        {
            var found = backlog[waiting];
            backlog.RemoveAt(waiting);
            return found;
        }
        // The deadline is set once for the whole call, so a stream of events that do not fit
        // cannot prolong the wait.
        var deadline = DateTime.UtcNow + Patience;
        while (told.TryTake(out var item, Remaining(deadline)))
        {
            if (Fits(item))
                return item;
            backlog.Add(item);
        }
        string errors;
        lock (heard)
            errors = string.Join('\n', heard);
        throw new TimeoutException($"The script told no \"{name}\" in time. {errors}");
    }

    /// <summary>
    /// True when the process has exited within Patience, whatever its exit code.
    /// </summary>
    public bool Ends() => process.WaitForExit(Patience);

    static TimeSpan Remaining(DateTime deadline) =>
        deadline > DateTime.UtcNow ? deadline - DateTime.UtcNow : TimeSpan.Zero;

    public void Dispose()
    {
        // The room server script never exits by itself, so it is ended here.
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.Dispose();
        told.Dispose();
    }
}
