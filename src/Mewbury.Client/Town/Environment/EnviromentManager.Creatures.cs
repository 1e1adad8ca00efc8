/*
 * Shows and hides two creatures that carry gifts. Each Show method makes its checks, picks a gift
 * and stores it, then has Appear place the creature on a random spot and raise its alarm on the
 * main screen. The click methods later pass the stored gift to the reward panel. A creature's node
 * is made at its first showing and afterwards only switched on and off.
 */
namespace Mewbury.Client.Town;

// The frog that comes with the rain and the butterfly of dry days, each with a gift.
public partial class EnviromentManager
{
    public Node? gFrogObj;
    public Node? gButterflyObj;
    public int gFrogPercent;
    public int gFrogMultiply = 1;
    public int gButterflyPercent;
    /// <summary>
    /// Holds the spot of whichever creature appeared last, as Appear writes it for the butterfly
    /// too.
    /// </summary>
    public Vector2 gFrogPosVec;
    public s_RewardItemData gRewardItemData;
    public s_RewardItemData gBFRewardItemData;

    static UIMain? MainScreen => UiManager.Instance.Lookup<UIMain>(e_UiPanel.Main);
    /// <summary>
    /// Serves both creatures: the frog filters the spots by player level, the butterfly takes them
    /// as they are.
    /// </summary>
    List<sFrogPosData> Spots => Loaded(ref gFrogPosDataList, LocalJsonCallManager.Instance.GetFrogPosData);

    public void SetFrogDBData(int percent, int multiply) => (gFrogPercent, gFrogMultiply) = (percent, multiply);

    public void SetButterflyDBData(int percent) => gButterflyPercent = percent;

    public Node? GetFrogTrf() => gFrogObj;

    public Node? GetButterflyTrf() => gButterflyObj;

    public bool CheckButterflyState() =>
        QzGuildManager.Instance.IsKittyEventTime && QzGuildManager.Instance.GetCurrentKittyStepData().butterflyStep > 0;

    public void ShowFrog()
    {
        // A roll equal to the chance still lets the frog come.
        if (Here.IsFriendTown || Percent > gFrogPercent)
            return;
        var spots = Spots.FindAll(spot => spot.level <= PlayerLevel);
        // Gifts need a row for exactly the player's level, while spots open from their level
        // upward; a level without a gift row gets no frog.
        var gifts = Loaded(ref gFrogRewardDataList, LocalJsonCallManager.Instance.GetFrogRewardData)
            .FindAll(row => row.level == PlayerLevel);
        if (spots.Count == 0 || gifts.Count == 0)
            return;
        gRewardItemData = Dice.Pick(gifts).rewardData;
        Appear(gFrogObj ??= MakeCreature("f_frog_001", FIELD_UNIT_TYPE.FIELD_FROG), spots, eMainWorkAlarm.FROG);
        Sfx.Play(Sounds.FrogAppears);
    }

    public void ShowButterfly()
    {
        if (Here.IsFriendTown)
            return;
        // Hidden before the roll, so that a failed roll leaves no butterfly from an earlier
        // showing. In a friend's town the method has already returned and hides nothing.
        HideButterfly();
        if (
            Percent > gButterflyPercent
            || Spots.Count == 0
            || QzGuildManager.Instance.GetKittyRewardDataByStep() is not [_, ..] gifts
        )
            return;
        gBFRewardItemData = Dice.Pick(gifts).rewardData;
        Appear(
            gButterflyObj ??= MakeCreature("f_butterfly_001", FIELD_UNIT_TYPE.FIELD_BUTTERFLY),
            Spots,
            eMainWorkAlarm.BUTTERFLY
        );
    }

    public void HideFrog() => Vanish(gFrogObj, eMainWorkAlarm.FROG);

    public void HideButterfly() => Vanish(gButterflyObj, eMainWorkAlarm.BUTTERFLY);

    public void ClearButterfly() => HideButterfly();

    public void ClearFrog()
    {
        HideFrog();
        gFrogPosDataList.Clear();
        gFrogRewardDataList.Clear();
    }

    public void FrogClick() => UIPanelFrogReward.Get().StartUI(gRewardItemData, gFrogMultiply, true);

    public void ButterflyClick() => UIPanelFrogReward.Get().StartUI(Texts.ButterflyGift, gBFRewardItemData, false, 1);

    static void Vanish(Node? creature, eMainWorkAlarm alarm)
    {
        // A creature that has not been made yet has raised no alarm, so there is none to take
        // down.
        if (creature is null)
            return;
        creature.SetActive(false);
        MainScreen?.MainWorkAlaramIconOff(alarm);
    }

    void Appear(Node creature, List<sFrogPosData> spots, eMainWorkAlarm alarm)
    {
        gFrogPosVec = Dice.Pick(spots).pos;
        // The spot's Y becomes depth: (3, -7) puts the creature at (3, 0, -7) under the manager's
        // node.
        creature.LocalPosition = new(gFrogPosVec.X, 0, gFrogPosVec.Y);
        creature.SetActive(true);
        MainScreen?.SetMainWorkAlaram(alarm);
    }

    /// <summary>A creature poses as a unit, so that the town's input passes taps on to it.</summary>
    Node MakeCreature(string model, FIELD_UNIT_TYPE kind)
    {
        var creature = UnitModels.Instantiate(
            GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.UNIT, model)!,
            Node,
            default
        );
        creature.Require<FieldUnitObject>().fieldUnit = new()
        {
            cur_Prefab = creature,
            unit_type = kind,
            _unit_DB = new() { unit_type = kind },
        };
        return creature;
    }
}
