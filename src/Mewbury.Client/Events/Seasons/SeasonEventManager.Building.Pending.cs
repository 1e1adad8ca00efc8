/*
 * Answers false for every character index, so no character counts as buffed.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public bool IsCurrentSeasonEventBuffChar(int characterIndex) => false;
}
