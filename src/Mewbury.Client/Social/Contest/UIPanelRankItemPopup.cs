/*
 * Shows which rewards each place wins, for one of three kinds of ranking. Layout builds three rows
 * of four hidden slots and records their nodes, pictures and labels in gGuildRankItemPopupList,
 * the state the other methods share. StartUI hides the slots, sets the texts and sends the
 * request; CallBackStartUI then fills the slots from the rewards it is given. The player's ways
 * out play a click before ExitUI, while a system close goes to ExitUI directly.
 */
namespace Mewbury.Client.Social;

/// <summary>What the best members of a contest, a raid or the guild pet win, one group of rewards to a place.</summary>
public sealed class UIPanelRankItemPopup : Component, QzUIPanelInterface
{
    public enum eOpenType
    {
        MISSION = 0,
        RAID = 1,
        GUILD_KITTY = 2,
    }

    /// <summary>One place's rewards.</summary>
    public struct sGuildRankItemPopupList
    {
        public List<sGuildRankItemPopup> guildRankItemPopupList;
    }

    /// <summary>One reward's slot.</summary>
    public struct sGuildRankItemPopup
    {
        public Node obj;
        public Picture tex;
        public Label amountLabel;
    }

    const int Groups = 3;
    const int SlotsPerGroup = 4;
    const float SlotSize = 120;
    const float PanelZ = -3000;
    /// <summary>
    /// The request numbers sit one above the eOpenType values, MISSION 0 being sent as 1, which
    /// leaves 0 free to mean that nothing is to be asked.
    /// </summary>
    const int ContestType = 1;
    const int RaidType = 2;
    const int PetType = 3;

    public Label gTitleLabel = null!;
    public Label gExplainLabel = null!;
    public Button gExitBtn = null!;
    public List<sGuildRankItemPopupList> gGuildRankItemPopupList = [];

    protected override void OnCreated() => gExitBtn.Clicked = ExitBtnClick;

    /// <summary>
    /// MISSION and RAID share one panel, so that panel can still hold the other's texts and rewards
    /// when it is opened again.
    /// </summary>
    public static e_UiPanel OpenTypeToUIPanel(eOpenType type) =>
        type == eOpenType.GUILD_KITTY ? e_UiPanel.GuildKittyRewardPopup : e_UiPanel.GuildRankItemPopup;

    public static UIPanelRankItemPopup? Get(eOpenType type) =>
        UiManager.Instance.Open<UIPanelRankItemPopup>(OpenTypeToUIPanel(type));

    public static UIPanelRankItemPopup? NAGet(eOpenType type) =>
        UiManager.Instance.Lookup<UIPanelRankItemPopup>(OpenTypeToUIPanel(type));

    public void StartUI(eOpenType type)
    {
        Node.LocalPosition = new(0, 0, PanelZ);
        // CallBackStartUI only switches slots on, so those of an earlier opening have to be
        // switched off here, before the new rewards arrive.
        foreach (var slot in gGuildRankItemPopupList.SelectMany(group => group.guildRankItemPopupList))
            slot.obj.SetActive(false);
        // A type outside the enum gives request 0: the method then returns with the slots hidden,
        // the old texts kept and nothing sent.
        var (title, text, request) = type switch
        {
            eOpenType.MISSION => (Texts.SeasonBandRewards, Texts.ContestRankRewardsText, ContestType),
            eOpenType.RAID => (Texts.SeasonBandRewards, Texts.RaidRankRewardsText, RaidType),
            eOpenType.GUILD_KITTY => (Texts.KittyRankRewardsTitle, Texts.KittyRankRewardsText, PetType),
            _ => (0, 0, 0),
        };
        if (request == 0)
            return;
        (gTitleLabel.Text, gExplainLabel.Text) = (Lang.Text(title), Lang.Text(text));
        DBSendManager.Instance.DBSend_GuildRankItemPopup(request);
    }

    /// <summary>
    /// Keys are read from 0 up to the number of groups, so they must start at 0 and leave no gap;
    /// key 0 fills the row of place 1.
    /// </summary>
    public void CallBackStartUI(Dictionary<int, List<s_RewardItemData>> groups)
    {
        for (int group = 0; group < groups.Count && group < gGuildRankItemPopupList.Count; group++)
        {
            var slots = gGuildRankItemPopupList[group].guildRankItemPopupList;
            var rewards = groups.GetValueOrDefault(group) ?? [];
            // Stops at whichever ends first: six rewards fill the four slots and the last two are
            // not shown, while two rewards leave the other two slots hidden.
            for (int i = 0; i < rewards.Count && i < slots.Count; i++)
            {
                slots[i].obj.SetActive(true);
                GameResManager.Instance.IconTextureSetByRewardDate(slots[i].tex, rewards[i]);
                slots[i].amountLabel.Text = Numerals.Grouped(rewards[i].reward_amount);
            }
        }
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI() => UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    [Template(PanelNames.Folder + "UIPanelRankItempopup")]
    [Template(PanelNames.Folder + "GuildKitty_Parts/UIPanelGuildKitty_04_Popup")]
    Node Layout()
    {
        // The empty lists must exist before the rows are built, because PlaceRow passes them on to
        // MakeSlot, which adds to them.
        gGuildRankItemPopupList =
        [
            .. Enumerable.Range(0, Groups).Select(_ => new sGuildRankItemPopupList { guildRankItemPopupList = [] }),
        ];
        var rows = Enumerable.Range(0, Groups).Select(group => PlaceRow(group)).ToArray();
        // The title and the empty paragraph only hold the place: StartUI writes both texts once
        // the type is known.
        var dialog = Popup(
            Texts.SeasonBandRewards,
            900,
            ExitBtnClick,
            gExplainLabel = Paragraph("", 780, 2, 30),
            Column(12, rows)
        );
        (gTitleLabel, gExitBtn) = (dialog.Title, dialog.CloseButton);
        return dialog.Node;
    }

    Widget PlaceRow(int group)
    {
        // ToArray runs MakeSlot at once and in order, so a slot's index in the list is also its
        // position in the row.
        var slots = Enumerable
            .Range(0, SlotsPerGroup)
            .Select(_ => MakeSlot(gGuildRankItemPopupList[group].guildRankItemPopupList))
            .ToArray();
        return Card(Row(18, Icon(ContestArt.Place(group + 1), 72), Row(12, slots))).Sized(800, SlotSize + 30);
    }

    static Widget MakeSlot(List<sGuildRankItemPopup> slots)
    {
        Picture picture;
        Label amount;
        var slot = Slot(SlotSize, picture = Picture(SlotSize - 30), (amount = Lettering("", 28)).At(Pivot.Bottom, 0, 6))
            .Hidden();
        slots.Add(
            new sGuildRankItemPopup
            {
                obj = slot.Node,
                tex = picture,
                amountLabel = amount,
            }
        );
        return slot;
    }
}
