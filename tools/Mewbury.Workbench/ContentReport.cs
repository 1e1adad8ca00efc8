namespace Mewbury.Workbench;

/// <summary>The verb that checks the tables.</summary>
static class ContentReport
{
    /// <param name="replaced">Tables to check in place of the game's own, each as NAME=FILE.</param>
    public static int Run(string[] replaced)
    {
        var check = ContentCheck.Run(Shelf.Tables([.. replaced.Select(Read)]));
        var findings = new Findings();
        check.Problems.ForEach(problem => findings.Add("content", problem));
        return findings.Conclude($"content: {check.TablesLoaded} tables, {check.ReferencesFollowed} references");
    }

    static (string Name, string Text) Read(string replacement) =>
        replacement.Split('=', 2) is [var name, var file]
            ? (name, File.ReadAllText(file))
            : throw new ArgumentException($"\"{replacement}\" is not NAME=FILE.");
}
