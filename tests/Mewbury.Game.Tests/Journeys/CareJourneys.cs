using Mewbury.Client.Characters;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class CareJourneys
{
    const long Mayor = NeighbourTables.MascotUserId;
    const string Comment = "What a lovely harbour!";

    static FriendCareManager Care => FriendCareManager.Instance;

    static long CaringNeighbour => NeighbourTables.UserIdOf(NeighbourTables.Find(2)!);

    /// <summary>The spot of a friend who waits for thanks in the own town, for care or for fighting the trouble.</summary>
    static FriendCareScript? SpotOf(long friend, int kind = CareReceived.Cared) =>
        Care
            .homeCareWorkList.Select(work => work.hcare_GObj.OrNull()?.Get<FriendCareScript>())
            .FirstOrDefault(spot =>
                spot?.cur_HomeCareFriend is { } waiting
                && (waiting.hcare_friendID, waiting.hcare_type) == (friend, kind)
            );

    static UICarePhotoScript? PhotoOf(long friend, int kind = CareReceived.Cared) =>
        SpotOf(friend, kind)?.cur_CarePhoto.OrNull()?.Get<UICarePhotoScript>();

    /// <summary>Waits for the photo of the neighbour who cared, and looks at the plot that it stands over.</summary>
    internal static void FindTheCaringNeighboursPhoto(Player player)
    {
        player.Until(() => PhotoOf(CaringNeighbour) is not null, "the photo of the neighbour who cared");
        var plot = UnitUnder(PhotoOf(CaringNeighbour)!);
        player.LookAt(plot.pos_x + 1, plot.pos_z + 1);
    }

    internal static void ThankTheCaringNeighbour(Player player) => player.Tap(PhotoOf(CaringNeighbour)!);

    static IEnumerable<UICarePhotoScript> Photos() =>
        Care
            .homeCareWorkList.Select(work =>
                work.hcare_GObj.OrNull()?.Get<FriendCareScript>()?.cur_CarePhoto.OrNull()?.Get<UICarePhotoScript>()
            )
            .OfType<UICarePhotoScript>();

    static Rect OnScreen(HitArea area) =>
        Rect.Between(UiRoot.WorldToScreen(area.WorldArea.Min), UiRoot.WorldToScreen(area.WorldArea.Max));

    static FieldUnit UnitUnder(UICarePhotoScript photo) =>
        FieldUnitManager.Instance._fieldUnitList.Find(unit =>
            unit.FriendCare_Prefab is { } spot && spot.Get<FriendCareScript>()?.cur_CarePhoto == photo.Node
        ) ?? throw new JourneyFailure("The photo stands on no building.");

    /// <summary>Tends every spot of a neighbour's town that is being visited; the counter counts the spots tended.</summary>
    static void TendEverySpot(Player player)
    {
        AwaitTheSpots(player);
        int done = Care.friendCareState.fcs_completeCnt;
        foreach (var work in OpenSpots.ToList())
        {
            Tend(player, work);
            var main = UIMain.Current;
            Assert.Equal(
                ($"{++done}", $"{Care.friendCareState.fcs_totalCnt}"),
                (main.friendCareCount.Text, main.friendCareTotCount.Text)
            );
        }
        player.Until(
            () => Care.friendCareState.fcs_completeCnt == Care.friendCareState.fcs_totalCnt,
            "every spot tended"
        );
    }

    /// <summary>Waits for the mayor's gift to stand in the own town, and looks at it.</summary>
    internal static FieldTouchObject AwaitTheMayorsGift(Player player)
    {
        FieldTouchObject? MayorsGift() =>
            SocialGiftManager
                .Instance.GetSocialGiftGroup()
                .Children.Select(gift => gift.Get<FieldTouchObject>())
                .FirstOrDefault(gift => gift?.cur_socialGiftTypeDB.gift_friend.hcare_friendID == Mayor);
        player.Until(() => MayorsGift() is not null, "the mayor's gift");
        var gift = MayorsGift()!;
        player.LookAt((int)gift.Node.Position.X, -(int)gift.Node.Position.Z);
        return gift;
    }

    internal static void OpenTheGift(Player player, FieldTouchObject gift) =>
        player.Tap(gift.friendPhoto_Gobj!.Require<FriendCareScript>().cur_CarePhoto!);

    /// <summary>The mayor has sent the player a gift, which stands first on the beach.</summary>
    internal static Save MayorsGiftSent(Save town) =>
        town.With(account =>
        {
            var senders = account.State<GiftBox>().Senders;
            senders.Remove(Mayor);
            senders.Insert(0, Mayor);
        });

    static IEnumerable<s_FriendCareWork> OpenSpots =>
        Care.friendCareWorkList.Where(work => work.fcare_state == s_FriendCareWork.Open);

    static void AwaitTheSpots(Player player) =>
        player.Until(
            () =>
                Care.friendCareWorkList.Count > 0
                && Care.friendCareWorkList.TrueForAll(work => work.fcare_GObj is not null),
            "the care spots"
        );

    /// <summary>Goes to the mayor's town from the friend list, and waits for its care spots.</summary>
    internal static void VisitTheMayorsSpots(Player player)
    {
        player.VisitTheMayor();
        AwaitTheSpots(player);
    }

    internal static void TendTheFirstSpot(Player player) => Tend(player, OpenSpots.First());

    /// <summary>Taps the spot on its workshop, as the player sees it standing there, and waits out its gauge.</summary>
    static void Tend(Player player, s_FriendCareWork work)
    {
        var unit = FieldUnitManager.Instance.FieldUnitByGuid(work.fcare_unit_guid)!;
        int done = Care.friendCareState.fcs_completeCnt;
        player.LookAt(unit.pos_x + 1, unit.pos_z + 1);
        player.Tap(work.fcare_GObj!);
        player.Until(() => Care.friendCareState.fcs_completeCnt > done, $"the spot on the {unit._unit_DB.name} tended");
        player.Settle();
    }

    /// <summary>The first neighbour after the mayor, whose profile opens a guest book, as the mayor's does not.</summary>
    static readonly NeighbourRow Host = NeighbourTables.Rows.First(row => row.Index != NeighbourTables.MascotIndex);

    static Save WithTheHost(Save town) =>
        town.With(account => account.Friendships.Friends.Add(NeighbourTables.UserIdOf(Host)));

    /// <summary>Goes to the host's town by the host's entry on the friends' tab.</summary>
    static void VisitTheHost(Player player)
    {
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
        player.Tap(Host.Nickname);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the host's town");
        player.Settle();
        if (player.Dialogue is not null)
            player.ReadDialogue();
    }

    /// <summary>
    /// An error that sends the player back to the title while the photos of the friends who cared are still being put
    /// up leaves none of them floating over the title, and the town has them all again once it is entered.
    /// </summary>
    [Fact]
    public void A_return_to_the_title_while_the_carers_photos_go_up_leaves_none_over_the_title()
    {
        using var player = Play.As(Saves.GrownTown);
        Assert.NotEqual(Care.homeCareFriendList.Count, Care.homeCareWorkList.Count);
        DBSendManager.Instance.MoveStartScene();
        player.Until(() => Node.Named(StartSceneController.ReadyButton) is not null, "the title");
        player.Wait(2);
        Assert.Null(Node.Named(UICarePhotoScript.Path));
        player.GoToTown();
        player.Until(() => Care.homeCareWorkList.Count == Care.homeCareFriendList.Count, "every carer's photo");
    }

    /// <summary>
    /// A town asks for one favour at a time: its night trouble waits while its care is open, and once the care is done
    /// the next visit finds the trouble as far as it was searched, here with everybody found and the play waiting.
    /// </summary>
    [Fact]
    public void A_town_s_night_trouble_waits_for_its_care_and_then_goes_on_from_what_was_found()
    {
        using var player = Play.As(Saves.GrownTown);
        var night = NightActionManager.Instance;
        player.Server.Edit(
            player.User.UserGuid,
            account =>
                account.State<NightTroubles>().ByFriend[Mayor] = new()
                {
                    Day = account.Now.Date,
                    Action = NightActions.All[0].Index,
                    Found = NightAction.ToFind,
                }
        );
        VisitTheMayorsSpots(player);
        player.Wait(2);
        // The mark of a spot waiting for care stays until the spot is tended.
        Assert.All(
            OpenSpots,
            work => Assert.True(work.fcare_GObj!.Get<FriendCareScript>()!.cur_PlayCareEffect.OrNull() is not null)
        );
        Assert.False(night.playNightAction);
        Assert.DoesNotContain(e_UiPanel.ActionText, player.OpenScreens);

        TendEverySpot(player);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the care's reward");
        player.Tap(Lang.Text(Texts.Ok));
        player.Tap(Lang.Text(Texts.MainHome));
        player.Until(() => StateManager.Instance.IsMyField && Game.IsInTown, "home");
        player.VisitTheMayor();
        player.Until(() => Node.Named("NightPlay") is { IsActiveInTree: true }, "the night's play button");
        Assert.Equal(NightAction.ToFind, night.nowFirstCharKillCount);
        Assert.DoesNotContain(e_UiPanel.ActionText, player.OpenScreens);
        player.GoHome();
        player.Restart();
    }

    [Fact]
    public void A_visit_cares_for_the_mayor_s_town_and_signs_its_book_and_at_home_a_gift_and_the_own_book_wait()
    {
        using var player = Play.As(WithTheHost(MayorsGiftSent(Saves.GrownTown)));
        player.VisitTheMayor();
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
        player.GoHome();
        VisitTheHost(player);
        player.SignTheGuestBook(Comment);
        player.GoHome();
        var gift = AwaitTheMayorsGift(player);
        long points = player.User.GetSocialPoint;
        OpenTheGift(player, gift);
        player.Until(() => player.User.GetSocialPoint > points, "the gift's points");
        Assert.DoesNotContain(
            Mayor,
            player.Server.Read(player.User.UserGuid, account => account.ReadState<GiftBox>().Senders)
        );

        player.OpenTheGuestBook();
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.GuestBook), "the book to close");

        // Back on the own profile, which the book was opened from.
        player.Tap(Pencil());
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

    /// <summary>
    /// A new name that the server turns down, for a reason it gives no words of its own for as for a name that is
    /// taken, is told under the input: the popup stays open and the name stays as it was.
    /// </summary>
    [Theory]
    [InlineData(ReturnCodes.NicknameTaken)]
    [InlineData(77)]
    public void A_name_turned_down_by_the_server_is_told_under_the_input(int code)
    {
        using var player = Play.As(Saves.GrownTown);
        player.Expect("DBCallBack_SwapNickName");
        string before = player.User.NickName;
        player.OpenProfile();
        player.Tap(Pencil());
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNickName), "the name popup");
        player.Network.Refuse("nickswap", code);
        player.Tap(Lang.Text(Texts.NicknameHint));
        player.Type("Whiskers");
        player.Tap(Lang.Text(Texts.NicknameChange));
        player.Tap(Lang.Text(Texts.Ok));
        player.Settle();

        Assert.True(player.Sees(Lang.Text(Texts.NicknameRefused)), "the refusal under the input");
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupNickName));
        Assert.Equal(before, player.User.NickName);
        Assert.Equal(before, player.Server.Read(player.User.UserGuid, account => account.Profile.Nickname));
    }

    /// <summary>Visits the mayor, tends every spot of the mayor's town, and waits for the care's reward to pop up.</summary>
    static void EarnTheMayorsCareReward(Player player)
    {
        player.VisitTheMayor();
        TendEverySpot(player);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the care's reward");
    }

    /// <summary>The reward of a care, taken by its OK in the mayor's town, is still counted once the game starts again.</summary>
    [Fact]
    public void A_care_reward_survives_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        long before = player.Gold;
        EarnTheMayorsCareReward(player);
        var row = CareTables.Find(Care.friendCareState.fcs_care_num)!;
        // The popup has counted the reward in as it opened: the gold the town shows is what the server must keep.
        long gold = player.Gold;
        Assert.Equal(e_RewardType.Gold, row.Completion.Kind);
        Assert.Equal(before + row.Spots * row.StepGold + row.Completion.Amount, gold);
        player.Wait(1);
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the reward taken");
        player.Tap(Lang.Text(Texts.MainHome));
        player.Until(() => StateManager.Instance.IsMyField && Game.IsInTown, "home");
        player.Restart();
        Assert.Equal(gold, player.Gold);
    }

    /// <summary>The popup of a care's reward has no cross: Escape takes the reward as its OK does, and it flies home.</summary>
    [Fact]
    public void Escape_takes_a_care_s_reward_as_its_ok_does()
    {
        using var player = Play.As(Saves.GrownTown);
        EarnTheMayorsCareReward(player);
        player.Wait(1);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the reward taken");
        player.Wait(2);
        Assert.True(player.Sees(Numerals.Grouped(player.Gold)), "the gold counter counted the reward in");
        player.Tap(Lang.Text(Texts.MainHome));
        player.Until(() => StateManager.Instance.IsMyField && Game.IsInTown, "home");
        player.Restart();
    }

    [Fact]
    public void An_advert_after_a_care_pays_its_reward_once_more_on_both_ends()
    {
        using var player = Play.As(Saves.GrownTown);
        EarnTheMayorsCareReward(player);
        var row = CareTables.Find(Care.friendCareState.fcs_care_num)!;
        long gold = player.Gold;

        player.Tap(Lang.Text(Texts.WatchAdForDouble));
        player.WatchAdvert();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the advert's reward");

        Assert.Equal(e_RewardType.Gold, row.Completion.Kind);
        long doubled = gold + row.Completion.Amount;
        Assert.Equal(doubled, player.Gold);
        Assert.True(
            player.Server.Read(player.User.UserGuid, account => account.ReadState<CareGiven>().ByTown[Mayor].AdWatched)
        );
        player.Tap(Lang.Text(Texts.MainHome));
        player.Until(() => StateManager.Instance.IsMyField && Game.IsInTown, "home");
        player.Restart();
        Assert.Equal(doubled, player.Gold);
    }

    /// <summary>
    /// The first day from the stage's dawn on which the mayor's care pays its completion in this kind, and no night
    /// trouble stands in the way of the care.
    /// </summary>
    static DateTimeOffset DayWhenTheMayorPays(e_RewardType kind) =>
        Enumerable
            .Range(0, 2 * CareTables.Rows.Length * NightActions.All.Length)
            .Select(days => Stage.Dawn.AddDays(days))
            .First(day =>
                CareTables.Find(CareRequests.NumberOf(Mayor, day.UtcDateTime))!.Completion.Kind == kind
                && new NightTroubles().In(Mayor, day.UtcDateTime).Action == 0
            );

    [Fact]
    public void A_care_that_pays_social_points_grants_them_on_both_ends_and_they_outlast_a_restart()
    {
        using var player = Play.OnDay(DayWhenTheMayorPays(e_RewardType.SocialPoint), Saves.GrownTown);
        player.VisitTheMayor();
        var row = CareTables.Find(Care.friendCareState.fcs_care_num)!;
        Assert.Equal(e_RewardType.SocialPoint, row.Completion.Kind);
        long before = player.User.GetSocialPoint;
        TendEverySpot(player);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the care's reward");
        long points = player.User.GetSocialPoint;
        long earned = row.Spots * row.StepPoints + row.Completion.Amount;
        Assert.True(points >= before + earned, $"{before} points became {points}");
        player.Tap(Lang.Text(Texts.Ok));

        player.Tap(Lang.Text(Texts.MainHome));
        player.Until(() => StateManager.Instance.IsMyField && Game.IsInTown, "home");
        Assert.Equal(points, player.Server.Read(player.User.UserGuid, account => account.Wallet.SocialPoints));
        player.Restart();
        Assert.Equal(points, player.User.GetSocialPoint);
    }

    [Fact]
    public void A_visitor_takes_back_the_own_comment_once_the_confirmation_says_yes()
    {
        using var player = Play.As(WithTheHost(Saves.GrownTown));
        VisitTheHost(player);
        player.SignTheGuestBook(Comment);
        player.OpenTheGuestBook();
        var own = Node.Everywhere<GuestBookItem>().First(item => item.guestBookMessage.comments == Comment);
        player.Tap(own.Node.AllInChildren<Button>().First(button => button.Clicked == (Action)own.DeleteBtnClick));
        player.Until(() => UiManager.Instance.IsOnTop(e_UiPanel.Popup), "the question");
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(
            () => !player.User.GuestBookInfo.commentsList.Exists(post => post.comments == Comment),
            "the comment taken back"
        );
        Assert.True(UiManager.Instance.IsOnTop(e_UiPanel.GuestBook));
        player.CloseTheGuestBook();
        player.GoHome();
        player.Restart();
    }

    [Fact]
    public void Below_the_level_of_the_town_screenshot_the_profile_names_the_level_that_opens_it()
    {
        using var player = Play.As(Saves.YoungTown);
        int level = player.User.UserLevel;
        Assert.True(level < GameDataManager.Instance.FriendBtnLevel, "the screenshot is still locked");
        player.OpenProfile();

        string[] shown =
        [
            .. Node.Everywhere<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.Text),
        ];
        Assert.Contains(Lang.Text(Texts.UpgradeFromLevel, GameDataManager.Instance.FriendBtnLevel), shown);
        Assert.DoesNotContain(Lang.Text(Texts.UpgradeFromLevel, level), shown);
    }

    /// <summary>
    /// A neighbour's profile names the neighbour's level, not the player's, nor the level it started with, and keeps the
    /// count of the player's own greeting to the player's profile.
    /// </summary>
    [Fact]
    public void A_neighbour_s_profile_shows_the_neighbour_s_level_without_the_greeting_s_count()
    {
        using var player = Play.As(Saves.GrownTown);
        player.OpenProfile();
        Assert.True(player.Sees(Lang.Text(Texts.LevelShort, player.User.UserLevel)));
        player.Back();
        player.VisitTheMayor();
        player.Tap(UIMain.Current.friendTexture);
        var profile = player.Screen<UIPanelUserInfo>();
        player.Until(() => profile.blockTouch, "the mayor's profile");
        player.Wait(1);

        int level = profile.infoData.friendLevel;
        Assert.NotEqual(player.User.UserLevel, level);
        Assert.True(player.Sees(Lang.Text(Texts.LevelShort, level)), $"the mayor's level {level} is not shown");
        Assert.False(
            player.Sees(Lang.Text(Texts.LevelShort, player.User.UserLevel)),
            "the player's own level stands on the mayor's profile"
        );
        Assert.DoesNotContain(Controls.ShownTexts(), text => text.EndsWith($"/{TextRules.LongestGreeting}"));
        player.Back();
    }

    /// <summary>The profile's answer from the server fills it in, and leaves the name's button to the level gate.</summary>
    [Theory]
    [InlineData(nameof(Saves.Fresh), false)]
    [InlineData(nameof(Saves.GrownTown), true)]
    public void The_name_can_be_changed_from_the_profile_only_from_its_level(string save, bool offered)
    {
        using var player = Play.As(Saves.Named(save));
        Assert.Equal(offered, player.User.UserLevel >= GameDataManager.Instance.SwapNickNameLevel);
        player.Tap("MyInfoIcon");
        var profile = player.Screen<UIPanelUserInfo>();
        player.Until(() => profile.blockTouch, "the profile's answer");
        player.Wait(1);

        var pencils = Pencils().ToList();
        Assert.Equal(offered ? 1 : 0, pencils.Count);
        if (!offered)
            return;
        player.Tap(pencils[0]);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNickName), "the name popup");
    }

    [Fact]
    public void A_locked_guest_book_is_named_beside_the_level_that_opens_it()
    {
        using var player = Play.As(Saves.YoungTown);
        Assert.True(player.User.UserLevel < GameDataManager.Instance.FriendBtnLevel, "the guest book is still locked");
        player.OpenProfile();

        var shown = Node.Everywhere<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.Text);
        Assert.Contains(Lang.Text(Texts.GuestBookTitle), shown);
    }

    /// <summary>Without a photo the profile's round portrait, its largest picture, shows the main screen's portrait.</summary>
    [Fact]
    public void Without_a_photo_the_profile_portrait_shows_the_players_own_cat_as_the_main_screen_does()
    {
        using var player = Play.As(Saves.YoungTown);
        var profile = player.OpenProfile();

        var portrait = profile
            .Node.AllInChildren<Picture>()
            .Where(picture => picture.Node.IsActiveInTree && picture.Texture is not null)
            .MaxBy(picture => picture.Width)!;
        Assert.Same(UIMain.Current.userTexture.Texture, portrait.Texture);
        Assert.DoesNotContain(
            profile.Node.AllInChildren<Sprite>(),
            sprite => sprite.Node.IsActiveInTree && sprite.SpriteName == "social_profile_icon"
        );
    }

    [Fact]
    public void The_profile_makes_way_for_the_picture_picker_to_one_click()
    {
        using var player = Play.As(Saves.YoungTown);
        player.OpenProfile();
        Assert.Equal(1, player.ClicksDuring(() => player.Tap(Lang.Text(Texts.ProfilePicture))));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserProfile), "the picture picker");
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.UserInfo));
    }

    [Fact]
    public void A_tap_on_the_photo_over_a_plot_thanks_the_neighbour_who_cared_once_and_one_on_a_night_fighter_sends_them_home()
    {
        using var player = Play.As(Saves.FriendlyTown);
        player.Until(() => PhotoOf(CaringNeighbour) is not null, "the photo of the neighbour who cared");
        var photo = PhotoOf(CaringNeighbour)!;
        var plot = UnitUnder(photo);
        Assert.Equal(Buildings.FarmPlot.Index, plot.unit_index);
        player.LookAt(plot.pos_x + 1, plot.pos_z + 1);
        long gold = player.Gold;

        var centre = UiRoot.WorldToScreen(photo.Node.GetInChildren<HitArea>()!.WorldArea.Center);

        player.Tap(photo);
        player.Until(() => player.Gold == gold + CareTables.ThanksGold, "the neighbour's thanks");
        Assert.False(UiManager.Instance.GetUIProductDragState(), "the tap on the photo opened the plot's ring");
        Assert.DoesNotContain(
            new Carer(CaringNeighbour, CareReceived.Cared),
            player.Saved(account => account.ReadState<CareReceived>().Carers)
        );

        // The photo goes, or stays with the stand-in picture while more friends wait than there are buildings for
        // them; either way it is thanked once.
        Assert.False(Controls.At(centre)?.IsWithin(photo.Node) ?? false, "the photo still takes the pointer");

        // The mayor fought the night's trouble and stands in the town with a photo, and leaves once thanked.
        player.Until(() => PhotoOf(Mayor, CareReceived.FoughtTrouble) is not null, "the mayor's photo");
        var mayor = SpotOf(Mayor, CareReceived.FoughtTrouble)!.Node.Parent!;
        player.LookAt((int)mayor.Position.X, -(int)mayor.Position.Z);
        player.Tap(PhotoOf(Mayor, CareReceived.FoughtTrouble)!);
        player.Until(() => player.Gold == gold + 2 * CareTables.ThanksGold, "the mayor's thanks");
        player.Until(() => !mayor.Exists(), "the mayor goes");

        // A tap where the photo stood reaches the plot again.
        player.Visit(plot);
        Assert.True(
            UiManager.Instance.GetUIProductDragState() || FieldInputManager.Instance.cur_UIBuildingTime.IsActive,
            "the plot answers the tap"
        );
        player.Restart();
        Assert.DoesNotContain(CaringNeighbour, Care.homeCareFriendList.Select(friend => friend.hcare_friendID));
        Assert.DoesNotContain(Mayor, Care.homeNightActFriendList.Select(friend => friend.hcare_friendID));
        Assert.Equal(gold + 2 * CareTables.ThanksGold, player.Gold);
    }

    [Fact]
    public void The_photo_over_a_plot_that_is_being_built_takes_its_tap_once_the_plot_is_built()
    {
        var building = TimeSpan.FromHours(1);
        using var player = Play.As(
            Saves.FriendlyTown.With(account =>
                account.Town.Units.First(unit => unit.Index == Buildings.FarmPlot.Index).BuiltAt =
                    account.Now + building
            )
        );
        player.Until(() => PhotoOf(CaringNeighbour) is not null, "the photo of the neighbour who cared");
        var photo = PhotoOf(CaringNeighbour)!;
        var plot = UnitUnder(photo);
        Assert.True(plot.IsInScaffold);
        player.LookAt(plot.pos_x + 1, plot.pos_z + 1);
        Assert.False(player.CanReach(photo), "the photo over the scaffold");

        player.Skip(building);
        player.OpenBuilding(plot);
        long gold = player.Gold;
        player.LookAt(plot.pos_x + 1, plot.pos_z + 1);
        player.Tap(photo);
        player.Until(() => player.Gold == gold + CareTables.ThanksGold, "the neighbour's thanks");
        player.Restart();
    }

    /// <summary>
    /// A newcomer's plots carry the photos of the neighbours who cared for them. While the lessons point at the plots the
    /// photos fade, so that the finger's ring goes round the plot and not round a photo, and they come back after.
    /// </summary>
    [Fact]
    public void The_photos_over_the_plots_fade_while_the_lessons_point_at_the_plots()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial(untilStep: 150);
        player.Wait(0.5f);
        Assert.NotEmpty(Photos());
        Assert.All(Photos(), photo => Assert.True(DiscOf(photo).Alpha < 0.5f, "the photo fades during the lesson"));
        player.FollowTutorial();
        player.Wait(0.5f);
        Assert.All(Photos(), photo => Assert.Equal(1, DiscOf(photo).Alpha));
    }

    /// <summary>The buttons of the profile that change the name.</summary>
    static IEnumerable<Button> Pencils() =>
        Node.Everywhere<Button>()
            .Where(button => button.Node.IsActiveInTree && button.Icon?.SpriteName == "profile_pencil");

    internal static Button Pencil() => Pencils().First();

    static Sprite DiscOf(UICarePhotoScript photo) => photo.Node.GetInChildren<Sprite>()!;

    [Fact]
    public void A_ready_balloon_over_a_photo_takes_the_tap_and_the_photo_steps_aside_while_a_plot_s_ring_is_up()
    {
        using var player = Play.As(
            Saves.RipeTown.With(account => account.State<CareReceived>().Add(CaringNeighbour, CareReceived.Cared))
        );
        player.Until(() => PhotoOf(CaringNeighbour) is not null, "the photo of the neighbour who cared");
        player.LookAt(33, 8);
        player.Settle();
        var (balloon, photo, overlap) = (
            from unit in player.Units
            where unit.ProductItemBalloon.Exists()
            let area = unit.ProductItemBalloon!.Require<HitArea>()
            where area.Enabled
            from each in Photos()
            let both = OnScreen(area).Intersect(OnScreen(each.Node.GetInChildren<HitArea>()!))
            where both.Width > 4 && both.Height > 4
            select (unit, each, both)
        ).FirstOrDefault();
        Assert.True(balloon is not null, "No ready balloon overlaps a photo.");
        Assert.True(Controls.At(overlap.Centre)?.IsWithin(balloon.ProductItemBalloon!), "the balloon is beneath");

        player.Tap(overlap.Centre);
        player.Until(() => !balloon.ProductItemBalloon.Exists(), "the balloon is collected");
        Assert.True(photo.Node.Exists());
        Assert.Contains(
            new Carer(CaringNeighbour, CareReceived.Cared),
            player.Saved(account => account.ReadState<CareReceived>().Carers)
        );

        // While a plot's ring is up a press on a plot begins its sweep, so the photo lets it through.
        var onPlot = PhotoOf(CaringNeighbour)!;
        player.Visit(UnitUnder(onPlot));
        Assert.True(UiManager.Instance.GetUIProductDragState(), "the harvest ring");
        // and it fades, so that the plots under it show.
        player.Wait(0.5f);
        Assert.True(DiscOf(onPlot).Alpha < 0.5f, "the photo fades while the ring is up");
        var centre = UiRoot.WorldToScreen(onPlot.Node.GetInChildren<HitArea>()!.WorldArea.Center);
        Assert.False(Controls.At(centre)?.IsWithin(onPlot.Node) ?? false, "the photo takes the pointer over the ring");
        long gold = player.Gold;
        player.Tap(centre);
        Assert.Equal(gold, player.Gold);
        Assert.True(onPlot.Node.Exists());
        player.Restart();
    }
}
