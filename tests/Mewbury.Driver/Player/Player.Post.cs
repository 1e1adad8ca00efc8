namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The town's news that the player has read, and whose gift the player has taken.</summary>
    [Compared]
    object NewsTaken() =>
        GameDataManager.Instance.gCatNoticeSystemDataList.Select(news =>
            $"{news.dbIdx}:{(news.isReadConfirm ? "read" : "new")}/{(news.isRewarded ? "taken" : "open")}"
        );
}
