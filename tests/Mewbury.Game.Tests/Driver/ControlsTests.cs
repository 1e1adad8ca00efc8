/*
 * Checks how Controls.Matching turns the words of a journey into nodes that can be pressed: by
 * name or end of path, by the text shown on them, and by an English name when the game runs in
 * another language. The first two tests build small trees of nodes on a bare stage; the last plays
 * a real town.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Driver;

/// <summary>A journey names a control by the end of its path; only whole names count.</summary>
public sealed class ControlsTests
{
    /// <summary>
    /// The names found are compared in order. "OK" also finds the node named "half/OK", whose path
    /// ends in "/OK", while "NOK" is not matched. "Root/Popup/Buttons/OK" finds nothing, since
    /// "Root" is only part of the name "UI Root", and "Buttons" finds nothing, since that node has
    /// no HitArea.
    /// </summary>
    [Theory]
    [InlineData("OK", "OK", "half/OK")]
    [InlineData("Buttons/OK", "OK")]
    [InlineData("UI Root/Popup/Buttons/OK", "OK")]
    [InlineData("half/OK", "half/OK")]
    [InlineData("Popup/half/OK", "half/OK")]
    [InlineData("", "")]
    [InlineData("Buttons/", "")]
    [InlineData("Root/Popup/Buttons/OK")]
    [InlineData("/UI Root/Popup/Buttons/OK")]
    [InlineData("Above/UI Root/Popup/Buttons/OK")]
    [InlineData("K")]
    [InlineData("Buttons")]
    public void A_control_is_found_by_its_name_or_the_end_of_its_path(string path, params string[] found)
    {
        using var stage = new Stage();
        var popup = new Node("Popup", new Node("UI Root"));
        var buttons = new Node("Buttons", popup);
        foreach (
            var control in new Node[]
            {
                new("OK", buttons),
                new("NOK", buttons),
                new("", buttons),
                new("half/OK", popup),
            }
        )
            control.Add<HitArea>();
        Assert.Equal(found, Controls.Matching(path).Select(control => control.Name));
    }

    [Fact]
    public void Controls_with_the_text_come_before_those_of_the_name_and_nothing_hidden_or_unpressable_is_found()
    {
        using var stage = new Stage();
        var root = new Node("UI Root");
        var named = Control("OK", root);
        var worded = Control("Yes", root);
        // The text sits on a child and carries markup, yet it counts as the control's own "OK".
        new Node("words", worded).Add<Label>().Text = "[b]OK[/b]";
        // Has the right text but no HitArea on itself or above it, so it must not be found.
        new Node("caption", root).Add<Label>().Text = "OK";
        var hidden = Control("Hidden", root);
        new Node("words", hidden).Add<Label>().Text = "OK";
        Control("OK", hidden);
        // Switching off the parent hides both its text and the "OK" control under it.
        hidden.SetActive(false);
        Assert.Equal([worded, named], Controls.Matching("OK"));
    }

    static Node Control(string name, Node parent)
    {
        var control = new Node(name, parent);
        control.Add<HitArea>();
        return control;
    }

    /// <summary>
    /// The guild warehouse names each good's cell by the good's name in the game's language: a journey that taps it by
    /// its English name finds it in Traditional Chinese too.
    /// </summary>
    [Fact]
    public void In_another_language_a_control_named_by_a_translated_name_is_found_by_its_English()
    {
        // Set before the player starts and put back in the finally block, since the setting is
        // static and would reach later tests.
        Stage.DeviceLanguage = "zh-Hant-TW";
        try
        {
            using var player = Play.As(Saves.GuildMemberTown);
            Journeys.GuildHallJourneys.EnterTheHall(player);
            player.Tap(Lang.Text(Texts.GuildWarehouseButton));
            player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildInven), "the warehouse");
            player.Wait(0.6f);
            var wheat = player.Stock(Goods.Wheat);
            // Were the two names the same, the tap below would prove nothing about translation.
            Assert.NotEqual(Goods.Wheat.Name, Controls.InTheGamesLanguage(Goods.Wheat.Name));
            player.Tap(Goods.Wheat.Name);
            player.Wait(0.4f);
            player.Tap("More");
            player.Tap("Take");
            player.Until(() => player.Stock(Goods.Wheat) == wheat + 2, "the wheat taken");
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }
}
