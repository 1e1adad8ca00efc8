using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

// A cat's profile: its arrows round the roster, its name, its costumes and what it carries.
public partial class CatJourneys
{
    [Fact]
    public void The_profile_arrows_go_round_the_roster_from_either_end()
    {
        using var player = Play.As(Saves.CatTown);
        var profile = player.OpenProfile(Marmalade);
        var listed = UIPanelCatManager.Get().gUserHeroList.Select(cat => cat.index).ToList();
        int Shown() => listed.IndexOf(profile.gCatGUID);
        Assert.True(listed.Count > 2 && Shown() >= 0, "a roster of three cats or more, Marmalade among them");

        // From Marmalade back past the first card to the last.
        for (int step = Shown(); step >= 0; step--)
            player.Tap("Previous");
        Assert.Equal(listed.Count - 1, Shown());
        // On past the last card to the first, and from there to the second.
        player.Tap("Next");
        Assert.Equal(0, Shown());
        player.Tap("Next");
        Assert.Equal(1, Shown());
    }

    [Fact]
    public void A_lone_cat_s_profile_has_no_arrows_that_lead_nowhere()
    {
        using var player = Play.As(Saves.YoungTown);
        player.OpenProfile(Marmalade);
        Assert.Single(UIPanelCatManager.Get().gUserHeroList);
        Assert.False(player.CanReach("Previous") || player.CanReach("Next"));
    }

    [Fact]
    public void The_cat_in_the_profile_follows_the_pointer_and_takes_the_name_that_was_sent()
    {
        using var player = Play.As(Saves.CatTown);
        var profile = player.OpenProfile(Pebble);
        var cat = profile.gUICat!;
        float Looking(float aside)
        {
            player.Press(UiRoot.WorldToScreen(cat.Node.Position.AsVector2() + new Vector2(aside, 0.2f)));
            player.Wait(1);
            float forward = cat.gHeadBoneTrf.Forward.X;
            player.Release();
            return forward;
        }
        Assert.True(Looking(-0.3f) < 0 && Looking(0.3f) > 0);

        player.Tap(profile.gCatNameChangeBtn);
        var popup = player.Screen<UIPanelPopupCatName>();
        player.Type("Admin");
        player.Tap(popup.gCatNameChangeBtn);
        Assert.True(player.Sees("cannot be used"));
        popup.gCatNameInput.Value = "Sir Stone";
        popup.CatNameChangeBtnClick();
        popup.gCatNameInput.Value = "Too late";
        player.Settle();
        Assert.Equal("Sir Stone", player.Cat(Pebble).ShownName);
        Assert.True(player.Sees("Name changed"));
    }

    /// <summary>A player who has renamed themselves loads the town without the words that names may not hold.</summary>
    [Fact]
    public void A_cat_name_with_a_forbidden_word_is_refused_also_after_the_player_has_renamed_themselves()
    {
        using var player = Play.As(Saves.CatTown.With(account => account.Profile.NicknameChanged = true));
        string before = player.Cat(Pebble).ShownName;
        player.Tap(player.OpenProfile(Pebble).gCatNameChangeBtn);
        var popup = player.Screen<UIPanelPopupCatName>();
        player.Type("Admin");
        player.Tap(popup.gCatNameChangeBtn);
        player.Until(() => player.Sees("cannot be used"), "the refusal");
        player.Settle();
        Assert.Equal(before, player.Cat(Pebble).ShownName);
        Assert.Contains(e_UiPanel.ChangeCatName, player.OpenScreens);
    }

    /// <summary>What the field cleans away leaves room under the limit, for a pasted name as for one set by code.</summary>
    [Fact]
    public void A_cat_name_loses_its_line_breaks_before_the_field_counts_its_letters()
    {
        using var player = Play.As(Saves.CatTown);
        player.Tap(player.OpenProfile(Pebble).gCatNameChangeBtn);
        var field = player.Screen<UIPanelPopupCatName>().gCatNameInput;
        field.Value = "";
        Clipboard.Text = "Sir\r\nStonewall";
        player.Strike(Key.Paste);
        Assert.Equal("SirStonewall", field.Value);
        field.Value = "Lord\nBiscuits";
        Assert.Equal("LordBiscuits", field.Value);
    }

    [Fact]
    public void A_name_stays_with_the_cat_it_was_sent_for_when_the_popup_turns_to_another_before_the_answer()
    {
        using var player = Play.As(Saves.CatTown);
        string marmalade = player.Cat(Marmalade).ShownName;
        player.Tap(player.OpenProfile(Pebble).gCatNameChangeBtn);
        var popup = player.Screen<UIPanelPopupCatName>();
        popup.gCatNameInput.Value = "Sir Stone";
        popup.CatNameChangeBtnClick();
        popup.StartUI(Marmalade);
        player.Settle();
        Assert.Equal(("Sir Stone", marmalade), (player.Cat(Pebble).ShownName, player.Cat(Marmalade).ShownName));
        Assert.Contains(e_UiPanel.ChangeCatName, player.OpenScreens);
    }

    /// <summary>Under each costume of a dressed cat its name and what it does stand in letters that can be read.</summary>
    [Fact]
    public void The_profile_of_a_dressed_cat_names_each_costume_and_its_skill_readably()
    {
        using var player = Play.As(Saves.StudioTown);
        var profile = player.OpenProfile(Marmalade);
        player.Settle();
        var cramped = profile
            .Node.AllInChildren<Label>()
            .Where(label => label.Node.IsActiveInTree && label.IsCramped)
            .Select(label => label.Text);
        Assert.Empty(cramped);
    }

    /// <summary>A bee that a cat carries flies just over its head on the profile, as in the town, not over the stage's edge.</summary>
    [Fact]
    public void A_carried_bee_flies_at_the_height_of_its_cats_head_in_the_town_and_on_the_profile()
    {
        using var player = Play.As(Saves.StudioTown);
        float Above(CharacterCat cat) =>
            (
                cat.Worn(eAccessoryEquipType.ACCESSORY)!.Node.GetInChildren<MeshVisual>()!.Node.Position.Y
                - cat.Node.Position.Y
            ) / (cat.gHeadBoneTrf.Position.Y - cat.Node.Position.Y);
        Assert.InRange(Above(player.FieldCat(Marmalade)), 1, 2);
        Assert.InRange(Above(player.OpenProfile(Marmalade).gUICat!), 1, 2);
    }
}
