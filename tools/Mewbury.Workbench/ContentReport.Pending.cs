/*
 * Reads no tables: it records one fixed finding and returns what Findings concludes.
 */
namespace Mewbury.Workbench;

static class ContentReport
{
    public static int Run()
    {
        var findings = new Findings();
        findings.Add("content", "the check is not built yet");
        return findings.Conclude("content: 0 tables");
    }
}
