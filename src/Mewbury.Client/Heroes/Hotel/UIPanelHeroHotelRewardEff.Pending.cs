/*
 * Offers the effect panel's callback field and two entry points that return without acting.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelHeroHotelRewardEff : Component
{
    public Qz_BoolDelegate? OkCallbackBool;

    public void UIPanelHeroHotelRewardData(List<s_RewardItemData> heroes, int type, string buttonText, int mileage) { }

    public void StartUIPanelHeroHotelRewardEff(int boxType) { }
}
