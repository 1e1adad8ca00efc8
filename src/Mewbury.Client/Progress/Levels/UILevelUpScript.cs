/*
 * Shows what a new level gives and what it unlocks. ShowReward adds one item per reward under
 * Reward_Group, and ClearRewardGroup has to empty that group before another level's rewards are
 * added. For the unlocks, SetBottomRewardPos decides how many slots are visible and centres them,
 * while ShowUnlocks fills them. ShowLevelUp then replays the decoration's tweens. The slots share
 * one tip, which a pressed slot fills and moves to itself, and closing brings the main screen back
 * before LevelUpManager closes this one.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The level-up screen: the new level, its rewards and what it unlocks.</summary>
public sealed class UILevelUpScript : Component, QzUIPanelInterface
{
    /// <summary>The seconds between two pages of unlocks.</summary>
    public const float itemChangeSpeed = 3;
    const string ItemPath = PanelNames.SharedFolder + "UI/RewardPopupItem";
    const float gTopRewardXOffset = 230;
    const float gBottomRewardXoffset = 190;
    const float RewardsY = 40;
    const float RewardsPlateHeight = 244;
    const float RewardsPlateY = 38;
    const float UnlocksPlateY = -240;
    const float CloseButtonY = -455;
    static readonly Vector3 gTopRewardCenterPos = Vector3.Zero,
        gBottomRewardCenterPos = Vector3.Zero;

    public Label ui_UserLv = null!;
    public Node Reward_Group = null!;

    /// <summary>The six slots of what the level unlocks.</summary>
    public Node Struct_Group = null!;
    public Button CloseBtn = null!;
    TouchUnitIconLV[] gBottomRewardObjList = [];
    Node gNewUnlockLabelObj = null!;
    TouchStructTip StructTip_Group = null!;
    Template? itemPrefab;

    /// <summary>The close sounds once in the screen's life.</summary>
    bool isPlaySound = true;

    /// <summary>The decoration, which pops and fades in each time the screen opens.</summary>
    Node Ani_Group = null!,
        Ani_Level = null!,
        Ani_Board = null!,
        Ani_SunEffect = null!,
        Ani_BG_base = null!,
        Ani_BG_Str_base = null!,
        Ani_Struct_Label = null!;
    Sprite Ani_StarBig = null!,
        Ani_StarL = null!,
        Ani_StarR = null!;

    /// <summary>
    /// Loaded at the first reward and then kept for later ones.
    /// </summary>
    Template ItemTemplate => itemPrefab ??= Assets.Load<Template>(ItemPath)!;

    /// <summary>
    /// Converts a level's reward entry into the form that icons and names are made from.
    /// </summary>
    public static s_RewardItemData ItemOf(s_Reward_Info reward) =>
        new((e_RewardType)reward.Reward_kind, reward.Reward_value, reward.Reward_amount);

    /// <summary>
    /// Adds to whatever Reward_Group already holds, but centres only the items made in this call.
    /// </summary>
    public void ShowReward(LevelUp_Data _LevelUp_Data)
    {
        var items = _LevelUp_Data.reward_list.ConvertAll(info =>
        {
            var (item, reward) = (ItemTemplate.Instantiate(Reward_Group), ItemOf(info));
            item.GetInChildren<Picture>()!.ShowIcon(reward);
            // Children are found by their order in RewardItem's column: 0 the picture's disc, 1
            // the amount, 2 the name. Changing that order there breaks the lookups here.
            item.Child(1).Require<Label>().Text = Numerals.Times(reward.reward_amount, "X ");
            // Cash takes a fixed text, and other kinds use the reward's own display name.
            item.Child(2).Require<Label>().Text =
                reward.reward_kind == e_RewardType.Cash ? Lang.Text(Texts.GemsReward) : reward.DisplayName();
            return item;
        });
        SetTopRewardPos(items);
    }

    /// <summary>
    /// With a step of 230, three rewards stand at the centre and 230 to either side of it.
    /// </summary>
    public void SetTopRewardPos(List<Node> items) => Centre(items, gTopRewardXOffset, gTopRewardCenterPos);

    /// <summary>Shows one page of what the level unlocks.</summary>
    public void ShowUnlocks(List<s_StructNameInfo> page)
    {
        var slots = Struct_Group.Children.Select(slot => slot.Require<TouchUnitIconLV>());
        // Zip stops at the shorter list. A page of four fills the first four slots and leaves the
        // last two with their old content, so SetBottomRewardPos(4) has to hide those.
        foreach (var (slot, entry) in slots.Zip(page))
            slot.ChangeItem(entry);
    }

    /// <summary>
    /// Shows the first _itemCount slots and centres only those. Four slots at a step of 190 stand
    /// 95 and 285 to either side of the centre. A count of 0 hides the caption as well.
    /// </summary>
    public void SetBottomRewardPos(int _itemCount)
    {
        foreach (var (i, slot) in gBottomRewardObjList.Index())
            slot.SetActive(i < _itemCount);
        gNewUnlockLabelObj.SetActive(_itemCount > 0);
        Centre(
            [.. gBottomRewardObjList.Take(_itemCount).Select(slot => slot.Node)],
            gBottomRewardXoffset,
            gBottomRewardCenterPos
        );
    }

    public void ShowLevelUp()
    {
        // The tip may still be open from a press during an earlier showing.
        StructTip_Group.SetActive(false);
        // These parts pop, so their scale tweens restart, while the next group fades. A part
        // without the expected tween is skipped silently, so a part changed from one kind to the
        // other must also change lists.
        foreach (var part in new[] { Ani_Group, Ani_StarBig.Node, Ani_StarL.Node, Ani_StarR.Node, Ani_Board })
            part.Get<ScaleTween>()?.Restart();
        foreach (var part in new[] { Ani_Level, Ani_SunEffect, Ani_BG_base, Ani_BG_Str_base, Ani_Struct_Label })
            part.Get<AlphaTween>()?.Restart();
        // The tutorial is told the level that User holds at this moment, so the level must be
        // updated before this call.
        TutorialManager.Instance.TutorialLevelupChangeData(User.UserLevel);
    }

    public void ClearRewardGroup() => Reward_Group.DestroyChildren();

    public void SetCloseBtn(bool setValue) => CloseBtn.SetActive(setValue);

    /// <summary>
    /// The back key and a system close come here too, so each way out restores the main screen and
    /// clears its level-up flag before the manager closes this one.
    /// </summary>
    public void OnCloseBtnClick()
    {
        if (isPlaySound)
        {
            Sfx.Click();
            isPlaySound = false;
        }
        Main.gPanelScript.Alpha = 1;
        Main.SetActive(true);
        Main.gQuestWorkPopup.gIsLevelUp = false;
        LevelUpManager.Instance.CloseLevelUpUI();
    }

    public void AndroidBackBtnClick() => OnCloseBtnClick();

    public void SystemCloseCall() => OnCloseBtnClick();

    /// <summary>A row around a centre: the middle item on it, or the middle two half a step either side.</summary>
    static void Centre(List<Node> items, float spacing, Vector3 centre)
    {
        // Only the place within the row is worked out here. Any earlier local position of the item
        // is overwritten.
        foreach (var (i, item) in items.Index())
            item.LocalPosition = centre + new Vector3(OffsetInRow(i, items.Count, spacing), 0, 0);
    }

    /// <summary>
    /// Gives the piece a half-second fade from 0 and returns it, so that it can be wrapped in place
    /// inside the layout. The node is handed out because ShowLevelUp finds the fade through it.
    /// </summary>
    static T FadingIn<T>(T piece, out Node node)
        where T : Widget
    {
        piece.WithTween(out AlphaTween fade, 0.5f);
        (fade.From, node) = (0, piece.Node);
        return piece;
    }

    /// <summary>A reward on the cream plate: dark words, as on the unlocks' plate beneath it.</summary>
    [Template(ItemPath)]
    static Node RewardItem() =>
        Column(0, Disc(124, Picture(88)), Amount(size: 38).Sized(210, 48), Text(size: 26).Sized(210, 34));

    [Template(PanelNames.Folder + "UIPanelLevelUp2")]
    Node Layout()
    {
        // The tip is built before the slots because each of them takes a reference to it.
        StructTip_Group = TouchStructTip.Build().At(0, 0).Hidden();
        // One slot for each unlock on a page, so the page size in LevelUpManager also sets how
        // many slots there are.
        gBottomRewardObjList = Many(
            LevelUpManager.UnlocksPerPage,
            _ => TouchUnitIconLV.Build(StructTip_Group).At(0, 0)
        );
        // Two cream plates: what the level gives, and under its caption, what it unlocks.
        var group = Box(
            1400,
            1040,
            FadingIn(Shine(760).At(0, 290), out Ani_SunEffect),
            FadingIn(
                Sprite(Skin.Plate, 1000, RewardsPlateHeight).Named("RewardsPlate").At(0, RewardsPlateY),
                out Ani_BG_base
            ),
            FadingIn(Sprite(Skin.Plate, 1160, 300).At(0, UnlocksPlateY), out Ani_BG_Str_base),
            Ani_StarL = Icon(Skin.Star, 110).Popping(out ScaleTween _, 0.1f).At(-200, 340),
            Ani_StarR = Icon(Skin.Star, 110).Popping(out ScaleTween _, 0.1f).At(200, 340),
            Ani_StarBig = Sprite(Skin.Star, 250, 250)
                .Holding(ui_UserLv = Title("1", 104).At(0, -10))
                .Popping(out ScaleTween _, 0.1f)
                .At(0, 385),
            FadingIn(Ribbon(Lettering(Texts.LevelUpTitle, 58)).At(0, 215), out Ani_Level),
            (
                Ani_Board = Box(0, 0, Reward_Group = Spot("Rewards"))
                    .Popping(out ScaleTween _, 0.6f)
                    .At(0, RewardsY)
                    .Node
            ),
            gNewUnlockLabelObj = FadingIn(
                Heading(Texts.LevelUnlocks, 36).At(0, UnlocksPlateY + 112),
                out Ani_Struct_Label
            ).Node,
            Struct_Group = Spot("Unlocks", gBottomRewardObjList.Select(slot => slot.Node).ToArray())
                .At(0, UnlocksPlateY - 28),
            CloseBtn = Button(Texts.CollectQuest, Tone.Go, OnCloseBtnClick)
                .Wide(360)
                .Named("CloseBtn")
                .At(0, CloseButtonY),
            StructTip_Group.Node
        );
        Ani_Group = group.Popping(out ScaleTween _, 0.9f).Node;
        // OnCloseBtnClick plays the click itself, and only once, so the button must not add its
        // own.
        CloseBtn.Quiet = true;
        return Overlay(null, group.GrowingInTallWindows());
    }
}

/// <summary>Something that the new level unlocks. It tells about itself while it is pressed.</summary>
public sealed class TouchUnitIconLV : Component, IPressHandler
{
    /// <summary>
    /// How far above the slot's own origin the tip is placed, in the slot's local units.
    /// </summary>
    const float TipHeight = 105;
    const float SlotSize = 170;
    /// <summary>
    /// Just under the 190 step between slots, which leaves 6 units between neighbouring names.
    /// </summary>
    const float NameWidth = 184;

    /// <summary>
    /// Shared by all slots, so it holds the text of the slot that was pressed last.
    /// </summary>
    TouchStructTip PopupInfo = null!;
    Picture icon = null!;
    Label nameLabel = null!;
    Node newMark = null!;
    string unitName = "",
        unitDesc = "";

    /// <summary>A picture with its name under it, so that a new player knows what it is without pressing it.</summary>
    public static TouchUnitIconLV Build(TouchStructTip tip)
    {
        // The slot component is made first, so that its fields can be filled while the widgets are
        // built. Driven then ties it to the finished column, and the HitArea gives that column
        // something to press.
        var slot = new TouchUnitIconLV { PopupInfo = tip };
        var picture = Slot(SlotSize, slot.icon = Picture(SlotSize - 30))
            .Holding(slot.newMark = Tag(Texts.MainNew, Tone.Danger).Corner(Pivot.TopLeft, 36, -6));
        return Column(4, picture, slot.nameLabel = Text(size: 24).Sized(NameWidth, 30))
            .With(out HitArea _)
            .Driven(slot);
    }

    public void ChangeItem(s_StructNameInfo entry)
    {
        // Type 0 is looked up among the building icons, and any other type among the item icons.
        icon.Texture = MissionViews.IconOf(
            entry.str_type == 0 ? e_ResourceType.ICON_BUILD : e_ResourceType.ICON_ITEM,
            entry.str_tex_name
        );
        newMark.SetActive(entry.str_new);
        (unitName, unitDesc) = (entry.str_name, entry.str_desc);
        nameLabel.Text = unitName;
        // The open tip could still describe the entry that this slot has just lost.
        PopupInfo.SetActive(false);
    }

    /// <summary>
    /// Runs on press and on release. Both refresh the text and the place, but only a press leaves
    /// the tip visible.
    /// </summary>
    public void OnPress(bool pressed)
    {
        PopupInfo.ShowTip(unitName, unitDesc);
        // The tip is not a child of the slot, so the slot's local point has to be turned into a
        // world position first.
        PopupInfo.Node.Position = Node.PointToWorld(new(0, TipHeight, 0));
        PopupInfo.SetActive(pressed);
    }
}

/// <summary>The name and description of an unlock.</summary>
public sealed class TouchStructTip : Component
{
    Label str_name = null!,
        str_desc = null!;

    /// <summary>
    /// Starts with a blank heading and paragraph, which ShowTip fills.
    /// </summary>
    public static TouchStructTip Build()
    {
        var tip = new TouchStructTip();
        return Tooltip(tip.str_name = Heading(size: 34), tip.str_desc = Paragraph(width: 440, lines: 2, size: 28))
            .Driven(tip);
    }

    /// <summary>A thing without a description shows its name alone.</summary>
    public void ShowTip(string name, string description)
    {
        (str_name.Text, str_desc.Text) = (name, description);
        // Hidden rather than left blank, and shown again for the next entry that has a
        // description.
        str_desc.Node.SetActive(description.Length > 0);
    }
}
