namespace Mewbury.Client.Net;

// The requests of the animals and the animal dungeon.
public partial class DBSendManager
{
    /// <param name="kind">Who waits: 0 the town, 1 the feeding screen, 2 the museum.</param>
    /// <param name="index">The house that the feeding screen waits for.</param>
    public void DBSend_GetUserAnimalData(e_ServerPHPType area, int kind, int index, bool netLock)
    {
        var state = StateManager.Instance;
        long owner = state.IsMyField ? User.UserGuid : state.visitfriendData.friendUserId;
        Request("myanimal", owner).Echo(kind, index).Send(area, netLock);
    }

    public void DBSend_FeedAnimal(e_ServerPHPType area, int unitIndex) =>
        UserRequest("feedanimal", unitIndex).Echo(unitIndex).Send(area);

    /// <param name="secondsLeft">The whole seconds of the wait that the price shown was worked out from.</param>
    public void DBSend_InstantFeedWait(e_ServerPHPType area, int unitIndex, int secondsLeft) =>
        UserRequest("instantfeedwait", unitIndex, WaitSkip.Claim(TimeSpan.FromSeconds(secondsLeft)))
            .Echo(unitIndex)
            .Send(area);

    public void DBSend_LevelupAnimal(e_ServerPHPType area, int unitIndex) =>
        UserRequest("levelupanimal", unitIndex).Send(area);

    /// <summary>Resetting an animal is not offered: this sends nothing.</summary>
    public void DBSend_ResetAnimal(e_ServerPHPType area, int unitIndex) { }

    /// <summary>Asks for the board, whose reply opens the screen when callType is 1 and else refreshes the town's marks.</summary>
    public void DBSend_GetUserAnimalDungeonInfo(e_ServerPHPType area, int callType, bool netLock)
    {
        AnimalManager.Instance.IsLoadAnimalDungeonInfo = true;
        UserRequest("animaldungeon").Echo(callType).Send(area, netLock);
    }

    /// <param name="animalAmount">The reward steps won in the tapping game, or -1 for a stage without an animal.</param>
    /// <param name="legendaryIndex">The legendary reward's position, or -1.</param>
    public void DBSend_GetUserAnimalDungeonStageReward(
        e_ServerPHPType area,
        int stageIndex,
        int costType,
        int legendary,
        int animalAmount,
        int legendaryIndex
    )
    {
        AnimalManager.Instance.StageFindAnswered = false;
        UserRequest("animalstage", stageIndex, costType, legendary, animalAmount)
            .Echo(stageIndex, legendaryIndex, animalAmount)
            .Send(area);
    }
}
