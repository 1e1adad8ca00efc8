/*
 * Holds the mayor's talks at the old well and the old searchlight, each built anew whenever its
 * property is read, with its number first and his lines after it.
 */
namespace Mewbury.Content;

public static partial class Story
{
    /// <summary>
    /// Refer to a talk by its constant, which its dialogue is also built with, so both change
    /// together.
    /// </summary>
    public const int OldWellTalk = 15001;
    public const int OldSearchlightTalk = 15002;

    [Dialogue]
    static Dialogue AtTheOldWell =>
        new(
            OldWellTalk,
            Mayor.Says("Well, well, well! My grandmother used to drop things down this."),
            Mayor.Says("Bring the builders what they ask for, and we shall have it flowing again.")
        );

    [Dialogue]
    static Dialogue AtTheOldSearchlight =>
        new(
            OldSearchlightTalk,
            Mayor.Says("Somebody keeps flying off with our gold, and I smell a mouse."),
            Mayor.Says("Mend the old searchlight, and no balloon will slip past us again!")
        );
}
