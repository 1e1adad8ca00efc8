using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>What several of the market's screens show alike: the day's bonus goods and a row of lines.</summary>
public static class MarketWidgets
{
    const int LeastBonusGoods = SocialMarketManager.BonusIcons;

    /// <summary>The strip of the goods that sell with a bonus today, and its pictures.</summary>
    public static Widget BonusStrip(out Picture[] icons, float size)
    {
        var pictures = Many(SocialMarketManager.BonusIcons, _ => Picture(size * 0.8f));
        icons = pictures;
        return Row(14, Note(Texts.MarketBonusGoods, 30), Row(10, Many(pictures.Length, k => Disc(size, pictures[k]))));
    }

    /// <summary>Shows the strip with the day's bonus goods when the market has named enough of them.</summary>
    public static void ShowBonusGoods(Node strip, Picture[] icons)
    {
        var bonuses = SocialMarketManager.Instance.marketBonusDataDic.Values.ToList();
        bool shown = bonuses.Count >= LeastBonusGoods;
        strip.SetActive(shown);
        foreach (var (icon, bonus) in icons.Zip(shown ? bonuses : []))
            icon.Texture = ItemIcon(Holder.MaterialDataByIndex(bonus.mtrlIndex).icon);
    }

    /// <summary>A line between arrows that page through a list of lines.</summary>
    public static Widget Pager(Action previous, Action next, out Label text, out Button left, out Button right) =>
        Row(
            16,
            left = RoundButton(Skin.Left, Tone.Plain, previous, 72).Named("Previous"),
            PopupCats.Speech(text = Paragraph(width: 500, lines: 2, size: 32)),
            right = RoundButton(Skin.Right, Tone.Plain, next, 72).Named("Next")
        );
}
