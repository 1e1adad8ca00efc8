/*
 * Accepts an event gacha index and starts nothing with it.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelHeroHotelScript : Component
{
    public void StartHeroHotel(int eventGachaIndex) { }
}
