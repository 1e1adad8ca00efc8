/*
 * Plays the cat laboratory through its screens and checks the client's record of the work, the
 * cat's state and what a restart loads. A work goes from Working to Complete, is collected, rests,
 * and returns to Idle; incidents run beside that on a field and a time of their own.
 * PutMarmaladeToWork brings a town to the point where most journeys begin, and WorkOf reads the
 * record afresh at each look. Some journeys write a changed copy of the record to reach a moment
 * at once instead of waiting for it.
 */
using Mewbury.Art;
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class LabJourneys
{
    /// <summary>
    /// Looks the work up by the lab's guid on each call. A result held in a variable does not
    /// follow later updates, and a copy made by a with expression takes effect once it is handed to
    /// UpdateUserBuffLabWork.
    /// </summary>
    internal static s_UserBuffLabWork WorkOf(Player player) =>
        player.User.GetUserBuffLabWorkListByUnitGuid(player.Unit(Buildings.FarmLab).guid);

    internal static void OpenLab(Player player)
    {
        // The view is moved to the lab first, so that its model is on the screen to be tapped.
        var lab = player.Unit(Buildings.FarmLab);
        player.LookAt(lab.pos_x, lab.pos_z);
        player.Tap(lab.Model);
    }

    /// <summary>Puts Marmalade to work in the lab, waits the work out, and opens the lab while it rests.</summary>
    internal static void OpenTheLabResting(Player player)
    {
        PutMarmaladeToWork(player);
        // The work runs out while the game is closed and is Complete on return. Opening the lab
        // lets it go on to Resting, and the second opening leaves the screen up for the caller.
        player.Quit(TimeSpan.FromSeconds(UnitTables.LabWorkSeconds));
        OpenLab(player);
        player.Until(() => WorkOf(player).work_state == LabPhase.Resting, "the lab to rest", seconds: 10);
        OpenLab(player);
    }

    /// <summary>Whether the lab rests, as the client and as the store have it.</summary>
    internal static (string Client, string Store) RestingOnBothSides(Player player)
    {
        // The two sides keep the rest differently: the client has a phase, while the store has a
        // lab without a cat whose time still lies ahead. Both become "True" or "False", so that a
        // caller can compare them as a pair.
        var lab = player.Unit(Buildings.FarmLab).GuidNumber;
        return (
            $"{WorkOf(player).work_state == LabPhase.Resting}",
            player.Saved(account => $"{account.Town[lab].Cat == 0 && account.Town[lab].LabTime > account.Now}")
        );
    }

    /// <summary>
    /// Needs a town with a lab and a free cat called Marmalade, and leaves the lab's screen closed
    /// with the work running.
    /// </summary>
    static void PutMarmaladeToWork(Player player)
    {
        OpenLab(player);
        player.Tap("CatSlot");
        player.Tap("Marmalade");
        player.Tap("Start work");
        player.Wait(1);
        player.Tap("Close");
    }

    [Fact]
    public void A_cat_works_across_a_restart_and_the_rest_after_it_is_bought_off()
    {
        using var player = Play.As(Saves.GrownTown);
        // The cat is picked below by its name but checked by this index, so Marmalade must be the
        // first in the roster.
        var cat = player.User.userHeroAllData[0];
        var firstGroup = player.Unit(Buildings.FarmLab)._unit_DB.buff_group + 1;
        // A function and not a value, because the same question is put before the work, during it
        // and after the restart. Zero means that the lab gives no help to the group.
        int Shortening() => TownBuffManager.Instance.Is_Active_ReduceTime_Pro(firstGroup, 600);
        Assert.Equal(0, Shortening());
        OpenLab(player);
        player.Tap("CatSlot");
        player.Tap("Marmalade");
        player.Wait(1);
        var picked = UiManager.Instance.Shown<UIPopupLabHeroSelect>(e_UiPanel.PopupLabHeroSelect)!;
        Assert.NotNull(picked.Node.GetInChildren<CharacterScript>()?.changeWeapon1);
        player.Tap("Start work");
        player.Wait(1);
        Assert.True(Shortening() > 0, "the lab's first group works no faster");
        player.Tap("Close");
        player.Restart();
        Assert.True(Shortening() > 0, "the lab's help is gone after a restart");
        // Read after the restart, so the phase and the cat come from what was saved and not from
        // the session that set them.
        Assert.Equal((LabPhase.Working, cat.index), (WorkOf(player).work_state, WorkOf(player).use_hero_user_index));
        Assert.NotEqual(HeroUse.Free, player.User.GetUserHeroDataByUserIndex(cat.index).useHero);

        // The full length of the work passes with the game closed, so it is found Complete at the
        // next start.
        player.Quit(TimeSpan.FromSeconds(UnitTables.LabWorkSeconds));
        Assert.Equal(LabPhase.Complete, WorkOf(player).work_state);
        OpenLab(player);
        player.Wait(8);
        Assert.Equal(LabPhase.Resting, WorkOf(player).work_state);
        // The cat is free as soon as the lab rests; the rest holds the lab and not the cat.
        Assert.Equal(HeroUse.Free, player.User.GetUserHeroDataByUserIndex(cat.index).useHero);

        var gems = player.Gems;
        OpenLab(player);
        player.TapAll("CompleteButton", "CompleteButton");
        player.Wait(2);
        Assert.Equal(LabPhase.Idle, WorkOf(player).work_state);
        // Checks that gems were spent, without fixing the price.
        Assert.True(player.Gems < gems);
    }

    [Fact]
    public void A_touched_incident_pays_its_gold_on_both_ends()
    {
        using var player = Play.As(Saves.GrownTown);
        PutMarmaladeToWork(player);
        // Taken once the work has begun, so that the difference below is the incident's pay alone.
        long gold = player.Gold;

        // As the touch input leaves a work whose incident the player has caught.
        player.User.UpdateUserBuffLabWork(
            WorkOf(player) with
            {
                work_outbraek = LabIncident.Touched,
                outbraek_time = GameTimeManager.Instance.g_ServerTime,
            }
        );
        player.Wait(3);

        Assert.Equal(gold + GameConstants.LabWorkGold, player.Gold);
        // The first check sees the client's gold, and this restart brings back the gold that was
        // saved.
        player.Restart();
        Assert.Equal(gold + GameConstants.LabWorkGold, player.Gold);
    }

    /// <summary>A sure check finds an incident only while no other lab shows one and the town is in plain view.</summary>
    [Theory]
    [InlineData(false, false, LabIncident.Showing)]
    [InlineData(true, false, LabIncident.LaterCheck)]
    [InlineData(false, true, LabIncident.LaterCheck)]
    public void An_incident_waits_for_one_in_another_lab_and_for_a_full_screen_to_close(
        bool otherShows,
        bool fullScreen,
        int expected
    )
    {
        using var player = Play.As(Saves.GrownTown);
        PutMarmaladeToWork(player);
        var data = GameDataManager.Instance;
        // At 100 percent the first check cannot miss by chance, so a later check can come only
        // from the other lab or the full screen.
        data.lab_first_interact_percent = 100;
        var now = GameTimeManager.Instance.g_ServerTime;
        // Both times lie an hour ahead, so the other incident neither ends nor has its work
        // completed during the wait.
        if (otherShows)
            player.User.AddBuffLabWork(
                new()
                {
                    use_unit_guid_s = "other",
                    work_state = LabPhase.Working,
                    work_outbraek = LabIncident.Showing,
                    outbraek_time = now.AddHours(1),
                    Complete_DateTime = now.AddHours(1),
                }
            );
        // Makes the first check due at once, so that it falls within the 1.2 seconds waited below.
        player.User.UpdateUserBuffLabWork(
            WorkOf(player) with
            {
                work_outbraek = LabIncident.FirstCheck,
                outbraek_time = now,
            }
        );
        StateManager.Instance.activeFullUI = fullScreen;
        player.Wait(1.2f);
        // Lowered again once the check has run, before the results are read.
        StateManager.Instance.activeFullUI = false;

        var work = WorkOf(player);
        Assert.Equal(expected, work.work_outbraek);
        // The outcome also sets the next time: a showing incident gets lab_interact_time, a
        // postponed check lab_second_interact_time.
        int wait = expected == LabIncident.Showing ? data.lab_interact_time : data.lab_second_interact_time;
        // Up to 1.2 seconds have passed since the time was set, so a wait of 60 would read between
        // 58.8 and 60. The tolerance of 1.5 covers that.
        Assert.Equal(wait, (work.outbraek_time - GameTimeManager.Instance.g_ServerTime).TotalSeconds, 1.5);
    }

    /// <summary>An incident that comes up while the lab is open is caught by the close button, which then closes it.</summary>
    [Fact]
    public void Closing_the_lab_while_an_incident_shows_catches_it_and_the_next_close_leaves()
    {
        using var player = Play.As(Saves.GrownTown);
        PutMarmaladeToWork(player);
        OpenLab(player);
        player.Settle();
        // Set while the screen is already open, since the close button has to meet an incident
        // that came up after the opening.
        player.User.UpdateUserBuffLabWork(WorkOf(player) with { work_outbraek = LabIncident.Showing });
        player.Tap("Close");
        // Caught, and already being settled by the lab's own clock.
        Assert.InRange(WorkOf(player).work_outbraek, LabIncident.Touched, LabIncident.Paying);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Lab));
        player.Tap("Close");
        player.Settle();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.Lab));
    }

    /// <summary>A cat whose work ends while the lab is open says so, and a tap on its slot sends it home and the lab after it.</summary>
    [Fact]
    public void A_cat_done_with_its_work_is_sent_home_from_its_slot_and_the_lab_closes_behind_it()
    {
        using var player = Play.As(Saves.GrownTown);
        PutMarmaladeToWork(player);
        OpenLab(player);
        player.Settle();
        // Ends the work by hand, because the journey needs the lab to be open at the moment of
        // completion.
        player.User.UpdateUserBuffLabWork(
            WorkOf(player) with
            {
                work_state = LabPhase.Complete,
                Complete_DateTime = GameTimeManager.Instance.g_ServerTime,
            }
        );
        player.Wait(1.5f);
        Assert.True(player.Sees(Lang.Text(Texts.LabWorkDone)));
        player.Tap("CatSlot");
        // The phases are ordered numbers, and the lab may already have moved past Collected when
        // this looks, so a later phase passes too.
        Assert.True(WorkOf(player).work_state >= LabPhase.Collected, "the cat stays at work");
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Lab));
        // The screen is still up right after the tap and closes by itself within this time, with
        // no tap on the close button.
        player.Wait(2.5f);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.Lab));
    }

    [Fact]
    public void A_cat_put_to_work_in_the_lab_is_shown_in_the_roster_as_busy_in_the_lab()
    {
        using var player = Play.As(Saves.GrownTown);
        var cat = player.User.userHeroAllData[0];
        PutMarmaladeToWork(player);
        Assert.Equal(HeroUse.Lab, player.User.GetUserHeroDataByUserIndex(cat.index).useHero);

        var roster = player.OpenRoster();
        // The textures arrive after the cards do, so the pictures are compared once the portraits
        // are in.
        player.Until(
            () => roster.wrapContent.Cards.All(card => card.face.catTex.Texture != null),
            "each card has its portrait"
        );
        // Beside its portrait the card pictures the lab, where a free cat's shows nothing but its rest.
        var card = roster.wrapContent.Cards.Single(card => card.gUserHeroData.index == cat.index);
        string model = player.Unit(Buildings.FarmLab)._unit_DB.model_name;
        // Takes the picture named with "_0" if there is one, and otherwise the one under the plain
        // model name.
        var lab =
            GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_BUILD, model + "_0")
            ?? GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_BUILD, model);
        Assert.NotNull(lab);
        // Hidden pictures are left out, so a card that holds the lab's picture without showing it
        // does not pass.
        Assert.Contains(
            card.Node.AllInChildren<Picture>(),
            picture => picture.Node.IsActiveInTree && picture.Texture == lab
        );
        player.Back();
        // The busy mark has to come back from the save as well, not just from the session that set
        // it.
        player.Restart();
        Assert.Equal(HeroUse.Lab, player.User.GetUserHeroDataByUserIndex(cat.index).useHero);
    }

    [Fact]
    public void The_cat_chosen_for_the_lab_wears_its_own_coat_in_the_picker_and_at_work_in_the_town()
    {
        // A cat other than Marmalade, added to the town's save as a reward so that the picker can
        // offer it.
        var soot = Cats.Find(1007)!;
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(soot)));
        var coat = Assets.Find<Texture>(CharacterRig.BodyFolder + soot.Coat);
        OpenLab(player);
        player.Tap("CatSlot");
        player.Tap(soot.Name);
        player.Wait(1);
        var picked = UiManager.Instance.Shown<UIPopupLabHeroSelect>(e_UiPanel.PopupLabHeroSelect)!;
        // Compares by reference: the picker must wear the very texture that was found by the cat's
        // own coat name.
        Assert.Same(coat, picked.Node.GetInChildren<CharacterCat>()!.gSkinnedRenderer.Coat);
        player.Tap("Start work");
        player.Wait(1);
        player.Tap("Close");
        // The cat in the town is a different character from the one in the picker, so its coat is
        // checked separately.
        var worker = player.Unit(Buildings.FarmLab).cur_CitizenPrefab!.Get<CharacterCat>()!;
        Assert.Same(coat, worker.gSkinnedRenderer.Coat);
    }

    /// <summary>The lab leads to the warehouse's upgrade at any level of its own, its top one too.</summary>
    [Fact]
    public void The_lab_leads_to_the_warehouse_upgrade_at_every_level_of_its_own()
    {
        // The same town with its lab raised to the top level, where the lab has no further upgrade
        // of its own.
        Save topLab = Saves.GrownTown.With(account =>
            account.Town.Placed(Buildings.FarmLab)!.Level = Buildings.FarmLab.TopLevel
        );
        foreach (var save in (Save[])[Saves.GrownTown, topLab])
        {
            // Disposed at the end of each round, so one game is over before the next save is
            // played.
            using var player = Play.As(save);
            OpenLab(player);
            player.Tap("Warehouse");
            player.Settle();
            Assert.False(UiManager.Instance.IsShown(e_UiPanel.Lab), "the lab stays open behind the warehouse");
            var upgrade = UiManager.Instance.Shown<UIUpgrade>(e_UiPanel.Upgrade);
            // The upgrade screen must have the warehouse as its subject, and not the lab that it
            // was opened from.
            Assert.Same(player.Unit(Buildings.Warehouse), upgrade?.fieldUnit);
            player.Tap("Close");
            player.Settle();
            Assert.False(UiManager.Instance.IsShown(e_UiPanel.Upgrade));
        }
    }
}
