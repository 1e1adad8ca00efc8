using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Players;

/// <summary>The sign-in reply's user array, item by item, where its items may be left empty or out.</summary>
public sealed class UserInfoReplyTests
{
    const string OldKey = "old key";
    static readonly DateTime LastPayment = new(2026, 4, 1, 9, 30, 0);

    static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void Empty_items_take_their_defaults_and_an_array_of_52_items_keeps_the_contest()
    {
        using var stage = new Stage();
        SocialManager.Instance.gIsSocialContest = true;
        User.gLastPaymentDay = LastPayment;

        Receive([UserArray(items: 52)]);

        Assert.True(SocialManager.Instance.gIsSocialContest);
        Assert.Equal(LastPayment, User.gLastPaymentDay);
        Assert.Null(AuthManager.Instance.gLinkRewards);
        Assert.Equal((1800, 1), (User.healthResetTime, User.userResetGage));
        Assert.Equal(default, User.DailyLastDay);
        Assert.Equal([default, default], User.userADUnitReopenTimeArr);
    }

    [Fact]
    public void Present_items_are_stored_and_a_last_payment_of_0_is_none()
    {
        using var stage = new Stage();
        User.gLastPaymentDay = LastPayment;

        Receive([UserArray(items: 55)]);

        Assert.Equal(default, User.gLastPaymentDay);
        Assert.True(SocialManager.Instance.gIsSocialContest);
        Assert.Equal(DateTime.MaxValue, SocialManager.Instance.gVoteStartDate);
        Assert.Equal([e_RewardType.Cash], AuthManager.Instance.gLinkRewards!.Select(reward => reward.reward_kind));
        Assert.Equal((600, 2), (User.healthResetTime, User.userResetGage));
        Assert.Equal(new DateTime(2026, 5, 3), User.DailyLastDay);
    }

    [Fact]
    public void Gold_is_the_balance_that_the_server_holds_and_the_mileage_stops_at_its_new_maximum()
    {
        using var stage = new Stage();
        User.AddGold(999, update: false);

        Receive([UserArray(items: 55)]);

        Assert.Equal((1234, 50), (User.GetGold, User.cur_UserData.gachaMileage));
    }

    [Theory]
    [InlineData(false, "", OldKey, true)]
    [InlineData(true, "", OldKey, false)]
    [InlineData(true, "new key", "new key", false)]
    public void The_session_key_changes_only_when_one_comes_and_a_second_item_ends_the_restart(
        bool withKeyItem,
        string key,
        string keptKey,
        bool restarting
    )
    {
        using var stage = new Stage();
        (User.Session_Key, DBSendManager.Instance.isFBSate) = (OldKey, true);

        Receive(withKeyItem ? [UserArray(items: 55), key] : [UserArray(items: 55)]);

        Assert.Equal((keptKey, restarting), (User.Session_Key, DBSendManager.Instance.isFBSate));
    }

    [Fact]
    public void A_missing_account_is_looked_for_three_more_times_and_then_the_player_is_asked()
    {
        using var stage = new Stage();
        stage.LoadTables();
        var state = StateManager.Instance;
        int retries = GameDataManager.Instance.maxRetryCount;
        for (int retry = 0; retry <= retries; retry++)
        {
            Receive([], ReturnCodes.NoSuchAccount);
            Assert.Equal(LOGIN_WORK_STATE.LI_INPUT_NAME_WAIT, state.GetLogin_State());
            stage.Wait(1.1f);
            var again = retry < retries ? LOGIN_WORK_STATE.LI_INPUT_NAME_START : LOGIN_WORK_STATE.LI_INPUT_NAME_WAIT;
            Assert.Equal(again, state.GetLogin_State());
        }
        Assert.Equal([e_UiPanel.QzPopupError], stage.OpenScreens);

        stage.Tap(Lang.Text(Texts.Retry));
        Assert.Equal(LOGIN_WORK_STATE.LI_INPUT_NAME_START, state.GetLogin_State());
        Receive([], ReturnCodes.NoSuchAccount);
        stage.Wait(1.1f);
        Assert.Equal(LOGIN_WORK_STATE.LI_INPUT_NAME_START, state.GetLogin_State());
    }

    static void Receive(object?[] data, int code = ReturnCodes.Success) =>
        DBSendManager.Instance.DB_CallBackParser(
            new(
                WireValue.From(
                    new Dictionary<string, object?>
                    {
                        ["mode"] = "uinfo",
                        ["retcd"] = code,
                        ["ban"] = 0,
                        ["pong"] = new[] { 1 },
                        ["sdata"] = new[] { "260504120000" },
                        ["data"] = data,
                    }
                )
            )
        );

    /// <summary>A player's array of the given length; the items past 51 are the optional ones.</summary>
    static object?[] UserArray(int items)
    {
        object?[] all =
        [
            77, // 0 user id
            3, // 1 level
            10, // 2 experience
            1234, // 3 gold
            5, // 4 gems
            6, // 5 social points
            "20260504110000", // 6 last access
            "Poppy", // 7 nickname
            10, // 8 hero slots
            10, // 9 weapon slots
            0, // 10
            5, // 11 stamina
            "260504110000", // 12 stamina count start
            20, // 13 stamina maximum
            8, // 14 base population
            0, // 15 mastery gold level
            0, // 16 mid-level step
            0, // 17
            Array.Empty<int>(), // 18 tutorial steps
            items > 52 ? "260503" : "", // 19 last daily bonus
            0, // 20
            0, // 21
            -1, // 22 preload switch
            0, // 23 dragon-shop level
            0, // 24
            100, // 25 gold-to-gem standard
            Array.Empty<int>(), // 26 notification delays
            0, // 27 push consent
            0, // 28 customization mileage
            1, // 29 profile picture
            80, // 30 gacha mileage
            50, // 31 gacha mileage maximum
            "20260101000000", // 32 account creation
            "0", // 33 own photo
            0, // 34 last daily-bonus index
            "cvc", // 35 check code base
            1, // 36 call count
            0, // 37 review link state
            new object[] { new object[] { 1.5, 1 }, new object[] { 0, 2 } }, // 38 work guide
            Array.Empty<int>(), // 39 starter alarms
            "", // 40 ad unit 0 reopens
            Array.Empty<int>(), // 41 ad units
            0, // 42 newbie bonus count
            Array.Empty<int>(), // 43 happiness steps
            Array.Empty<int>(), // 44 stamina purchases
            items > 52 ? new[] { 600, 2 } : Array.Empty<int>(), // 45 stamina regeneration
            new[] { 0 }, // 46 nickname change used
            5, // 47 stamina refresh hour
            Array.Empty<int>(), // 48 direct-add units
            0, // 49 coupon button
            "", // 50 ad unit 1 reopens
            Array.Empty<int>(), // 51 popup notices
            new object[] { new[] { 1, 1 }, new object[] { 1, 0, 0, new[] { "", "", "" } } }, // 52 contest and vote
            new[] { new[] { (int)e_RewardType.Cash, 0, 5 } }, // 53 link rewards
            new[] { "0" }, // 54 last payment
        ];
        return all[..items];
    }
}
