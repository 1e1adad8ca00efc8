/*
 * Holds three move-end callbacks, null until assigned, so whoever invokes one must check it first,
 * beside the newbie daily bonus state.
 */
namespace Mewbury.Client.Player;

public partial class UserDataManager
{
    public long GetCube => 0;
    public Qz_VoidDelegate? GoldUiItemMoveEndCallBack;
    public Qz_VoidDelegate? CashUiItemMoveEndCallBack;
    public Qz_VoidDelegate? SpUiItemMoveEndCallBack;
    public int LastNewbieDailyBonusRewardCount;
    public bool IsNewbieDailyBonusSeverCallState;
    public bool IsShowNewbieDailyBonus => false;

    public void UiUpdate(bool isPassMoneyExp = false) { }
}
