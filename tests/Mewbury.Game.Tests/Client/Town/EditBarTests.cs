using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Tests.Client.Town;

/// <summary>The buttons that the edit bar offers for each kind of unit, placed or moved.</summary>
public sealed class EditBarTests
{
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
}
