/*
 * Drives the partner's reward service and the shop's reply handlers through singletons, inside a
 * stage that is built afresh for each test and disposed after it. The partner tests swap in a
 * RecordingLink, pass settings through SetRewardData, make their calls and then read the pages and
 * counts that the link kept. The other two tests put the shop or the adverts into a known state,
 * then buy something or deliver a reply, and check which part of that state changed.
 */
using Mewbury.Client.Shop;
using Mewbury.Content;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Shop;

/// <summary>How the shop's replies and the partner's service hold up when an answer is empty, late or hostile.</summary>
public sealed class ShopReplyTests : IDisposable
{
    readonly Stage stage = new();

    /// <summary>
    /// The test runner makes a new instance for each test, and field initialisers run before this
    /// body, so the stage already stands when the clock is set back to dawn.
    /// </summary>
    public ShopReplyTests() => GameTimeManager.Instance.g_ServerTime = Stage.Dawn.UtcDateTime;

    public void Dispose() => stage.Dispose();

    static GameDataManager Holder => GameDataManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;
    static RewardBridgeAES Partner => RewardBridgeAES.Instance;

    [Theory]
    [InlineData("https://partner.example/app", true)]
    [InlineData("http://partner.example/app", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void Only_a_secure_page_of_the_partners_app_is_opened(string link, bool opens)
    {
        var partner = new RecordingLink();
        Partner.Link = partner;
        Partner.SetRewardData(1, 1, 2, 5, 0, link, "");
        // The http, javascript and file links must raise this message. The empty link is turned
        // down too, but no message is expected for it.
        if (link.Length > 0 && !opens)
            stage.Expect("not https");
        Partner.excuteApp();
        Assert.Equal(opens ? [link] : [], partner.Pages);
    }

    [Fact]
    public void The_account_id_travels_percent_encoded_in_the_account_pages_address()
    {
        // Left unescaped, the ampersand in this id would split the address into
        // "GameAccountTypeID=cat" and a second "GameAccountTypeID=other #1+2", and the last
        // assertion would find two parts instead of one.
        const string Account = "cat&GameAccountTypeID=other #1+2";
        UserDataManager.Instance.qm_LUD.social_id = Account;
        var partner = new RecordingLink();
        Partner.InitRB();
        Partner.Link = partner;
        Partner.SetRewardData(0, 1, 2, 5, 0, "", "");
        Partner.RBStart();
        stage.Wait(0.1f);
        Partner.RBMakeAccout();
        string page = Assert.Single(partner.Pages);
        Assert.EndsWith($"&GameAccountTypeID={Uri.EscapeDataString(Account)}&GameMarketType=1", page);
        Assert.Single(page.Split('&'), part => part.StartsWith("GameAccountTypeID=", StringComparison.Ordinal));
    }

    [Fact]
    public void The_daily_visit_and_its_points_come_again_on_the_same_day_of_a_later_month_but_not_twice_a_day()
    {
        var partner = new RecordingLink();
        Partner.Link = partner;
        Partner.SetRewardData(0, 1, 2, 5, 0, "", "");
        // The second round runs on the same day of the stage's clock, so its calls must send
        // nothing and both counts stay at 1.
        for (var visit = 0; visit < 2; visit++)
        {
            Partner.RBStart();
            stage.Wait(0.1f);
            Partner.DailyReward();
            stage.Wait(0.1f);
        }
        Assert.Equal((1, 1), (partner.Visits, partner.PointRequests));
        // From a month of 31 days this lands on the same day number, so a check that compared the
        // day number alone would miss the new visit.
        stage.Skip(TimeSpan.FromDays(31));
        Partner.RBStart();
        stage.Wait(0.1f);
        Partner.DailyReward();
        stage.Wait(0.1f);
        Assert.Equal((2, 2), (partner.Visits, partner.PointRequests));
    }

    [Fact]
    public void A_time_sale_bought_elsewhere_than_in_the_own_town_is_left_running()
    {
        var sale = RunningSale();
        // The package bought below is the very one on sale, so the field state is what must keep
        // the sale's data unchanged.
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        Holder.BuyTimeSalePackage(Holder.GetCashShopPackageData(Packages.Bricks.Index));
        Assert.Equal(sale, Holder.timeSaleTimeData);
    }

    [Fact]
    public void The_stores_advert_answered_lets_the_daily_advert_be_watched_again()
    {
        // Raised first, so that the false read at the end can only come from the reply.
        AdManager.Instance.IsDailyAdRewradState = true;
        stage.Expect("data length is 0");
        ServerReply.Deliver("adshopreward", 0, new object[] { 1 }, Array.Empty<object>());
        stage.Step();
        Assert.False(AdManager.Instance.IsDailyAdRewradState);
    }

    /// <summary>
    /// Starts a sale whose first stamp lies an hour ahead, which keeps it running. The assertion
    /// after the wait makes a sale that failed to start show up here and not as a misleading result
    /// in the calling test.
    /// </summary>
    s_TimeSaleTimeCheck RunningSale()
    {
        stage.LoadTables();
        Holder.timeSaleTimeData.timesale_refreshTime = 24 * 60 * 60;
        Holder.ReadTimeSale(
            WireValue.From(
                new[]
                {
                    new object[] { Packages.Bricks.Index, 1, 1, Stamp(Now.AddHours(1)), Stamp(Now.AddHours(25)), 0 },
                }
            ),
            isSingle: false
        );
        stage.Wait(1.5f);
        Assert.True(Holder.gIsTImeSale);
        return Holder.timeSaleTimeData;
    }

    static string Stamp(DateTime time) => WireTime.Short.Write(time);

    /// <summary>A partner without an account for anyone, that counts what it is sent and the pages opened.</summary>
    sealed class RecordingLink : IPartnerLink
    {
        public List<string> Pages { get; } = [];
        public int Visits { get; private set; }
        public int PointRequests { get; private set; }

        /// <summary>
        /// Requests are told apart by the ending of their address, so the host does not matter.
        /// Every post gets the same answer, result 10300 with empty data.
        /// </summary>
        public string? Post(string address, string json)
        {
            if (address.EndsWith("DailyLogin", StringComparison.Ordinal))
                Visits++;
            if (address.EndsWith("GameRBUPDDfcry/", StringComparison.Ordinal))
                PointRequests++;
            return "{\"result\":10300,\"data\":\"\"}";
        }

        public void OpenPage(string address) => Pages.Add(address);

        public bool StartApp(string packageId) => false;
    }
}
