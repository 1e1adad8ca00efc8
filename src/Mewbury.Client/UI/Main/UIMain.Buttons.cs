/*
 * Answers taps on the main screen's buttons, for the greater part by opening other panels. A
 * handler first drops the tap if the town is being edited or a full panel is marked open, and in
 * places also during a drag, a level-up or the tutorial. Clicks that can be tutorial steps go
 * through AsTutorialStep, while the shop shortcuts check with Passes and report to the tutorial
 * from OpenShopOf once their panel is there. The handlers share State.activeFullUI: it is set
 * before a full panel opens, and IsBusy reads it to refuse further taps.
 */
namespace Mewbury.Client.UI;

// The buttons that open other screens.
public sealed partial class UIMain
{
    const string BuildClick = "Build";
    const float AchievementsZ = -2000;
    const float HotelZ = -1000;

    Routine? Co_WaitDiscountRate;

    static bool IsBusy => State.activeFieldEditState || State.activeFullUI || State.activeFullDragUI;
    static bool IsBusyOrDragging => IsBusy || Ui.GetUIProductDragState();
    static bool IsLevelling => User.levelupChkStart;
    static bool TutorialRuns => Tutorial.TutorialState;
    static FieldUnitManager Units => FieldUnitManager.Instance;

    public void UIPanelBuilding()
    {
        // This comes ahead of the busy check, so a player above level 1 with no castle gets the
        // error even while another panel is open. At level 1 a castle count of 0 is let through,
        // and the shop opens.
        if (User.UserLevel > 1 && Units._fieldUnitShop_DB[UnitRules.CastleIndex].buildCount == 0)
            ReportMissingCastle();
        else if (!IsBusyOrDragging && !IsLevelling)
            AsTutorialStep(
                BuildClick,
                () =>
                {
                    Sfx.Click();
                    OpenBuildingShop().MenuCategoryClick(0);
                }
            );
    }

    public void UIPanelBuildingCastleSkin()
    {
        if (!IsBusy)
            AsTutorialStep(
                BuildClick,
                () => ExtraUtil.s_StartRoutine(this, ref Co_WaitDiscountRate, ShowSkinTab(OpenBuildingShop()))
            );
    }

    public void UIPanelNotice()
    {
        if (!IsBusy)
            Ui.GetUIPanelGameObjectActive(e_UiPanel.SellNotice);
    }

    public void UIPanelBoard()
    {
        // One name serves both the check here and the report in OpenShopOf, so the tutorial is
        // told of the same click that it let through.
        const string click = "DragonShopShotCutClick";
        if (IsBusyOrDragging || !Passes(click))
            return;
        Sfx.Click();
        OpenShopOf<UINotice>(
            Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_BOARD),
            e_UiPanel.SellNotice,
            click,
            (board, unit) => board.StartNotice(unit)
        );
    }

    public void UIPanelElephantshop()
    {
        const string click = "ElephantShopShotCutClick";
        if (IsBusy || !Passes(click))
            return;
        Sfx.Click();
        // The caravan is chosen before activeFullUI is set: with none to show, no panel opens, and
        // a flag left set would make IsBusy refuse the taps that follow.
        if (ChooseElephant() is not { } elephant)
        {
            ElephantShopAlramAction();
            return;
        }
        State.activeFullUI = true;
        OpenShopOf<UIElephantShop>(
            elephant,
            e_UiPanel.ElephantShop,
            click,
            (shop, unit) => shop.StartUIElephantShop(unit, true)
        );
    }

    public void UIPanelWhaleShop()
    {
        const string click = "WhaleShopShotCutClick";
        if (IsBusy || !Passes(click))
            return;
        Sfx.Click();
        OpenShopOf<UIWhaleShop>(
            Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_WHAEL_BOARD),
            e_UiPanel.WhaleShop,
            click,
            (shop, unit) => shop.StartUIWhaleShop(unit)
        );
    }

    public void UIPanelCraft()
    {
        if (!TutorialRuns && !IsBusy)
            Ui.Open<UIPanelCrafting>(e_UiPanel.Crafting).StartUIPanelCrafting();
    }

    public void UIPanelTraining()
    {
        if (TutorialRuns || IsBusy)
            return;
        // Set before the panel is asked for, since StartTraining runs only as a callback; a second
        // tap in between is refused by IsBusy.
        State.activeFullUI = true;
        Ui.OpenThen<UIPanelTrainingMainScript>(e_UiPanel.Training, StartTraining, loading: true);
    }

    public void UIPanelPost()
    {
        if (!IsBusyOrDragging && !IsLevelling)
            AsTutorialStep(
                "PostIconClick",
                () => Ui.OpenThen<UIPost>(e_UiPanel.Post, post => post.StartUIPost(), loading: true)
            );
    }

    public void UIPanelAchieve()
    {
        if (!IsBusy)
            AsTutorialStep(
                "AchieveIconClick",
                () =>
                {
                    OpenFull<UIPanelAchieveQz>(e_UiPanel.AchieveQz, AchievementsZ).StartUIPanelAchieveQz(false);
                    ShowAchieveTagCheck();
                }
            );
    }

    public void UIPanelAchievePeriod()
    {
        if (IsBusy)
            return;
        State.activeFullUI = true;
        Ui.GetUIPanelGameObjectActive(e_UiPanel.AchievePeriod).Get<ScaleTween>()?.Restart();
    }

    public void UIPanelInn()
    {
        if (!State.activeRealServer || IsBusy)
            return;
        Sfx.Click();
        OpenFull<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel, HotelZ, loading: true).StartHeroHotel(-1);
    }

    public void UIPanelSeasonEventShotcut()
    {
        if (!State.activeRealServer || IsBusy || TutorialRuns || !State.IsMyField)
            return;
        // A season event goes before a mini game when both are on; with both indexes at 0 the tap
        // opens nothing.
        if (SeasonEventManager.Instance.CurrentEventIndex != 0)
            Ui.Open<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent).StartSeasonEvent();
        else if (SeasonEventManager.Instance.CurrentMiniGameIndex != 0)
            Ui.Open<UIPanelMiniGameManagement>(e_UiPanel.EventManagement).StartMiniGameManagement();
    }

    public void OptionBtnClick()
    {
        if (!IsBusyOrDragging && !TutorialRuns && !IsLevelling && !AppClientManager.Instance.isExhibitionBuild)
            Ui.Open<UIPanelOption>(e_UiPanel.Option).StartOption();
    }

    public void CustomBtnClick()
    {
        if (!IsBusyOrDragging)
            AsTutorialStep(
                "CustomBtnClick",
                () =>
                {
                    // Checked inside the step rather than before it, so that in an exhibition
                    // build the tutorial still moves on although no panel opens.
                    if (!AppClientManager.Instance.isExhibitionBuild)
                        Ui.Open<UIPanelCharCustomize>(e_UiPanel.CharCustomize).StartUIPanelCharCustomize();
                }
            );
    }

    public void CatManageBtnClick() =>
        TutorialGate.OutsideTutorial(() => Ui.Open<UIPanelCatManager>(e_UiPanel.CatManager).Open());

    public void CostumeManageBtnClick() => TutorialGate.OutsideTutorial(() => UIPanelEquipCostumeMain.Get().StartUI(0));

    public void QuestBtnClick()
    {
        if (!IsBusyOrDragging && !IsLevelling)
            AsTutorialStep(
                "QuestBtnClick",
                () =>
                {
                    Sfx.Click();
                    Ui.OpenThen<UIPanelQuest>(e_UiPanel.Quest, quests => quests.StartUI(), loading: true);
                }
            );
    }

    public void GiftBtnClick()
    {
        // The click sounds before the check, so it is heard in a friend's town and during the
        // tutorial too, where the store stays shut.
        Sfx.Click();
        if (State.IsMyField && !TutorialRuns)
            Ui.Open<UIPanelStore>(e_UiPanel.Store).OpenAtDataIndex(0);
    }

    public void GuildChatBtnClick()
    {
        if (Guild.IsInGuild)
            GetChatScrt().ChatUiOpen();
    }

    public void BuffBtnClick() =>
        TutorialGate.OutsideTutorial(() =>
        {
            if (Data.gBuffCharDBData.buffState)
                UIPanelBuffPopup.Get().StartBuffPopup();
        });

    public void SystemNoticeBtnClcik() => TutorialGate.OutsideTutorial(() => UIPanelNewsPopup.Get().StartUI());

    public void PopupNoticeBtnClick()
    {
        if (!TutorialRuns)
            UIPanelPopupNotice.Get().StartUI(true, true, false, false);
    }

    public void ClickInviteFriend() => TutorialGate.OutsideTutorial(() => UIPanelPopupFriend.Get().StartUI());

    public void LikeBtnClick()
    {
        // The mark goes at once, without waiting for an answer to the message sent next.
        notLikedMark.SetActive(false);
        DBSendManager.Instance.DBSend_FriendLikeCount();
    }

    public void GuestBookClick()
    {
        if (!IsBusyOrDragging)
            TutorialGate.OutsideTutorial(() =>
            {
                var guestBook = Ui.Open<UIPanelGuestBook>(e_UiPanel.GuestBook);
                // Noted before the book starts, so that it starts with the update flag and the
                // comments already set for the town on show.
                NoteGuestBookOwner();
                guestBook.StartGeustBook();
            });
    }

    public void ExpPress()
    {
        if (!IsBusy && !IsLevelling)
            AsTutorialStep(
                "MyInfoIcon",
                () =>
                {
                    Sfx.Click();
                    var profile = Ui.Open<UIPanelUserInfo>(e_UiPanel.UserInfo, z: 0);
                    // The same button shows the player's own level at home, and the host's profile
                    // in a friend's town.
                    if (State.IsMyField)
                        profile.StartUIPanelUserLevel();
                    else
                        profile.StartUIPanelUserInfo(Host.friendUserId, true);
                }
            );
    }

    public void MyHome()
    {
        if (State.IsMyField || State.activeFullUI || !Passes("MyHomeBtnClick"))
            return;
        Sfx.Click();
        State.MoveMyTown();
    }

    static bool Passes(string click) => Tutorial.TutorialPassByValue(click);

    /// <summary>Acts unless the tutorial waits for another click, and then lets the tutorial go on.</summary>
    static void AsTutorialStep(string click, Action act)
    {
        if (!Passes(click))
            return;
        act();
        // Comes after the act and with the same name as the check, so a click that was refused
        // neither acts nor moves the tutorial on.
        Tutorial.TutorialNextStep(click);
    }

    /// <summary>
    /// For callers that need the panel's component straight away, to start it or pick a tab;
    /// OpenThen hands it to a callback instead.
    /// </summary>
    static T OpenFull<T>(e_UiPanel panel, float? z = null, bool loading = false)
        where T : Component, new()
    {
        State.activeFullUI = true;
        return Ui.Open<T>(panel, z, loading);
    }

    static UIBuilding OpenBuildingShop()
    {
        var shop = OpenFull<UIBuilding>(e_UiPanel.Building);
        // Started here, before the caller picks a category or the skin tab on the shop returned.
        shop.StartUIBuilding();
        return shop;
    }

    static IEnumerator ShowSkinTab(UIBuilding shop)
    {
        yield return Wait.While(() => Data.IsWaitDiscountInfo);
        shop.InitTabCastleSkin();
    }

    static void ReportMissingCastle() =>
        MessagePopup.Error(
            Lang.Text(Texts.TownDataBroken),
            Lang.Text(Texts.Confirm),
            DBSendManager.Instance.MoveStartScene,
            MessagePopup.Foremost
        );

    static void OpenShopOf<T>(FieldUnit? unit, e_UiPanel panel, string click, Action<T, FieldUnit> start)
        where T : Component, new()
    {
        // Without a unit in the town there is nothing to start the shop with, so the tap ends here
        // quietly.
        if (unit is not null)
            Ui.OpenThen<T>(panel, Start, loading: true);

        // Runs once the panel is there. The move flag is cleared before the shop starts, and the
        // tutorial hears of the click last, with the unit's own index and guid, when the shop is
        // already started.
        void Start(T shop)
        {
            FieldInputManager.Instance.obj_move_flag = false;
            start(shop, unit);
            Tutorial.TutorialMenuClickCheck(unit.unit_index, click, unit.guid, unit._unit_DB.tutorial);
        }
    }

    /// <summary>The first caravan that shows a balloon, or else the first that is not away.</summary>
    static FieldUnit? ChooseElephant()
    {
        // A missing board leaves a null in its place rather than shortening the array, because the
        // places are looked up by elephantKind below: kind 1 must stay elephantFieldUnit2.
        FieldUnit?[] caravans =
        [
            .. new[] { Data.elephantFieldUnit1, Data.elephantFieldUnit2, Data.elephantFieldUnit3 }.Select(board =>
                board.OrNull()?.fieldUnit
            ),
        ];
        if (Array.Find(caravans, caravan => caravan?.ItemBalloonBack_Prefab.Exists() == true) is { } calling)
            return calling;
        // Slots are tried in their listed order, and one without an order is passed over. The
        // first order with a shipping rate of 0 or less decides: a negative kind counts as 0, and
        // a kind of 3 or more gives null, which the caller answers with its alarm.
        foreach (var slot in SocialShopManager.Instance.elephantShopNum)
            if (
                Units._elephantshop_DB.TryGetValue(slot, out var order)
                && User.GetElephantShippingRate(order.elephantKind) <= 0
            )
                return caravans.ElementAtOrDefault(Math.Max(order.elephantKind, 0));
        // With no balloon and no order that qualifies, the first caravan is taken, which is null
        // if its board is missing.
        return caravans[0];
    }

    static void StartTraining(UIPanelTrainingMainScript training)
    {
        // One tab is shown: a new tag on TAB_HERO wins over one on TAB_HERO_B, and with neither
        // the tab of all heroes opens.
        if (User.GetMyNewTagState(NewTagTab.TAB_HERO))
            training.ShowHeroTab(true);
        else if (User.GetMyNewTagState(NewTagTab.TAB_HERO_B))
            training.ShowHeroBTab(true);
        else
            training.ShowHeroAllTab(true);
        training.Node.Get<ScaleTween>()?.Restart();
    }

    static void NoteGuestBookOwner()
    {
        // The tuple's order of guid, name and level is the order in which it is unpacked into the
        // book below.
        var owner = State.IsMyField
            ? (User.UserGuid, User.NickName, User.UserLevel)
            : (Host.friendUserId, Host.friendNickName, Host.friendLevel);
        var book = User.GuestBookInfo;
        // A guid of 0 means that no owner has been noted yet. After a visit to owner 9, opening
        // the book of 9 again keeps its comments, while opening that of 7 sets update, empties the
        // list and sets firstON. Name and level are taken over only on such a change.
        book.update = book.userGuid == 0 || book.userGuid != owner.Item1;
        if (book.update)
        {
            (book.userGuid, book.nickName, book.userLevel) = owner;
            book.commentsList.Clear();
            book.firstON = true;
        }
        User.GuestBookInfo = book;
    }
}
