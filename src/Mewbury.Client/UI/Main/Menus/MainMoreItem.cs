namespace Mewbury.Client.UI;

/// <summary>One entry of the more menu, open or locked.</summary>
public sealed class MainMoreItem : Element
{
    UIMainMore gMainMore = null!;
    sMainMenuData gMainMenuData;
    bool gIsCanUse;
    Node gOnObj = null!,
        gOffObj = null!;
    RedDot gNotiObj = null!;

    /// <summary>The swell of the notification dot.</summary>
    ScaleTween? gSpriteChangeAnimation;
    Picture gItemTex = null!;
    Label gItemLabel = null!,
        lockedNameLabel = null!,
        unlockLabel = null!;

    public void SetMainMoreUI(UIMainMore menu) => gMainMore = menu;

    public void SetItem(sMainMenuData entry)
    {
        var user = UserDataManager.Instance;
        (gMainMenuData, gIsCanUse, Node.Name) = (entry, user.IsMainItemCanUse(entry), $"{entry.dataType}");
        gOnObj.SetActive(gIsCanUse);
        gOffObj.SetActive(!gIsCanUse);
        gNotiObj.Show(gIsCanUse && user.IsMainMenuItemNotification(entry));
        if (gNotiObj.IsShown)
            gSpriteChangeAnimation?.Restart();
        gItemLabel.Text = lockedNameLabel.Text = entry.menuName;
        gItemTex.Texture = UIMain.ItemIcon(entry.iconName);
        // A locked entry still says what it is, and when it opens if a level holds it back.
        unlockLabel.Text =
            user.UserLevel < entry.showLevel ? Lang.Text(Texts.MainLockedUntilLevel, entry.showLevel) : "";
    }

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
                    gOnObj = Column(4, gItemTex = Picture(116), gItemLabel = Text(size: 28).Sized(180, 40)),
                    gOffObj = Column(
                        4,
                        Icon("locked", 64).Tinted(Color.White.WithAlpha(0.55f)),
                        lockedNameLabel = Note(size: 26).Sized(180, 36),
                        unlockLabel = Note(size: 23).Sized(180, 32)
                    )
                )
            )
            .Holding(gNotiObj = RedDot.Build())
            .Tap(ItemBtnClick);
        gSpriteChangeAnimation = gNotiObj.Node.Get<ScaleTween>();
        return card;
    }
}
