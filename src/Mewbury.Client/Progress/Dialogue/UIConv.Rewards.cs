/*
 * Takes a dialogue line's reward from display to delivery. ConvRewardPop fills the box through
 * Describe, then Book changes the player's local state and, with a real server, reports the reward
 * or adopts the cat. Two fields carry state between calls: rewardUiEventData keeps the reward
 * until FlyWaitingReward sends it off, and rewardExp keeps experience until ConvRewardCallBack
 * adds it. The wait flag on Lines goes up before each server call, and ConvRewardCallBack lowers
 * it. The display helpers mostly switch parts on, so ClearRewardBox is needed to hide the pictures
 * of an earlier reward.
 */
namespace Mewbury.Client.Progress;

// A line's reward: shown in a box, booked, and flown to its counter when the next line opens.
public sealed partial class UIConv
{
    const int StarGap = 29;
    const int AnyCatSlot = -1;

    /// <summary>
    /// A reward's value picks an entry by its place, counted from 1, so reordering this list
    /// changes what existing dialogue rows announce.
    /// </summary>
    static readonly (string Icon, int Title)[] NewMenus =
    [
        ("main_btn_1_1", Texts.NewMenuBuild),
        ("main_sell_alram_btn", Texts.NewMenuOrders),
        ("main_btn_9_1", Texts.NewMenuFriends),
        ("main_btn_6_1", Texts.NewMenuCats),
        ("main_btn_5_2", Texts.NewMenuMarket),
        ("main_btn_12", Texts.NewMenuGuild),
    ];

    /// <summary>
    /// The reward last shown and not yet flown; it goes back to default once it has flown or turns
    /// out not to be given.
    /// </summary>
    public s_RewardItemData rewardUiEventData;

    /// <summary>Experience that is added once the server has confirmed it.</summary>
    int rewardExp;

    public void ConvRewardPop(FieldConvData_DB line)
    {
        // Drops experience left from an earlier line, so that this line's callback cannot add it.
        rewardExp = 0;
        Sfx.Play(Sounds.Gift);
        // Only a cat's reward turns the stars on again, in Describe.
        heroStarGroup.SetActive(false);
        convReward.SetActive(true);
        convReward.Bounce(SlideSeconds);
        // A special quest hides this label, so it has to be switched back on for the next reward.
        convRewardLabel.SetActive(true);
        var reward = rewardUiEventData = new((e_RewardType)line.reward_kind, line.reward_value, line.reward_amount);
        Describe(reward);
        Book(reward, line.conv_num);
    }

    /// <summary>
    /// Report hands this method's name to the server call along with Node. The wait flag is lowered
    /// for every kind, even when no experience is pending, and clearing rewardExp keeps a second
    /// call from adding it twice.
    /// </summary>
    public void ConvRewardCallBack()
    {
        if (rewardExp > 0)
            User.AddExp(rewardExp, true);
        (rewardExp, Lines.convRewardCallbackWaitState) = (0, false);
    }

    /// <summary>The server had paid this line's reward before: it is not shown as given, and nothing flies.</summary>
    public void ConvRewardNotGiven()
    {
        (rewardExp, rewardUiEventData) = (0, default);
        convReward.SetActive(false);
    }

    public void RewardItemUiEvent(Picture source, s_RewardItemData reward)
    {
        if (reward.HasNoFlight() || reward.reward_kind == e_RewardType.SpecialQuest)
            return;
        var end = Ui.GetBezierCurveEndWorldPosition(reward.reward_kind);
        // A kind whose counter has no place on the screen is not animated; the booking is done
        // elsewhere and does not depend on the flight.
        if (end.IsNowhere())
            return;
        // Gold and experience fly as field drops, which report their arrival to
        // DropCurveSingleEnd; other kinds use the general reward flight.
        if (reward.reward_kind is e_RewardType.Gold or e_RewardType.Exp)
        {
            var drop = FieldDropItemPrefab.Create();
            // Set before the flight starts, so that its end cannot be missed.
            drop.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
            drop.StartDropItemPrefabEndPosition(source.Node, reward, true, end, true, false);
        }
        else
            UI.RewardItemUiEvent.Create().StartRewardItemUiEvent(source, end, reward, false, false);
    }

    public void DropCurveSingleEnd(s_RewardItemData reward)
    {
        // Book has already added the gold; only the counter waits for the drop to arrive.
        // Experience ends here without an effect.
        if (reward.reward_kind == e_RewardType.Gold)
            UIMain.Existing?.SetGold();
    }

    /// <summary>Shows as many of a group's children as the grade says, in a centred row.</summary>
    public void GradeMarkReposition(Node group, int grade, int itemSize) =>
        GameUtilManager.Instance.GradeMarkReposition(group, grade, itemSize, 0);

    void FlyWaitingReward()
    {
        if (rewardUiEventData.reward_kind == e_RewardType.None)
            return;
        Ui.Shown<UIBuilding>(e_UiPanel.Building)?.Node.GetInChildren<BalanceBar>()?.ResetGoldCash();
        RewardItemUiEvent(itemTexture, rewardUiEventData);
        // Cleared after the flight starts, so that opening another line does not fly the same
        // reward again.
        rewardUiEventData = default;
    }

    /// <summary>
    /// Hides the pictures and the quest's name; with keepsBox the window itself stays, ready for
    /// other contents.
    /// </summary>
    void ClearRewardBox(bool keepsBox)
    {
        itemTexture.SetActive(false);
        newMenuIcon.SetActive(false);
        specialQuestName.SetActive(false);
        specialQuestIcon.SetActive(false);
        specialQuestIconBuild.SetActive(false);
        if (!keepsBox)
            convReward.SetActive(false);
    }

    void Book(s_RewardItemData reward, int lineNumber)
    {
        var kind = reward.reward_kind;
        // Experience is only set aside here, whereas gold and cash are added at once.
        if (kind == e_RewardType.Exp)
            rewardExp = reward.reward_amount;
        else if (kind == e_RewardType.Gold)
            User.AddGold(reward.reward_amount, true);
        else if (kind == e_RewardType.Cash)
            User.AddCash(reward.reward_amount, true);
        else if (kind is e_RewardType.Mater or e_RewardType.Accessory or e_RewardType.MysteryMap)
            reward.GrantLocally();
        // Without a real server no reply will come, so the wait flag must not be raised.
        if (!State.activeRealServer)
            return;
        // Four kinds go out as a saved activity and a cat has its own call; the rest send nothing
        // from here.
        if (kind is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.Exp or e_RewardType.Mater)
            Report(reward, lineNumber);
        else if (kind == e_RewardType.Character)
            Adopt(reward, lineNumber);
    }

    void Report(s_RewardItemData reward, int lineNumber)
    {
        // Only a material needs its index sent: value 12 with amount 3 sends material 12, while
        // 500 gold sends material 0.
        int material = reward.reward_kind == e_RewardType.Mater ? reward.reward_value : 0;
        // The activity is put on the list first, because the send below does not carry the kind or
        // the amount itself.
        Server.Add_SaveActivity_List((int)reward.reward_kind, reward.reward_amount, material);
        // Raised before the send, so that a reply that comes at once can lower it; raised
        // afterwards, it could stay up.
        Lines.convRewardCallbackWaitState = true;
        Server.DBSend_Get_SaveActivity(
            e_ServerPHPType.User,
            e_SaveActivityType.CONV,
            Node,
            nameof(ConvRewardCallBack),
            true,
            [lineNumber]
        );
    }

    /// <summary>
    /// For a cat, reward_value is the character's index and reward_amount is its grade, the number
    /// that Describe draws as stars, not a count of cats.
    /// </summary>
    static void Adopt(s_RewardItemData cat, int lineNumber)
    {
        Lines.convRewardCallbackWaitState = true;
        Server.DBSend_GetBuyHeroEvent(
            e_ServerPHPType.Hero,
            cat.reward_value,
            AnyCatSlot,
            0,
            cat.reward_amount,
            lineNumber,
            false
        );
        // The achievement is counted by job, which the reward does not carry, so it is looked up
        // in the character table.
        int job = Tables.GetCharAllDataByCharIndex(cat.reward_value).job;
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetByJob, job, 0, 1);
    }

    /// <summary>
    /// Only fills the box; granting is left to Book. Each kind reads reward_value and reward_amount
    /// in its own way, so a new kind needs a case here and a decision there.
    /// </summary>
    void Describe(s_RewardItemData reward)
    {
        switch (reward.reward_kind)
        {
            case e_RewardType.Gold:
                ShowItem(reward, Texts.RewardReceived, Counted(Texts.Gold));
                break;
            case e_RewardType.Cash:
                ShowItem(reward, Texts.RewardReceived, Counted(Texts.Gems));
                break;
            case e_RewardType.Exp:
                ShowItem(reward, Texts.ExperienceReceived, Counted(Texts.Experience));
                break;
            case e_RewardType.Mater or e_RewardType.Accessory or e_RewardType.Building or e_RewardType.MysteryMap:
                ShowItem(reward, Texts.RewardReceived, reward.DisplayName());
                break;
            case e_RewardType.Character:
                ShowItem(reward, Texts.CatReceived, reward.DisplayName());
                heroStarGroup.SetActive(true);
                // The amount is the grade: 3 shows three stars.
                GradeMarkReposition(heroStarGroup, reward.reward_amount, StarGap);
                break;
            case e_RewardType.SpecialQuest:
                ShowQuest(reward.reward_value);
                break;
            case e_RewardType.NewMenuOpen:
                ShowNewMenu(reward.reward_value);
                break;
            default:
                // A kind that a line cannot give shows an empty box, and nothing is granted.
                (convRewardTitleLabel.Text, convRewardLabel.Text) = ("", "");
                break;
        }

        string Counted(int name) => Lang.NameTimes(Lang.Text(name), reward.reward_amount);
    }

    // Every kind's icon, a building's or a map's too, is a picture on the box's one tile, sized by the theme.
    void ShowItem(s_RewardItemData reward, int title, string name)
    {
        (convRewardTitleLabel.Text, convRewardLabel.Text) = (Lang.Text(title), name);
        itemTexture.SetActive(true);
        itemTexture.ShowIcon(reward);
    }

    void ShowQuest(int index)
    {
        // Loads the quest table if it is not there yet; an index without a quest gives a blank
        // one, whose texts may be null.
        var quest = FirstUse
            .Loaded(ref QuestManager.Instance.questAllData, LocalJsonCallManager.Instance.GetQuestData)
            .ValueOrBlank(index);
        (convRewardTitleLabel.Text, convRewardLabel.Text) = (Lang.Text(Texts.SpecialQuestReceived), "");
        specialQuestName.Text = quest.quest1_subject;
        specialQuestName.SetActive(true);
        // The quest's name stands at the same place in the box as this label, so the two must not
        // show together.
        convRewardLabel.SetActive(false);
        // A missing icon becomes empty text, which fails the first-letter test and takes the
        // sprite branch.
        ShowQuestIcon(quest.icon ?? "");
    }

    /// <summary>A building or an item is a picture; a quest giver's face, or anything else, a sprite.
    /// Both fill the box's tile, as the other rewards do, rather than keep their own pixel sizes.</summary>
    void ShowQuestIcon(string icon)
    {
        // The first letter decides, and case counts: "m" loads an item picture, "E", "N" or "U" a
        // building picture, and other or empty text goes to the sprite below.
        if (icon is ['E' or 'N' or 'U' or 'm', ..])
        {
            var kind = icon[0] == 'm' ? e_ResourceType.ICON_ITEM : e_ResourceType.ICON_BUILD;
            specialQuestIconBuild.SetActive(true);
            specialQuestIconBuild.Texture = GameResManager.Instance.LoadTextureResAssetBundle(kind, icon);
            return;
        }
        specialQuestIcon.SetActive(true);
        GameResManager.Instance.QuestIconSprite(specialQuestIcon, icon);
    }

    void ShowNewMenu(int menu)
    {
        newMenuIcon.SetActive(true);
        // Menu 3 reads entry 2, "main_btn_9_1". A number outside the list, such as 0 or 7, yields
        // a null icon, fails the pattern and sets neither sprite nor title.
        if (NewMenus.ElementAtOrDefault(menu - 1) is ({ } icon, var title))
            (newMenuIcon.SpriteName, convRewardTitleLabel.Text) = (icon, Lang.Text(title));
    }
}
