namespace Mewbury.Workbench;

/// <summary>The verb that checks the tables.</summary>
static class ContentReport
{
    public static int Run()
    {
        var check = ContentCheck.Run(Shelf.Tables());
        var findings = new Findings();
        check.Problems.ForEach(problem => findings.Add("content", problem));
        return findings.Conclude($"content: {check.TablesLoaded} tables, {check.ReferencesFollowed} references");
    }
}
