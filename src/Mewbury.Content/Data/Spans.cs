namespace Mewbury.Content;

/// <summary>Lengths of time in seconds, as the tables write them.</summary>
static class Spans
{
    public const int Hour = 60 * 60;
    public const int Day = 24 * Hour;
}
