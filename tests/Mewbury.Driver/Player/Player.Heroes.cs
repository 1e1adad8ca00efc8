using Mewbury.Client.Characters;
using Mewbury.Client.UI;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Taps the inn, which opens the observatory once the server has answered.</summary>
    public UIPanelGacha OpenObservatory()
    {
        UiManager.Instance.Open<UIPanelGacha>(e_UiPanel.Gacha).Open(0, 0);
        Settle();
        return Screen<UIPanelGacha>();
    }

    /// <summary>Opens the hero hotel, as the inn's info button does, and waits for its draw record.</summary>
    public UIPanelHeroHotelScript OpenHotel()
    {
        UiManager.Instance.Open<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel, -1000).StartHeroHotel(-1);
        Settle();
        return Screen<UIPanelHeroHotelScript>();
    }
}
