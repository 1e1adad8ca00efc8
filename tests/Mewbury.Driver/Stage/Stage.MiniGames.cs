namespace Mewbury.Driver;

public partial class Stage
{
    /// <summary>A step of the mini games past every guided first play.</summary>
    public const int PastTheGuide = 5;

    /// <summary>The tables of the tail-catch game.</summary>
    public static void LoadTailCatch(LocalJsonCallManager loader)
    {
        loader.GetTailCatchData();
        loader.GetTailCatchObjData();
        loader.GetTailCatchCrtData();
    }

    /// <summary>
    /// A mini game's tables loaded with the boosters', the player past its guide with a best score, and the boosters
    /// taken along; the screen is left for the caller to start.
    /// </summary>
    public void PrepareMiniGame(Action<LocalJsonCallManager> load, int best, params eMiniItem[] boosters)
    {
        this.Load(loader =>
        {
            load(loader);
            loader.LoadMiniGameItemData();
        });
        var seasons = SeasonEventManager.Instance;
        (seasons.CurrentMiniGameStep, seasons.MiniGameHighestRecode) = (PastTheGuide, best);
        foreach (var booster in boosters)
            seasons.UpdateMiniGameItemUseState(booster, true);
    }
}
