namespace Mewbury.Client.Net;

// The replies of the animals and the animal dungeon.
public partial class DBCallBackManager
{
    const int ForTown = 0;
    const int ForFeedingScreen = 1;
    const int ForMuseum = 2;
    const int OpensBoard = 1;

    static AnimalManager Animals => AnimalManager.Instance;

    [Reply("myanimal")]
    void DBCallBack_GetUserAnimalData(Reply reply)
    {
        int kind = reply.Pong.Optional(1).Int;
        var owned = new List<s_UserAnimalData>();
        foreach (var entry in reply.Data)
            if (KeepAnimal(entry, kind))
                owned.Add(OwnedAnimal(entry));
        Animals.userAnimalDataList.AddRange(owned);
        Animals.UserAnimalData = owned;
        ScheduleFeedPushes();
        if (kind == ForMuseum)
            UiManager.Instance.Lookup<UIPanelAnimalMuseum>(e_UiPanel.AnimalMuseum)?.CallBackUserAnimalData();
        else if (kind == ForFeedingScreen)
            ReopenFeedingScreen(reply.Pong.Optional(2).Int);
    }

    [Reply("feedanimal")]
    void DBCallBack_FeedAnimal(Reply reply)
    {
        int house = reply.Pong[1].Int;
        Animals.UpdateUserAnimalDataIntimacy(house, reply.Data[0].Int, reply.Data[1].Int);
        UiManager.Instance.Lookup<UIPanelAnimalUpgrade>(e_UiPanel.AnimalUpgrade)?.IntoFeedEndServerCallback();
    }

    [Reply("instantfeedwait")]
    void DBCallBack_InstantFeedWait(Reply reply)
    {
        int house = reply.Pong[1].Int;
        GameUtilManager.Instance.RemoveLocalPushDataForFieldUnit(
            FieldUnitManager.Instance.FieldUnitByIndex(house),
            Animals.GetUserAnimalDataByFieldUnitIndex(house).animalIndex
        );
    }

    [Reply("levelupanimal")]
    void DBCallBack_LevelupAnimal(Reply reply) =>
        UiManager.Instance.Lookup<UIPanelAnimalUpgrade>(e_UiPanel.AnimalUpgrade)?.RankEndServerCallback();

    [Reply("animaldungeon")]
    void DBCallBack_GetUserAnimalDungeonInfo(Reply reply)
    {
        Animals.UserAnimalDungeonInfo = ReadBoard(reply.Data);
        Animals.IsLoadAnimalDungeonInfo = true;
        if (reply.Pong.Optional(1).Int == OpensBoard)
        {
            bool firstVisit = reply.Data[10].Int == 1;
            UiManager
                .Instance.Open<UIPanelAnimalDungeon>(e_UiPanel.AnimalDungeon, loading: true)
                .StartUIPanelAnimalDungeonCallback(firstVisit);
            return;
        }
        Animals.ShowBoardKeyBalloon();
    }

    [Reply("animalstage")]
    void DBCallBack_GetUserAnimalDungeonStageReward(Reply reply)
    {
        Animals.StageFindAnswered = true;
        int gems = reply.Data[0].Int;
        if (gems > 0)
            User.AddCash(-gems, true);
        UiManager
            .Instance.GetUIPanelGameObject(e_UiPanel.AnimalDungeon)
            ?.Get<UIPanelAnimalDungeon>()
            ?.KeyLabelUpdate(reply.Data[1].Int, reply.Data[2].Int, false);
    }

    /// <summary>For the town, only the animals whose house stands on the map, which take their rank as level.</summary>
    static bool KeepAnimal(WireValue entry, int kind)
    {
        if (kind != ForTown)
            return true;
        if (!FieldUnitManager.Instance._fieldUnitAnimalList.TryGetValue(entry[0].Int, out var house))
            return false;
        house.level = entry[1].Int;
        return true;
    }

    static s_UserAnimalData OwnedAnimal(WireValue entry) =>
        new()
        {
            animalFieldUnitIndex = entry[0].Int,
            animalRank = entry[1].Int,
            animalIntimacyLevel = entry[2].Int,
            animalIntimacyNowPoint = entry[3].Int,
            animalFeedDelayTime = entry[4].Text is "" or "0"
                ? 0
                : GameTimeManager.Instance.RemainSeccondFromSystemDateTime(entry[4].Time),
        };

    static void ScheduleFeedPushes()
    {
        int least = GameUtilManager.Instance.GetPushMinSec(e_LocalPushType.ANIMAL_FEED);
        foreach (var animal in Animals.userAnimalDataList.Where(animal => animal.animalFeedDelayTime > least))
            GameUtilManager.Instance.AddLocalPushDataForFieldUnit(
                FieldUnitManager.Instance.FieldUnitByIndex(animal.animalFieldUnitIndex),
                animal.animalIndex
            );
    }

    static void ReopenFeedingScreen(int house)
    {
        var screen = UiManager.Instance.Open<UIPanelAnimalUpgrade>(e_UiPanel.AnimalUpgrade);
        if (house != 0 && FieldUnitManager.Instance.FieldUnitByIndex(house) is { } unit)
            screen.StartUIPanelAnimalUpgrade(unit);
        else
            screen.ExitBtnClick();
    }

    static s_AnimalDungeonServerData ReadBoard(WireValue data) =>
        new()
        {
            refreshTime = data[0].LongTime,
            index = data[1].Int,
            keyAmount = data[2].Int,
            openAmount = data[3].Int,
            openStageList = [.. data[4].Ints],
            adState = data[5].Int == 0,
            cashCostList = data[6].Ints,
            rewardList = [.. data[7].Select(ReadDungeonReward)],
            rewardLegendaryList = [.. data[8].Select(ReadDungeonReward)],
            openStageLegendaryList = [.. data[9].Ints],
        };

    static s_AnimalDungeonReward ReadDungeonReward(WireValue entry) =>
        new()
        {
            rewardInfo = new()
            {
                Reward_kind = entry[0].Int,
                Reward_value = entry[1].Int,
                Reward_amount = entry[2].Int,
            },
            reward_animal = entry[3].Int,
        };
}
