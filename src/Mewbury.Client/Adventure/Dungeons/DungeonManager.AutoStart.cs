/*
 * Takes the party stored on the board, selects its cats, stores them on the floor's slot, opens
 * the start animation and, when online, sends the entry request. The hero list is read back from
 * the selection, so the cats must be selected before it is built. The time off, reward rank and
 * blessing are worked out here and go out with the request.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

// Sends a Four board's kept party into its current floor, without the stage entry screen.
public partial class DungeonManager
{
    const float AutoStartAnimationZ = -4100;
    const int WholePercent = 100;

    public void DgBoardStageAutoStart(int _boardIndex, QzDGStageFourPrefabNew _stage)
    {
        stageAutoStart = true;
        // A board with no stored party gives an empty list, and the start still goes on.
        var party = GetUserDungeonBoardData(_boardIndex).intoHeroIndexList ?? [];
        party.ForEach(cat => User.SelectHero(cat, true));
        var heroes = User.SelectDungeonUserHeroDataList();
        User.UseDungeonHeroList(heroes);
        var slot = GetUserDungeonBoardStageDataBySlotIndex(_boardIndex, _stage.userFloor);
        var stored = AddUserDungeonStageData(_boardIndex, slot with { heroIndexList = party }, false);
        // Each cat's share is worked out from the full stage time, so two cats at 10 percent take
        // off 20, not 19.
        var timeOff = heroes.Sum(hero => PartyTimeOff(hero.index, _boardIndex, _stage.stageData.stageTime));
        UIPanelDGStartStageAniScript.Open(AutoStartAnimationZ).StartUIPanelDGStageStartAni(party, _boardIndex);
        if (Here.IsOnline)
            SendAutoEntry(_boardIndex, stored.slotIndex, party, heroes, timeOff, _stage.stageData.stagePoint);
        Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_DungeonPlay, _boardIndex, 0, 1);
    }

    /// <summary>The seconds that a cat's skills take off a stage of this board.</summary>
    public static int PartyTimeOff(int cat, int boardIndex, int stageTime)
    {
        var buffs = TownBuffManager.Instance;
        var seconds = buffs.Is_Active_ReduceTime_Dungeon(cat, boardIndex);
        var percent = buffs.Is_Active_ReduceTime_Pro_Dungeon(cat, boardIndex);
        // The percentage part is cut to whole seconds: 5 seconds and 10 percent of 3600 give 365.
        return percent >= 1 ? seconds + (int)(stageTime / (float)WholePercent * percent) : seconds;
    }

    /// <summary>The guild's blessing is on while the guild has donated and its fifth floor still plays.</summary>
    public static bool HasGuildBlessing()
    {
        var guild = QzGuildManager.Instance;
        if (guild.gGuildDonationPercent == 0 || guild.userGuildData.guildIndex == 0)
            return false;
        var ends = guild.GetUserFloorDataByFloorIndex(GuildBlessingFloor).nextPlayEndTime;
        // An end time that cannot be read counts as no blessing.
        return WireTime.Short.TryRead(ends, out var end) && end > Here.Now;
    }

    void SendAutoEntry(int board, int slot, List<int> party, List<s_UserHeroData> heroes, int timeOff, int stagePoint)
    {
        var power = (int)heroes.Sum(hero => (float)hero.point_tot);
        var luck = heroes.Sum(hero => TownBuffManager.Instance.Is_Active_Success_Pro_Dungeon(hero.index, board));
        // Luck adds a percentage of the stage's points, cut to a whole number: 25 on 510 points
        // adds 127.
        var luckPower = (int)(luck * stagePoint * (1f / WholePercent));
        var rank = GetRewardRateIndex(power + luckPower, stagePoint);
        var blessing = HasGuildBlessing() ? 1 : 0;
        Requests.DBSend_GetDungeonEnterStage(
            e_ServerPHPType.Dungeon,
            board,
            slot,
            party,
            WholePercent,
            User.GetUserHealthGage()[0],
            timeOff,
            rank,
            blessing,
            0,
            0
        );
    }
}
