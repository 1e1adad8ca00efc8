namespace Mewbury.Tests.Journeys;

/// <summary>What the labels drawn on the screen read.</summary>
static class DrawnLabels
{
    /// <summary>How many labels drawn on the screen read that text.</summary>
    public static int Reading(string text) =>
        new UiScene().Gather().ToArray().Count(shown => shown.Subject is Label label && label.Text == text);
}
