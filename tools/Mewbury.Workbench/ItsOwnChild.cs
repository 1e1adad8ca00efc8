using System.Diagnostics;

namespace Mewbury.Workbench;

/// <summary>Starts the workbench again as a process of its own, however this one was started.</summary>
static class ItsOwnChild
{
    public static ProcessStartInfo With(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(ItsOwnChild).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }
}
