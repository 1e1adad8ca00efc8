using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The combat yard that stands in the town: its party, its accident, its box and its daily gift, by taps.</summary>
public class DungeonYardJourneys
{
    const int Ready = 1;
    const int Fighting = 2;
    const int Won = 3;
    const int Lost = 4;
    internal const int AccidentWaits = 5;

    static Dungeon Yard => Saves.Of(DungeonKind.CombatZone);

    static QzFieldCombatScript Zone => Node.Everywhere<QzFieldCombatScript>().First();

    static DungeonManager Dungeons => DungeonManager.Instance;

    static DungeonBoard ServerYard(Player player) =>
        player.Saved(account => account.ReadState<DungeonLedger>().Boards.Single(board => board.Index == Yard.Index));

    /// <summary>Goes to the yard on the map and touches it once it shows the state asked for.</summary>
    internal static void TouchYardWhen(Player player, int playType, string what, float seconds = 20)
    {
        player.TapObject(Yard.EventObject);
        player.Until(() => Zone.stageNowPlayType == playType, what, seconds);
        player.Wait(0.5f);
        player.Tap("Touch");
    }

    /// <summary>A tap on the ready yard's place on the map opens its entry.</summary>
    internal static UIPanelDungeonStartScript OpenEntry(Player player)
    {
        player.Until(() => Zone.stageNowPlayType == Ready, "the yard is ready");
        player.TapObject(Yard.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the yard's entry");
        player.Wait(0.6f);
        return UiManager.Instance.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!;
    }

    /// <summary>
    /// Before the day's fights are won the yard's daily gift tells what it holds; the shortest-time pick sends the
    /// explorer in a pathfinder's costume first, and the fight shows that cat in the yard wearing it.
    /// </summary>
    [Fact]
    public void A_costumed_party_is_sent_into_the_yard_whose_gift_tells_what_it_holds_before_it_is_due()
    {
        using var player = Play.As(Saves.CostumedYard);
        int costumed = player.Saved(account => account.Cats.All[1].Id);
        int costume = player.Saved(account =>
            account.ReadState<Wardrobe>().Pieces.Single(piece => piece.Cat == costumed).Index
        );
        var entry = OpenEntry(player);

        player.Tap("DailyGift");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGItemInfo), "what the gift holds");
        player.Wait(0.5f);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGItemInfo), "the gift's card closes");
        Assert.DoesNotContain("stagerewarddaily", player.Network.Modes);

        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoMinTime));
        player.Until(() => !entry.intoBtnClick, "the party to be placed");
        Assert.Contains(costumed, entry.slots.Select(slot => slot.userHeroIndex));
        player.Tap("SetOff");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the party to set off");
        player.Until(() => Zone.stageNowPlayType == Fighting, "the fight shows", 30);

        Assert.Contains(costumed, ServerYard(player).Slots[0].Party);
        Assert.Contains(
            Zone.heroGroup.Children.Select(child => child.Get<CharacterCat>()).OfType<CharacterCat>(),
            cat => cat.AccessoryDic.Values.Any(worn => worn.gAccessoryData.index == costume)
        );
        player.Restart();
    }

    /// <summary>
    /// The yard's accident opens during the fight and a touch answers it, which both ends count; the won fight's box
    /// pays on a touch and makes the day's fights; the gift then comes at a tap in the entry, once, and afterwards
    /// tells what it held; it stays taken through a restart.
    /// </summary>
    [Fact]
    public void The_yards_accident_is_answered_its_box_taken_and_its_daily_gift_claimed_once()
    {
        using var player = Play.As(Saves.YardFightBeforeItsAccident);
        TouchYardWhen(player, AccidentWaits, "the accident");
        player.Until(() => ServerYard(player).Slots[0].AccidentsAnswered.Count == 1, "the accident is answered");
        player.Until(() => Zone.stageNowPlayType == Fighting, "the fight goes on");
        var slot = ServerYard(player).Slots[0];
        Assert.Equal(
            slot.Ends!.Value.ToString("yyMMddHHmmss"),
            Dungeons
                .GetUserDungeonBoardStageDataBySlotIndex(Yard.Index, 0)
                .stageEndTime_DateTime.ToString("yyMMddHHmmss")
        );

        // The rest of the fight is finished now for the gems that its touch offers.
        long paid = player.Gems;
        player.Tap("Touch");
        player.Wait(0.3f);
        player.Tap("FinishNow");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the price");
        player.Tap(UiManager.Instance.GetUiPanelArr(e_UiPanel.QzCash)!.FindDeep("Button")!);
        player.Until(() => player.Gems < paid, "the gems paid");
        player.Until(() => Zone.stageNowPlayType == Won, "the fight is won");
        player.Wait(0.5f);
        player.Tap("Touch");
        DungeonBoardJourneys.TakeRewards(player);
        Assert.Equal(Mewbury.Content.Dungeons.StagesForTheDailyChest, ServerYard(player).DailyChecks);

        OpenEntry(player);
        player.Tap("DailyGift");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the daily gift");
        player.Wait(2);
        player.Tap(UiManager.Instance.Shown<Mewbury.Client.UI.UIPanelDGRewardScriptV2>(e_UiPanel.DGReward)!.bottomBtn);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGReward), "the gift is taken");
        player.Settle();
        Assert.True(ServerYard(player).DailyTaken);
        Assert.Equal(1, Dungeons.GetUserDungeonBoardData(Yard.Index).dailySuccess);

        player.Tap("DailyGift");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGItemInfo), "what the gift held");
        Assert.Single(player.Network.Modes, mode => mode == "stagerewarddaily");
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGItemInfo), "the gift's card closes");
        player.Tap("Exit");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry closes");
        player.Restart();
        Assert.Equal(1, Dungeons.GetUserDungeonBoardData(Yard.Index).dailySuccess);
    }

    /// <summary>
    /// A fight that the yard loses shows its villain standing over the party; a tap on the yard brings the party home and
    /// explains the loss, and the yard stands ready for the next fight with its villain waiting.
    /// </summary>
    [Fact]
    public void A_lost_fight_in_the_yard_keeps_its_villain_and_a_tap_brings_the_party_home()
    {
        using var player = Play.As(Saves.YardFightAboutToBeLost);
        int[] party = [.. ServerYard(player).Slots[0].Party];
        player.TapObject(Yard.EventObject);
        player.Until(() => Zone.stageNowPlayType == Fighting, "the fight shows");
        player.Until(() => Zone.stageNowPlayType == Lost, "the fight is lost", 60);
        player.Wait(0.5f);
        Assert.True(VillainStands(), "the villain stands over the lost fight");

        player.TapObject(Yard.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserGuide), "the loss is explained");
        player.Settle();
        Assert.All(party, id => Assert.Equal(0, player.Saved(account => account.Cats[id].Dungeon)));
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.UserGuide), "the explanation closes");
        player.Until(() => Zone.stageNowPlayType == Ready, "the yard is ready again");
        player.Wait(0.5f);
        Assert.True(VillainStands(), "the villain waits for the next fight");
        Assert.Empty(Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Yard.Index, 0).heroIndexList);
        player.Restart();
    }

    static bool VillainStands() =>
        Zone.monsterGroup.Children.Any(villain => villain.Exists() && villain.IsActiveInTree);
}
