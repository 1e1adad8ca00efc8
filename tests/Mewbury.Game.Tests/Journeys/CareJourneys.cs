using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class CareJourneys
{
    const long Mayor = NeighbourTables.MascotUserId;
    const string Comment = "What a lovely harbour!";

    static FriendCareManager Care => FriendCareManager.Instance;

    /// <summary>Goes to the mayor's town from the friend list, where the mayor is always first.</summary>
    static void VisitTheMayor(Player player)
    {
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
        player.Tap(NeighbourTables.Find(NeighbourTables.Rows[0].Index)!.Nickname);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the mayor's town");
    }

    static void TendEverySpot(Player player)
    {
        player.Until(
            () =>
                Care.friendCareWorkList.Count > 0
                && Care.friendCareWorkList.TrueForAll(work => work.fcare_GObj is not null),
            "the care spots"
        );
        foreach (var work in Care.friendCareWorkList.Where(work => work.fcare_state == s_FriendCareWork.Open).ToList())
        {
            // The town input hands a touched workshop to the care; some workshops stand where no tap reaches them.
            var unit = FieldUnitManager.Instance.FieldUnitByGuid(work.fcare_unit_guid)!;
            Care.Touch_Care_Unit(unit.guid, unit.unit_index);
            player.Wait(6);
        }
        player.Until(
            () => Care.friendCareState.fcs_completeCnt == Care.friendCareState.fcs_totalCnt,
            "every spot tended"
        );
    }

    static void WriteInTheGuestBook(Player player)
    {
        UIPanelGuestBook.Open();
        player.Until(() => !player.User.GuestBookInfo.update, "the mayor's guest book");
        player.Tap(Lang.Text(Texts.GuestBookWriteHint));
        player.Type(Comment);
        player.Tap(Lang.Text(Texts.GuestBookSend));
        player.Until(
            () => player.User.GuestBookInfo.commentsList.Exists(post => post.comments == Comment),
            "the comment"
        );
        player.Back();
    }

    [Fact]
    public void A_visit_cares_for_the_mayor_s_town_and_signs_its_book_and_at_home_a_gift_and_the_own_book_wait()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Server.Edit(player.User.UserGuid, account => account.State<GiftBox>().Receive(Mayor));
        VisitTheMayor(player);
        var row = CareTables.Find(Care.friendCareState.fcs_care_num)!;
        long gold = player.Gold;
        TendEverySpot(player);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the care's reward");
        player.Tap(Lang.Text(Texts.Ok));
        Assert.True(player.Gold >= gold + row.Spots * row.StepGold);
        Assert.Equal(
            row.Spots,
            player.Server.Read(player.User.UserGuid, account => account.ReadState<CareGiven>().ByTown[Mayor].Done)
        );
        WriteInTheGuestBook(player);

        player.Tap(Lang.Text(Texts.MainHome));
        player.Until(() => StateManager.Instance.IsMyField && Game.IsInTown, "home");
        var gifts = SocialGiftManager.Instance;
        FieldTouchObject? MayorsGift() =>
            gifts
                .GetSocialGiftGroup()
                .Children.Select(gift => gift.Get<FieldTouchObject>())
                .FirstOrDefault(gift => gift?.cur_socialGiftTypeDB.gift_friend.hcare_friendID == Mayor);
        player.Until(() => MayorsGift() is not null, "the mayor's gift");
        long points = player.User.GetSocialPoint;
        MayorsGift()!.TouchOnPlay();
        player.Until(() => player.User.GetSocialPoint > points, "the gift's points");
        Assert.DoesNotContain(
            Mayor,
            player.Server.Read(player.User.UserGuid, account => account.ReadState<GiftBox>().Senders)
        );

        UIPanelGuestBook.Open();
        player.Until(() => !player.User.GuestBookInfo.update, "the own guest book");
        player.Back();

        var profile = UiManager.Instance.Open<UIPanelUserInfo>(e_UiPanel.UserInfo);
        profile.StartUIPanelUserLevel();
        player.Wait(1);
        profile.NickNameChangeBtnClick();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNickName), "the name popup");
        player.Tap(Lang.Text(Texts.NicknameHint));
        player.Type("Whiskers");
        player.Tap(Lang.Text(Texts.NicknameChange));
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => player.User.NickName == "Whiskers", "the new name");
        Assert.Equal("Whiskers", player.Server.Read(player.User.UserGuid, account => account.Profile.Nickname));
        player.Back();

        long[] Waiting() => [.. Care.homeCareFriendList.Select(friend => friend.hcare_friendID).Order()];
        var waiting = Waiting();
        player.Restart();
        Assert.Equal("Whiskers", player.User.NickName);
        Assert.Equal(waiting, Waiting());
    }
}
