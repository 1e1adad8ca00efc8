/*
 * Opens the town's edit bar directly, without picking up a real unit, and reads back what it
 * shows. One test compares the offered buttons by kind, mode and rotation; the other rewrites a
 * building's prices and reads the icon and amount. Both abandon the player at the end, after
 * leaving the town in a state that ordinary play would not.
 */
using Mewbury.Content;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Tests.Client.Town;

/// <summary>The buttons that the edit bar offers for each kind of unit, placed or moved.</summary>
public sealed class EditBarTests
{
    /// <summary>
    /// The order here is the order of the words in the expected strings, whatever the order on
    /// screen.
    /// </summary>
    static readonly (int Text, string Name)[] Tools =
    [
        (Texts.EditTurn, "turn"),
        (Texts.EditStore, "store"),
        (Texts.EditAdd, "add"),
        (Texts.EditDelete, "remove"),
    ];

    /// <summary>Each shown button by name, marked "off" while it takes no taps.</summary>
    static string Offered() =>
        string.Join(
            " ",
            Tools
                .Select(tool => (tool.Name, Buttons: Controls.Matching(Lang.Text(tool.Text))))
                .Where(tool => tool.Buttons.Count > 0)
                .Select(tool => tool.Buttons[0].Require<Button>().Interactable ? tool.Name : tool.Name + ":off")
        );

    /// <summary>
    /// A tool missing from the string is hidden, while ":off" means shown but not tappable. A moved
    /// road at rotation 0 gives "turn:off add remove": it cannot turn or be stored.
    /// </summary>
    [Theory]
    [InlineData(FIELD_ROAD, e_EditMode.Reposition, 0, "turn:off add remove")]
    [InlineData(FIELD_WALL, e_EditMode.Reposition, 0, "turn:off store add")]
    [InlineData(FIELD_DECO, e_EditMode.Reposition, 1, "turn store")]
    [InlineData(FIELD_JOIN_DECO, e_EditMode.Reposition, 0, "store")]
    [InlineData(FIELD_HOUSE, e_EditMode.Reposition, 1, "")]
    [InlineData(FIELD_ROAD, e_EditMode.Buy, 0, "turn:off")]
    [InlineData(FIELD_DECO, e_EditMode.Buy, 1, "turn")]
    [InlineData(FIELD_DECO, e_EditMode.Buy, 0, "")]
    [InlineData(FIELD_HOUSE, e_EditMode.Buy, 1, "")]
    public void A_unit_is_offered_the_buttons_of_its_kind(
        FIELD_UNIT_TYPE kind,
        e_EditMode mode,
        int rotation,
        string offered
    )
    {
        using var player = Play.As(Saves.GrownTown);
        TownOverlays.EditBar.ActiveFieldEdit(1, "Piece", kind, mode, ground: 0, rotation);
        player.Wait(0.5f);
        Assert.Equal(offered, Offered());
        TownOverlays.EditBar.HideFieldEdit(true);
        player.Abandon();
    }

    /// <summary>A unit bought from the shop shows the one currency it is paid in, social points first.</summary>
    [Fact]
    public void A_unit_being_bought_shows_the_currency_it_is_paid_in()
    {
        using var player = Play.As(Saves.GrownTown);
        var unit = player.Choose(Buildings.ThatchedHouse);
        // The social price sits on the shop row and the gold and gem prices on the unit, so a case
        // has to write to both.
        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(unit.unit_index)!;
        var bar = TownOverlays.EditBar;
        string PriceWith(int socialPoints, int gold, int gems)
        {
            (row.build_socialpoint, unit.build_gold, unit.build_cash) = (socialPoints, gold, gems);
            // The bar is opened again after each change, so that it reads the new prices.
            bar.ActiveFieldEdit(1, unit._unit_DB.name, unit.unit_type, e_EditMode.Buy, ground: 0, rotation: 0);
            return bar.BuildPriceTrf.Node.IsActive
                ? $"{bar.BuildPriceTrf.Icon.SpriteName} {bar.BuildPriceTrf.Amount.Text}"
                : "hidden";
        }

        Assert.Equal("icon_coin 50", PriceWith(50, 300, 0));
        // Gold comes before gems: with 300 and 5 set, the 5 gems are not shown.
        Assert.Equal("category_gold 300", PriceWith(0, 300, 5));
        Assert.Equal("category_cash 5", PriceWith(0, 0, 5));
        // With no price at all the gold icon stays and the amount becomes the word for free.
        Assert.Equal($"category_gold {Lang.Text(Texts.PriceFree)}", PriceWith(0, 0, 0));
        player.Abandon();
    }
}
