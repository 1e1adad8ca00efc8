/*
 * Builds one reusable map cell and fills it from a data row. Build runs Layout, which creates the
 * nodes and assigns the label and sprite fields; itemSet writes to those fields, so it needs a
 * built cell.
 */
namespace Mewbury.Client.UI;

/// <summary>One mystery map in the portal list.</summary>
public sealed class PotalItem : Component
{
    const int MostStars = 5;

    public s_MysteryMapData _mysteryMapData;
    Label mapName = null!;
    Node mapRank = null!;
    Sprite mapKind = null!,
        mapRankBackImg = null!,
        mapIcon = null!;

    public static PotalItem Build()
    {
        var item = new PotalItem();
        return item.Layout().Add(item);
    }

    public void itemSet(s_MysteryMapData row)
    {
        _mysteryMapData = row;
        mapName.Text = row.title;
        // A kind outside 1 to 3 leaves the sprite name as it is.
        mapKind.SpriteName = row.mapkind switch
        {
            1 => "icon_gold",
            2 => "icon_cash",
            3 => "category_reinforce",
            _ => mapKind.SpriteName,
        };
        mapRankBackImg.SpriteName = $"item_bg_{row.grade}";
        mapIcon.SpriteName = row.iconImg;
        // Places count from 0, so grade 3 shows places 0 to 2 and hides 3 and 4.
        foreach (var (place, star) in mapRank.Children.Index())
            star.SetActive(place < row.grade);
    }

    [AssetSource]
    static void BindGradeFrames(AssetCatalog catalog)
    {
        // The upper bound is included: grades 0 to 5 give six names, matching the ones itemSet
        // forms from a row's grade.
        for (var grade = 0; grade <= MostStars; grade++)
            catalog.BindSprite($"item_bg_{grade}", Skin.Slot);
    }

    /// <summary>The map on its grade's frame, its name and stars read from the left, and the kind of its prize.</summary>
    Node Layout() =>
        Card(
            Row(
                20,
                Stack(mapRankBackImg = Sprite(Skin.Slot, 120, 120), mapIcon = Icon("world-map", 88)),
                Column(
                        8,
                        mapName = Heading(size: 32).Sized(260, 44).Left(),
                        mapRank = Row(2, Many(MostStars, _ => Icon(Skin.Star, 36))).Left()
                    )
                    .Left(),
                Disc(76, mapKind = Icon("icon_gold", 52))
            )
        );
}
