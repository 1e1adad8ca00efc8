/*
 * Builds the search window: a text field with search and founding buttons above a recycled list,
 * and a "none found" note stacked over that list. The fields set here are what the panel's other
 * half reads and switches.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildSearchScript
{
    /// <summary>
    /// Three rows with their gaps: 3 * (220 + 14) = 702. This matches ScrollFrom, above which the
    /// list may scroll.
    /// </summary>
    const float ListHeight = 3 * (GuildSearchPrefabScript.Height + 14);

    TextInput field = null!;
    Button searchButton = null!;
    Node noResult = null!;
    GuildSearchRows rows = null!;

    [Template(PanelNames.Folder + "UIPanelGuildSearch")]
    Node Layout()
    {
        rows = RecyclingList.Replacing<GuildSearchRows>(
            VerticalList(ListHeight, _ => Box(GuildSearchPrefabScript.Width, GuildSearchPrefabScript.Height), gap: 14)
        );
        field = InputField(Texts.GuildSearchHint, 520, GuildRankLimits.LongestSearch);
        // Submitting the field runs the same search as the button.
        field.Submitted = SearchBtnClick;
        field.Changed = InputText;
        searchButton = Button(Texts.GuildSearchButton, Tone.Info, SearchBtnClick, "magnifying-glass-tilted-left")
            .Wide(240);
        var none = Column(10, Icon("face-with-monocle", 120), Note(Texts.GuildSearchNone, 32)).At(0, 0).Hidden();
        noResult = none.Node;
        var dialog = Popup(
            Texts.GuildSearchTitle,
            1340,
            ExitBtnClick,
            Row(16, field, searchButton, Button(Texts.GuildFoundButton, Tone.Go, MakeGuildBtnClick, "shield")).Hug(),
            Stack(rows, none)
        );
        return Animated(dialog);
    }
}

/// <summary>How long a guild search text may be: the game's guild names are no longer.</summary>
public static class GuildRankLimits
{
    public const int LongestSearch = GuildSearch.Longest;
}
