namespace Mewbury.Client.Data;

// What the friends' replies tell the static data.
public partial class GameDataManager
{
    /// <summary>The gems that the player's next nickname change costs.</summary>
    public int gNickSwapCash;
}
