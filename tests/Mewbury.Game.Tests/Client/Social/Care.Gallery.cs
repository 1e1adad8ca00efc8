using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class CareGallery
{
    const float Settle = 1;

    /// <summary>A friend's town waiting for care, by day and by night, at the town's usual zoom.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void SpotsToTend(Player player)
    {
        var spots = FriendCareManager.Instance.friendCareWorkList;
        player.VisitTheMayor();
        player.Until(() => spots.Count > 0 && spots.TrueForAll(work => work.fcare_GObj is not null), "the spots");
        var spot = spots[0].fcare_GObj;
        var unit = FieldUnitManager.Instance._fieldUnitList.Find(unit => unit.FriendCare_Prefab == spot)!;
        player.ZoomTo(TownScene.DefaultZoom);
        player.LookAt(unit.pos_x, unit.pos_z);
        player.Wait(Settle);
        player.Shot("day");
        EnviromentManager.Instance.gCurrentTime = 0;
        player.Wait(4);
        player.Shot("night");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void GuestBook(Player player)
    {
        player.Wait(Settle);
        UIPanelGuestBook.Open();
        player.Until(() => !UserDataManager.Instance.GuestBookInfo.update, "the first page");
        player.Wait(Settle);
        player.Shot("own book");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void OwnProfile(Player player)
    {
        player.Wait(Settle);
        var profile = UiManager.Instance.Open<UIPanelUserInfo>(e_UiPanel.UserInfo);
        profile.StartUIPanelUserLevel();
        var user = UserDataManager.Instance;
        profile.DBCallbackUserInfo(
            new()
            {
                friendUserId = (int)user.UserGuid,
                friendLevel = user.UserLevel,
                friendNickName = user.NickName,
                friendFriendsCount = 4,
                friendFollowCount = 7,
                friendTopVisitCount = 12,
                friendLikeCount = 9,
                friendGuildName = "0",
                lsatVisit = "261230101500",
                friendMent = "Welcome to my little harbour!",
            }
        );
        player.Wait(Settle);
        player.Shot("own");
    }

    /// <summary>A young town's own profile, whose guest book and daily bonus still wait for a level.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void YoungProfile(Player player)
    {
        player.Wait(Settle);
        UiManager.Instance.Open<UIPanelUserInfo>(e_UiPanel.UserInfo).StartUIPanelUserLevel();
        player.Wait(Settle);
        player.Shot("locked");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void NicknameChange(Player player)
    {
        player.Wait(Settle);
        UiManager.Instance.Open<UIPanelPopupNickName>(e_UiPanel.PopupNickName).StartChangeNickNamePopup();
        player.Wait(0.5f);
        player.Shot("free");
        UserDataManager.Instance.IsNicknameChangeable = false;
        GameDataManager.Instance.gNickSwapCash = 100;
        UiManager.Instance.Open<UIPanelPopupNickName>(e_UiPanel.PopupNickName).StartChangeNickNamePopup();
        player.Wait(0.5f);
        player.Shot("paid");
    }
}
