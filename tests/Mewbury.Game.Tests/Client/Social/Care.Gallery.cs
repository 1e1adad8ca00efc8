/*
 * Stages the friend care, guest book, profile and nickname screens on saved towns and takes
 * pictures of them. An exhibit opens its panel or visits the mayor's town, waits until the data or
 * the scene's objects are there, and lets the picture settle before each shot. Where a screen
 * would need a particular answer or setting, the exhibit hands it over directly through the
 * panel's callback or the managers' fields.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class CareGallery
{
    /// <summary>
    /// Seconds given to a screen to come to rest. The method player.Settle() is a separate wait,
    /// and some exhibits use both.
    /// </summary>
    const float Settle = 1;

    /// <summary>A friend's town waiting for care, by day and by night, at the town's usual zoom.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void SpotsToTend(Player player)
    {
        // Fetched once, before the visit, so the wait below relies on the visit filling this same
        // list.
        var spots = FriendCareManager.Instance.friendCareWorkList;
        player.VisitTheMayor();
        // The count is tested as well because TrueForAll holds for an empty list, which would end
        // the wait before any spot exists.
        player.Until(() => spots.Count > 0 && spots.TrueForAll(work => work.fcare_GObj is not null), "the spots");
        var spot = spots[0].fcare_GObj;
        var unit = FieldUnitManager.Instance._fieldUnitList.Find(unit => unit.FriendCare_Prefab == spot)!;
        player.ZoomTo(TownScene.DefaultZoom);
        player.LookAt(unit.pos_x, unit.pos_z);
        player.Wait(Settle);
        player.Shot("day");
        // Time 0 brings the night, and the four seconds let the light change before the shot.
        EnviromentManager.Instance.gCurrentTime = 0;
        player.Wait(4);
        player.Shot("night");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void GuestBook(Player player)
    {
        player.Wait(Settle);
        UIPanelGuestBook.Open();
        // The flag stays up while the page is being fetched, so its fall marks the moment when
        // there is something to show.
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
        // Stands in for the server's answer. The id, level and name are the player's own, so that
        // the panel shows the profile as the own one.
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
                // No greeting written yet: the profile shows its own words in their place.
                friendMent = "",
            }
        );
        player.Wait(Settle);
        player.Shot("own");
        profile.ProfileMenu();
        player.Wait(Settle);
        player.Shot("own, photo menu");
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
        // The free change is withdrawn and a price of 100 set before the popup is started again,
        // so that the second shot shows the paid form.
        UserDataManager.Instance.IsNicknameChangeable = false;
        GameDataManager.Instance.gNickSwapCash = 100;
        UiManager.Instance.Open<UIPanelPopupNickName>(e_UiPanel.PopupNickName).StartChangeNickNamePopup();
        player.Wait(0.5f);
        player.Shot("paid");
    }

    /// <summary>A spot being tended, its gauge running, and the care's reward once every spot is done.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void Tending(Player player)
    {
        var care = FriendCareManager.Instance;
        player.VisitTheMayor();
        player.Until(
            () =>
                care.friendCareWorkList.Count > 0
                && care.friendCareWorkList.TrueForAll(work => work.fcare_GObj is not null),
            "the spots"
        );
        player.Settle();
        // Walks a copy, because a change to the list during the loop, such as a tended spot
        // leaving it, would make the enumeration throw.
        foreach (var work in care.friendCareWorkList.ToList())
        {
            var unit = FieldUnitManager.Instance.FieldUnitByGuid(work.fcare_unit_guid)!;
            player.LookAt(unit.pos_x, unit.pos_z);
            player.Tap(unit.cur_Prefab!);
            // The gauge is still running 1.5 seconds after the tap. With the three seconds below,
            // each spot gets 4.5 seconds to be finished before the next is tapped.
            player.Wait(1.5f);
            if (work.fcare_unit_guid == care.friendCareWorkList[0].fcare_unit_guid)
                player.Shot("gauge");
            player.Wait(3);
        }
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the care's reward");
        player.Wait(Settle);
        player.Shot("reward");
    }

    /// <summary>The own book with a thread opened under a neighbour's comment, and the list of barred writers.</summary>
    [Exhibit(nameof(Saves.FriendlyTown))]
    static void GuestBookThread(Player player)
    {
        player.Wait(Settle);
        UIPanelGuestBook.Open();
        player.Until(() => !UserDataManager.Instance.GuestBookInfo.update, "the first page");
        player.Wait(Settle);
        // A book without a visible comment skips the thread, and the exhibit goes on to the list
        // of barred writers.
        if (Node.Everywhere<GuestBookItem>().FirstOrDefault(row => row.Node.IsActiveInTree) is { } row)
        {
            // The button is looked for inside this row by its label, since the other rows carry
            // the same words.
            player.Tap(
                row.Node.AllInChildren<Button>()
                    .First(button => button.Label?.Text == Lang.Text(Texts.GuestBookReply))
                    .Node
            );
            player.Settle();
            player.Wait(Settle);
            player.Shot("thread");
            // Leaves the thread first, so that the list of barred writers is opened from the book
            // itself.
            player.Tap(Lang.Text(Texts.GuestBookBack));
            player.Wait(0.5f);
        }
        player.Tap(Lang.Text(Texts.GuestBookBlockList));
        player.Settle();
        player.Wait(Settle);
        player.Shot("barred");
    }
}
