/*
 * Puts small interface parts on a test stage and checks what they show: links, rows and star
 * marks, tooltips, rising texts, toasts, flying rewards, icons and the old side menu. A test
 * builds the part or asks the panel manager for it, lets time pass where the part needs it, and
 * then reads labels, positions and transparency from the node tree. Time matters for the rising
 * texts: heights are compared at the same age after their start, and a pause is chosen to fall
 * before or after a text ends.
 */
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.UI;

public sealed class SmallComponentTests : TableStage
{
    [Theory]
    [InlineData("https://example.org/news", 1)]
    [InlineData("mailto:cat@example.org", 0)]
    [InlineData("file:///etc/passwd", 0)]
    public void A_label_opens_only_web_links(string link, int opened)
    {
        var links = new RecordedLinks();
        // The recorder takes the place of the link opener before the tap, so a link that passes is
        // counted and no browser starts.
        stage.World.Provide<ILinkOpener>(links);
        var label = Kit.Text($"[url={link}]Read all about it[/url]").With(out HitArea _).With(out UILabelHyperlink _);
        label.Node.SetParent(UiRoot.Current);
        stage.Tap(label);
        Assert.Equal(opened, links.Opened.Count);
    }

    /// <summary>Leaving an older information popup ends the work that opened it, but not a conversation's.</summary>
    [Theory]
    [InlineData(LEVEL3_WORK_STATE.L3_OPEN_MENU_PRODUCT, LEVEL3_WORK_STATE.L3_NO_WORK)]
    [InlineData(LEVEL3_WORK_STATE.L3_EVENT_UNLOCK, LEVEL3_WORK_STATE.L3_NO_WORK)]
    [InlineData(LEVEL3_WORK_STATE.L3_DIAL_GET_ITEM, LEVEL3_WORK_STATE.L3_DIAL_GET_ITEM)]
    public void The_exits_of_an_information_popup_end_its_work(LEVEL3_WORK_STATE work, LEVEL3_WORK_STATE after)
    {
        var popup = new Node().Add<UIinfo>();
        foreach (var exit in new Action[] { popup.ArchiveNormalExit, popup.ArchivePeriodExit })
        {
            StateManager.Instance.SetLevel_3_State(work);
            exit();
            Assert.Equal(after, StateManager.Instance.GetLevel_3_State());
            Assert.False(popup.Node.IsActive);
        }
    }

    /// <summary>
    /// The area is 600 wide. Four children get 600 / 4 = 150 each, and the margin of 10 comes on
    /// top, so the middles are 160 apart from 75 on. Two would get 300 but are held to 200; eight
    /// would get 75 but are raised to 100, and their row runs past the 600.
    /// </summary>
    [Theory]
    [InlineData(4, 10, new float[] { 75, 235, 395, 555 })]
    [InlineData(2, 10, new float[] { 100, 310 })]
    [InlineData(8, 0, new float[] { 50, 150, 250, 350, 450, 550, 650, 750 })]
    public void A_line_shares_its_width_within_the_limits_of_one_size(int children, int margin, float[] middles)
    {
        var area = new Node().Add<UILimitedSingleLineArea>();
        (area.maxWidth, area.maxHeight, area.margin) = (600, 80, margin);
        var tabs = Kit.Many(
            children,
            _ => Kit.Sprite(Skin.Circle, 1, 1).Node.Add(new LimitedSingleLineResizeHelper()).Node
        );
        foreach (var tab in tabs)
            tab.SetParent(area.Node);
        foreach (var tab in tabs)
            tab.Get<LimitedSingleLineResizeHelper>()!.sprite = tab.Get<Sprite>();
        area.ResetPosition();
        Assert.Equal(middles, tabs.Select(tab => tab.LocalPosition.X));
        Assert.All(tabs, tab => Assert.Equal(-40, tab.LocalPosition.Y));
    }

    /// <summary>
    /// The middle of the row lies at zero: for grade 4 and spacing 26 the first star stands at -26
    /// * 3 / 2 = -39, then -13, 13 and 39. Six stars are there, so those above the grade have to be
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 45)]
    [InlineData(3, 45)]
    [InlineData(4, 26)]
    public void A_grades_stars_show_as_many_as_the_grade_in_a_row_centred_on_their_group(int grade, int spacing)
    {
        const int StarsInARow = 6;
        var rows = Kit.Many(4, row => new Node($"Stars{row}", UiRoot.Current.Node));
        foreach (var row in rows)
            for (int star = 0; star < StarsInARow; star++)
                _ = new Node($"Star{star}", row);
        // Four classes have a method of this name and a row goes to each, so a change in one that
        // the others lack shows up here.
        GameUtilManager.Instance.GradeMarkReposition(rows[0], grade, spacing, 0);
        DGRewardItemInfo.GradeMarkReposition(rows[1], grade, spacing);
        HouseBubble.GradeMarkReposition(rows[2], grade, spacing);
        new Node("Talk", UiRoot.Current.Node).Add<UIConv>().GradeMarkReposition(rows[3], grade, spacing);

        float[] centred = [.. Enumerable.Range(0, grade).Select(i => (float)(i * spacing - spacing * (grade - 1) / 2))];
        foreach (var row in rows)
        {
            var shown = row.Children.Where(star => star.IsActive).ToList();
            Assert.Equal(centred, shown.Select(star => star.LocalPosition.X));
            Assert.Equal(grade, shown.Count);
        }
    }

    [Fact]
    public void The_tooltip_leads_only_to_materials_and_keeps_quiet_about_a_coupon_not_held()
    {
        var icon = UIPopupOne.Open().ContLabel.Node;
        Ui.UiItemInfoTooltip(icon, Goods.Bread.Index, true, e_UITooltipType.ACQUISITION, true);
        Assert.True(stage.Sees("Take me there"));
        Ui.UiItemInfoTooltip(icon, 1, true, e_UITooltipType.FIELD_CHARACTER, false);
        Assert.True(Ui.IsItemTooltipShown);
        Assert.False(stage.Sees("Take me there"));
        // The tooltip for index 1 is still open from the call before, so the coupon call has to
        // put it away, not merely refrain from opening one.
        Ui.UiItemInfoTooltip(icon, 1, true, e_UITooltipType.COUPON, false);
        Assert.False(Ui.IsItemTooltipShown);
    }

    /// <summary>
    /// Numbers half a second apart add up when their signs agree, 5 + 7 = 12, but a -5 after a 5
    /// stands alone. After 1.5 seconds the sum starts anew. Halves go to the even number: 2.5 reads
    /// +2 and 3.5 reads +4.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.5f, 7f, "+12")]
    [InlineData(5f, 0.5f, -5f, "-5")]
    [InlineData(5f, 1.5f, 2.5f, "+2")]
    [InlineData(3.5f, 0.5f, 0f, "+4")]
    public void Floating_numbers_close_together_add_up(float first, float pause, float second, string shown)
    {
        var text = Ui.GetTextHudObj().Require<QzHudTextScript>();
        text.Add(first, Color.White, 0);
        stage.Wait(pause);
        text.Add(second, Color.White, 0);
        Assert.Equal(shown, text.Node.GetInChildren<Label>()!.Text);
    }

    /// <summary>Only what has a counter of its own floats up; a bonus says so; each drop's text is gone soon after.</summary>
    [Theory]
    [InlineData(e_RewardType.Gold, 1, true, true)]
    [InlineData(e_RewardType.Exp, 0, true, false)]
    [InlineData(e_RewardType.Pop, 3, true, false)]
    [InlineData(e_RewardType.Cash, 1, false, false)]
    [InlineData(e_RewardType.Mater, 0, false, false)]
    public void A_dropped_amount_floats_up_only_for_its_kinds_and_then_is_gone(
        e_RewardType kind,
        int rewardColor,
        bool floats,
        bool bonus
    )
    {
        // The last argument brings the bonus mark for gold at 1, while Pop at 3 shows none.
        Ui.UiHudTextFieldDrop(new Node { Position = new(0.5f, 0.2f, 0) }, kind, "120", true, rewardColor);
        stage.Step();
        var drops = Node.Roots.SelectMany(root => root.AllInChildren<FloatingDropText>()).ToList();
        Assert.Equal(floats, drops.Count == 1);
        if (!floats)
            return;
        stage.Wait(0.3f);
        Assert.Equal((true, bonus), (stage.Sees("120"), stage.Sees(Lang.Text(Texts.BonusMark))));
        stage.Wait(0.5f);
        Assert.Empty(Node.Roots.SelectMany(root => root.AllInChildren<FloatingDropText>()));
    }

    /// <summary>The heights that amounts rising from one place have reached, and where the next one starts.</summary>
    [Theory]
    [InlineData(new float[0], 0)]
    [InlineData(new[] { 72f }, 0)]
    [InlineData(new[] { 10f }, 82)]
    [InlineData(new[] { 53.33333f, 125.33333f }, 197.33333f)]
    [InlineData(new[] { 100f, 30f }, 172)]
    public void An_amount_starts_at_the_lowest_height_clear_of_those_still_rising(float[] rises, float start) =>
        Assert.Equal(start, FloatingDropText.LowestClear(rises), 0.001f);

    /// <summary>As the gold and then the experience of a delivered order, which start from one place a frame apart.</summary>
    [Fact]
    public void Amounts_dropped_from_one_place_while_one_still_rises_stand_one_above_the_other()
    {
        var from = new Vector3(0.5f, 0.2f, 0);
        Ui.UiHudTextFieldDrop(new Node { Position = from }, e_RewardType.Gold, "120", true, 0);
        stage.Step();
        // One step lies between the two drops, so the gold has hardly risen and the experience
        // must start above it to stay clear.
        Ui.UiHudTextFieldDrop(new Node { Position = from }, e_RewardType.Exp, "30", true, 0);
        stage.Wait(0.3f);
        var (gold, exp) = (Amount("120"), Amount("30"));
        Assert.True(exp.Min.Y >= gold.Max.Y, $"{exp} overlaps {gold}");
        stage.Wait(1);
        Ui.UiHudTextFieldDrop(new Node { Position = from }, e_RewardType.Exp, "5", true, 0);
        // Set 0.8 to the left, this amount has a stack of its own and starts at the bottom
        // although another rises at the same time.
        Ui.UiHudTextFieldDrop(new Node { Position = from - 0.8f * Vector3.UnitX }, e_RewardType.Gold, "7", true, 0);
        // This step gives the new amounts the same age as the gold had when it was measured, a
        // step and 0.3 seconds, which makes the heights comparable.
        stage.Step();
        stage.Wait(0.3f);
        Assert.Equal(gold.Center.Y, Amount("5").Center.Y, 0.01f);
        Assert.Equal(gold.Center.Y, Amount("7").Center.Y, 0.01f);

        static Area Amount(string text) =>
            Node
                .Roots.SelectMany(root => root.AllInChildren<FloatingDropText>())
                .SelectMany(drop => drop.Node.AllInChildren<Label>())
                .Single(label => label.Text == text)
                .WorldArea;
    }

    /// <summary>As the words of a double harvest and then of its mastery extra, over the building that drops them.</summary>
    [Fact]
    public void A_text_over_a_thing_that_already_has_one_floating_starts_above_it()
    {
        var building = new Node("Bakery", UiRoot.Current.Node);
        Ui.UiTextHudDepth(building, "Double harvest!", 2000);
        stage.Wait(0.3f);
        // Measured 0.3 seconds after its start, this is the height a text has when nothing floats
        // below it; the last text is read at the same age.
        var alone = Shown("Double harvest!");
        stage.Wait(0.1f);
        Ui.UiTextHudDepth(building, "Mastery +2", 2000);
        stage.Wait(0.3f);
        var (first, second) = (Shown("Double harvest!"), Shown("Mastery +2"));
        Assert.True(second.Min.Y >= first.Max.Y, $"{second} overlaps {first}");
        // Four seconds are enough for both texts to end, which frees the lowest place again.
        stage.Wait(4);
        Ui.UiTextHudDepth(building, "Mastery +1", 2000);
        stage.Wait(0.3f);
        Assert.Equal(alone.Center.Y, Shown("Mastery +1").Center.Y, 0.01f);

        static Area Shown(string words) =>
            Node.Roots.SelectMany(root => root.AllInChildren<Label>()).Single(label => label.Text == words).WorldArea;
    }

    /// <summary>
    /// As a second tap on a charm that cannot be crafted, or on a search with too short a name: the same words at the
    /// same place renew the text that still rises there rather than stand a second one over or above it.
    /// </summary>
    [Fact]
    public void The_same_words_at_the_same_place_renew_the_text_still_rising_there()
    {
        // Two nodes keep the texts of the plain and the multi call from stacking on each other.
        var (charm, search) = (new Node("Charm", UiRoot.Current.Node), new Node("Search", UiRoot.Current.Node));
        charm.Add<Panel>();
        search.Add<Panel>();
        Ui.UiTextHud(charm, "Cannot", 50, Color.White, Color.Black, 0, 5000);
        Ui.UiTextHudMulti(search, "Too short", 50, Color.White, Color.Black, 0, 0);
        stage.Wait(0.3f);
        var (alone, once) = (Shown("Cannot").Single(), Shown("Too short").Single());
        stage.Wait(1);
        // The first text is 1.3 seconds old here. Renewed, it starts its rise over, so 0.3 seconds
        // later it is back at the height measured first.
        Ui.UiTextHud(charm, "Cannot", 50, Color.White, Color.Black, 0, 5000);
        Ui.UiTextHudMulti(search, "Too short", 50, Color.White, Color.Black, 0, 0);
        stage.Wait(0.3f);
        Assert.Equal(alone.Center.Y, Assert.Single(Shown("Cannot")).Center.Y, 0.01f);
        Assert.Equal(once.Center.Y, Assert.Single(Shown("Too short")).Center.Y, 0.01f);
        stage.Wait(2.3f);
        // This is 2.6 seconds after the second call and 3.9 after the first, so the renewed text
        // has to take its time from the second.
        Assert.Single(Shown("Cannot"));
        Assert.Single(Shown("Too short"));
        Ui.UiTextHud(charm, "Other words", 50, Color.White, Color.Black, 0, 5000);
        stage.Wait(0.3f);
        Assert.True(Shown("Other words").Single().Min.Y >= Shown("Cannot").Single().Max.Y, "stands above");

        // A label that is inactive, hidden by a parent or fully transparent can still be in the
        // tree and would spoil the count, so it is left out.
        static List<Area> Shown(string words) =>
            [
                .. Node
                    .Roots.SelectMany(root => root.AllInChildren<Label>())
                    .Where(label => label.Node.IsActiveInTree && label.Text == words && label.Color.A > 0)
                    .Select(label => label.WorldArea),
            ];
    }

    /// <summary>
    /// As the forge's words that a charm cannot be crafted, over the card's pictures: words asked on a band stand inside
    /// it and fade with it, and the same text used again for plain words shows no band.
    /// </summary>
    [Fact]
    public void Floating_words_on_a_band_stand_inside_it_and_fade_with_it()
    {
        var charm = new Node("Charm", UiRoot.Current.Node);
        charm.Add<Panel>();
        Ui.UiTextHud(charm, "Cannot", 32, Color.White, Theme.Ink, 0, 5000, onBand: true);
        stage.Wait(0.5f);
        var words = Node.Everywhere<Label>().Single(label => label.Text == "Cannot");
        var floating = words.Node.Parent!;
        var band = floating.AllInChildren<Sprite>().Single(sprite => sprite.Node.IsActiveInTree);
        Assert.Equal(Skin.Toast, band.SpriteName);
        Assert.True(band.WorldArea.Contains(words.WorldArea.Min) && band.WorldArea.Contains(words.WorldArea.Max));
        Assert.True(band.Node.SiblingIndex < words.Node.SiblingIndex, "drawn behind the words");
        stage.Wait(2);
        // At 2.5 seconds the words are partly faded; the range excludes both ends, since two equal
        // values of zero or one would say nothing about fading together.
        Assert.InRange(words.Color.A, 0.01f, 0.99f);
        Assert.Equal(words.Color.A, band.Alpha, 0.001f);
        stage.Wait(3);
        Assert.DoesNotContain(floating.AllInChildren<Sprite>(), sprite => sprite.Node.IsActiveInTree);

        // The same object carries the new words, which is why the lookups below stay within it; a
        // band left on from the first call would show here.
        Ui.UiTextHud(charm, "Plain", 32, Color.White, Theme.Ink, 0, 5000);
        stage.Wait(0.5f);
        Assert.True(floating.AllInChildren<Label>().Single(label => label.Node.IsActiveInTree).Text == "Plain");
        Assert.DoesNotContain(floating.AllInChildren<Sprite>(), sprite => sprite.Node.IsActiveInTree);
    }

    /// <summary>As over a locked land at a side of the window, which the text that says so used to run past.</summary>
    [Theory]
    [InlineData(0.02f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.98f, true)]
    public void A_floating_text_over_something_at_a_side_of_the_window_reads_whole(float across, bool movesIn)
    {
        const string Words = "This land opens at level 4.";
        var text = Ui.GetTextHudObj();
        // Switched off so that the position set next is the one the text keeps.
        text.Require<FollowTarget>().Enabled = false;
        text.Position = UiRoot.ViewportToWorld(new(across, 0.5f));
        text.Require<QzHudTextScript>().Show(Words, 50, Color.White, Color.Black, 2);
        stage.Wait(1);
        var shown = text.GetInChildren<Label>()!;
        // Half the window's width in world units, with zero in the middle, bounds both ends of the
        // label.
        var window = UiRoot.Size.X / 2 * UiRoot.WorldPerUnit;
        Assert.Equal(Words, shown.Text);
        Assert.InRange(shown.WorldArea.Min.X, -window, window);
        Assert.InRange(shown.WorldArea.Max.X, -window, window);
        // Near a side, at 0.02 or 0.98, the label's middle has to leave its anchor to fit in; at
        // 0.5 there is room and it stays centred.
        Assert.Equal(movesIn, MathF.Abs(shown.WorldArea.Center.X - text.Position.X) > 0.01f);
    }

    [Fact]
    public void The_old_side_menu_slides_out_and_back_and_its_clock_ticks_once_a_second()
    {
        var root = Assets.Instantiate(UIMain.SideMenuPath, UiRoot.Current.Node);
        var (menu, clock) = (root.GetInChildren<MenuItems>()!, root.GetInChildren<NowTimeDisplay>()!.NowTimeLabel);
        stage.Wait(0.5f);
        // Half a second in, the clock's first tick has not come and its label is still empty; the
        // pattern below finds a time after about two seconds.
        Assert.Equal("", clock.Text);
        stage.Tap("backpack");
        stage.Wait(1.5f);
        Assert.True(Vector3.Distance(menu.movePos, menu.MenuItem.LocalPosition) <= 0.02f);
        Assert.Matches("^(AM|PM) [01][0-9]:[0-5][0-9]:[0-5][0-9]$", clock.Text);
        stage.Tap("backpack");
        stage.Wait(1.5f);
        Assert.True(Vector3.Distance(menu.oriMovePos, menu.MenuItem.LocalPosition) <= 0.02f);
    }

    [Fact]
    public void Closing_the_old_side_menu_while_it_opens_stops_the_opening_slide()
    {
        var root = Assets.Instantiate(UIMain.SideMenuPath, UiRoot.Current.Node);
        var menu = root.GetInChildren<MenuItems>()!;
        stage.Wait(0.5f);
        stage.Tap("backpack");
        // The opening slide is still unfinished after 0.05 seconds, as the flag confirms. If it
        // went on beside the closing one, the two could pull the menu to different ends and leave
        // a flag set.
        stage.Wait(0.05f);
        Assert.True(menu.MenuMoveState);
        stage.Tap("backpack");
        stage.Wait(1.5f);
        Assert.False(menu.MenuMoveState || menu.OriMenuMoveState);
        Assert.True(Vector3.Distance(menu.oriMovePos, menu.MenuItem.LocalPosition) <= 0.02f);
    }

    [Fact]
    public void A_scale_change_grows_its_parts_along_the_chosen_axes_and_then_ends_the_effect()
    {
        var effect = new Node("Effect", UiRoot.Current.Node);
        var spark = new Node("Spark", effect);
        // The parts grow from 1 to 3 within one second and the effect goes after two. Just the X
        // axis is chosen, so Spark ends at 3, 1, 1, and the effect's own node keeps its scale of
        // 1.
        var change = new Node("Change", UiRoot.Current.Node).Add<ParticleScaleChange>();
        (change._effect, change._overTime, change._destroyTime) = (effect, 1, 2);
        (change._mainSize, change._targetSize, change._sizeX) = (1, 3, true);
        stage.Wait(1.5f);
        Assert.Equal(
            (3, 1, 1, 1),
            (MathF.Round(spark.LocalScale.X, 2), spark.LocalScale.Y, spark.LocalScale.Z, effect.LocalScale.X)
        );
        stage.Wait(1);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void A_new_toast_replaces_the_old_one_and_gets_its_full_time()
    {
        GameAlertManager.Toast("First");
        stage.Wait(1);
        GameAlertManager.Toast("Second");
        stage.Wait(1);
        var toast = Assert.Single(Node.Everywhere<GameAlertPrefab>()).Node.Require<Panel>();
        // A toast has faded out by two seconds, as the last check shows. Two have passed since the
        // first one here, so an alpha of 1 means that the second did not inherit its time.
        Assert.Equal((true, 1f), (stage.Sees("Second"), toast.Alpha));
        stage.Wait(1);
        Assert.Equal(0, toast.Alpha);
    }

    [Theory]
    [InlineData(e_RewardType.Gold, 1)]
    [InlineData(e_RewardType.Character, 0)]
    [InlineData(e_RewardType.RouletteStar, 0)]
    public void A_quest_reward_flies_to_its_counter_unless_it_is_a_cat_or_a_star(e_RewardType kind, int flights)
    {
        new s_RewardItemData(kind, 0, 5).FlyIfCounted(Vector3.Zero);
        Assert.Equal(flights, Node.Roots.Sum(root => root.AllInChildren<FieldDropItemPrefab>().Count()));
    }

    [Fact]
    public void A_quest_reward_whose_counter_is_not_shown_does_not_fly()
    {
        UIMain.Current.goldSprite.Node.Destroy();
        // The step lets the removal of the counter take effect before the flight is asked for.
        stage.Step();
        stage.Expect("the anchor is missing");
        Samples.Gold(5).FlyIfCounted(Vector3.Zero);
        Assert.Empty(Node.Roots.SelectMany(root => root.AllInChildren<FieldDropItemPrefab>()));
    }

    [Fact]
    public void A_held_flight_waits_however_long_and_then_calls_back_in_order()
    {
        var calls = new List<string>();
        var flight = FieldDropItemPrefab.FlyToCounter(UiRoot.Current, Samples.Gold(120));
        // The delay is set before time moves on, so the flight has had no frame in which to leave,
        // and the callbacks can be attached in the same pause.
        flight.fieldDropItemDelay = true;
        flight.ItemBezierCurveStartCallBack = _ => calls.Add("start");
        flight.ItemBezierCurveSingleEndCallBack = _ => calls.Add("single");
        flight.ItemBezierCurveAllEndCallBack = _ => calls.Add("all");
        stage.Wait(6);
        Assert.Empty(calls);
        flight.fieldDropItemDelay = false;
        stage.Until(() => !flight.Exists(), "the gold has arrived", 3);
        Assert.Equal(["start", "single", "all"], calls);
    }

    /// <summary>What a flight shows beside its icon as it sets off; its start callback runs as it begins to move.</summary>
    [Theory]
    [InlineData(e_RewardType.HappyPoint, -3, FIELD_UNIT_TYPE.FIELD_HOUSE, "-3", true, "")]
    [InlineData(e_RewardType.HappyPoint, 5, FIELD_UNIT_TYPE.FIELD_HOUSE, "+5", true, "icon_happy_2")]
    [InlineData(e_RewardType.HappyPoint, 5, FIELD_UNIT_TYPE.FIELD_DECO, "+5", true, "icon_happy1")]
    [InlineData(e_RewardType.Heart, 2, FIELD_UNIT_TYPE.FIELD_HOUSE, "2", false, "")]
    [InlineData(e_RewardType.Mater, 0, FIELD_UNIT_TYPE.FIELD_HOUSE, "", true, "")]
    [InlineData(e_RewardType.GACHA_TICKET, 7, FIELD_UNIT_TYPE.FIELD_HOUSE, "7", true, "")]
    public void A_flying_icon_is_labelled_by_its_kind_and_amount(
        e_RewardType kind,
        int amount,
        FIELD_UNIT_TYPE from,
        string label,
        bool labelShown,
        string happyIcon
    )
    {
        var flight = FieldDropItemPrefab.Create();
        // The origin has to be set before the start, since the happy icon depends on it:
        // FIELD_HOUSE gives icon_happy_2 and FIELD_DECO icon_happy1 for the same amount of 5.
        flight.fieldUnitType = from;
        flight.StartDropItemPrefab(UiRoot.Current, new s_RewardItemData(kind, 1, amount), true);
        (string Text, bool Shown, Texture? Icon)? seen = null;
        // The values are taken within the callback, since the flight goes on and may have changed
        // or ended by the time the test looks.
        flight.ItemBezierCurveStartCallBack = _ =>
            seen = (flight.itemLabel.Text, flight.itemLabel.Node.IsActive, flight.itemTexture.Texture);
        stage.Until(() => seen is not null, "the flight sets off", 3);
        Assert.Equal((label, labelShown), (seen!.Value.Text, seen.Value.Shown));
        // Rows that name no icon leave the texture unchecked; the others compare with the very
        // object that the resource manager returns.
        if (happyIcon != "")
            Assert.Same(
                GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, happyIcon, 0, ""),
                seen.Value.Icon
            );
    }

    [Fact]
    public void An_item_cell_shows_money_on_its_sprite_sizes_its_icon_by_kind_and_adds_a_tooltip_only_when_asked()
    {
        var both = ItemCell(withSprite: true);
        both.SetItemInfo(new(e_RewardType.Cash, 0, 5), useTooltip: true);
        // Cash uses the sprite when the cell has one, at 86 units instead of the 40 it was made
        // with, and gets no tooltip although one was asked for.
        Assert.Equal(("icon_gem_s", new Vector2(86)), (both.itemSprite!.SpriteName, both.itemSprite.Size));
        Assert.Equal((true, false), (both.ItemSpriteObj!.IsActive, both.ItemTextureObj!.IsActive));
        Assert.Null(both.ItemTextureObj.Get<QzItemInfoScript>());

        var bare = ItemCell(withSprite: false);
        bare.SetItemInfo(new(e_RewardType.Gold, 0, 5), useTooltip: true);
        Assert.Equal((true, new Vector2(86)), (bare.ItemTextureObj!.IsActive, bare.itemTexture!.Size));

        // The same cell is reused, so the switch from gold to a building has to change the size
        // from 86 to 150, and the collider has to follow the tooltip request both ways.
        bare.SetItemInfo(new(e_RewardType.Building, Buildings.Swing.Index, 1), useTooltip: false);
        Assert.Equal((new Vector2(150), false), (bare.itemTexture.Size, bare.TextureCollider!.Enabled));
        Assert.Null(bare.ItemTextureObj.Get<QzItemInfoScript>());
        bare.SetItemInfo(new(e_RewardType.Building, Buildings.Swing.Index, 1), useTooltip: true);
        Assert.True(bare.TextureCollider.Enabled);
        Assert.NotNull(bare.ItemTextureObj.Get<QzItemInfoScript>());

        // The format has two places and gets one value, so the label is hidden instead of showing
        // an incomplete text.
        bare.SetItemLabelText("{0} X {1}", "Swing");
        Assert.False(bare.ItemLabelObj!.IsActive);
        bare.SetItemLabelText("{0} X {1}", "Swing", "1");
        Assert.Equal((true, "Swing X 1"), (bare.ItemLabelObj.IsActive, bare.itemLabel!.Text));

        static UIItemInfoBase ItemCell(bool withSprite)
        {
            var cell = new Node("Cell", UiRoot.Current.Node).Add<UIItemInfoBase>();
            (cell.itemTexture, cell.itemLabel) = (Kit.Picture(100), Kit.Text(""));
            if (withSprite)
                cell.itemSprite = Kit.Icon(size: 40);
            foreach (var part in new Widget?[] { cell.itemTexture, cell.itemLabel, cell.itemSprite })
                part?.Node.SetParent(cell.Node);
            return cell;
        }
    }

    [Fact]
    public void A_sprite_runs_once_through_its_names_and_an_inactive_one_waits_for_the_next_start()
    {
        var sprite = Kit.Icon(size: 40);
        sprite.Node.SetParent(UiRoot.Current.Node);
        var pass = sprite.Node.Add(
            new UISpriteChangeAnimation { gChangeAniNameList = [Skin.Star, Skin.Circle, Skin.Ring, Skin.Disc] }
        );
        sprite.Node.SetActive(false);
        pass.StartChangeAnimation();
        sprite.Node.SetActive(true);
        stage.Wait(0.6f);
        // A start that was merely put off until the node became active would be past the first
        // half second by now and show Circle.
        Assert.Equal(Skin.Star, sprite.SpriteName);

        pass.StartChangeAnimation();
        // Each name holds for half a second; a look in the middle of each, and one after the end.
        string[] seen = [Seen(0.25f), .. Enumerable.Range(0, 4).Select(_ => Seen(0.5f))];
        // The list is filled from left to right and each look moves the time on, so the looks fall
        // at 0.25, 0.75, 1.25, 1.75 and 2.25 seconds; after the last name the first one is back.
        Assert.Equal([Skin.Star, Skin.Circle, Skin.Ring, Skin.Disc, Skin.Star], seen);

        string Seen(float seconds)
        {
            stage.Wait(seconds);
            return sprite.SpriteName;
        }
    }

    /// <summary>
    /// The width is 135 less a tenth of the distance, whichever way it goes: 100 gives 125 and -250
    /// gives 110. The cell's own 200 has no part in it.
    /// </summary>
    [Theory]
    [InlineData(0, 135)]
    [InlineData(100, 125)]
    [InlineData(-250, 110)]
    public void A_cover_flow_cell_narrows_by_its_distance_from_the_middle_of_its_view(float y, float width)
    {
        var view = new Node("View", UiRoot.Current.Node).Add<Panel>();
        var cell = Kit.Box(200, 40);
        cell.Node.SetParent(new Node("Grid", view.Node));
        cell.Node.Add<coverFlowUnit>();
        cell.Node.SetLocalY(y);
        stage.Step(2);
        Assert.Equal(width, cell.Width);
    }

    [Fact]
    public void A_held_hero_icon_asks_for_its_tooltip_and_lets_go_of_it_only_when_it_names_a_hero()
    {
        var asked = new List<(int Hero, bool Active)>();
        var icon = new Node("Icon").Add<LongPressToolTip>();
        icon.ActiveTooltipCallback = (_, hero, active) => asked.Add((hero, active));
        // No hero is set yet, so this long press reports nothing; nor does the mere press below.
        // The long press after it reports hero 5 as active, and the release reports it as
        // inactive.
        icon.OnLongPress();
        icon.SetHeroUserIndex(5);
        icon.OnPress(true);
        icon.OnLongPress();
        icon.OnPress(false);
        Assert.Equal([(5, true), (5, false)], asked);
    }

    /// <summary>
    /// The row is 100 + 10 + 60 = 170 wide. Centred as a whole it starts at -85, so the middle of
    /// the widget that is 100 wide lies at -35; otherwise that widget itself stands at zero.
    /// </summary>
    [Theory]
    [InlineData(true, -35)]
    [InlineData(false, 0)]
    public void A_row_centres_itself_or_its_first_widget(bool centreRow, float firstX)
    {
        var first = Kit.Box(100, 40);
        QzDorvLabelPositionScript.Of(10, first, Kit.Box(60, 40)).SetChildCenterPosition(centreRow);
        Assert.Equal(firstX, first.Node.Position.X);
    }
}
