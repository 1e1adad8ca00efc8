using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>A cat that the guild keeps: its picture and name, its grade in stars, and its power with its gear.</summary>
public sealed class GuildInvenHeroPrefabScript : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildInvenHeroPrefab";
    public const float Width = 240;
    public const float Height = 300;
    const int MostStars = 5;
    const float StarSize = 30;
    const float StarSpacing = 32;

    public int heroIndex;
    Picture heroTexture = null!;
    Label nameLabel = null!,
        attackLabel = null!;
    Node[] stars = [];

    [Template(Path)]
    static Node Layout()
    {
        var view = new GuildInvenHeroPrefabScript();
        view.stars = GradeMarks.Make(MostStars, StarSize);
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                Column(
                        8,
                        Disc(150, view.heroTexture = Picture(130)),
                        view.nameLabel = Heading(size: 30).Sized(Width - 30, 40),
                        GradeMarks.Holder(view.stars, StarSpacing, StarSize),
                        Row(6, Icon("crossed-swords", 34), view.attackLabel = Amount("", 30)).Hug()
                    )
                    .At(0, 0)
            );
        return card.Node.Add(view).Node;
    }

    /// <summary>Shows the guild's cat of a roster id; an id that the guild does not keep shows an empty card.</summary>
    public void StartGuildInvenHeroPrefab(int guildHeroIndex)
    {
        heroIndex = guildHeroIndex;
        var hero = QzGuildManager.Instance.GetGuildInvenHeroAllDataByIndex(guildHeroIndex);
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(hero.heroIndex);
        heroTexture.Texture = CharIcon(row.thumb);
        nameLabel.Text = row.name ?? "";
        GradeMarks.Show(stars, Math.Min(hero.grade, MostStars), StarSpacing);
        attackLabel.Text = Numerals.Grouped(Attack(hero));
    }

    /// <summary>A cat's power: its own points and those of the gear it holds.</summary>
    public static int Attack(s_UserHeroData hero) => hero.point + TrainingRules.GearPoints(hero.accessoryList);
}

/// <summary>A practice stone of a guild's cat: its icon, grade, name and the power it adds.</summary>
public sealed class GuildInvenHeroItemPrefabScript : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildInvenHeroItemPrefab";
    public const float Width = 400;
    public const float Height = 140;

    public int powerItemIndex;
    Sprite iconSprite = null!;
    Label gradeLabel = null!,
        nameLabel = null!,
        pointLabel = null!;

    [Template(Path)]
    static Node Layout()
    {
        var view = new GuildInvenHeroItemPrefabScript();
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                Row(
                        16,
                        Stack(Sprite(Skin.Tile, 110, 110).Tinted(Theme.Sky), view.iconSprite = Icon(size: 86)),
                        Column(
                            2,
                            view.nameLabel = Heading(size: 28).Sized(240, 38).Left(),
                            view.gradeLabel = Note().Sized(240, 32).Left(),
                            view.pointLabel = Amount(size: 28).Sized(240, 36).Left()
                        )
                    )
                    .At(0, 0)
            );
        return card.Node.Add(view).Node;
    }

    /// <summary>Shows a stone; an index of 0 or less leaves the view as it was.</summary>
    public void StartGuildInvenHeroItemPrefab(int index)
    {
        powerItemIndex = index;
        if (index <= 0)
            return;
        var row = GameDataManager.Instance.PowerItemDataByIndex(index);
        iconSprite.SpriteName = row.icon_name ?? "";
        gradeLabel.Text = InnHeroPowerItemPrefabScript.GradeText(row.grade);
        nameLabel.Text = row.name ?? "";
        pointLabel.Text = $"+{Numerals.Grouped(row.point)}";
    }
}
