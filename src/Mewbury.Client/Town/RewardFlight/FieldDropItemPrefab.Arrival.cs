/*
 * Reacts to the stages of a reward's flight with sounds, counter animations and the caller's
 * callbacks. BezierCurveStart runs as the reward sets off; on arrival BezierCurveSingleEnd greets
 * it and BezierCurveAllEnd then cleans up, in the order in which Launch attached them. Daily
 * bonuses and rewards that end at the mailbox skip the greeting and mark the mail as new instead.
 */
namespace Mewbury.Client.Town;

// How the counters greet a reward.
public sealed partial class FieldDropItemPrefab
{
    private const float BounceSeconds = 0.5f;
    private const int LevelEffectPool = 4;

    /// <summary>The level bar's burst in interface units: a glow about as wide as the bar, not over the whole corner.</summary>
    private const float LevelEffectScale = 80;

    /// <summary>Materials go into the warehouse popup, except the tickets of the running mini game.</summary>
    private bool GoesToWarehouse =>
        !dailyBonusReward
        && Kind == e_RewardType.Mater
        && !(
            SeasonEventManager.Instance.IsActiveMiniGame()
            && SeasonEventManager.Instance.CurrentMiniGameData().ticket_index == rewardItemData.reward_value
        );

    public static void PlayArrivalSound(e_RewardType kind)
    {
        // Kinds not named here arrive without a sound.
        if (kind == e_RewardType.Gold)
            Sfx.Play(Sounds.GoldArrives);
        else if (kind == e_RewardType.Cash)
            Sfx.Play(Sounds.GemsArrive);
        else if (kind is e_RewardType.Exp or e_RewardType.SocialPoint or e_RewardType.Summon)
            Sfx.Play(Sounds.PointsArrive);
    }

    private void BezierCurveStart()
    {
        // The warehouse popup is opened at departure, so that it is there when the reward arrives
        // and BezierCurveAllEnd inserts the item.
        if (GoesToWarehouse)
            UiManager.Instance.GetWareInfo().WareInfoShow();
        ItemBezierCurveStartCallBack?.Invoke(rewardItemData);
    }

    private void BezierCurveSingleEnd()
    {
        if (dailyBonusReward || isEndPostBox)
            UIMain.Current.SetActiveMailNewTag(true);
        if (isEndPostBox)
            Sfx.Play(Sounds.MailArrives);
        else if (!dailyBonusReward)
            GreetAtCounter(UIMain.Current);
        ItemBezierCurveSingleEndCallBack?.Invoke(rewardItemData);
    }

    private void BezierCurveAllEnd()
    {
        // The start marker has a limited life and may already have expired, hence the check.
        dupObj.OrNull()?.Destroy();
        Node.Destroy();
        // Cash and stamina have no branch of their own in GreetAtCounter, so their label is
        // refreshed here.
        if (!dailyBonusReward && (FliesAsModel || Kind is e_RewardType.Cash or e_RewardType.Stamina))
            UIMain.Current.LabelEffUpdate(Kind);
        if (GoesToWarehouse)
        {
            var warehouse = UiManager.Instance.GetWareInfo();
            warehouse.SetActive(true);
            warehouse.WareInsertItem();
        }
        ItemBezierCurveAllEndCallBack?.Invoke(rewardItemData);
    }

    private void GreetAtCounter(UIMain main)
    {
        PlayArrivalSound(Kind);
        // Not part of the chain below: experience cheers the level bar and then also refreshes its
        // label, as it flies as a model.
        if (Kind == e_RewardType.Exp)
            CheerLevelBar(main);
        if (FliesAsModel || Kind == e_RewardType.CastellanCostume)
            main.LabelEffUpdate(Kind);
        else if (Kind == e_RewardType.Building)
            main.BuildTweenAction();
        else if (rewardItemData.IsCat() || Kind == e_RewardType.CatCostume)
            main.SetMoreState();
        else if (Kind is e_RewardType.MaxPop or e_RewardType.Pop or e_RewardType.HappyPoint)
            UiManager.Instance.FlightAnchor(Kind)?.Bounce(BounceSeconds);
        else if (Kind == e_RewardType.Summon)
            main.SetActiveMailNewTag(true);
    }

    private static void CheerLevelBar(UIMain main)
    {
        // The burst is skipped when the main interface is invisible or a panel is open.
        if (main.Node.Require<Panel>().Alpha == 0 || UiManager.Instance.ActivePanelCount() > 0)
            return;
        main.levelBarGObj.Bounce(BounceSeconds);
        // The emitter is kept on the main interface and reused; a new one is taken from the pool
        // only when it is missing or destroyed.
        main.levelEffect = main.levelEffect.OrNull() ?? TakeLevelEffect(main.levelBarGObj);
        main.levelEffect?.SetActive(true);
        main.levelEffect?.Play();
    }

    private static ParticleEmitter? TakeLevelEffect(Node levelBar)
    {
        var effect = ObjectPoolManager.Instance.Pooling(eObjectPoolList.EFFECT, LevelEffectPool, levelBar);
        (effect.LocalPosition, effect.LocalScale) = (Vector3.Zero, new(LevelEffectScale));
        // Inactive children are searched too, so an emitter that is switched off is still found.
        return effect.GetInChildren<ParticleEmitter>(includeInactive: true);
    }
}
