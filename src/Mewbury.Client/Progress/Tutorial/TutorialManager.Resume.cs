/*
 * Finds where a tutorial should go on when the player has already done part of what it asks.
 * TutorialStepCompleteChk takes the rule from ResumeRow, ends the tutorial if IsPointless says so,
 * and otherwise moves to the next step if IsGoalMet, or to the row that RowToResumeAt works out.
 * NoRow stands for staying put. The answers come from live game data such as units, slots, stock
 * and heroes, so those must be loaded before the check; several cases test HasUnits for that
 * reason. The small helpers below only read that data, and moving is left to MoveTo and
 * TutorialExit.
 */
namespace Mewbury.Client.Progress;

// A step may ask for what the player has already done. The kind of one of its rows says how to find that out.
public sealed partial class TutorialManager
{
    /// <summary>
    /// A position in tutorialActiveEndStep, not a step number. The step kept there is judged by the
    /// guild rule.
    /// </summary>
    const int GuildWorkSlot = 6;
    const int GuildWorkFloor = 4;
    /// <summary>
    /// The distance in step numbers from one plot's step to the next; PlotRow multiplies it by the
    /// plots done.
    /// </summary>
    const int PlotStepGap = 50;
    /// <summary>
    /// The distance between ordinary steps. NamesRule also uses it as a divisor to tell which kinds
    /// carry a rule.
    /// </summary>
    const int StepGap = 100;
    /// <summary>
    /// The last step of the first sowing round. A Produce step above it belongs to the second
    /// round, and the step itself still to the first.
    /// </summary>
    const int FirstSowingEnd = 660;
    const int FirstReapingEnd = 1060;
    /// <summary>
    /// Only at this step does a missing fighter send a DungeonEvent rule elsewhere.
    /// </summary>
    const int FirstFightStep = 190400;
    const int FarmPlot = 39;
    /// <summary>
    /// The lesson about buying a plot is passed only with more than this many: 6 owned stays, 7
    /// moves on.
    /// </summary>
    const int PlotsBeforeBuying = 6;
    const int MasteryUnit = 41;
    const int AnimalHome = 356;
    const int GiftHero = 51;
    const int FighterHero = 52;
    const int BetterMiller = 268;
    const int MillerHero = 999;
    const int CraftedFrom = 800;
    const int CraftedInto = 801;
    /// <summary>
    /// With fewer than this many of CraftedFrom in stock, the crafting step counts as met, since
    /// the player could not carry it out.
    /// </summary>
    const int CraftingNeeds = 2;
    const int FirstVisitor = 19;
    const int FirstOrder = 1;
    const int MarketShop = 3;
    const int MarketKeeper = 1;

    static readonly int[] FirstOutfitForBoys = [1, 62];
    static readonly int[] FirstOutfitForGirls = [8, 63];

    /// <summary>
    /// One mill above level 1 is enough, even if others are still at level 1.
    /// </summary>
    static bool IsWindmillUpgraded => UnitsOf(Windmill).Exists(mill => mill.level > 1);

    /// <summary>
    /// Guards the rules that count units or slots. With an empty list the counts would be 0, and
    /// the player would be sent back to the first row of that kind.
    /// </summary>
    static bool HasUnits => Units._fieldUnitList.Count > 0;

    static bool DealerIsResting => SocialShopManager.Instance.dealerEmployNextBuyTimeSpan > TimeSpan.Zero;

    /// <summary>Moves past what is done, without presenting. True when that has ended the tutorial.</summary>
    public bool TutorialStepCompleteChk()
    {
        // The rule may come from another row of the same step than the current one, so its kind
        // and index can differ from those of tutorialData.
        var rule = ResumeRow();
        // Replaces only the kind, and does so before IsPointless, which is where the guild rule is
        // judged.
        if (tutorialData.step == tutorialActiveEndStep[GuildWorkSlot])
            rule.kind = RowKind.GuildFloor;
        // Comes before any move, so a tutorial with nothing left to teach ends instead of going to
        // a further row.
        if (IsPointless(rule.kind))
        {
            TutorialExit();
            return true;
        }
        // Read before MoveTo, because the move changes tutorialData, and the condition below
        // compares the state before with the row after.
        bool staffed = rule.kind == RowKind.StaffWindmill && IsStaffed(Windmill);
        int step = tutorialData.step;
        // A second look at the row moved to may end the tutorial, and then nothing may start it again.
        return MoveTo(IsGoalMet(rule) ? NextStepRow : RowToResumeAt(rule))
            && ((staffed && tutorialData.kind > 0) || (tutorialData.step != step && WaitsForABuildingAlreadyDone()))
            && TutorialStepCompleteChk();
    }

    /// <summary>
    /// The step moved to waits for a building's timer, but the building was put up and finished while the game was away,
    /// so its end will not be told again. A move within the same step has already heeded its rule.
    /// </summary>
    bool WaitsForABuildingAlreadyDone() =>
        ResumeRow() is { kind: RowKind.UnitPlaced } rule && UnitsOf(rule.finger_position_index).Exists(AwaitsOpening);

    /// <summary>
    /// Looks at the current row's own kind and not at the step's rule, so it acts only while the
    /// roulette row itself is current.
    /// </summary>
    public void TutorialStepCompleteChkForRoulette()
    {
        if (TutorialState && tutorialData.kind == RowKind.Roulette)
            JumpOrRepeat(NextStepRow);
    }

    /// <summary>
    /// Gives an empty list when there is no such unit, so callers can use Exists or Count without a
    /// null check.
    /// </summary>
    static List<FieldUnit> UnitsOf(int index) => Units._fieldUnitList.FindAll(unit => unit.unit_index == index);

    /// <summary>
    /// Looks at the first slot only, which must exist. A material index of 0 or less means that
    /// nothing is in it.
    /// </summary>
    static bool IsIdle(FieldUnit unit) => unit.pMtrlData[0].material_index <= 0;

    static bool IsStaffed(int index) => UnitsOf(index).Exists(unit => unit.cur_hero_user_index > 0);

    static bool AwaitsOpening(FieldUnit unit) => unit.pro_state == PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH;

    static bool HasFreeHero(int heroIndex) => User.GetTuroHoreCount(heroIndex) > 0;

    static int Stock(int material) => Tables.MaterialInvenCountByIndex(material);

    /// <summary>
    /// Takes up to the given number of slots from each unit and joins them. Two units with three
    /// slots each give four for a limit of 2, so the total can exceed the limit.
    /// </summary>
    static IEnumerable<s_Material> SlotsOf(int index, int first) =>
        UnitsOf(index).SelectMany(unit => unit.pMtrlData.Take(first));

    /// <summary>
    /// The comparison with zero binds first, and its result is then matched with the flag. For
    /// slots holding 5, 0 and 0, occupied gives 1 and not occupied gives 2.
    /// </summary>
    static int CountSlots(int index, int first, bool occupied) =>
        SlotsOf(index, first).Count(slot => slot.material_index > 0 == occupied);

    /// <summary>
    /// The first row of the current step that names a rule decides. A step without one gives the
    /// default row.
    /// </summary>
    s_Tutorial ResumeRow()
    {
        var rule = TutorialAllData.Find(row => row.step == tutorialData.step && NamesRule(row));
        // Collect and Produce rules need a number in their value, as Produce compares it with the
        // material in the slot. Without one the rule is dropped, and no later row of the step is
        // tried.
        return rule.kind is RowKind.Collect or RowKind.Produce && DigitsOf(rule.value) is null ? default : rule;
    }

    /// <summary>
    /// The slot kinds need a unit index above zero. In the range at the end, only kinds that divide
    /// by 100 carry a rule: one ending in 00 does, one ending in 50 does not. The named kinds are
    /// matched first and skip that test.
    /// </summary>
    static bool NamesRule(s_Tutorial row) =>
        row.kind switch
        {
            RowKind.Collect or RowKind.FillSlots or RowKind.EmptySlots => row.finger_position_index > 0,
            RowKind.Build or RowKind.CastleUpgrade or RowKind.EventObject or RowKind.Produce => true,
            RowKind.UnitPlaced or RowKind.PlayedOnce or RowKind.GuildFloor or RowKind.NeedsFighter => true,
            >= RowKind.DungeonEvent and <= RowKind.FirstOrder => row.kind % StepGap == 0,
            _ => false,
        };

    /// <summary>
    /// These rules end the whole tutorial, not just the step. The mini game needs both conditions,
    /// so it is pointless as soon as either one fails.
    /// </summary>
    static bool IsPointless(int kind) =>
        kind switch
        {
            RowKind.GuildFloor => IsGuildWorkOver(),
            RowKind.Costume => OwnsFirstOutfit(),
            RowKind.Visitor => CitizenManager.Instance.myAllVipList.Any(visitor =>
                visitor is { vip_index: FirstVisitor, vip_inven_type: 0 }
            ),
            RowKind.MiniGame => !(
                SeasonEventManager.Instance.IsActiveMiniGame() && SeasonEventManager.Instance.IsShowMiniGameStart
            ),
            _ => false,
        };

    /// <summary>
    /// True without a guild, without floor data, or once the end time of floor 4 has been reached.
    /// The test for null and empty comes first so that Exists has a list to work on.
    /// </summary>
    static bool IsGuildWorkOver()
    {
        var guild = QzGuildManager.Instance.userGuildData;
        return guild.guildIndex == 0
            || guild.userFloorData is null or []
            || guild.userFloorData.Exists(floor =>
                floor.floorIndex == GuildWorkFloor
                && GameTimeManager.Instance.g_ServerTime >= WireTime.Short.Read(floor.nowPlayEndTime)
            );
    }

    /// <summary>
    /// Any sex value other than 1 uses the girls' outfit. A missing list makes the count null, and
    /// null compared with 2 is false, so the outfit counts as not owned.
    /// </summary>
    static bool OwnsFirstOutfit()
    {
        var look = QzCharCustomizeManager.Instance.userCharCustomData;
        var outfit = look.customCharSex == 1 ? FirstOutfitForBoys : FirstOutfitForGirls;
        return look.userCustomDataIndexList?.Count(piece => outfit.Contains(piece.customIndex)) >= outfit.Length;
    }

    /// <summary>Whether the tutorial goes on with the next step.</summary>
    static bool IsGoalMet(s_Tutorial rule) =>
        (rule.kind, rule.finger_position_index) switch
        {
            (RowKind.CastleUpgrade, _) => Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)?.level > 1,
            (RowKind.EventObject, var thing) => !QzEventObjectsManager
                .Instance.FieldEventObjGroupByEventObjIndex(thing)
                .Exists(),
            (RowKind.UnitPlaced, var unit) => Units.FieldUnitByIndex(unit) is { } placed && !AwaitsOpening(placed),
            (RowKind.PlayedOnce, _) => true,
            (RowKind.DungeonEvent, var board) => StageType(board, inField: true) > 0,
            (RowKind.Buy, _) => UnitsOf(BoughtUnit(rule)).Exists(unit => unit.IsUnderConstruction),
            (RowKind.CollectTwoSlots, var unit) => SlotsOf(unit, 2)
                .Any(slot => slot.material_index > 0 && slot.MtrlTimeSpan <= TimeSpan.Zero),
            (RowKind.StaffWindmill, _) => IsStaffed(Windmill),
            (RowKind.FirstFriend, _) => SocialManager.Instance.IsMyFriendByFriendUserID(SocialManager.MascotUserId),
            (RowKind.MarketShop, _) => User.mapMarketInfo.shopIndex == MarketShop,
            (RowKind.MarketKeeper, _) => User.mapMarketInfo.npcIndex == MarketKeeper,
            (RowKind.OwnHero, _) => User.userHeroAllData.Any(hero => hero.heroIndex == GiftHero),
            (RowKind.SwapWorker, _) => HasFreeHero(BetterMiller) && UnitsOf(Windmill).Exists(HasBetterMiller),
            (RowKind.AssignHero, _) => IsStaffed(WorkerPlace),
            (RowKind.Mastery, _) => UnitsOf(MasteryUnit).Exists(unit => unit.masteryStep > 0),
            (RowKind.AnimalHome, _) => UnitsOf(AnimalHome).Count > 0,
            (RowKind.FeedAnimal, _) => !CanFeedAnimal(),
            (RowKind.EmployDealer, _) => !DealerIsResting && SocialShopManager.Instance.npcShopDealerNum > 0,
            (RowKind.DealerRest, _) => DealerIsResting,
            (RowKind.Craft, _) => Stock(CraftedInto) > 0 || Stock(CraftedFrom) < CraftingNeeds,
            (RowKind.UpgradeWindmill, _) => IsWindmillUpgraded,
            (RowKind.OpenScreen, _) => Ui.ActivePanelCount() == 0,
            (RowKind.DungeonCleared, var board) => StageType(board, inField: true) == 0,
            (RowKind.FirstOrder, _) => LacksGoodsForFirstOrder(),
            _ => false,
        };

    /// <summary>
    /// Reads the part before the first comma, so a value of "39,1" is read from "39". Text without
    /// a number gives 0.
    /// </summary>
    static int BoughtUnit(s_Tutorial rule) => NumberIn(rule.value.Split(',')[0]) ?? 0;

    static bool HasBetterMiller(FieldUnit mill) =>
        User.GetUserHeroDataByUserIndex(mill.cur_hero_user_index).heroIndex == BetterMiller;

    /// <summary>
    /// Needs both: the waiting time is below 1 and there is feed in stock. IsGoalMet uses the
    /// opposite, so a player without feed is taken past the step instead of being held there.
    /// </summary>
    static bool CanFeedAnimal() =>
        AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(AnimalHome).animalFeedDelayTime < 1
        && Stock(AnimalManager.Instance.GetAnimalDataByFieldUnitIndex(AnimalHome).animalFeedIndex) > 0;

    /// <summary>
    /// Compares stock with the first amount only: with 10 needed, 9 is too few and 10 is enough. A
    /// null or empty amount list gives false, so the tutorial does not step back.
    /// </summary>
    static bool LacksAnimalPieces() =>
        AnimalManager.Instance.GetAnimalDataByFieldUnitIndex(AnimalHome)
            is { animalMaterialAmount: [var needed, ..] } animal
        && Stock(animal.animalMaterialIndex) < needed;

    /// <summary>
    /// One good in short supply is enough, and the step is then passed over as met. An order that
    /// is missing, or has no goods listed, gives false.
    /// </summary>
    static bool LacksGoodsForFirstOrder() =>
        Units._fieldSellproductList_DB.GetValueOrDefault(FirstOrder).order_material_info is { } goods
        && goods.Exists(good => Stock(good.product_index) < good.product_qty);

    /// <summary>The row for a goal that is not simply met; none to stay at the current one.</summary>
    int RowToResumeAt(s_Tutorial rule)
    {
        int unit = rule.finger_position_index;
        int step = tutorialData.step;
        // Reached only when the goal is not met. A rule whose condition fails falls to the last
        // case and stays at the current row. Some cases go back: at step 1000, AnimalHome without
        // enough pieces asks for the row above step 700, while EmployDealer with a resting dealer
        // asks for the one above 1200.
        return rule.kind switch
        {
            RowKind.Build when !UnitsOf(unit).Exists(AwaitsOpening) => rule.jumpto < 1
                ? NextStepRow
                : RowOfIndex(rule.jumpto),
            RowKind.Collect when HasUnits => PlotRow(rule.kind, FirstReapingEnd, UnitsOf(unit).Count(IsIdle)),
            RowKind.Produce when HasUnits => PlotRow(
                rule.kind,
                FirstSowingEnd,
                SlotsOf(unit, 1).Count(slot => slot.material_index == DigitsOf(rule.value))
            ),
            RowKind.UnitPlaced when UnitsOf(unit).Count > 0 => RowAboveIndex(rule.index),
            RowKind.FillSlots or RowKind.EmptySlots when HasUnits => SlotsRow(
                rule.kind,
                CountSlots(unit, FactorySlots, occupied: rule.kind == RowKind.FillSlots)
            ),
            RowKind.DungeonEvent when step == FirstFightStep && !HasFreeHero(FighterHero) => Beside(
                RowOfKind(RowKind.NeedsFighter),
                1
            ),
            RowKind.Buy => RowAfterBuying(BoughtUnit(rule)),
            RowKind.FillTwoSlots when HasUnits && CountSlots(unit, 2, occupied: true) is var filled and <= 2 =>
                SlotsRow(rule.kind, filled),
            RowKind.CollectTwoSlots when HasUnits && CountSlots(unit, 2, occupied: true) == 0 => RowAboveStep(
                step + 2 * StepGap
            ),
            RowKind.StaffWindmill when HasUnits && !HasFreeHero(MillerHero) => RowWithoutMiller(),
            RowKind.SwapWorker when UnitsOf(Windmill).Count > 0 && !HasFreeHero(BetterMiller) => RowAboveIndex(
                tutorialData.index
            ),
            RowKind.AnimalHome when LacksAnimalPieces() => RowAboveStep(step - 3 * StepGap),
            RowKind.EmployDealer when DealerIsResting => RowAboveStep(step + 2 * StepGap),
            RowKind.NeedsWorker when !HasFreeHero(MillerHero) => AwaitedKey == $"{Windmill}"
                ? tutorialArrayIndex - 1
                : RowAboveIndex(tutorialData.index),
            RowKind.NeedsFighter when !HasFreeHero(FighterHero) => RowAboveIndex(tutorialData.index),
            _ => NoRow,
        };
    }

    /// <summary>
    /// Keeps NoRow as it is, since adding to it would turn "stay" into a position. A row at
    /// position 40 with distance 1 gives 41.
    /// </summary>
    static int Beside(int position, int distance) => position == NoRow ? NoRow : position + distance;

    /// <summary>
    /// Strictly greater, so the row with the given index is not found again.
    /// </summary>
    int RowAboveIndex(int index) => FirstRow(row => row.index > index);

    /// <summary>Each plot has a step of its own; a second round of them follows the first one's end.</summary>
    int PlotRow(int kind, int firstRoundEnd, int plotsDone)
    {
        // Picks the round by the current step. With a first round ending at 1060, step 1060
        // searches from the start, and step 1110 searches only above 1060.
        int after = tutorialData.step > firstRoundEnd ? firstRoundEnd : 0;
        int first = StepAt(FirstRow(row => row.kind == kind && row.step > after));
        // With the round's first step at 500 and 3 plots done, this asks for the row above step
        // 600. With none done it returns to the opening row of the round's first step, which must
        // have sub_step 1.
        return plotsDone > 0
            ? RowAboveStep(first + PlotStepGap * (plotsDone - 1))
            : FirstRow(row => row.sub_step == 1 && row.kind == kind && row.step == first);
    }

    int SlotsRow(int kind, int slotsDone)
    {
        int first = StepAt(RowOfKind(kind));
        // With the kind's first step at 2000, one filled slot asks for the row above 2000. All
        // slots done goes to the opening row of a step above 2200 that is not another FillSlots
        // row. More than FactorySlots, possible when several units are counted together, stays
        // put.
        return slotsDone switch
        {
            0 => FirstRow(row => row.sub_step == 1 && row.kind == kind),
            < FactorySlots => RowAboveStep(first + StepGap * (slotsDone - 1)),
            FactorySlots => FirstRow(row =>
                row.step > first + 2 * StepGap && row.sub_step == 1 && row.kind != RowKind.FillSlots
            ),
            _ => NoRow,
        };
    }

    int RowAfterBuying(int building)
    {
        // A building missing from the shop data counts as none owned.
        int owned = Units._fieldUnitShop_DB.GetValueOrDefault(building)?.buildCount ?? 0;
        // Plots are judged by their own limit, because the player already has some before the
        // lesson. For any other building one is enough, and the jump is two step gaps instead of
        // one.
        if (building == FarmPlot)
            return owned > PlotsBeforeBuying ? RowAboveStep(tutorialData.step + StepGap) : NoRow;
        return owned > 0 ? RowAboveStep(tutorialData.step + 2 * StepGap) : NoRow;
    }

    /// <summary>
    /// The NeedsWorker row decides the side: at position 70, a value equal to the windmill's index
    /// gives 69, and any other gives 71. NoRow is ruled out first because the position is used as
    /// an array index.
    /// </summary>
    int RowWithoutMiller() =>
        RowOfKind(RowKind.NeedsWorker) is var row and not NoRow
            ? row + (tutorialAllData[row].value == $"{Windmill}" ? -1 : 1)
            : NoRow;
}
