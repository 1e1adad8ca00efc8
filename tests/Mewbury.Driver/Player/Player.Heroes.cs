using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Opens the observatory as the inn's tap does, for a test of the screen in a town that may have no inn.</summary>
    public UIPanelGacha OpenObservatory()
    {
        UiManager.Instance.Open<UIPanelGacha>(e_UiPanel.Gacha).Open(0, 0);
        Settle();
        return Screen<UIPanelGacha>();
    }

    /// <summary>Opens the hero hotel as the inn's balloon does, for a test of the screen, and waits for its record.</summary>
    public UIPanelHeroHotelScript OpenHotel()
    {
        UiManager.Instance.Open<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel, -1000).StartHeroHotel(-1);
        Settle();
        return Screen<UIPanelHeroHotelScript>();
    }

    /// <summary>Taps the inn, which opens the observatory once the server has answered.</summary>
    public UIPanelGacha VisitObservatory()
    {
        Visit(Unit(Buildings.TravellersInn));
        Until(() => UiManager.Instance.IsShown(e_UiPanel.Gacha), "the observatory");
        Settle();
        return Screen<UIPanelGacha>();
    }

    /// <summary>
    /// Taps the balloon that a free draw hangs over the inn, which opens the hero hotel, and waits for its draw record.
    /// </summary>
    public UIPanelHeroHotelScript VisitHotel()
    {
        var inn = Unit(Buildings.TravellersInn);
        LookAt(inn.pos_x + 1, inn.pos_z + 1);
        Until(() => inn.ItemBalloonBack_Prefab.Exists(), "the free draw's balloon over the inn");
        Tap(inn.ItemBalloonBack_Prefab!);
        Until(() => UiManager.Instance.IsShown(e_UiPanel.HeroHotel), "the hotel");
        Settle();
        return Screen<UIPanelHeroHotelScript>();
    }

    /// <summary>
    /// What the observatory has counted of the player's draws, which the town load asks for again. The day's ad draws
    /// start again at midnight, which the game learns when the observatory opens or the town loads: counts read once
    /// that midnight has come, or read before it but with the restart ending after it, are let go.
    /// </summary>
    [Compared]
    object ObservatoryCounts()
    {
        var draws = QzGachaManager.Instance.gUserOservatoryData;
        if (RenewsByTheRestart(draws.catAdInitTime) || RenewsByTheRestart(draws.costumeInitAdTime))
            return Lapsed;
        return new
        {
            draws.catOneConsumCount,
            draws.catFiveConsumCount,
            draws.catAdCount,
            draws.costumeOneConsumCount,
            draws.costumeFiveConsumCount,
            draws.costumeAdCount,
            draws.catAdnextFreeTime,
            draws.costumeNextAdFreeTime,
            mileage = User.GetGachaMileage,
        };
    }

    /// <summary>Waits through the doors and the results of an observatory draw, and closes them.</summary>
    public void SeeDrawThrough(UIPanelGacha observatory)
    {
        Until(() => !observatory.gIsGachaing, "the last result", 60);
        Settle();
        Tap(observatory.gProductionPanel.gResultPanel.gCloseButton.button);
        Settle();
    }

    /// <summary>Waits through the portal and the reward list of a hotel draw, and closes them with OK.</summary>
    public void SeeHotelDrawThrough()
    {
        Until(() => UiManager.Instance.IsShown(e_UiPanel.HeroHotelReward), "the reward list", 30);
        var list = Screen<UIPanelHeroHotelRewardScript>();
        Until(() => !list.gIsPlaying, "the last reward", 60);
        Tap(list.okBtn);
        Settle();
    }
}
