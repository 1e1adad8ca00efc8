/*
 * Drives the tutorial's step machine through small tables of rows, and checks the guides, films
 * and dialogues that such rows and their triggers open. Start puts a table into the player's
 * TutorialManager and begins at step 100; Report then feeds it keys as the game's controls would,
 * and Awaited tells which row it has come to. The dialogue tests bypass the tutorial: they load
 * conversation rows into FieldConvManager and play them through UIConv. The tables live in
 * managers reached through the player or their own Instance, so a test must fill them before it
 * starts what reads them.
 */
using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

/// <summary>The step machine on small tables of its own, in a real town.</summary>
public sealed class TutorialStepTests : IDisposable
{
    const int Plot = 39;

    readonly Player player = Play.As(Saves.Fresh);

    TutorialManager Tutorial => player.Tutorial;

    string Awaited => Tutorial.tutorialData.value;

    public void Dispose()
    {
        player.Abandon();
        player.Dispose();
    }

    [Fact]
    public void A_jump_counts_its_reports_and_an_end_row_takes_only_its_own_key()
    {
        Start(
            Row(1, "Pet") with
            {
                amount = 3,
                jumpto = 3,
            },
            Row(2, "Skipped"),
            Row(3, "Bye") with
            {
                tutorial_end = 1,
            }
        );
        // "Other" is not the awaited key and leaves the count alone, so three reports make a count
        // of 2.
        Report("Pet", "Other", "Pet");
        Assert.Equal(("Pet", 2), (Awaited, Tutorial.amountCount));
        // The third "Pet" fills the amount of 3, jumps over row 2 to row 3 and sets the count back
        // to 0. The fourth meets the row that awaits "Bye" and must not end the tutorial.
        Report("Pet", "Pet");
        Assert.Equal(("Bye", 0, true), (Awaited, Tutorial.amountCount, Tutorial.tutorialState));
        Report("Bye");
        Assert.Equal((false, 2), (Tutorial.tutorialState, Tutorial.tutorialRunState));
    }

    /// <summary>
    /// The number before the first comma is enough to match a row that names a unit at a place, but
    /// it must be the whole number: "3" does not match "39,34,0,9". The negative last part in
    /// "39,34,0,-9" also turns the drag lock on. A longer key such as "MtrlReap12" matches
    /// "MtrlReap" only when the row is half free.
    /// </summary>
    [Theory]
    [InlineData("39,34,0,9", 0, "39", true, false)]
    [InlineData("39,34,0,-9", 0, "39", true, true)]
    [InlineData("39,34,0,9", 0, "3", false, false)]
    [InlineData("MtrlReap", 1, "MtrlReap12", true, false)]
    [InlineData("MtrlReap", 0, "MtrlReap12", false, false)]
    public void A_key_matches_in_its_looser_forms(
        string awaited,
        int halfFree,
        string key,
        bool movesOn,
        bool locksDrag
    )
    {
        Start(Row(1, awaited) with { tutorial_halffree = halfFree }, Row(2, "Next"));
        Report(key);
        Assert.Equal((movesOn, locksDrag), (Awaited == "Next", StateManager.Instance.activeForceMoveLockDrag));
    }

    /// <summary>
    /// A click on a unit in the town tells its number alone; a row that names a unit at a place takes it for the whole
    /// key when the row lets the key pass, but digits of another number inside the key are no click on that unit.
    /// </summary>
    [Theory]
    [InlineData("401", 0, 401, true)]
    [InlineData("401", 0, 1, false)]
    [InlineData("41,31,0,-8", FingerType.WholeKey, 41, true)]
    [InlineData("41,31,0,-8", FingerType.WholeKey, 8, false)]
    [InlineData("41,31,0,-8", FingerType.WholeKey, 3, false)]
    [InlineData("41,31,0,-8", 0, 41, false)]
    public void A_click_in_the_town_moves_on_only_the_row_of_its_unit(
        string awaited,
        int finger,
        int clicked,
        bool movesOn
    )
    {
        Start(Row(1, awaited) with { finger_type = finger }, Row(2, "Next"));
        Tutorial.TutorialUnitClickCheck(clicked, "", 0);
        Assert.Equal(movesOn, Awaited == "Next");
    }

    /// <summary>
    /// The table has steps 100, 150, 200 and 400, and the result tells how far the start has gone.
    /// The building 39 already stands in the fresh town, so UnitPlaced goes on to 150, Collect to
    /// 200 and CollectTwoSlots to 400, while a building 41 that is not there keeps the start on its
    /// first row. A null result means that the start has ended the tutorial altogether.
    /// </summary>
    [Theory]
    [InlineData(RowKind.PlayedOnce, 0, "Second")]
    [InlineData(RowKind.EventObject, 9999, "Second")]
    [InlineData(RowKind.CastleUpgrade, 0, "First1")]
    [InlineData(RowKind.UnitPlaced, Plot, "Second")]
    [InlineData(RowKind.UnitPlaced, 41, "First1")]
    [InlineData(RowKind.Collect, Plot, "Third")]
    [InlineData(RowKind.Produce, Plot, "First1")]
    [InlineData(RowKind.CollectTwoSlots, Plot, "Fourth")]
    [InlineData(RowKind.GuildFloor, 0, null)]
    [InlineData(RowKind.MiniGame, 0, null)]
    public void A_start_passes_what_the_town_shows_to_be_done(int kind, int subject, string? resumed)
    {
        Start(
            Row(1, "First1") with
            {
                kind = kind,
                finger_position_index = subject,
            },
            Row(2, "Second", step: 150),
            Row(3, "Third", step: 200),
            Row(4, "Fourth", step: 400)
        );
        Assert.Equal(resumed, Tutorial.tutorialState ? Awaited : null);
    }

    /// <summary>
    /// A building that stands finished, waiting for its opening touch, moves its step on to the row after the one that
    /// waits for it; that row belongs to the same step, whose rule is not asked again.
    /// </summary>
    [Fact]
    public void A_finished_building_moves_its_step_on_to_the_next_row_of_the_step()
    {
        var plot = FieldUnitManager.Instance._fieldUnitList.First(unit => unit.unit_index == Plot);
        // The state must be set before Start, since the test reports no key and only the look that
        // the start takes at the town can move the row on. An idle building 39 would pass the
        // whole step and land on 150; a finished one stops at the second row of step 100.
        plot.pro_state = PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH;
        Start(
            Row(1, "Placed") with
            {
                kind = RowKind.UnitPlaced,
                finger_position_index = Plot,
            },
            Row(2, "Opened"),
            Row(3, "Later", step: 150)
        );
        Assert.Equal((true, "Opened"), (Tutorial.tutorialState, Awaited));
    }

    /// <summary>
    /// The step moved to is looked at again for its finished building, and that second look finds the guild's tutorial
    /// pointless for a player without a guild: the tutorial stays ended rather than start at the row it ended on.
    /// </summary>
    [Fact]
    public void A_tutorial_that_the_second_look_ends_does_not_start()
    {
        var plot = FieldUnitManager.Instance._fieldUnitList.First(unit => unit.unit_index == Plot);
        plot.pro_state = PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH;
        // The value 150 is the step of the second row, not of the first. The start therefore has
        // to pass "Talked" at step 100 before it comes to the step at which the guild's tutorial
        // is ended.
        Tutorial.tutorialActiveEndStep[6] = 150;
        Start(
            Row(1, "Talked") with
            {
                kind = RowKind.PlayedOnce,
            },
            Row(2, "Placed", step: 150) with
            {
                kind = RowKind.UnitPlaced,
                finger_position_index = Plot,
            },
            Row(3, "Later", step: 200)
        );
        Assert.Equal((false, TutorialManager.RunStateEnded), (Tutorial.tutorialState, Tutorial.tutorialRunState));
    }

    [Theory]
    [InlineData(RowKind.DungeonBoard, true)]
    [InlineData(RowKind.FieldDungeonBoard, false)]
    public void A_stage_report_heeds_the_kind_of_the_row_that_it_would_take(int dgKind, bool looksAgain)
    {
        Start(
            Row(1, "MtrlReap") with
            {
                tutorial_halffree = 1,
                time_jumpto = 2,
            },
            Row(2, "Stage") with
            {
                kind = RowKind.DungeonBoard,
            }
        );
        // The 7 is a mark that a new look at the row sets back to 0. The awaited value cannot show
        // the difference, because the tutorial stays on "MtrlReap" in both cases: the row at
        // time_jumpto is of kind DungeonBoard, and only a report of that same kind causes the
        // look.
        Tutorial.tutorialConv = 7;
        Tutorial.TutorialNextStepTimeJumpto(null, dgKind);
        Assert.Equal((looksAgain ? 0 : 7, "MtrlReap"), (Tutorial.tutorialConv, Awaited));
    }

    [Fact]
    public void An_action_that_reports_itself_leaves_one_speech()
    {
        Start(
            Row(1, "TutoVideoField"),
            Row(2, "ExitButtonActive") with
            {
                explain_text = "Watch!",
            },
            Row(3, "ExitButton")
        );
        // The test reports no key itself: the film's own actions have to carry the tutorial from
        // the first row to the second. Were the speech shown once for the action and once for the
        // row's start, two popups would be found here, and the single tap below would leave one
        // standing.
        player.Wait(1.4f);
        Assert.Single(Node.Everywhere<UITutorialPopup>());
        Assert.False(player.Sees("Got it!"));
        player.Tap("Got it!");
        Assert.Empty(Node.Everywhere<UITutorialPopup>());
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void A_film_without_a_clip_can_still_be_left()
    {
        Start(Row(1, "TutoVideoField"), Row(2, "ExitButtonActive"), Row(3, "ExitButton"));
        // Start has already opened the film's panel, so the clip is taken away from a guide that
        // is showing. The tutorial must then get past "ExitButtonActive" without a film whose end
        // could report it.
        UiManager.Instance.Shown<TutorialGuide>(e_UiPanel.TutoGuidePlay)!.viPlayer.Clip = null;
        player.Step(3);
        Assert.Equal("ExitButton", Awaited);
    }

    [Fact]
    public void A_half_free_row_points_at_its_unit_without_an_error()
    {
        Start(
            Row(1, "MtrlProduct") with
            {
                tutorial_halffree = 1,
                finger_position_type = 1,
                finger_position_index = Plot,
            }
        );
        player.Step(2);
        // The finger belongs at the unit's place in the town carried over to the coordinates of
        // the UI. The test compares the horizontal position only.
        Assert.Equal(Placing.TownToUi(Tutorial.fieldUnitObj!.Position)!.Value.X, Tutorial.finger!.Position.X, 0.001);
    }

    [Fact]
    public void The_first_row_after_a_load_is_saved()
    {
        // Nothing is reported after the start, so the position read from the account can only have
        // been saved by the start itself.
        Start(Row(1, "Wait"));
        player.Settle();
        Assert.Equal([1, 100, 1, 0], player.Saved(account => account.State<Mewbury.Server.TutorialPosition>().Values));
    }

    [Fact]
    public void A_missing_or_empty_guide_does_not_trap_the_player()
    {
        // Two kinds of broken guide are tried: 998 has an entry that is blank, while 999 has none
        // and logs the message announced here. The announcement has to come before the guide is
        // opened.
        player.Expect("UITutorial index (999) Not Found.");
        Tutorial.UiTutorialAllData[998] = Rows.Blank<s_UiTutorial>();
        Start(
            Row(1, "TutorialGuide") with
            {
                finger_position_index = 998,
            },
            Row(2, "TutorialGuideExit"),
            Row(3, "Wait")
        );
        player.Wait(0.5f);
        // By now the blank guide has moved the tutorial on to "TutorialGuideExit" by itself. A tap
        // in the middle of the screen must be enough to leave it and bring up "Wait".
        player.Tap(Display.Size / 2);
        UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(999, false);
        Assert.Equal("Wait", Awaited);
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void A_paged_guide_without_pages_is_left_when_its_tutorial_lets_it()
    {
        player.Expect("TutorialData is not Exist : 997");
        // A guide_type of 1 sends the guide to the paged panel, GuideWithPage, instead of the
        // plain one. The entry is otherwise blank, so the panel finds no pages for 997 and logs
        // the expected message.
        Tutorial.UiTutorialAllData[997] = Rows.Blank<s_UiTutorial>() with { guide_type = 1 };
        Start(
            Row(1, "TutorialGuide") with
            {
                finger_position_index = 997,
            },
            Row(2, "TutorialGuideExit"),
            Row(3, "Wait")
        );
        player.Wait(0.5f);
        Assert.Equal([e_UiPanel.GuideWithPage], player.OpenScreens);
        // The panel may be closed here because the row that waits is "TutorialGuideExit"; closing
        // it reports that key and leads to "Wait".
        player.Tap("Close");
        Assert.Equal("Wait", Awaited);
        Assert.Empty(player.OpenScreens);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_without_a_talk_box_takes_a_tap(bool isScene)
    {
        // The values are read by their place in the row, so a column added or dropped shifts all
        // that follow it. The two cases differ in just two of them, the third value and the one
        // that is 16 for a scene.
        FieldConvManager.Instance.Load_ConvData_DB(
            $"""[[77,1,{(isScene ? 1 : 0)},0,0,"","0",0,"0","0",0,1,"0","0",0,0,"0",0,"0",0,"0",0,{(isScene ? 16 : 0)},0,0,0,0,0,0,0.2,0,0,0,"",0,"0",[[0,0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0]]]]"""
        );
        UiManager.Instance.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(77, CONV_NIGHT_ACTION.NONE);
        player.Wait(1);
        Assert.NotNull(player.Dialogue);
        player.Tap(Display.Size / 2);
        // The table holds this one line, so a tap that is taken leaves no dialogue behind.
        Assert.Null(player.Dialogue);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_tap_on_a_line_that_is_still_typing_shows_it_whole_before_going_on(int trigger)
    {
        const string Words = "Wheat takes a little while to grow, so let us plant it before anything else today.";
        FieldConvManager.Instance.Load_ConvData_DB(
            $"""[[79,1,0,0,0,"Poppy","0",0,"0","0",0,1,"{Words}","0",2,0,"0",0,"0",0,"0",0,0,0,0,{trigger},0,0,80,0,0,0,0,"",0,"0",[[0,0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0]]],[80,1,0,0,0,"Poppy","0",0,"0","0",0,1,"Next","0",2,0,"0",0,"0",0,"0",0,0,0,0,1,0,0,0,0,0,0,0,"",0,"0",[[0,0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0]]]]"""
        );
        UiManager.Instance.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(79, CONV_NIGHT_ACTION.NONE);
        player.Wait(0.4f);
        var talk = Assert.IsType<UIConv>(player.Dialogue).talkText;
        // The line must be caught with some but not all of its letters showing. If it had been
        // typed out already, the first tap would go on to the next line and the test would prove
        // nothing.
        Assert.InRange(talk.VisibleLetters, 1, talk.LetterCount - 1);
        player.Tap(Display.Size / 2);
        Assert.Equal((79, int.MaxValue), (player.Dialogue?.ConDataNum, talk.VisibleLetters));
        player.Tap(Display.Size / 2);
        Assert.Equal(trigger > 0 ? null : 80, player.Dialogue?.ConDataNum);
    }

    [Fact]
    public void The_guild_chat_that_a_dialogue_hid_comes_back_when_it_ends()
    {
        FieldConvManager.Instance.Load_ConvData_DB(
            """[[78,1,0,0,0,"","0",0,"0","0",0,1,"0","0",0,0,"0",0,"0",0,"0",0,0,0,0,0,0,0,0,0.2,0,0,0,"",0,"0",[[0,0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0]]]]"""
        );
        var chat = new Node("Chat", UiRoot.Current.Node).Add<UIChat>();
        // The dialogue reaches the chat through SocketIOManager, so a chat that was merely put
        // into the UI would not be hidden.
        SocketIOManager.Instance.uiChat = chat;
        UiManager.Instance.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(78, CONV_NIGHT_ACTION.NONE);
        player.Wait(1);
        Assert.False(chat.Node.IsActive, "the chat stays over the dialogue");
        player.Tap(Display.Size / 2);
        player.Wait(0.5f);
        Assert.Null(player.Dialogue);
        Assert.True(chat.Node.IsActive, "the chat stays hidden after the dialogue");
    }

    /// <summary>
    /// Over the hero hotel a dialogue stands at its own fixed depth; the next dialogue that the panel plays after the
    /// hotel has closed stands at the depth that the panel manager gave it again.
    /// </summary>
    [Fact]
    public void A_dialogue_stands_over_the_hotel_only_while_the_hotel_is_open()
    {
        FieldConvManager.Instance.Load_ConvData_DB(
            """[[81,1,0,0,0,"","0",0,"0","0",0,1,"Welcome","0",0,0,"0",0,"0",0,"0",0,0,0,0,0,0,0,0,0.2,0,0,0,"",0,"0",[[0,0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0]]]]"""
        );
        var hotel = player.OpenHotel();
        var dialogue = UiManager.Instance.Open<UIConv>(e_UiPanel.Conv);
        dialogue.StartOpenConv(81, CONV_NIGHT_ACTION.NONE);
        var panel = dialogue.Node.Require<Panel>();
        int stacked = dialogue.Node.Require<QzUIPanelDepthScript>().panelDepth;
        Assert.Equal(5100, panel.Depth);
        // The depth given by the panel manager must differ from the fixed 5100, or the last check
        // could not tell whether the depth had been put back.
        Assert.NotEqual(5100, stacked);

        UiManager.Instance.CloseUiPanelGameObj(hotel.Node);
        player.Wait(0.5f);
        // The panel is not opened again, only started, so StartOpenConv itself has to give it back
        // the stacked depth.
        dialogue.StartOpenConv(81, CONV_NIGHT_ACTION.NONE);
        Assert.Equal(stacked, panel.Depth);
    }

    /// <summary>Social points are no gift that a line can give: its box stays empty rather than tell of the last gift.</summary>
    [Fact]
    public void A_line_with_a_gift_of_an_unknown_kind_shows_an_empty_box_and_grants_nothing()
    {
        FieldConvManager.Instance.Load_ConvData_DB(
            $"""[[82,1,0,0,0,"Poppy","0",0,"0","0",0,1,"A mill","0",2,0,"0",0,"0",0,"0",0,7,{Buildings.Windmill.Index},1,0,0,0,83,0,0,0,0,"",0,"0",[[0,0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0]]],[83,1,0,0,0,"Poppy","0",0,"0","0",0,1,"Points","0",2,0,"0",0,"0",0,"0",0,4,0,50,0,0,0,0,0,0,0,0,"",0,"0",[[0,0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0]]]]"""
        );
        // Both balances are taken before the first line, so the comparison at the end covers the
        // whole dialogue.
        var (gold, points) = (player.User.GetGold, player.User.GetSocialPoint);
        UiManager.Instance.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(82, CONV_NIGHT_ACTION.NONE);
        player.Wait(1);
        Assert.True(player.Sees(Buildings.Windmill.Name));
        player.Tap(Display.Size / 2);
        player.Wait(0.5f);
        Assert.Equal(83, player.Dialogue?.ConDataNum);
        Assert.False(player.Sees(Buildings.Windmill.Name), "the box still tells of the windmill");
        Assert.False(player.Sees(Lang.Text(Texts.RewardReceived)), "the box still has the windmill's title");
        Assert.Equal((gold, points), (player.User.GetGold, player.User.GetSocialPoint));
    }

    [Fact]
    public void A_character_that_was_only_hidden_comes_back_once()
    {
        var scenes = FieldAniManager.Instance;
        var enter = Rows.Blank<s_FieldAniData>() with { fieldAniIndex = 1, characterIndex = 1003, actionIndex = 1 };
        scenes.fieldAniAllData =
        [
            enter with
            {
                actionValue1 = "5",
                actionValue2 = "7",
                actionValue3 = "2",
            },
            enter with
            {
                fieldAniIndex = 2,
                actionIndex = 2,
            },
        ];
        // The steps enter, hide and enter again. The second entry has to wake the hidden
        // character, since making a new one would leave two in the list.
        Array.ForEach([1, 2, 1], step => scenes.FieldAni_Start(0, step));
        var actor = Assert.Single(scenes.fieldAniCharList);
        // The three action values are not in the order of the axes: the first is x, the second is
        // z with its sign turned, and the third is the height. So "5", "7", "2" gives 5, 2, -7.
        Assert.Equal((true, new(5, 2, -7)), (actor.IsActive, actor.Position));
    }

    [Fact]
    public void A_last_line_can_open_the_options_on_their_account_tab()
    {
        new Node("Talk", UiRoot.Current.Node).Add<UIConv>().TriggerAction(2, 9, 0, 0);
        var options = UiManager.Instance.Shown<UIPanelOption>(e_UiPanel.Option);
        Assert.Equal(UIPanelOption.e_OptionTapType.ACCOUNT, options?.curTapType);
    }

    /// <summary>
    /// Rows of step 100 take their index as sub_step, so they follow one another within that step;
    /// a row of another step is the first of its own. Row(2, "Opened") is thus step 100, sub_step
    /// 2, and Row(3, "Later", step: 150) is step 150, sub_step 1.
    /// </summary>
    static s_Tutorial Row(int index, string value, int step = 100) =>
        Rows.Blank<s_Tutorial>() with
        {
            index = index,
            step = step,
            sub_step = step == 100 ? index : 1,
            value = value,
            explain_text = "0",
            explain_position = [0, 0],
        };

    /// <summary>
    /// The table and the step are set before TutorialStart, which looks up its row from them. At
    /// least one row must keep the default step of 100 for the start to find.
    /// </summary>
    void Start(params s_Tutorial[] rows)
    {
        (Tutorial.tutorialAllData, Tutorial.tutorialStep) = ([.. rows], 100);
        Tutorial.TutorialStart(false);
    }

    /// <summary>
    /// The keys go in one at a time and in order, so each meets the row that the one before it has
    /// left waiting.
    /// </summary>
    void Report(params string[] keys) => Array.ForEach(keys, key => Tutorial.TutorialNextStep(key));
}
