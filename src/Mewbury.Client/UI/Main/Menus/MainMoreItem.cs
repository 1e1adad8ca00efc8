namespace Mewbury.Client.UI;

/// <summary>One entry of the more menu, open or locked.</summary>
public sealed class MainMoreItem : Element
{
    const float IconSize = 116;
    const float NameWidth = 180;
    const float NameHeight = 40;

    /// <summary>How much of a locked entry's picture shows through.</summary>
    const float LockedFade = 0.4f;

    UIMainMore gMainMore = null!;
    sMainMenuData gMainMenuData;
    eMainMenuDataType? namedFor;
    bool gIsCanUse;
    Node gOnObj = null!,
        gOffObj = null!;
    RedDot gNotiObj = null!;

    /// <summary>The swell of the notification dot.</summary>
    ScaleTween? gSpriteChangeAnimation;
    Picture gItemTex = null!,
        lockedTex = null!;
    Node unlockTag = null!;
    Label gItemLabel = null!,
        lockedNameLabel = null!,
        unlockLabel = null!;

    public void SetMainMoreUI(UIMainMore menu) => gMainMore = menu;

    public void SetItem(sMainMenuData entry)
    {
        var user = UserDataManager.Instance;
        // The entry's node is named after what it opens; an opening that shows the same entry keeps the name it has.
        if (namedFor != entry.dataType)
            (Node.Name, namedFor) = ($"{entry.dataType}", entry.dataType);
        (gMainMenuData, gIsCanUse) = (entry, user.IsMainItemCanUse(entry));
        gOnObj.SetActive(gIsCanUse);
        gOffObj.SetActive(!gIsCanUse);
        gNotiObj.Show(gIsCanUse && user.IsMainMenuItemNotification(entry));
        if (gNotiObj.IsShown)
            gSpriteChangeAnimation?.Restart();
        gItemLabel.Text = lockedNameLabel.Text = entry.menuName;
        gItemTex.Texture = lockedTex.Texture = UIMain.ItemIcon(entry.iconName);
        // A locked entry still says what it is, and what opens it: a level, or a building to build.
        unlockLabel.Text = gIsCanUse ? "" : WhatOpens(user, entry);
        unlockTag.SetActive(unlockLabel.Text != "");
    }

    /// <summary>
    /// The level that a locked entry waits for, or else the name of the building that it waits for when the building
    /// shop sells it, or of the ruin on the map that becomes it; for the town contest, shut while the week's votes are
    /// counted, that they are; nothing when none of these holds it back.
    /// </summary>
    public static string WhatOpens(UserDataManager user, sMainMenuData entry)
    {
        if (user.UserLevel < entry.showLevel)
            return Lang.Text(Texts.MainLockedUntilLevel, entry.showLevel);
        var units = FieldUnitManager.Instance;
        if (entry.fieldUnitIndex == 0 || units.CompletedFieldUnitByIndex(entry.fieldUnitIndex) is not null)
            return IsCountingVotes(entry) ? Lang.Text(Texts.MainTownContestCounting) : "";
        if (units.GetFieldUnitShopData_DB(entry.fieldUnitIndex) is { shop: not 0 })
            return BuildingToBuild(units.FieldUnitNameByIndex(entry.fieldUnitIndex) ?? "", entry);
        var ruin = QzEventObjectsManager.Instance.eventObjAllData.Find(row =>
            row.make_unit_index == entry.fieldUnitIndex
        );
        return ruin.name ?? "";
    }

    static bool IsCountingVotes(sMainMenuData entry) =>
        entry.dataType == eMainMenuDataType.TOWNCONTEST && !SocialManager.Instance.gIsOnVoteIcon;

    /// <summary>
    /// The building that the entry waits for, by name; an entry that bears the building's own name, written under
    /// the hint already, is told to be built instead of being named twice.
    /// </summary>
    static string BuildingToBuild(string building, sMainMenuData entry) =>
        building == entry.menuName ? Lang.Text(Texts.MainBuild) : building;

    public void ItemOnOff(bool shown) => Node.SetActive(shown);

    /// <summary>Stops the dot's swell as the menu closes.</summary>
    public void ExitUI()
    {
        if (gSpriteChangeAnimation is not { } swell)
            return;
        swell.ResetToStart();
        swell.Enabled = false;
    }

    public void ItemBtnClick()
    {
        Sfx.Click();
        if (gIsCanUse)
            gMainMore.ItemBtnClick(gMainMenuData);
    }

    [Template(UIMainMore.gItemPath)]
    Node Layout()
    {
        var card = Card(
                Stack(
                    gOnObj = Column(
                        4,
                        gItemTex = Picture(IconSize),
                        gItemLabel = Text(size: 28).Sized(NameWidth, NameHeight)
                    ),
                    gOffObj = Column(
                        4,
                        Stack(
                            lockedTex = Picture(IconSize).Tinted(Color.White.WithAlpha(LockedFade)),
                            Icon("locked", 56).At(Pivot.TopRight, 8, 8),
                            unlockTag = Tag(out unlockLabel, Tone.Plain).At(Pivot.Bottom, 0, -6).Node
                        ),
                        lockedNameLabel = Note(size: 28).Sized(NameWidth, NameHeight)
                    )
                )
            )
            .Holding(gNotiObj = RedDot.Build())
            .Tap(ItemBtnClick);
        gSpriteChangeAnimation = gNotiObj.Node.Get<ScaleTween>();
        return card;
    }
}
