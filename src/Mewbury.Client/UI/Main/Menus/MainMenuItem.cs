namespace Mewbury.Client.UI;

/// <summary>One entry of a <see cref="MenuGroup"/>.</summary>
public abstract class MainMenuItem : Element
{
    public sMainMenuData gMainMenuData;
    public Label gTimeLabel = null!;
    public Node gTimeObj = null!;
    protected RedDot gDotAnimation = null!;
    protected Node gGiftObj = null!;
    protected Picture gItemTex = null!;
    protected Sprite gItemSprite = null!;
    protected Button gItemBtn = null!;
    Label nameLabel = null!;

    public eMainMenuDataType DataType => gMainMenuData.dataType;
    public bool IsOnReddot => gDotAnimation.IsShown;

    public static MainMenuItem Build<T>()
        where T : MainMenuItem, new()
    {
        var item = new T();
        return item.Layout().Add(item);
    }

    public void SetItem(sMainMenuData row, bool unlocked)
    {
        gMainMenuData = row;
        Node.Name = $"{row.dataType}";
        nameLabel.Text = row.menuName;
        OnOffObj(unlocked);
        SetIcon(row.iconName);
        ShowState();
    }

    public void OnOffObj(bool shown) => Node.SetActive(shown);

    public virtual void SetIcon(string name) => gItemTex.Texture = UIMain.ItemIcon(name);

    public void SetReddot(bool shown) => gDotAnimation.Show(shown);

    public void PlayReddotAnim() => gDotAnimation.Restart();

    public void ItemBtnClick()
    {
        Sfx.Click();
        if (!TutorialManager.Instance.TutorialState)
            UIMain.Current.MainMenuItemLink(gMainMenuData);
    }

    protected abstract void ShowState();

    Node Layout() =>
        Column(
                0,
                Slot(112, gItemTex = Picture(88), gItemSprite = Icon(size: 88).Hidden()),
                nameLabel = Text(size: 24).Sized(142, 32)
            )
            .Holding(
                gTimeObj = Tag(out gTimeLabel, Tone.Info).At(Pivot.Bottom, 0, 28).Hidden(),
                gDotAnimation = RedDot.Build().Corner(Pivot.TopRight, -24, -10),
                gGiftObj = Icon("wrapped-gift", 52).Corner(Pivot.TopRight, -24, -10).Pulse().Hidden()
            )
            .Tap(out gItemBtn, ItemBtnClick);
}

/// <summary>A delivery shop, with the time until it is back and a gift when its mileage reward waits.</summary>
public sealed class MainNPCMenuItem : MainMenuItem
{
    const int NoShop = -1;

    protected override void ShowState()
    {
        var (shop, isAway) = RegisterWithShop();
        var hasMileageReward = shop != NoShop && SocialShopManager.Instance.CheckIsAbleMileageReward(shop);
        gTimeObj.SetActive(isAway);
        gMileageIconObj.SetActive(hasMileageReward);
        var canDeliver =
            shop != NoShop && !hasMileageReward && UserDataManager.Instance.IsMainNPCStoreCanDelivery(gMainMenuData);
        SetReddot(canDeliver);
        if (canDeliver)
            PlayReddotAnim();
    }

    /// <summary>The corner icon, which on a shop's entry says that its mileage reward waits.</summary>
    Node gMileageIconObj => gGiftObj;

    /// <summary>The shops' clock writes the remaining time into the entry that the main screen names.</summary>
    (int Shop, bool IsAway) RegisterWithShop()
    {
        var (main, shops, user) = (UIMain.Current, SocialShopManager.Instance, UserDataManager.Instance);
        switch (DataType)
        {
            case eMainMenuDataType.PELICAN:
                main.pelicanShopItem = this;
                return (shops.dragonShopNum, user.isShipping_DragonStore);
            case eMainMenuDataType.WHALE:
                main.whaleShopItem = this;
                return (shops.whaleShopNum, shops.whaleDeliveryWaitTimeSpan > TimeSpan.Zero);
            case eMainMenuDataType.ALPACA:
                main.elephantShopItem = this;
                return (shops.elephantShopNum.FirstOrDefault(NoShop), user.IsShipping_ElephantStore(0));
            default:
                return (NoShop, false);
        }
    }
}

/// <summary>A site on the map, with a dot while it stands idle and a gift while a reward waits there.</summary>
public sealed class MainDungeonMenuItem : MainMenuItem
{
    public const int Idle = 1;
    public const int Running = 2;
    public const int RewardWaits = 3;

    protected override void ShowState()
    {
        var state = UserDataManager.Instance.GetMainDungeonState(gMainMenuData);
        var hasReward =
            state == RewardWaits
            || (state == Idle && DungeonManager.Instance.IsRewardAvailableByUnitIndex(gMainMenuData.eventUnitIndex));
        gGiftObj.SetActive(hasReward);
        SetReddot(state == Idle && !hasReward);
        if (state == Idle && !hasReward)
            PlayReddotAnim();
    }
}

/// <summary>An offer. Its dot and its time are set by the shop that knows them.</summary>
public sealed class MainCashShopMenuItem : MainMenuItem
{
    /// <summary>An offer whose picture is not among the item icons shows the theme's drawing of that name.</summary>
    public override void SetIcon(string name)
    {
        var texture = UIMain.ItemIcon(name);
        gItemTex.Texture = texture;
        gItemTex.Node.SetActive(texture != null);
        gItemSprite.SpriteName = gMainMenuData.iconName;
        gItemSprite.Node.SetActive(texture == null);
    }

    public void SetTimeSaleLabel(bool shown, string? text)
    {
        gTimeObj.SetActive(shown);
        gTimeSaleLabel.Text = text ?? "";
    }

    /// <summary>The time label, which on an offer counts down its sale.</summary>
    Label gTimeSaleLabel => gTimeLabel;

    protected override void ShowState()
    {
        if (DataType == eMainMenuDataType.NOADS)
            UIMain.Current.NoAdsStateChange();
    }
}
