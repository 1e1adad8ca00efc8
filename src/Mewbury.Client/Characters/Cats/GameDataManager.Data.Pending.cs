namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public void ResetPortrait() { }

    public void ResetCatGiftInfo() { }
}
