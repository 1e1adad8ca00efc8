/*
 * Takes the server's replies for the prize wheel. The info reply is unpacked by position into a
 * new state object, which replaces the one in UserDataManager before the waiting callbacks run.
 * The reward and cash replies store nothing here and go straight to the wheel's panel.
 */
namespace Mewbury.Client.Net;

public delegate void delRouletteReset();

// The replies of the prize wheel.
public partial class DBCallBackManager
{
    /// <summary>Run after the wheel's state has been stored; its methods take themselves off when they run.</summary>
    public delRouletteReset? gRouletteReset;

    /// <summary>
    /// Null while the wheel is not shown, in which case the reward and cash replies are dropped.
    /// </summary>
    static UIPanelRoulette? Roulette => UiManager.Instance.Shown<UIPanelRoulette>(e_UiPanel.Roulette);

    [Reply("rouletteinfo")]
    void DBCallBack_RouletteInfo(Reply reply)
    {
        var data = reply.Data;
        if (data.Count == 0)
            return;
        var wheel = new s_UserRoulretteData
        {
            rewardItemList = [.. data[0].Select(slot => (s_RewardItemData)slot.Reward)],
            roulretteStarCount = data[2].Int,
            roulretteCashUseCount = data[3].Int,
            roulretteStarTotalGold = data[4].Int,
            cashPrice = [.. data[5].Select(price => price.Int)],
            starPrice = [.. data[6].Select(price => price.Int)],
            roulretteState = data[7].Int,
            adViewability = data[8].Int,
            rouletteResetTime = WireTime.Short.Read(data[9].Text),
        };
        wheel.RoulretteUseCount = data[1].Int;
        // A count below 1 runs the tutorial check, before the new state is stored.
        if (wheel.roulretteUseCount < 1)
            TutorialManager.Instance.TutorialStepCompleteChkForRoulette();
        UserDataManager.Instance.userRoulretteData = wheel;
        // Must follow the store above, so that callbacks read the new wheel.
        gRouletteReset?.Invoke();
    }

    [Reply("roulettereward")]
    void DBCallBack_RouletteReward(Reply reply)
    {
        var data = reply.Data;
        if (IsEmpty(reply, $"-------DBCallBack_RouletteReward----Err--[{reply.Code}"))
            return;
        Roulette?.ServerRewardCallback(
            new s_RewardItemData((e_RewardType)data[1].Int, data[2].Int, data[3].Int) { rewardKey = data[0].Int }
        );
    }

    [Reply("roulettecash")]
    void DBCallBack_RouletteCash(Reply reply) => Roulette?.ServerCashCallback();
}
