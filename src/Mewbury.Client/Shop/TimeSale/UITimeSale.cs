using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Shop;

/// <summary>
/// The sale card that stands beside a screen where the player lacks something: one package at a discount for a short
/// while. Showing it proposes a sale of its package when none runs and the last one is long enough ago; the server
/// decides, and its answer stands.
/// </summary>
public sealed partial class UITimeSale : Component, QzUIPanelInterface
{
    const int Running = 1;

    public enum eSaleType
    {
        NONE,
        BUSH,
        CASTLE,
        WAREHOUSE,
        EVENT,
        RECIPE,
        COUNT,
    }

    eSaleType saleType;
    s_PackageData package;
    Widget? besideWindow;

    /// <summary>The sale icon shows no sale.</summary>
    public static bool gIsNoneType
    {
        get => World.Current.State<SaleIcon>().IsNone;
        set => World.Current.State<SaleIcon>().IsNone = value;
    }

    static GameDataManager Tables => GameDataManager.Instance;

    /// <summary>Takes a sale's package and type as the running sale; the state is not read.</summary>
    public static void TypeSet(int index, int type, int state)
    {
        Tables.gTimeSalePackageData = Tables.GetCashShopPackageData(index);
        Tables.gSaleType = (eSaleType)type;
    }

    public void IsSameType(eSaleType type) => saleType = type;

    /// <summary>Shows the package's offer beside the screen that asked, and reports the sale's state.</summary>
    public void ShowSaleType(eSaleType type, s_PackageData offered, Node start)
    {
        (saleType, package, besideWindow) = (type, offered, null);
        if (offered.index == 0)
        {
            SystemCloseCall();
            return;
        }
        if (!IsSaleRunning && Tables.timeSaleTimeData.timesale_againTime <= Here.Now)
            BeginSale(type, offered);
        if (!IsSaleRunning || Tables.timeSaleTimeData._index != offered.index)
        {
            SystemCloseCall();
            return;
        }
        gIsNoneType = false;
        picture.SpriteName = offered.package_img;
        nameLabel.Text = offered.package_name;
        card.Node.LocalPosition = card.Node.LocalPosition with { X = CardX };
        ScaleTo(1);
        card.Node.Position = start.Exists()
            ? new(card.Node.Position.X, start.Position.Y, card.Node.Position.Z)
            : card.Node.Position;
        KeepOnScreen();
        Requests.DBSend_UIStatusCheck(e_ServerPHPType.User, (int)ContentStatus.TimeSale, false, 0, true);
    }

    /// <summary>
    /// Stands just right of a centred popup whose right edge is that far from the window's centre, shrunk to the room
    /// that the window leaves there down to <see cref="SmallestBesidePopup"/>, and else whole inside the popup along
    /// that edge, so that the card never straddles its frame.
    /// </summary>
    public void StandRightOf(float popupEdgeX)
    {
        var room = UiRoot.Size.X / 2 - ScreenMargin - GapBesidePopup - popupEdgeX;
        var scale = Math.Min(1, room / CardWidth);
        var fits = scale >= SmallestBesidePopup;
        ScaleTo(fits ? scale : 1);
        var place = card.Node.LocalPosition;
        var x = fits ? popupEdgeX + GapBesidePopup + CardWidth * scale / 2 : popupEdgeX - InsetInPopup - CardWidth / 2;
        card.Node.LocalPosition = new(x, place.Y, place.Z);
        KeepOnScreen();
    }

    void ScaleTo(float scale) => card.Node.LocalScale = new(scale, scale, 1);

    /// <summary>
    /// Keeps to the right edge of a window as it opens and fits itself to the screen: beside it or inside it, as
    /// <see cref="StandRightOf"/> says.
    /// </summary>
    public void StandBeside(Widget window)
    {
        besideWindow = window;
        FollowWindow();
    }

    void FollowWindow()
    {
        if (besideWindow is not { } window || card.Node.Parent is not { } holder)
            return;
        var edge = holder.PointToLocal(new Vector3(window.WorldArea.Max.X, 0, 0)).X;
        StandRightOf(edge);
    }

    /// <summary>The whole card stays inside the window, whatever the height of the place that it stands beside.</summary>
    void KeepOnScreen()
    {
        var scale = card.Node.LocalScale.X;
        var half = new Vector2(CardWidth, CardHeight) * scale / 2;
        var room = UiRoot.Size / 2 - half - new Vector2(ScreenMargin);
        var place = card.Node.LocalPosition;
        card.Node.LocalPosition = new(
            Math.Clamp(place.X, -room.X, room.X),
            Math.Clamp(place.Y, -room.Y, room.Y),
            place.Z
        );
    }

    public void OpenOffer() =>
        UiManager.Instance.Open<StorePackagePopup>(e_UiPanel.StorePackagePopup).OpenTimeSale(package, saleType);

    public void AndroidBackBtnClick() => SystemCloseCall();

    public void SystemCloseCall() => UiManager.Instance.CloseUiPanelGameObj(Node);

    protected override void OnUpdate()
    {
        var running = Tables.timeSaleTimeData;
        var left = running.timesale_endTime - Here.Now;
        // The server decides the sale: one that it answered for another package, or not at all, is not offered here.
        if (left <= TimeSpan.Zero || running._index != package.index)
        {
            SystemCloseCall();
            return;
        }
        timeLabel.Text = GameUtilManager.Instance.GetStringTimeSpan_HM(left, false);
        FollowWindow();
    }

    static bool IsSaleRunning => Tables.timeSaleTimeData.timesale_endTime > Here.Now;

    /// <summary>A new sale runs for the server's sale time, and the next may come the refresh time after its end.</summary>
    static void BeginSale(eSaleType type, s_PackageData offered)
    {
        var sale = Tables.timeSaleTimeData;
        var end = Here.Now.AddSeconds(sale.timesale_startTime);
        Tables.AddTimeSaleData(
            sale with
            {
                _index = offered.index,
                _type = (int)type,
                _state = Running,
                timesale_endTime = end,
                timesale_againTime = end.AddSeconds(sale.timesale_refreshTime),
                timesale_realAgainTime = end.AddSeconds(sale.timesale_refreshTime),
                _isBuy = 0,
            }
        );
        TypeSet(offered.index, (int)type, Running);
        Tables.StartTimeSaleTimeCheck();
    }

    sealed class SaleIcon
    {
        public bool IsNone = true;
    }
}
