namespace Mewbury.Content;

/// <summary>The one-question poll that the server publishes, in English; each language reads its own translation.</summary>
public static class SurveyTables
{
    public const string Question = "What do you like best about Mewbury?";

    public static readonly string[] Answers = ["Looking after the cats", "Farming and baking", "Decorating the town"];

    public static IEnumerable<string> All => [Question, .. Answers];
}
