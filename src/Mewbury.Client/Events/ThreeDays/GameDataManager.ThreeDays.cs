namespace Mewbury.Client.Data;

// The numbers of the three-day tree that the game data carries.
public partial class GameDataManager
{
    /// <summary>The player level from which the main screen's three-day button starts the tree's lesson.</summary>
    public int ThreeDayActiveLevel => threeDayActiveLevel;
}
